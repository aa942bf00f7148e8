namespace Vostrel.MRV;

// The effects that go on for as long as they are shown.
public static partial class Fx
{
    /// <summary>Glints that come and go within a box.</summary>
    public static FxNode Sparkles(float width, float height) => new(nameof(Sparkles), new("Fx/sparkle")
    {
        Loop = true,
        Prewarm = true,
        Area = new(width, height),
        Rate = 2 + MathF.Sqrt(width * height) / 45,
        Lifetime = (0.7f, 1.3f),
        Size = (20, 42),
        Spin = (-25, 25),
        StartColor = Cream,
        SizeOverLife = Swell,
    });

    /// <summary>A breathing light with motes rising from it: marks what the player should look at.</summary>
    public static FxNode Halo(float size) => new(
        nameof(Halo),
        Breathing("Fx/glow", size * 1.5f, Gold),
        new("Fx/ring")
        {
            Loop = true,
            Burst = 1,
            Duration = 1.6f,
            Lifetime = 1.6f,
            Size = size * 1.2f,
            StartColor = Cream.WithAlpha(0.8f),
            SizeOverLife = Curve.Between(0.55f, 1, Ease.Out),
            AlphaOverLife = new((0, 0), (0.2f, 1), (1, 0)),
        },
        new("Fx/sparkle", "Fx/dot")
        {
            Loop = true,
            Prewarm = true,
            Rate = 6,
            Radius = (size * 0.35f, size * 0.5f),
            Gravity = new(0, 40),
            Lifetime = (0.9f, 1.5f),
            Size = (12, 26),
            StartColor = Cream,
            SizeOverLife = Swell,
        });

    /// <summary>Fireflies that wander within a box.</summary>
    public static FxNode Fireflies(float width, float height, int count = 12) => new(nameof(Fireflies), new("Fx/firefly")
    {
        Loop = true,
        Prewarm = true,
        Area = new(width, height),
        Rate = count / 6f,
        Lifetime = (5, 7),
        Speed = (3, 12),
        Sway = new(22, 16),
        Size = (36, 64),
        Flicker = 0.6f,
    });

    /// <summary>Autumn leaves that drift down through a box.</summary>
    public static FxNode Leaves(float width, float height, int count = 7) => Falling(
        nameof(Leaves), new("Fx/leaf", "Fx/oak-leaf") { Size = (28, 42) }, width, height, count,
        0xE08A3C, 0xF2B441, 0xC4502E, 0x9DBB5A);

    /// <summary>Blossom that drifts down through a box.</summary>
    public static FxNode Petals(float width, float height, int count = 10) =>
        Falling(nameof(Petals), new("Fx/petal") { Size = (18, 28) }, width, height, count, 0xF7C6C0, 0xEE9C9C, 0xFFF1E0);

    private static FxNode Falling(string name, ParticleSystem scraps, float width, float height, int count, params uint[] colors)
    {
        const float Seconds = 6, Speed = 55;
        (scraps.Loop, scraps.Prewarm, scraps.Rate, scraps.Lifetime) = (true, true, count / Seconds, Seconds);
        (scraps.Area, scraps.Direction, scraps.Speed) = (new(width, height), (250, 275), (Speed * 0.7f, Speed * 1.3f));
        (scraps.Sway, scraps.Angle, scraps.Spin, scraps.Tumble) = (new(34, 6), (0, 360), (-50, 50), (0.3f, 0.8f));
        scraps.Palette = Array.ConvertAll(colors, rgb => Color.Hex(rgb));
        return new FxNode(name, scraps);
    }

    /// <summary>Two overlapping copies that take turns, so that the light swells and never goes out.</summary>
    private static ParticleSystem Breathing(string sprite, float size, Color color) => new(sprite)
    {
        Loop = true,
        Prewarm = true,
        Rate = 1,
        Lifetime = 2,
        Size = size,
        StartColor = color,
        SizeOverLife = Curve.Between(0.8f, 1.1f),
        AlphaOverLife = Swell,
    };
}
