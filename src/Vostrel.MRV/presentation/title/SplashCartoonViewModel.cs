/*
 * Links the title's start-up task to its animation. StartTask raises TaskStarted, on which the
 * controller starts its sequence. Events in the animation clips and the start button then run the
 * commands here, which set properties and raise events that the panel binds to effects and further
 * triggers. The controller's last step runs ShowBookEndCommand, and the next update reports the
 * task as done.
 */
namespace Vostrel.MRV;

/// <summary>The start-up task of the title, and the moments of its animation that the effects follow.</summary>
public sealed class SplashCartoonViewModel : ViewModel, ITask
{
    private bool endFlag;

    public SplashCartoonViewModel()
    {
        RotateEndCommand = new RelayCommand(() => BookIdleEffect = true);
        PlayerPopCommand = new RelayCommand(() => PlayerPopEffect = true);
        // Can run only once StartSplash has cleared IsEndSplash. The event hides the prompt.
        ClickStartCommand = new RelayCommand(() => ClickStartEvent.Invoke(true), () => !IsEndSplash);
        // The walker's leap runs this at its very start, so the cover opens while the figure is on
        // its way.
        ClickStartProcessCommand = new RelayCommand(() => FlipBookEvent.Invoke(true));
        ClickStartEndCommand = new RelayCommand(EnterBook);
        ShowBookEndCommand = new RelayCommand(() => endFlag = true);
    }

    public event Action? TaskStarted;

    /// <summary>From the top left, as fractions of the screen.</summary>
    public Vector2 RipplePosition { get; init; } = new(0.5f);

    /// <summary>True until the sequence starts.</summary>
    public bool IsEndSplash { get; set => SetProperty(ref field, value); } = true;

    public bool BookIdleEffect { get; private set => SetProperty(ref field, value); }
    public bool PlayerPopEffect { get; private set => SetProperty(ref field, value); }
    public bool IsHiddenPlayer { get; private set => SetProperty(ref field, value); }
    public BoolValueEvent ClickStartEvent { get; } = new();
    public BoolValueEvent FlipBookEvent { get; } = new();
    public BoolValueEvent ShowBookEvent { get; } = new();

    /// <summary>The name on the book's cover.</summary>
    public string? BookName { get; set => SetProperty(ref field, value); }

    public string? Introduction => Localization.Instance.Get(TranslationID.Introduction);
    public float Progress => IsDone ? 1 : 0;
    public bool IsDone { get; private set => SetProperty(ref field, value); }

    public ICommand RotateEndCommand { get; }
    public ICommand PlayerPopCommand { get; }
    public ICommand ClickStartCommand { get; }
    public ICommand ClickStartProcessCommand { get; }
    public ICommand ClickStartEndCommand { get; }
    public ICommand ShowBookEndCommand { get; }

    public static void PlayConfirmAudio() => GameAudioManager.GetInstance()?.PlaySingleAudio(AudioName.Confirm);

    public static void PlayStartGameAudio() => GameAudioManager.GetInstance()?.PlaySingleAudio(AudioName.StartGame);

    public void StartTask() => TaskStarted?.Invoke();

    /// <summary>
    /// The command only sets the flag, so IsDone changes in this update and not in the middle of
    /// the state machine's step.
    /// </summary>
    protected override void OnUpdate() => IsDone = endFlag;

    /// <summary>
    /// Run by the event at 0.8 - 0.03 = 0.77 seconds of the leap, so the shrunken figure vanishes
    /// in the same call that sets off the glow.
    /// </summary>
    private void EnterBook()
    {
        PlayConfirmAudio();
        ShowBookEvent.Invoke(true);
        IsHiddenPlayer = true;
        RippleEffect.Instance?.Play(RipplePosition);
    }
}
