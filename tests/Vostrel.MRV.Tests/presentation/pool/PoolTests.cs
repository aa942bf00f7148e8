/*
 * Exercises two kinds of pooling on a headless host: timed effects with a fixed limit, and copies
 * that are trimmed back to a capacity. Both tests draw from the same "Spark" template, whose
 * ParticleDestroyer(1) ends an effect after one second.
 */
namespace Vostrel.MRV.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    [Fact]
    public void EffectsRunOutAndComeBackAfterTheirDuration()
    {
        Scene.Add(new Node { new ObjectPool().As(out var objects), new ParticlePool(objects).As(out var pool) });
        Assert.Null(Create());
        pool.RegisterTemplate(Template, 2);
        Assert.Throws<ArgumentException>(() => pool.RegisterTemplate(Template, 2));

        var first = Assert.IsType<Node>(Create());
        Assert.Equal((true, Vector3.One), (first.ActiveInHierarchy, first.Position));
        host.Run(0.5);
        Assert.NotNull(Create());
        Assert.Null(Create());

        // At 1.1 s the first effect has passed its second and the other has run only 0.6 s.
        // RecycleFx on the already finished node must not queue it twice, so one Create succeeds
        // and the next gives null.
        host.Run(0.6);
        Assert.False(first.Active);
        pool.RecycleFx(first);
        Assert.Same(first, Create());
        Assert.Null(Create());

        Node? Create() => pool.CreateFx(Template, Vector3.One, Quaternion.Identity);
    }

    [Fact]
    public void AGrowingPoolKeepsItsCapacityAndReleasesOneCopyAFrame()
    {
        var pool = new ObjectPool(new ObjectPool.TemplateConfig(Template) { PreloadNumber = 1, PoolCapacity = 2 });
        Scene.Add(new Node { pool });
        var copies = Enumerable.Range(0, 3).Select(_ => pool.GetFreeObject(Template)).OfType<Node>().ToList();
        copies.Add(Scene.Add(Template()));
        copies.ForEach(pool.SetFreeObject);
        // Four copies come back, one of them made outside the pool, and a capacity of 2 keeps the
        // first two.
        pool.ReleaseUnusedInstance(Template);
        Assert.Equal("kkdd", AfterAFrame());

        pool.ReleaseUnusedInstance();
        Assert.Equal(["dkdd", "dddd"], [AfterAFrame(), AfterAFrame()]);

        string AfterAFrame()
        {
            host.Step();
            return string.Concat(copies.Select(copy => copy.IsDestroyed ? 'd' : 'k'));
        }
    }

    public void Dispose() => host.Dispose();

    private static Node Template() => new("Spark") { new ParticleDestroyer(1) };
}
