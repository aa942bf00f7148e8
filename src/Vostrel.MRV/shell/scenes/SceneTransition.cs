namespace Vostrel.MRV;

/// <summary>The look of a change of scene: a gust of leaves darkens the screen, and the dark lifts behind it.</summary>
public static class SceneTransition
{
    /// <summary>Over the scenes and the banner.</summary>
    public const int SortingOrder = 200;

    public static Node Build()
    {
        var mask = new Image(Theme.Night);
        var card = new Node("Card") { Node.Inactive, Place.Center(0, 60, 300, 400), new Image { PreserveAspect = true } };
        var (gust, veil) = (Gust(), Veil());
        var effects = new Node("Effects") { Node.Inactive, new Node("Veil") { veil }, new Node("Gust") { gust } };
        return new Node(nameof(SceneTransition))
        {
            new Canvas { SortingLayer = SortingLayer.Overlay, SortingOrder = SortingOrder },
            new SceneChangeController(mask, card) { FadeInFx = gust, FadeOutFx = veil, FxRoot = effects },
            new Node("Mask") { Node.Inactive, Place.Fill(), mask },
            effects,
            card,
        };
    }

    private static ParticleSystem Gust() => new("Fx/leaf", "Fx/oak-leaf")
    {
        PlayOnEnable = false,
        Burst = 44,
        Area = Screen.Size * 1.3f,
        Lifetime = (0.6f, 0.78f),
        Direction = (10, 35),
        Speed = (380, 820),
        Size = (44, 104),
        Angle = (0, 360),
        Spin = (-220, 220),
        AlphaOverLife = new Curve((0, 0), (0.35f, 1), (0.6f, 1), (1, 0)),
        Palette = [Theme.Green, Theme.Green, Theme.Teal, Theme.Gold, Theme.Rust],
    };

    // One disc, larger than the screen, that takes over from the mask and fades.
    private static ParticleSystem Veil() => new("UI/disc")
    {
        PlayOnEnable = false,
        Burst = 1,
        Lifetime = 0.43f,
        Size = Screen.Size.Length() * 1.1f,
        StartColor = Theme.Night,
        AlphaOverLife = new Curve((0.15f, 1), (1, 0)),
    };
}
