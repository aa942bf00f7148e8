namespace Vostrel.MRV;

/// <summary>How the book model moves: the whole of it towards the reader, and its cover and leaf about the spine.</summary>
public static class BookAnimations
{
    public const string OpenPage = nameof(OpenPage);
    public const string ClosePage = nameof(ClosePage);
    public const string KeepOpen = nameof(KeepOpen);
    public const string OpenParameter = "OpenBook";
    public const string ShowTrigger = "Show";
    public const string CloseTrigger = "Close";

    public const string NextTag = "Next";
    public const string PreviousTag = "Previous";
    public const string IdleTag = "Idle";
    public const string ShowingTag = "Showing";
    public const string ShownTag = "Shown";
    public const string CloseTag = "Close";

    public const float OpeningTime = 1;

    private const float ClosingTime = 0.7f;
    private const float TurningTime = 1.05f;

    /// <summary>The book keeps still for this long, while the new page is photographed.</summary>
    private const float Exposure = 0.04f;

    private static readonly Channel Turn = Channel.Of<BookLeaf>(leaf => leaf.Turn, (leaf, turn) => leaf.Turn = turn);

    /// <summary>Where the shut book starts from: the size and place that it had on the shelf.</summary>
    private static readonly (Channel Channel, float Away, float Near)[] OnTheShelf =
        [(Channel.Z, 2450, 0), (Channel.Y, 250, 0), (Channel.ScaleY, 0.78f, 1)];

    /// <summary>How the book is held back during a turn, so that the whole leaf can be seen.</summary>
    private static readonly (Channel Channel, float Value)[] HeldBack =
        [(Channel.Z, 1050), (Channel.X, 120), (Channel.Y, 10), (Channel.AngleX, 15), (Channel.AngleY, 4)];

    public static AnimatorController Opener { get; } =
    [
        new AnimatorState(IdleTag, Travelling(0.2f, from: 1, to: 1), IdleTag),
        new AnimatorState(ShowingTag, Travelling(OpeningTime, from: 1, to: 0), ShowingTag),
        new AnimatorState(ShownTag, Travelling(0.5f, from: 0, to: 0), ShownTag),
        new AnimatorState(CloseTag, Travelling(ClosingTime, from: 0, to: 1), CloseTag),
        new Transition(IdleTag, ShowingTag, Condition.Trigger(ShowTrigger)),
        new Transition(ShowingTag, ShownTag),
        new Transition(ShownTag, CloseTag, Condition.Trigger(CloseTrigger)),
        new Transition(CloseTag, IdleTag),
    ];

    public static AnimatorController Book { get; } =
    [
        new AnimatorState("Shut", Swinging(0.1f, from: 0, to: 0)),
        new AnimatorState("Opening", Swinging(OpeningTime - 0.1f, from: 0, to: 180)),
        new AnimatorState(KeepOpen, Swinging(1, from: 180, to: 180), IdleTag),
        // A forward turn is taken to be over at nine tenths of its clip.
        new AnimatorState(OpenPage, Turning(TurningTime / 0.9f, from: 0, to: 1), NextTag),
        new AnimatorState(ClosePage, Turning(TurningTime, from: 1, to: 0), PreviousTag),
        new AnimatorState("Shutting", Swinging(ClosingTime - 0.05f, from: 180, to: 0)),
        new Transition("Shut", "Opening", Condition.True(OpenParameter)),
        new Transition("Opening", KeepOpen),
        new Transition(ClosePage, KeepOpen),
        new Transition(KeepOpen, "Shutting", Condition.False(OpenParameter)),
    ];

    private static Clip Travelling(float seconds, float from, float to)
    {
        var clip = new Clip();
        foreach (var (channel, away, near) in OnTheShelf)
            clip.Add("", channel, (0, Maths.Lerp(near, away, from)), (seconds, Maths.Lerp(near, away, to)));
        return clip;
    }

    private static Clip Swinging(float seconds, float from, float to) =>
        new() { { BookModel.Cover, Channel.AngleY, (0, from), (seconds, to) } };

    private static Clip Turning(float length, float from, float to)
    {
        var clip = new Clip(length)
        {
            { BookModel.Cover, Channel.AngleY, (0, 180) },
            // The leaf hardly moves in the first and last fifth of its turn, so those are hurried.
            {
                BookModel.Leaf, Turn, (Exposure, from), (TurningTime * 0.13f, Maths.Lerp(from, to, 0.2f), Ease.Linear),
                (TurningTime * 0.87f, Maths.Lerp(from, to, 0.8f), Ease.Linear), (TurningTime, to, Ease.Linear)
            },
            { BookModel.Beneath, Channel.Active, (0, 1) },
        };
        foreach (var (channel, value) in HeldBack)
            clip.Add("", channel, (Exposure, 0), (TurningTime * 0.45f, value), (TurningTime * 0.55f, value), (TurningTime, 0));
        return clip;
    }
}
