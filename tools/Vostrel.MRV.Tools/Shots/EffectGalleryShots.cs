/*
 * Builds one page of effects in a headless host, lets time run in three steps and saves a single
 * picture. Effects lays out the exhibits, with Window framing the clipped ones and Flying giving
 * an effect a path to travel. Take sets the trails moving before it starts the hidden bursts, and
 * the length of each run decides how far every effect has come when the picture is taken.
 */
namespace Vostrel.MRV.Tools;

/// <summary>The effects that screens share, each caught in mid-air.</summary>
internal sealed class EffectGalleryShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var host = HeadlessHost.Start(Effects);
        host.Run(0.6);
        Scene.FindAll<PathedTrailGuider>().ForEach(guider => guider.Move(null));
        host.Run(0.15);
        // Bursts on inactive nodes are found only because of includeInactive; systems on active
        // nodes are left to run as they are.
        foreach (var fx in Scene.FindAll<ParticleSystem>(includeInactive: true).Where(fx => !fx.Node.Active))
            ParticleSystemPlayHelper.PlayFx(fx, true);
        Scene.Find<FxColorTest>()?.PlayFx.Execute();
        host.Run(0.25);
        studio.Save(host, "Gallery-Effects");
    }

    /// <summary>
    /// Entry order matters in the Bound node: burst is captured as its node is built, and the
    /// binder after it needs that variable.
    /// </summary>
    private static Node Effects() => GalleryPage.Build("Effects", GalleryPage.Night,
        ("Star burst", Fx.StarBurst().Hidden().Scaled(0.75f)),
        ("Puff", Fx.Puff().Hidden()),
        ("Confetti", Fx.Confetti().At(0, -80).Scaled(0.4f)),
        ("Halo", Fx.Halo(130)),
        ("Sparkles", Fx.Sparkles(180, 180)),
        ("Fireflies", Fx.Fireflies(170, 170)),
        ("Leaves, clipped", Window(Fx.Leaves(200, 200, 24).At(0, 120))),
        ("Petals, clipped", Window(Fx.Petals(200, 200, 30).At(0, 120))),
        ("Comet", Flying(Fx.Comet())),
        ("Dust", Flying(Fx.Dust())),
        ("Chapter colour", new Node
        {
            new FxColorManager(Fx.ChapterColors),
            new FxColorTest("Garden"),
            new Node("Bound")
            {
                new DataContext(),
                new DataContextRegister(nameof(FxColorTest)),
                Fx.StarBurst().Hidden().Scaled(0.75f).As(out var burst),
                new ParticlePlayBinder(nameof(FxColorTest.FxEvent), burst.Particles)
                {
                    FxColorPath = nameof(FxColorTest.FxColorKey),
                    FxColorTargets = [.. burst.GetAllInChildren<ParticleSystem>()],
                },
            },
        }),
        ("Rotate", new Node { Place.Size(120, 120), new Image("Fx/star", Color.Hex(0xF2B441)), new Rotate() }));

    private static Node Window(FxNode fx) => new() { Place.Fill(), new Image(Color.Hex(0x2F6660)), new RectMask(), fx.Clipped() };

    private static Node Flying(FxNode fx)
    {
        var flight = new Node("Flight") { fx.At(-90, -70) };
        // The path carries on from the effect's own place, which is the formula at i = 0: (-90,
        // -70). Point 1 is near (-75, -48), the top is near i = 9 at y = 60, and point 12 ends
        // near (90, 48).
        var way = Enumerable.Range(1, 12)
            .Select(i => new Node { LocalPosition = new(15 * i - 90, 130 * MathF.Sin(i / 6f) - 70, 0) });
        // The query is lazy, so the spread must run through it just once: each pass would make new
        // nodes and add them to the flight again.
        flight.Add(new PathedTrailGuider
        {
            MoveTarget = fx,
            PathNodes = [.. way.Select(point => new PathedTrailGuider.PathNode(0.03f, flight.Add(point)))],
            DelayTime = 1,
        });
        return flight;
    }
}
