/*
 * Checks how particle systems and trails behave over time, by counting live particles or reading
 * pixels after the host has run for a set time. Positions count from the middle of the picture.
 */
using static Vostrel.Engine.Tests.Swatches;

namespace Vostrel.Engine.Tests;

public class ParticleTests
{
    [Fact]
    public void SystemsBeneathPlayStopAndClearWithTheirParent()
    {
        ParticleSystem parent = new(Square(Red)) { PlayOnEnable = false, Burst = 3, Lifetime = 2 };
        ParticleSystem child = new(Square(Red)) { Rate = 10, Loop = true, Lifetime = 2, Delay = 0.5f };
        using var host = OnCanvas(() => new Node { parent, new Node { child } });
        host.Run(1);
        Assert.Equal((0, 0), Counts());

        parent.Play();
        host.Run(1.05);
        parent.Stop();
        host.Run(0.5);
        // The child starts 0.5 s late, so 0.55 s at 10 a second gives 5. Stopping ends births but
        // lets living particles last out their 2 s.
        Assert.Equal((3, 5), Counts());
        host.Run(1.5);
        Assert.False(parent.IsPlaying || child.IsPlaying);

        parent.Play();
        // Simulating leaves the systems held at that moment: 0.25 s past the delay gives 2, and
        // running 5 s more ages nothing.
        parent.Simulate(0.75f);
        host.Run(5);
        Assert.Equal((3, 2), Counts());
        parent.Clear();
        Assert.Equal((0, 0), Counts());

        (int, int) Counts() => (parent.ParticleCount, child.ParticleCount);
    }

    [Theory]
    [InlineData(0, 100, -100)]
    [InlineData(1, 63, -74)]
    public void AParticleFliesFallsAndSlowsInTheColourOfItsBirth(float drag, int x, int y)
    {
        var speck = Speck(Color.White);
        (speck.Size, speck.Direction, speck.Speed, speck.StartColor) = (6, 0, 100, Green);
        (speck.Gravity, speck.Drag) = (new(0, -200), drag);
        using var host = OnCanvas(() => new Node { speck });
        // Set after the birth, this must not recolour the living particle.
        speck.StartColor = Red;
        host.Step(59);
        // After about a second without drag it has gone 100 across and ½ × 200 = 100 down. With
        // drag 1 that becomes 100 × (1 - 1/e) ≈ 63 and 200/e ≈ 74.
        Assert.Equal(Green, host.TakePicture().At(x, y));
    }

    [Fact]
    public void DustAndTrailsStayAlongTheWayAndThenGo()
    {
        var dust = Speck(Green);
        (dust.Burst, dust.Spacing, dust.Size, dust.LeavesBehind, dust.Lifetime) = (0, 100, 10, true, 1);
        Node mover = new() { new TrailRenderer { Color = Red, Lifetime = 1 }, dust };
        using var host = OnCanvas(() => mover);
        mover.LocalPosition = new(250, 0, 0);
        host.Step();
        // A move of 250 with a spacing of 100 drops dust at 100 and 200; between them just the
        // trail shows.
        var picture = host.TakePicture();
        Assert.Equal([Green, Green, Color.Black], [picture.At(100, 0), picture.At(200, 0), picture.At(150, 30)]);
        Assert.InRange(picture.At(150, 0).R, 0.9, 1);

        host.Run(1.1);
        picture = host.TakePicture();
        Assert.Equal([Color.Black, Color.Black], [picture.At(100, 0), picture.At(150, 0)]);
    }
}
