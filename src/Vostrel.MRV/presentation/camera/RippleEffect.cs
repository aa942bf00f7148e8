/*
 * Keeps the ripple's clock and passes its state to a material, which OnRenderImage applies to the
 * camera's image. Play enables the component and starts a ring, OnUpdate ages the droplets and
 * sends their values, and Stop parks them and disables the component once Duration has passed. The
 * node must also hold a Camera, since sending the values requires its aspect.
 */
namespace Vostrel.MRV;

/// <summary>A ring of water that spreads over a camera's image. Positions run from 0 to 1, with y from the top.</summary>
public sealed class RippleEffect : Component, IPostEffect
{
    private const int GradientLength = 2048;

    private static readonly string[] DropNames = ["_Drop1", "_Drop2", "_Drop3"];
    /// <summary>
    /// The shader skips a drop whose time is above 100, so 1000 keeps a parked droplet out of the
    /// sums, and ageing only takes it further.
    /// </summary>
    private static readonly Droplet Idle = new(Vector2.Zero, 1000);

    private readonly Droplet[] droplets = [Idle, Idle, Idle];
    private float timer;

    public static RippleEffect? Instance => SceneInstance<RippleEffect>.FindOrLog();

    /// <summary>The water's height at one point as the ring passes; 0.5 is still.</summary>
    public Curve Waveform { get; init; } = new(
        (0, 0.5f), (0.05f, 1), (0.15f, 0.1f), (0.25f, 0.8f), (0.35f, 0.3f), (0.45f, 0.6f),
        (0.55f, 0.4f), (0.65f, 0.55f), (0.75f, 0.46f), (0.85f, 0.52f), (0.99f, 0.5f));

    public Vector2 DefaultDropPosition { get; init; } = new(0.5f);

    public float Duration { get; init; } = 3;

    public float RefractionStrength { get; init; } = 0.5f;

    public Color ReflectionColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    public float ReflectionStrength { get; init; } = 0.7f;

    /// <summary>In screen heights a second.</summary>
    public float WaveSpeed { get; init; } = 1.25f;

    public Material Material { get; } = new("Ripple") { Shader = RippleShader.Shader };

    public void Play() => Play(DefaultDropPosition);

    /// <summary>
    /// Reuses the first droplet, so playing again replaces a ring that is still spreading.
    /// </summary>
    public void Play(Vector2 position)
    {
        (Enabled, timer, droplets[0]) = (true, 0, new Droplet(position, 0));
        SendShaderValues();
    }

    public void Stop()
    {
        Enabled = false;
        Array.Fill(droplets, Idle);
        SendShaderValues();
    }

    public void OnRenderImage(RenderedImage image) => image.Apply(Material);

    protected override void OnWake()
    {
        SceneInstance<RippleEffect>.Register(this);
        // Bakes the curve into the alpha of a single row: pixel 1024 of 2048 holds the height at
        // 0.5.
        var gradient = PixelTexture.Create(
            GradientLength, 1, (x, _) => Color.White.WithAlpha(Waveform.Evaluate((float)x / GradientLength)));
        Material.SetTexture("_GradTex", gradient);
        Stop();
        Material.WarmUp();
    }

    protected override void OnUpdate()
    {
        // Taken by reference because Droplet is a struct: a copy would age and the array would
        // not.
        foreach (ref var droplet in droplets.AsSpan())
            droplet.Time += Time.Delta;
        timer += Time.Delta;
        if (timer > Duration)
            Stop();
        else
            SendShaderValues();
    }

    private void SendShaderValues()
    {
        // Multiplying x by the aspect measures distance in screen heights, which keeps rings
        // round. With an aspect of 2, the middle (0.5, 0.5) is sent as (1, 0.5).
        var aspect = Node.Require<Camera>().Aspect;
        for (var i = 0; i < droplets.Length; i++)
            Material.SetVector(DropNames[i], new Vector4(droplets[i].Position * new Vector2(aspect, 1), droplets[i].Time, 0));
        Material.SetColor("_Reflection", ReflectionColor);
        Material.SetVector("_Params1", new Vector4(aspect, 1, 1 / WaveSpeed, 0));
        Material.SetVector("_Params2", new Vector4(1, 1 / aspect, RefractionStrength, ReflectionStrength));
    }

    private record struct Droplet(Vector2 Position, float Time);
}
