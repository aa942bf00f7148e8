/*
 * Waits a set time on the open page, then checks once whether the player stands exactly at the end
 * of the target page, and if so shows a looping hand. ResetWaitDuration starts the wait afresh
 * when the component is enabled and when CurPageItem changes. OnUpdate runs the timer and makes
 * the single check.
 */
namespace Vostrel.MRV;

/// <summary>Shows a swiping hand to the player who has finished the first page and lingers there.</summary>
public sealed class FlipBookGuide(Node content) : Component, IIdleHint
{
    /// <summary>
    /// The hand slides from 130 to -130 and has faded out by 1.5 seconds. X holds its last value
    /// until 1.8, which leaves a short pause with nothing to see.
    /// </summary>
    private static readonly Clip Swiping = new(loop: true)
    {
        { "", Channel.X, (0.3f, 130), (1.2f, -130), (1.8f, -130) },
        { "", Channel.Angle, (0.3f, -8), (1.2f, 14) },
        { "", Channel.Alpha, (0, 0), (0.3f, 1), (1.2f, 1), (1.5f, 0) },
    };

    private Timer timer;
    /// <summary>
    /// True once this wait has been judged, whether or not the hand was shown.
    /// </summary>
    private bool isFlip;

    public static FlipBookGuide? Instance => SceneInstance<FlipBookGuide>.FindOrLog();

    /// <summary>The seconds that the player lingers.</summary>
    public float duration { get; init; } = 2.5f;

    /// <summary>The first level of the next page.</summary>
    public int targetLevelID { get; init; } = 13;

    public int targetChapterID { get; init; } = 1;
    public int targetPageID { get; init; } = 1;

    /// <summary>
    /// With a target of 11, level 10 must be open and have a star, level 11 must exist, and
    /// UnlockedLevels must equal 11. A player who has got further no longer matches, nor does one
    /// who looks at another page or book.
    /// </summary>
    private bool IsDue => GameStateManager.Instance is var progress
        && progress.LevelNodeDic.GetValueOrDefault(targetLevelID - 1) is { IsLocked: false, NodeStarNumber: > 0 }
        && progress.LevelNodeDic.ContainsKey(targetLevelID)
        && progress.StateMsg.UnlockedLevels == targetLevelID
        && progress.SelectedPageItem?.PageID == targetPageID
        && progress.BookChapter?.ChapterID == targetChapterID;

    public static Node Build(Place place) => new(nameof(FlipBookGuide))
    {
        place,
        Kit.Ornament("Icons/hand", Place.Size(130, 130), Node.Inactive, Motion.Play(Swiping)).As(out var hand),
        new FlipBookGuide(hand) { targetLevelID = 11 }.As(out var guide),
        Bind.To<LevelPageModel>(nameof(LevelNodeViewModel.CurPageItem), _ => guide.ResetWaitDuration()),
    };

    public void ResetWaitDuration() => (timer, content.Active, isFlip) = (new Timer(duration), false, false);

    protected override void OnEnable() => ResetWaitDuration();

    protected override void OnUpdate()
    {
        if (isFlip)
            return;
        timer.Update();
        // IsDue is read only at this moment. If it is false, the hand stays hidden until the next
        // reset, even if the conditions come true meanwhile.
        if (timer.IsEnd)
            (content.Active, isFlip) = (IsDue, true);
    }
}
