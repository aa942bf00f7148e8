namespace Vostrel.MRV;

/// <summary>The effects that screens share, measured in canvas pixels. Each plays when its node is switched on.</summary>
public static partial class Fx
{
    private static readonly Color Gold = Color.Hex(0xFFD36B);
    private static readonly Color Cream = Color.Hex(0xFFF6DC);

    private static readonly Curve Pop = new((0, 0), (0.15f, 1, Ease.Out), (1, 0, Ease.In));
    private static readonly Curve Swell = new((0, 0), (0.5f, 1), (1, 0));
    private static readonly Curve Grow = Curve.Between(0.3f, 1, Ease.Out);
    private static readonly Curve FadeOut = Curve.Between(1, 0, Ease.InOut);
    private static readonly Curve Solid = new((0, 1), (0.8f, 1), (1, 0));

    /// <summary>The light of each book, for a scene whose effects take the chapter's colour.</summary>
    public static FxColorManager.ColorConfig[] ChapterColors =>
    [
        new("Forest", Color.Hex(0xE4F08C), Color.Hex(0x9DBB5A)),
        new("Desert", Gold, Color.Hex(0xE08A3C)),
        new("Garden", Color.Hex(0xFFC2C8), Color.Hex(0xE07A8C)),
        new("Endless", Color.Hex(0xA8E6E0), Color.Hex(0x4C948A)),
        new("Soon", Cream, Color.Hex(0xC9B58C)),
    ];

    /// <summary>A flash, a ring and flying stars, some 300 across: for whatever is won, found or unlocked.</summary>
    public static FxNode StarBurst() => new(
        nameof(StarBurst),
        Flash("Fx/glow", 340, Gold),
        Flash("Fx/ring", 260, Cream),
        new("Fx/star")
        {
            Burst = 9,
            Lifetime = (0.6f, 0.95f),
            Radius = 20,
            Speed = (380, 620),
            Drag = 4,
            Gravity = new(0, -260),
            Size = (26, 44),
            Angle = (0, 72),
            Spin = (-200, 200),
            StartColor = Gold,
            SizeOverLife = Pop,
            AlphaOverLife = Solid,
        },
        new("Fx/sparkle", "Fx/dot")
        {
            Burst = 16,
            Lifetime = (0.5f, 1),
            Speed = (200, 720),
            Drag = 4.5f,
            Size = (14, 32),
            StartColor = Cream,
            SizeOverLife = Pop,
            AlphaOverLife = Solid,
        });

    /// <summary>Little clouds, some 200 across: for what appears, vanishes or lands.</summary>
    public static FxNode Puff() => new(nameof(Puff), new("Fx/puff")
    {
        Burst = 12,
        Lifetime = (0.45f, 0.75f),
        Radius = (10, 30),
        Speed = (160, 340),
        Drag = 5,
        Gravity = new(0, 120),
        Size = (48, 84),
        Angle = (-30, 30),
        Spin = (-40, 40),
        StartColor = Cream,
        SizeOverLife = Pop,
        AlphaOverLife = Solid,
    });

    /// <summary>A fountain of paper scraps that rises about 500 and flutters down.</summary>
    public static FxNode Confetti() => new(nameof(Confetti), new("Fx/confetti", "Fx/streamer", "Fx/star", "Fx/confetti")
    {
        Burst = 80,
        Lifetime = (2, 3.2f),
        Area = new(120, 0),
        Direction = (55, 125),
        Speed = (600, 1900),
        Drag = 2.6f,
        Gravity = new(0, -620),
        Sway = new(26, 0),
        Size = (20, 34),
        Angle = (0, 360),
        Spin = (-160, 160),
        Tumble = (1.5f, 4),
        Palette = [Color.Hex(0xD9603A), Color.Hex(0xF2B441), Color.Hex(0x4C948A), Color.Hex(0xF8EDD3), Color.Hex(0x9DBB5A)],
        AlphaOverLife = Solid,
    });

    /// <summary>Dust that a moving thing leaves behind.</summary>
    public static FxNode Dust() => new(nameof(Dust), new("Fx/puff", "Fx/dot")
    {
        Loop = true,
        Spacing = 9,
        LeavesBehind = true,
        Area = new(70),
        Lifetime = (0.3f, 0.55f),
        Speed = (10, 50),
        Size = (18, 44),
        Angle = (-30, 30),
        StartColor = Cream.WithAlpha(0.85f),
        SizeOverLife = Pop,
        AlphaOverLife = FadeOut,
    });

    /// <summary>A light to be flown about, with a ribbon and a tail of sparks.</summary>
    public static FxNode Comet() => new(
        nameof(Comet),
        new("Fx/sparkle", "Fx/dot")
        {
            Loop = true,
            Spacing = 16,
            LeavesBehind = true,
            Area = new(22),
            Lifetime = (0.35f, 0.7f),
            Speed = (10, 70),
            Gravity = new(0, -120),
            Size = (12, 28),
            StartColor = Gold,
            SizeOverLife = Pop,
            AlphaOverLife = Solid,
        },
        Breathing("Fx/glow", 130, Gold),
        Breathing("Fx/sparkle", 54, Cream))
    {
        new TrailRenderer { Color = Gold, Width = 30 },
    };

    private static ParticleSystem Flash(string sprite, float size, Color color) => new(sprite)
    {
        Burst = 1,
        Lifetime = 0.55f,
        Size = size,
        StartColor = color,
        SizeOverLife = Grow,
        AlphaOverLife = FadeOut,
    };
}
