namespace Vostrel.Engine;

/// <summary>
/// Emits small pictures that move and fade. Lengths are in canvas pixels, times in seconds and angles in degrees
/// anticlockwise from the right. Playing, stopping, clearing and stepping also reach the systems beneath its node.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private static readonly Curve Unchanging = Curve.Constant(1);
    private static readonly Curve FadeInAndOut = new((0, 0), (0.12f, 1), (0.6f, 1), (1, 0));

    private readonly Sprite[] sprites;

    /// <summary>Each particle shows one of these sprites.</summary>
    public ParticleSystem(params string[] sprites) : this(Array.ConvertAll(sprites, Sprite.Load)) { }

    public ParticleSystem(Sprite sprite) : this([sprite]) { }

    private ParticleSystem(Sprite[] sprites)
    {
        this.sprites = sprites;
        foreach (var sprite in sprites)
            sprite.Texture.Expect();
    }

    /// <summary>Whether it plays when it is switched on. Beneath another system it does so only if that one plays.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>The wait between playing and the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>How long it emits.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Begins again after each <see cref="Duration"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>Starts as though it had long been playing.</summary>
    public bool Prewarm { get; set; }

    /// <summary>The particles that it emits at once as it begins.</summary>
    public int Burst { get; set; }

    /// <summary>The particles that it emits in a second.</summary>
    public float Rate { get; set; }

    /// <summary>The length of its node's way for which it emits one particle; 0 is none.</summary>
    public float Spacing { get; set; }

    /// <summary>The box around the node in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Spread Radius { get; set; }

    /// <summary>Leaves particles where they were born when the node moves on.</summary>
    public bool LeavesBehind { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Direction { get; set; } = (0, 360);

    public Spread Speed { get; set; }

    /// <summary>Added to the speed in each second.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>How quickly the air slows a particle; at 3 it has all but stopped after a second.</summary>
    public float Drag { get; set; }

    /// <summary>How far a particle wanders to either side of its path.</summary>
    public Vector2 Sway { get; set; }

    /// <summary>A particle's width.</summary>
    public Spread Size { get; set; } = 32;

    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>How often in a second a particle turns over, as a falling scrap of paper does.</summary>
    public Spread Tumble { get; set; }

    /// <summary>How much a particle dims and brightens again, from 0 to 1.</summary>
    public float Flicker { get; set; }

    /// <summary>The colour of the particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When there are any, each particle's colour is multiplied by one of these.</summary>
    public Color[] Palette { get; set; } = [];

    public Curve SizeOverLife { get; set; } = Unchanging;

    public Curve AlphaOverLife { get; set; } = FadeInAndOut;

    public Blend Blend { get; set; }

    /// <summary>The pixels in one of the node's units. Unless it is set, 1 on a canvas and 100 elsewhere.</summary>
    public float? PixelsPerUnit { get; set; }

    // Effects spill out of lists and windows, unless their material has a clip rectangle.
    internal override bool IsMasked => false;

    private float Pixels => PixelsPerUnit ?? (Node.GetInParents<Canvas>() is null ? 100 : 1);
}
