/*
 * Builds the parts of the head-up display that tell the player what to reach and how things stand:
 * steps and stars, the goals of particular walkers, the clock and the countdown over a walker. The
 * methods return node trees that the constructor puts under Info, and bindings then keep them
 * current. Most read the level's flow, while the score row and the countdown switch to a source of
 * their own.
 */
using Flow = Vostrel.MRV.GamePlayStateController;

namespace Vostrel.MRV;

public sealed partial class LevelHud
{
    /// <summary>
    /// Uses StepCounter and StarSlots, so the constructor must have filled both before it calls
    /// this. An endless run hides the stars and shows the words for the moves left in the same
    /// place.
    /// </summary>
    private Node Score() => Kit.Ornament("UI/row", Place.Top(0, 152, 392, 96),
        Bind.Source(TaskViewModel.ViewModelBindName),
        StepCounter,
        new Node("Stars")
        {
            Place.Right(106, 3, 168, 76),
            Bind.Hidden(nameof(TaskViewModel.IsEndlessRun)),
            Bind.Slots(nameof(TaskViewModel.TaskList), StarSlots),
        },
        Kit.Label("Endless_MovesLeft", Theme.Caption.Bold.Sized(24), Place.Right(106, 3, 168, 76), "MovesLeft")
            .AddRange(Bind.Active(nameof(TaskViewModel.IsEndlessRun))));

    /// <summary>
    /// The label starts without words, since StepCountLabel writes its content.
    /// </summary>
    private static Node Counter() => new("StepCounter")
    {
        Place.Left(108, 4, 172, 60),
        Kit.Icon("boot", Place.Left(26, 0, 50, 50)),
        Kit.Label(Words.None, Theme.Number, Place.Fill(54, 0, 0, 2), "Count").AddRange(new StepCountLabel()),
    };

    /// <summary>
    /// The middle slot is the centre: indexes 0, 1 and 2 give offsets of -56, 0 and 56. "InReach"
    /// follows its task by binding, whereas "Lit" starts inactive and has no binding, so code must
    /// switch it on.
    /// </summary>
    private static Node StarSlot(int index) => new($"Star{index + 1}")
    {
        Place.Center((index - 1) * 56, 0, 54, 76),
        Kit.Icon("star-empty", Place.Top(0, 28, 46, 46)),
        new Node("InReach")
        {
            Place.Top(0, 28, 46, 46),
            new Image("Icons/star") { Alpha = 0.55f },
            Bind.Active(nameof(GameTaskModel.IsDone)),
        },
        new Node("Lit") { Inactive, Place.Top(0, 28, 54, 54), new Image("Icons/star"), Motion.PopIn() },
        Kit.Label(Words.Bound(nameof(GameTaskModel.MaxProgress)), Theme.Caption.Bold.Sized(19), Place.Bottom(0, 13, 54, 28),
            "Target"),
    };

    /// <summary>Which walker must reach which goal.</summary>
    private static Node OwnGoals()
    {
        // The offsets 40 and 94 are 54 apart and a pair is 50 high, which leaves a gap of 4.
        static Node Pair(string walker, string goal, float down) => new("Pair")
        {
            Place.Top(0, down, 124, 50),
            Kit.BoundPicture(walker, Place.Left(24, 0, 52, 52)),
            Kit.Icon("forward", Place.Size(20, 20)),
            Kit.BoundPicture(goal, Place.Right(24, 0, 52, 52)),
        };

        return Kit.Ornament("UI/row", Place.TopRight(82, 184, 156, 140),
            Bind.Active(nameof(Flow.IsSpecialGoalTarget)),
            Pair(nameof(Flow.PlayerAIcon), nameof(Flow.GoalZoneAIcon), 40),
            Pair(nameof(Flow.PlayerBIcon), nameof(Flow.GoalZoneBIcon), 94));
    }

    /// <summary>
    /// Takes up space on the screen only in levels that count down.
    /// </summary>
    private static Node Clock() => Kit.Ornament("UI/pill", Place.Top(0, 232, 230, 68),
        Bind.Active(nameof(Flow.EnableCountDown)),
        Kit.Icon("clock", Place.Left(42, 3, 40, 40)),
        Kit.Label(Words.Bound(nameof(Flow.TimeDisplay)), Theme.Control, Place.Fill(64, 4, 18, 12), "Time"));

    /// <summary>The seconds before a walker sets off, above its head.</summary>
    private static Node StartCountDown(Camera camera) => new("StartCountDown")
    {
        Place.Size(0, 0),
        Bind.Source(MainCharacter.BindName),
        new FollowPlayInUISpace(camera, planeDistance: 10, offset: new Vector3(0, 3.7f, 0)),
        Kit.Ornament("UI/round-rust", Place.Size(68, 68),
            Bind.Active(nameof(MainCharacter.EnableDownCount)),
            Motion.Pulse(1.12f, 1),
            Kit.Label(Words.Bound(nameof(MainCharacter.DownCount)), Theme.Number.In(Theme.Paper), Place.Fill(6, 2, 6, 10))),
    };
}
