/*
 * Runs the message box in which steps from the player's stock are spent on the level. Each time
 * the panel opens, it reads the stock, proposes a count, unlocks input and pauses the level. The
 * add and decrease commands then move the count between zero and the stock. A yes sends the count
 * to the server service, a no may end the game, and both leave through Close.
 */
namespace Vostrel.MRV;

/// <summary>
/// Lets the player of an endless level choose how many extra steps to use. Without any left, a no ends the run.
/// </summary>
public sealed class UseStepItemViewModel : EndlessOfferViewModel
{
    public UseStepItemViewModel() : base(ScreenStates.EndlessStepMessageBox, AdCategory.RewardedStep)
    {
        AddCountCommand = new RelayCommand(() => ChangeCount(1), () => CurrentCount < OriginalCount);
        DecreaseCommand = new RelayCommand(() => ChangeCount(-1), () => CurrentCount > 0);
        YesCommand = new RelayCommand(ConfirmUse, CanUse);
    }

    /// <summary>The steps that are chosen.</summary>
    public int CurrentCount { get; private set => SetProperty(ref field, value); }

    /// <summary>The steps in stock.</summary>
    public int OriginalCount { get; private set => SetProperty(ref field, value); }

    public string Description => Localization.Instance.Format(TranslationID.InGame_UseStepDesc, OriginalCount);
    public string? YesText => Localization.Instance.Get(TranslationID.InGame_UseStepConfirm);
    public string? NoText => Localization.Instance.Get(TranslationID.InGame_UseStepCancel);

    /// <summary>Whether the level cannot go on without more steps.</summary>
    public bool IsLastChance => TaskViewModel.Instance is { RemainSteps: <= 0 };

    public ICommand AddCountCommand { get; }
    public ICommand DecreaseCommand { get; }
    public ICommand YesCommand { get; }

    private static GamePlayStateController Flow => GamePlayStateController.Instance;
    private static PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;

    protected override void OnStart()
    {
        this.Listen(Player, nameof(PlayerMessage.Step), ReadStock);
        base.OnStart();
    }

    protected override void OnEnterPanel()
    {
        // Must come first, since the proposed count is capped by OriginalCount: a stock of 5
        // proposes 1, an empty one 0, which leaves yes disabled.
        ReadStock();
        (CurrentCount, inputLocked) = (Math.Min(1, OriginalCount), false);
        LevelStateMachine.Pause();
        NotifyAllPropertiesChanged();
    }

    protected override void Decline()
    {
        if (IsLastChance)
            Flow.EndGame(isSuccess: false);
        Close();
    }

    private static void Close()
    {
        MessageBoxManager.Instance?.Close(ScreenStates.EndlessStepMessageBox, isCallback: true);
        Flow.useEndlessStepEnabled = false;
    }

    private void ReadStock()
    {
        // A negative stock counts as 0 and one above int.MaxValue as int.MaxValue, so the cast
        // cannot overflow.
        OriginalCount = (int)Math.Clamp(Player.Step, 0, int.MaxValue);
        // Description is computed from OriginalCount and has no setter, so its change must be
        // raised here.
        NotifyPropertyChanged(nameof(Description));
    }

    private void ChangeCount(int change)
    {
        PlayConfirm();
        CurrentCount = Math.Clamp(CurrentCount + change, 0, OriginalCount);
    }

    private bool CanUse() => CurrentCount > 0 && !inputLocked;

    private void ConfirmUse()
    {
        if (!CanUse())
            return;
        // Set before the request goes out, so that a second call finds CanUse false and sends
        // nothing. OnEnterPanel lifts it.
        inputLocked = true;
        PlayConfirm();
        ClientService.Instance.ServerService.UseStepItem(Flow.selectedSteps = CurrentCount);
        Close();
    }
}
