namespace Vostrel.MRV;

/// <summary>
/// The scene's one pop-up for whatever the player has just received or is looking at. There is no queue: showing something
/// replaces what is shown, so a caller with two things to show opens the second from the first one's exit action.
/// </summary>
public sealed partial class NewCollectItemViewModel : ViewModel
{
    public const string BindName = nameof(NewCollectItemViewModel);

    private Action? exitAction;
    private Timer timer;
    private bool enableCache;
    private bool enableDelay;
    private bool exit;

    public NewCollectItemViewModel() => ExitPanelCommand = new RelayCommand(ExitPanel);

    public enum ItemType
    {
        Normal,
        Collect,
        Card,
        Tutorial,
        Character,
        GotCard,
    }

    public static NewCollectItemViewModel? Instance => SceneInstance<NewCollectItemViewModel>.Find();

    /// <summary>The real seconds that the exit animation is given.</summary>
    public float DelayTime { get; init; } = 0.5f;

    public string? IconName { get; private set => SetProperty(ref field, value); }
    public string? ItemName { get; private set => SetProperty(ref field, value); }
    public string? Description { get; private set => SetProperty(ref field, value); }
    public string? Amount { get; private set => SetProperty(ref field, value); }
    public ItemType ItemMode { get; private set => SetProperty(ref field, value); }
    public bool EnableAmount { get; private set => SetProperty(ref field, value); }
    public bool DisableTitle { get; private set => SetProperty(ref field, value); }
    public bool EnableContentScroll { get; private set => SetProperty(ref field, value); }
    public bool IsCollectIcon { get; private set => SetProperty(ref field, value); }
    public bool IsTutorialMode { get; private set => SetProperty(ref field, value); }
    public bool IsPreviewCollect { get; set => SetProperty(ref field, value); }
    public string? FxColorKey { get; set => SetProperty(ref field, value); }
    public BooleanEvent FxEvent { get; } = new();

    /// <summary>True as closing starts, false once the pop-up is hidden.</summary>
    public BooleanEvent ExitEvent { get; } = new();

    public ICommand ExitPanelCommand { get; }

    public bool EnableCollectView
    {
        get;
        private set
        {
            if (SetProperty(ref field, value) && value)
                exit = false;
        }
    }

    /// <summary>Shows the back of a card that is not complete yet. Ignored while anything else is shown.</summary>
    public bool EnableDummyCard
    {
        get;
        set
        {
            if (!enableDelay && !EnableCollectView && !IsPreviewCollect && SetProperty(ref field, value) && value)
                (exitAction, exit) = (null, false);
        }
    }

    protected override void OnUpdate()
    {
        if (!enableDelay)
            return;
        timer.Update();
        if (timer.IsEnd)
            Hide();
    }

    private void ExitPanel()
    {
        if (exit || enableDelay)
            return;
        ExitEvent.Invoke(true);
        timer = new Timer(DelayTime, ignoreScale: true);
        EnableAmount = false;
        enableDelay = exit = true;
    }

    private void Hide()
    {
        enableDelay = false;
        ExitEvent.Invoke(false);
        EnableCollectView = false;
        if (IsCollectIcon || IsTutorialMode || EnableDummyCard)
            ILevelPause.InScene?.ChangeState(ILevelPause.Running);
        IsPreviewCollect = IsTutorialMode = EnableContentScroll = false;
        EnableDummyCard = false;

        // Left in place, it would run again for the next reward, and set a level going behind its open shop.
        var followUp = exitAction;
        exitAction = null;
        followUp?.Invoke();
    }
}
