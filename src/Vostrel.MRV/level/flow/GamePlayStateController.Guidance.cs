namespace Vostrel.MRV;

public sealed partial class GamePlayStateController
{
    /// <summary>The power-up that a stuck player is pointed to. A guide only replaces a lower one.</summary>
    public enum PowerUpGuider
    {
        None,
        KeyGuide,
        StepsGuide,
        TimeGuide,
    }

    /// <summary>The resets after which a hint is offered.</summary>
    public const int MaxResetLevel = 3;

    private const int UnguidedLevelID = 1;
    private const int HelpFlickerLevelID = 2;

    // The guides that have had their one showing in this scene.
    private readonly List<PowerUpGuider> pendingGuider = [];
    private Timer guideTimer;
    private float waitTime;
    private int resetLevelCount;
    private bool helpClicked;

    /// <summary>Seconds that a guide stays.</summary>
    public float itemHintDuration { get; init; } = 3;

    /// <summary>Seconds without a move before the hint is pointed to.</summary>
    public float maxWaitTime { get; init; } = 15;

    public float endlessLevelTime { get; set; } = 120;

    /// <summary>Changes with every move, which shows that the player is not stuck.</summary>
    public int OperationCount
    {
        get;
        set
        {
            if (value != field)
                waitTime = 0;
            field = value;
        }
    }

    public PowerUpGuider GuiderType
    {
        get;
        set
        {
            if (value != PowerUpGuider.None)
            {
                if (connectGoalZone || field >= value || pendingGuider.Contains(value) || Data.Level?.LevelID == UnguidedLevelID)
                    return;
            }
            else if (field != PowerUpGuider.None)
            {
                (resetLevelCount, waitTime) = (0, 0);
            }

            if (!SetProperty(ref field, value))
                return;
            guideTimer = new Timer(itemHintDuration);
            if (value is PowerUpGuider.KeyGuide or PowerUpGuider.TimeGuide)
                pendingGuider.Add(value);
        }
    }

    public bool EnableHelpPanel
    {
        get;
        set
        {
            if (!SetProperty(ref field, value))
                return;
            AnnounceStocks();
            LevelStateMachine.Instance?.ChangeState(value ? ILevelPause.Paused : ILevelPause.Running);
        }
    }

    /// <summary>Whether the help button calls attention to itself, as it does on one early level until it is pressed.</summary>
    public bool EnableHelpFlicker { get; private set => SetProperty(ref field, value); }

    public string? ItemHelpDesc =>
        Localization.Instance.Get(EnableStep ? TranslationID.InGame_HelpStepItem : TranslationID.InGame_HelpTimeItem);

    public string? StepHelpDesc =>
        Localization.Instance.Get(EnableStep ? TranslationID.InGame_HelpUndo : TranslationID.InGame_HelpStepItem);

    public ICommand Help { get; }
    public bool EnableCountDown => Run.IsEndless;

    /// <summary>The seconds left in an endless level.</summary>
    public int CountDown
    {
        get;
        private set
        {
            if (SetProperty(ref field, value))
                TimeDisplay = value <= 0 ? "<color=red>00:00:00</color>" : $"00:{value / 60:00}:{value % 60:00}";
        }
    }

    public string TimeDisplay { get; private set => SetProperty(ref field, value); } = "";

    /// <summary>Told on every frame in which a walker is near the end of its road.</summary>
    public void OnMoveEdge()
    {
        if (gameMode == GameMode.AutoMove)
            GuiderType = PowerUpGuider.TimeGuide;
    }

    private void ClearGuide(PowerUpGuider guide)
    {
        if (GuiderType == guide)
            GuiderType = PowerUpGuider.None;
    }

    private void UpdateGuide()
    {
        if (GuiderType == PowerUpGuider.None)
            return;
        guideTimer.Update();
        if (guideTimer.IsEnd)
            GuiderType = PowerUpGuider.None;
    }

    private void CheckIdleGuide()
    {
        if (playerWait)
            return;
        waitTime += Time.Delta;
        if (waitTime > maxWaitTime && !EnableHelpPanel)
            GuiderType = PowerUpGuider.KeyGuide;
    }

    private void CheckResetCount()
    {
        if (resetLevelCount < MaxResetLevel)
            return;
        if (gameMode != GameMode.AutoMove)
            GuiderType = PowerUpGuider.KeyGuide;


        // Neither a walker that sets off by itself nor a run's clock may go on behind the offer.
        LevelStateMachine.Pause();
        var texts = Localization.Instance;
        MessageBoxManager.Instance?.Open(ScreenStates.HintTipMessagebox, new MessageBoxManager.MessageBoxArgs
        {
            messageText = texts.Get(TranslationID.InGame_HintTipMessage),
            yesText = texts.Get(TranslationID.ExitGame_YesText),
            immediateUse = texts.Get(TranslationID.Text_Immediate_Use),
            resultCallback = result =>
            {
                MessageBoxManager.Instance?.Close(ScreenStates.HintTipMessagebox, isCallback: false);
                LevelStateMachine.Resume();
                if (result == MessageBoxResult.Yes)
                    Hint.Execute();
            },
        });
    }

    private void HelpCommand()
    {
        if (resetClicked)
            return;
        helpClicked = true;
        PlayConfirm();
        EnableHelpPanel = !EnableHelpPanel;
    }

    private bool CheckCanClickHelp()
    {
        var allowed = CheckIsNormalState();
        EnableHelpFlicker = allowed && !helpClicked && Data.Level?.LevelID == HelpFlickerLevelID;

        // Play may end in the very frame in which the help opens, and the help must still close.
        return allowed || EnableHelpPanel;
    }
}
