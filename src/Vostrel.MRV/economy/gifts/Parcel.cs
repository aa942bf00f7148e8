namespace Vostrel.MRV;

/// <summary>A gift box that fidgets while it waits, and shakes and bursts open when a bool turns true.</summary>
internal static class Parcel
{
    /// <summary>The seconds until the lid has flown.</summary>
    public const float OpeningTime = 1.25f;

    private const float Burst = 0.7f;
    private const string Open = nameof(Open);
    private const string Box = nameof(Box);
    private const string Lid = $"{Box}/{nameof(Lid)}";
    private const string Light = nameof(Light);
    private const string Prize = nameof(Prize);

    private static readonly AnimatorController Opening = OpeningWith(rise: 150, drift: 80, turn: -40, fade: (0.95f, 1.2f));

    // Parcels on shelves, one above another: the lid only hops off and fades where it is, so that a lid of the lower
    // shelf never crosses the names of the prizes beneath the upper one, nor one of the upper shelf the words above it.
    private static readonly AnimatorController Hop = OpeningWith(rise: 36, drift: 26, turn: -12, fade: (0.8f, 1));

    private static AnimatorController OpeningWith(float rise, float drift, float turn, (float From, float To) fade) =>
    [
        new AnimatorState("Waiting", new Clip(2.8f, loop: true)
        {
            { Box, Channel.Angle, (0, 0), (1.6f, 0), (1.7f, 4), (1.82f, -4), (1.94f, 3), (2.06f, -2), (2.2f, 0) },
            { Lid, Channel.Y, (0, 0), (1.6f, 0), (1.8f, 9, Ease.Out), (2.1f, 0, Ease.In) },
            { Light, Channel.Active, (0, 0) },
            { Prize, Channel.Scale, (0, 0) },
        }),
        new AnimatorState("Opening", new Clip
        {
            { Box, Channel.Angle, (0, 0), (0.08f, 5), (0.18f, -6), (0.27f, 8), (0.36f, -9), (0.48f, 10), (0.62f, 0) },
            { Box, Channel.ScaleY, (0, 1), (0.45f, 1), (Burst - 0.05f, 0.8f), (Burst + 0.1f, 1.14f, Ease.Out), (1, 1) },
            { Box, Channel.ScaleX, (0, 1), (0.45f, 1), (Burst - 0.05f, 1.14f), (Burst + 0.1f, 0.93f, Ease.Out), (1, 1) },
            { Lid, Channel.Y, (Burst, 0), (1.1f, rise, Ease.Out) },
            { Lid, Channel.X, (Burst, 0), (1.2f, drift, Ease.Out) },
            { Lid, Channel.Angle, (Burst, 0), (1.2f, turn, Ease.Out) },
            { Lid, Channel.Alpha, (fade.From, 1), (fade.To, 0) },
            { Light, Channel.Active, (Burst, 0), (Burst + 0.01f, 1) },
            { Light, Channel.Scale, (Burst, 0.3f), (1, 1, Ease.Out) },
            { Prize, Channel.Scale, (Burst, 0), (1.05f, 1, Ease.OutBack) },
            { Prize, Channel.Y, (Burst, -70), (1.05f, 0, Ease.OutBack) },
        }),
        new Transition("Waiting", "Opening", Condition.True(Open)),
        new Transition("Opening", "Waiting", Condition.False(Open)),
    ];

    /// <summary>Stands on the middle of its place, 210 wide and 200 high before scaling.</summary>
    /// <param name="color">Of the pictures Rewards/box-* and lid-*.</param>
    /// <param name="light">What shines out of it as it opens.</param>
    /// <param name="prize">What rises out of it.</param>
    /// <param name="onShelf">One of several on shelves, whose lid only hops off.</param>
    public static Node Build(string color, string openPath, Place place, float scale, INodePart? light,
        INodePart? prize = null, bool onShelf = false) =>
        new(nameof(Parcel))
        {
            place,
            Node.With(node => node.LocalScale = new Vector3(scale)),
            new Animator(onShelf ? Hop : Opening) { Unscaled = true },
            Bind.AnimatorBool(openPath, Open),
            new Node(Light) { Place.Center(0, 130, 0, 0), Node.Inactive, light },
            new Node(Prize) { Place.Center(0, 172, 130, 130), prize },
            new Node(Box)
            {
                Place.Size(0, 0),
                Kit.Picture($"Rewards/box-{color}", Place.Center(0, 56, 200, 140)),
                new Node(nameof(Lid)) { Place.Center(0, 145, 210, 110), new Image($"Rewards/lid-{color}") },
            },
        };

    /// <summary>The light of a box that holds the player's prize.</summary>
    public static INodePart Blaze() =>
        Node.Each(Kit.Ornament("UI/glow", Place.Size(340, 340)), Kit.Rays(Place.Size(380, 380)), Fx.StarBurst().InRealTime());
}
