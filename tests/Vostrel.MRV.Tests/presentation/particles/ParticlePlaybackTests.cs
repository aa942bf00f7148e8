/*
 * Checks when particle effects start, stop and hide, and how masks clip them. The playback tests
 * switch nodes on and off and step the host by hand, reading the particle system's state between
 * steps; the clipping test looks at pixels instead. Effects are played both through the static
 * PlayFx calls and through a helper component that acts on a trigger.
 */
namespace Vostrel.MRV.Tests;

public class ParticlePlaybackTests
{
    [Fact]
    public void PlayingBeginsEmptyAndStoppingHides()
    {
        using var host = HeadlessHost.Start();
        var (fx, plain) = (Scene.Add(Fx.Puff().Hidden()), Scene.Add(new Node { Node.Inactive }));
        for (var i = 0; i < 2; i++)
        {
            ParticleSystemPlayHelper.PlayFx(fx, true);
            host.Step();
            // The second round must count one burst again, not two, so particles left from the
            // first are cleared.
            Assert.Equal(fx.Particles.Burst, fx.Particles.ParticleCount);
        }
        ParticleSystemPlayHelper.PlayFx(fx.Particles, false);
        // A node without particles is left switched off, even when asked to play.
        ParticleSystemPlayHelper.PlayFx(plain, true);
        Assert.False(fx.Active || fx.Particles.IsPlaying || plain.Active);

        fx.DestroyNow();
        ParticleSystemPlayHelper.PlayFx(fx.Particles, true);
        Assert.False(fx.Particles.IsPlaying);
    }

    [Theory]
    [InlineData(PlayTrigger.Enable, 0.5f, "PPPP")]
    [InlineData(PlayTrigger.EnableDelay, 0, ".PPP")]
    [InlineData(PlayTrigger.EnableDelay, 0.125f, "...P")]
    [InlineData(PlayTrigger.Event, 0, "....")]
    [InlineData(PlayTrigger.AutoDisable, 0.0625f, "PP--")]
    public void ATriggerActsAnewEachTimeItsNodeIsSwitchedOn(PlayTrigger trigger, float delay, string frames)
    {
        using var host = HeadlessHost.Start();
        var fx = Fx.Sparkles(10, 10).Hidden();
        // Keeps the system from starting by itself, so that emission is the helper's doing.
        fx.Particles.PlayOnEnable = false;
        var helper = Scene.Add(fx).Add(new ParticleSystemPlayHelper(trigger, delay));
        for (var round = 0; round < 2; round++)
        {
            fx.Active = true;
            foreach (var expected in frames)
            {
                // Each letter is the state before a step: P for emitting, a dot for on but not
                // emitting, a dash for switched off. A delay of 0.125 seconds thus shows P only
                // after three steps.
                Assert.Equal(expected, !fx.Active ? '-' : fx.Particles.IsEmitting ? 'P' : '.');
                host.StepBy(0.0625);
            }
            fx.Active = false;
        }
        helper.PlayFx();
        // The node is off by now, and a direct call starts the effect only for the Event trigger.
        Assert.Equal(trigger == PlayTrigger.Event, fx.Particles.IsEmitting);
    }

    [Fact]
    public void OnlyARealTimeEffectGoesOnInAPause()
    {
        using var host = HeadlessHost.Start();
        Time.Scale = 0;
        var (frozen, live) = (Scene.Add(Fx.Puff()), Scene.Add(Fx.Puff().InRealTime()));
        host.Run(2);
        // Two seconds of real time finish the real-time puff, while the other hasn't moved on and
        // still counts as playing.
        Assert.Equal((true, false), (frozen.Particles.IsPlaying, live.Particles.IsPlaying));
    }

    [Fact]
    public void ClippedParticlesFollowTheirOwnMaskAndShareItsMaterial()
    {
        var (red, shared) = (new Color(1, 0, 0), new Material());
        using var host = HeadlessHost.Start(() => new Node
        {
            new Node { new Camera { Background = Color.Black }.As(out var camera) },
            new Node
            {
                new Canvas(camera),
                new Node("Upper") { Place.Center(0, 300, 100, 100), new RectMask(), Blot().Clipped(), Blot().Clipped() },
                new Node { Place.Center(0, 0, 100, 100), new RectMask(), Blot().Clipped() },
                new Node { Place.Center(0, -300, 100, 100), new RectMask(), Blot() },
            },
        });
        var materials = Scene.FindAll<ParticleSystem>().ConvertAll(system => system.Material);
        Assert.Same(materials[0], materials[1]);
        // One material for the two systems under the first mask, one for the second mask and one
        // for the unclipped system.
        Assert.Equal(3, materials.Distinct().Count());

        Scene.FindNode("Upper")?.Rect.AnchoredPosition = new(100, 300);
        var picture = host.TakePicture();
        // The moved mask is centred on (460, 940) and reaches 50 pixels to each side, so its edge
        // at x = 510 lies between the two points.
        Assert.Equal([red, Color.Black], [picture[505, 940], picture[515, 940]]);
        Assert.Equal([red, Color.Black], [picture[360, 685], picture[360, 695]]);
        // This point is 80 pixels from the centre, outside the mask but within the 100 that an
        // unclipped particle covers.
        Assert.Equal(red, picture[440, 340]);

        FxNode Blot() => new("Blot", new ParticleSystem(new Sprite(PixelTexture.Create(1, 1, (_, _) => red)))
        {
            Burst = 1,
            Size = 200,
            AlphaOverLife = Curve.Constant(1),
            Material = shared,
        });
    }
}
