namespace Vostrel.MRV;

/// <summary>Brings the book up to the reader and opens it, and shuts it and puts it away again.</summary>
public sealed class OpenBookController(Animator anim, Animator bookAnimator, AnimatorStateController stateController) : Component
{
    private const float SettledTime = 0.1f;

    private static readonly int ShowingTagHash = Animator.Hash(BookAnimations.ShowingTag);
    private static readonly int ShownTagHash = Animator.Hash(BookAnimations.ShownTag);
    private static readonly int CloseTagHash = Animator.Hash(BookAnimations.CloseTag);
    private static readonly int IdleTagHash = Animator.Hash(BookAnimations.IdleTag);

    public event Action? TurnShowFinish, BookClosed;

    public static OpenBookController? Instance => SceneInstance<OpenBookController>.Find();

    /// <summary>The seconds after which the book counts as closed, whatever its animation is doing.</summary>
    public float closeMaxWaitTime { get; init; } = 1.5f;

    public void PlayShowingAnimation()
    {
        anim.SetTrigger(BookAnimations.ShowTrigger);
        bookAnimator.SetBool(BookAnimations.OpenParameter, true);
        StartRoutine(TurningShowAsync());
    }

    public void PlayFadeOutAnimation()
    {
        anim.SetTrigger(BookAnimations.CloseTrigger);
        bookAnimator.SetBool(BookAnimations.OpenParameter, false);
        StartRoutine(CloseBookAsync());
    }

    protected override void OnWake() => SceneInstance<OpenBookController>.Register(this);

    protected override void OnStart()
    {
        foreach (var tag in (int[])[ShowingTagHash, ShownTagHash, CloseTagHash, IdleTagHash])
            stateController.BindTagLayer(tag, 0);
    }

    private IEnumerable<Wait> TurningShowAsync()
    {
        // The tracker sleeps with the book, and may still hold the state that it was put away in.
        yield return Wait.Frame;
        while (!stateController.CheckAnimatorStateTime(ShownTagHash, SettledTime))
            yield return Wait.Frame;
        TurnShowFinish?.Invoke();
    }

    private IEnumerable<Wait> CloseBookAsync()
    {
        var timer = new Timer(closeMaxWaitTime);
        while (!stateController.CheckAnimatorStateTime(IdleTagHash, SettledTime))
        {
            timer.Update();
            if (timer.IsEnd)
                break;
            yield return Wait.Frame;
        }
        BookClosed?.Invoke();
    }
}
