/*
 * Checks the effects that are looked up by name, the colours that the chapter data asks for and
 * the light that flies along a path. Each test starts its own host and reaches the managers
 * through their global instances once the scene is built. Time passes only as the test runs the
 * host, which makes delays and positions predictable.
 */
namespace Vostrel.MRV.Tests;

public class EffectTests
{
    [Fact]
    public void NamedEffectsMoveGoHomeAndOnlyTheLastDelayedStopCounts()
    {
        using var host = HeadlessHost.Start(() => new Node
        {
            new Node("Home") { Fx.Halo(10).As(out var first), Fx.Sparkles(10, 10).As(out var second) }.As(out var home),
            new EffectManager(new("a", first) { Duration = 1, Parent = home }, new("b", second) { Duration = 2 }),
        });
        var effects = Assert.IsType<EffectManager>(EffectManager.Instance);
        var (a, b) = (Scene.Roots[0].Children[0].Children[0], Scene.Roots[0].Children[0].Children[1]);
        effects.SetEffectActive("unknown", true);
        Assert.False(a.Active || b.Active);

        var target = Scene.Add(new Node { LocalPosition = new(3, 4, 0), LocalScale = new(2) });
        effects.SetEffectPosition("a", target);
        // The effect takes over the target's position but not its scale of 2.
        Assert.Equal((target.Position, Vector3.One), (a.Position, a.LocalScale));
        effects.SetEffectPosition("a", null);
        effects.SetEffectActive("b", true, target);
        // Without a target the first effect stays where it was, and the second goes to the target
        // without leaving its parent.
        Assert.All([a, b], fx => Assert.Equal(("Home", target.Position), (fx.Parent?.Name, fx.Position)));

        effects.SetEffectActiveDelayStop("a", true);
        // Replaces the stop pending for the first effect, which would have come after one second.
        // That one therefore stays on, while the second goes off after two.
        effects.SetEffectActiveDelayStop("b", true);
        host.Run(1.9);
        Assert.True(a.Active && b.Active);
        host.Run(0.2);
        Assert.Equal((true, false), (a.Active, b.Active));
    }

    [Fact]
    public void EveryChapterHasItsColour()
    {
        using var host = HeadlessHost.Start(() => new Node { new FxColorManager(Fx.ChapterColors) });
        var keys = Directory.EnumerateFiles(Path.Combine(host.ContentFolder, "Data/Common"))
            .SelectMany(path => Newtonsoft.Json.Linq.JToken.Parse(File.ReadAllText(path)).SelectTokens("$..FxColorKey"))
            .Select(key => key.ToString()).Distinct().ToList();
        // Needed because the check of all keys would pass on an empty list.
        Assert.NotEmpty(keys);
        Assert.All(keys, key => Assert.NotNull(FxColorManager.Instance?.GetConfig(key)));
        Assert.Null(FxColorManager.Instance?.GetConfig(null));
    }

    [Fact]
    public void TheLightOfTheAskedColourFliesRestsAndReturns()
    {
        using var host = HeadlessHost.Start();
        Node green = Fx.Comet(), pink = Fx.Comet();
        Node first = new() { LocalPosition = new(8, 0, 0) }, last = new() { LocalPosition = new(8, 8, 0) };
        var guider = new PathedTrailGuider
        {
            MoveTarget = green,
            DelayTime = 0.25f,
            PathNodes = [new(0.125f, first), new(0.125f, last)],
            ColorConfigs = [new(green, "Forest"), new(pink, "Garden")],
        };
        Scene.Add(new Node { green, pink, first, last, guider });

        guider.Move("Garden");
        Assert.Equal((false, true), (green.Active, pink.Active));
        // Each leg lasts 0.125 seconds, or two steps: (4, 0) and (8, 0), then (8, 4) and (8, 8).
        // The fifth frame is already part of the rest.
        Assert.Equal([new(4, 0), new(8, 0), new(8, 4), new(8, 8), new(8, 8)], Fly(5));

        // Sent off again while it rests, it must still end up where it first stood.
        guider.Move("Garden");
        // The flight starts over from (0, 0), and four steps after arriving, the delay of 0.25
        // seconds, the light is back there.
        Assert.Equal([new(4, 0), new(8, 0), new(8, 4), new(8, 8), new(8, 8), new(8, 8), new(8, 8), new(0, 0)], Fly(8));

        Vector2[] Fly(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
        {
            // Steps of a sixteenth of a second are exact in binary, so the positions can be
            // compared without a tolerance.
            host.StepBy(0.0625);
            return pink.Position.XY;
        })];
    }
}
