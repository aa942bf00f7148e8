namespace Vostrel.MRV;

/// <summary>Sets off what a box of the level offers: a row of a fitted dialog, with a wreath in it.</summary>
public static class Showcase
{
    /// <summary>The place of the offered thing's picture.</summary>
    public static Place Item => Place.Center(0, 6, 132, 132);

    public static Node Build(Node picture, Node? label = null) => new(nameof(Showcase))
    {
        Place.Size(0, 236),
        Kit.Ornament("Rewards/wreath", Place.Size(272, 260), picture.AddRange(Motion.Bob(6, 2.4f))),
        Fx.Sparkles(330, 230).Tinted(Theme.Gold).InRealTime(),
        label is null
            ? null
            : Kit.Ornament("UI/seal", Place.Center(104, -66, 104, 104), label.AddRange(Place.Center(0, 3, 76, 44))),
    };
}
