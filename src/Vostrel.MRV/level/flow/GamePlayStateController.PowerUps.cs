/*
 * Runs the three power-ups: the hint, the extra steps and the still that freezes the walkers. Each
 * command goes through Spend, which grants the power-up at once when UseExternal is off, sends a
 * request when there is stock, and otherwise pauses play and opens the shop. The effect itself is
 * in the reply handlers, which Spend calls directly or the service's events call later. The button
 * texts are computed from the stocks, so whatever changes them must also announce them.
 */
using System.Globalization;

namespace Vostrel.MRV;

public sealed partial class GamePlayStateController
{
    /// <summary>The power-up that was last asked for, which is what the in-level shop offers.</summary>
    public PowerUpType currentUseItemType { get; private set; }

    /// <summary>The steps that the extra-step power-up is adding.</summary>
    public int selectedSteps { get; set; }

    /// <summary>Whether those steps are still on their way to the counter.</summary>
    public bool isUsingStepItem { get; private set; }

    /// <summary>Whether an endless level's offer of more steps is open.</summary>
    public bool useEndlessStepEnabled { get; set; }

    /// <summary>Whether the still has frozen the walkers.</summary>
    public bool gamePaused
    {
        get;
        private set
        {
            // TimeCount can go blank while the walkers are frozen, so it is announced with this
            // flag.
            if (SetProperty(ref field, value))
                NotifyPropertyChanged(nameof(TimeCount));
        }
    }

    /// <summary>Whether the solution is shown.</summary>
    public bool EnableHint { get; set => SetProperty(ref field, value); }

    public string HintCount => StockText(Stocks?.Hint);
    public string StepCount => StockText(Stocks?.Step, hidden: !Tasks.CountsSteps);
    public string TimeCount => StockText(Stocks?.Still, hidden: gamePaused);

    public ICommand Hint { get; }

    /// <summary>Hides the solution; once the roads are whole, makes the walkers dash instead.</summary>
    public ICommand DisableHint { get; }

    public ICommand UseStep { get; }
    public ICommand UseTimePause { get; }

    /// <summary>
    /// Null when UseExternal is off. The texts then show "+", and Spend grants the power-up before
    /// it looks at the stock.
    /// </summary>
    private static PlayerMessage? Stocks => Data.UseExternal ? PlayerCharacter.Instance.PlayerMsg : null;

    // A move that comes to rest after the run's end must not open the offer over its result.
    private bool CanOfferSteps => Run.IsEndless && !connectGoalZone && !endRequested;

    public void OnStepNotEnough()
    {
        // The guide is raised even where no offer may open, as in a level that is not endless.
        GuiderType = PowerUpGuider.StepsGuide;
        if (!CanOfferSteps || useEndlessStepEnabled)
            return;
        // Set before the box opens, so that further calls while it is set do not open another.
        useEndlessStepEnabled = true;
        OpenBox(ScreenStates.EndlessStepMessageBox);
    }

    /// <summary>
    /// Clears the steps guide alone; a key or time guide that has replaced it stays.
    /// </summary>
    public void OnStepEnough() => ClearGuide(PowerUpGuider.StepsGuide);

    private static void OpenBox(string name) => MessageBoxManager.Instance?.Open(name, new MessageBoxManager.MessageBoxArgs());

    private string StockText(long? stock, bool hidden = false)
    {
        // An open help panel blanks all three texts, while hidden counts only with UseExternal on.
        // Otherwise a stock of 3 gives "3", and 0 or null gives "+".
        if (EnableHelpPanel || (hidden && Data.UseExternal))
            return "";
        return stock is > 0 and { } count ? count.ToString(CultureInfo.InvariantCulture) : "+";
    }

    /// <summary>Asks the rules for a power-up, or offers the shop when there is none. Outside the book they are free.</summary>
    private void Spend(PowerUpType type, long? stock, Action request, Action<HintItemResult> reply)
    {
        // Set before the branches, because the shop opened below offers this type.
        currentUseItemType = type;
        if (!Data.UseExternal)
        {
            reply(HintItemResult.Success);
        }
        else if (stock > 0)
        {
            // Nothing is granted yet: the effect waits for the service's reply event.
            request();
        }
        else
        {
            // A null stock also comes here, since null > 0 is false. Play is paused so that
            // nothing goes on behind the shop.
            LevelStateMachine.Instance?.ChangeState(ILevelPause.Paused);
            OpenBox(ScreenStates.InGameBuyHintMessageBox);
        }
    }

    private bool CanHint() => EnableHelpPanel || (!EnableHint && CheckIsNormalState());

    private void UseHintCommand()
    {
        // If the key guide is showing, the setter of GuiderType also zeroes the reset count and
        // the idle time.
        ClearGuide(PowerUpGuider.KeyGuide);
        PlayConfirm();
        Spend(PowerUpType.Hint, Stocks?.Hint, () => ClientService.Instance.ServerService.UseHintItem(1), OnHintReply);
    }

    private void OnHintReply(HintItemResult result)
    {
        if (result == HintItemResult.Success)
            Board.HintCommand();
    }

    private void DisableHintCommand()
    {
        // In these two states the walkers are about to go or going, so the same button speeds them
        // up instead of hiding the solution.
        if (hsm.CurrentState is not (PreConnectGoalZoneState or ConnectGoalZoneState))
        {
            Board.DisableHintCommand();
            return;
        }
        // Set on the whole list, including walkers still waiting their turn.
        Board.CharacterList.ForEach(character => character.accelerationState.EnableGoalZoneAcceleration(true));
        EnableAccMask = false;
    }

    /// <summary>
    /// A use still in flight blocks the next one, because selectedSteps is read only when the
    /// flight lands and must not change before then.
    /// </summary>
    private bool CanUseStep() =>
        EnableHelpPanel || (!useEndlessStepEnabled && !isUsingStepItem && Tasks.CountsSteps && CheckIsNormalState());

    private void UseStepCommand()
    {
        PlayConfirm();
        Spend(PowerUpType.Step, Stocks?.Step, RequestSteps, OnStepReply);
    }

    private void RequestSteps()
    {
        // An endless run opens its offer box here and sends no request. A normal level asks for
        // one step and notes it in selectedSteps for OnStepUseOver to grant.
        if (Run.IsEndless)
            OpenBox(ScreenStates.EndlessStepMessageBox);
        else
            ClientService.Instance.ServerService.UseStepItem(selectedSteps = 1);
    }

    private void OnStepReply(HintItemResult result)
    {
        if (result != HintItemResult.Success)
            return;
        // Set before the flight starts, because OnStepUseOver clears it and runs at once when
        // there is no Flights.
        isUsingStepItem = true;
        if (Flights is null)
            OnStepUseOver();
        else if (Run.IsEndless)
            Flights.OnUseMultipleStepItem(OnStepUseOver);
        else
            Flights.OnUseStepItem(OnStepUseOver);
    }

    private void OnStepUseOver()
    {
        isUsingStepItem = false;
        // The steps are granted when the flight lands, not when the reply arrives. If the count is
        // still below zero, the guide and offer are raised again; above zero, the guide goes. At
        // exactly zero the guide is left alone, and only an endless run that is still going gets
        // the offer.
        Tasks.GrantSteps(selectedSteps);
        if (Tasks.RemainSteps < 0)
            OnStepNotEnough();
        else if (Tasks.RemainSteps > 0)
            OnStepEnough();
        else if (CanOfferSteps)
            OpenBox(ScreenStates.EndlessStepMessageBox);
    }

    /// <summary>
    /// The first walker answers for all of them, and an empty board disables the button unless the
    /// help panel is open.
    /// </summary>
    private bool CanUseTimeItem() =>
        EnableHelpPanel || (Board.CharacterList is [var first, ..] && first.CanPauseCharacter() && CheckIsNormalState());

    private void UseTimeItemCommand()
    {
        ClearGuide(PowerUpGuider.TimeGuide);
        PlayConfirm();
        // A second press thaws the walkers without going through Spend, so it costs nothing.
        if (gamePaused)
        {
            gamePaused = false;
            Board.CharacterList.ForEach(character => character.ResumeCharacter());
        }
        else
        {
            Spend(PowerUpType.Still, Stocks?.Still, () => ClientService.Instance.ServerService.UseStillItem(1), OnStillReply);
        }
    }

    /// <summary>
    /// gamePaused turns true only here, not when the request is sent, so a second reply may find
    /// the walkers already frozen.
    /// </summary>
    private void OnStillReply(HintItemResult result)
    {
        // Freezing twice would keep a pace of nothing to thaw to.
        if (result != HintItemResult.Success || gamePaused)
            return;
        Flights?.OnUseTimeItem();
        gamePaused = true;
        Board.CharacterList.ForEach(character => character.PauseCharacter());
    }

    private void ListenToPowerUpReplies()
    {
        // Held in a local so that each handler is removed from the same object it was added to.
        var client = ClientService.Instance;
        this.Listen(() => client.ReplyUseHintItemEvent += OnHintReply, () => client.ReplyUseHintItemEvent -= OnHintReply);
        this.Listen(() => client.ReplyUseStepItemEvent += OnStepReply, () => client.ReplyUseStepItemEvent -= OnStepReply);
        this.Listen(() => client.ReplyUseStillItemEvent += OnStillReply, () => client.ReplyUseStillItemEvent -= OnStillReply);
    }

    private void ListenToStocks()
    {
        // Without stocks there is nothing to follow, and the texts stay at their fixed signs.
        if (Stocks is not { } stocks)
            return;
        this.Listen(stocks, nameof(PlayerMessage.Hint), AnnounceStocks);
        this.Listen(stocks, nameof(PlayerMessage.Step), AnnounceStocks);
        this.Listen(stocks, nameof(PlayerMessage.Still), AnnounceStocks);
    }

    /// <summary>
    /// All three are announced together because EnableHelpPanel, which also calls this, blanks or
    /// restores them all.
    /// </summary>
    private void AnnounceStocks()
    {
        NotifyPropertyChanged(nameof(HintCount));
        NotifyPropertyChanged(nameof(StepCount));
        NotifyPropertyChanged(nameof(TimeCount));
    }
}
