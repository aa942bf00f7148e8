/*
 * Pins down the order in which the engine calls components, from waking to destruction, across
 * frames, scene changes and exceptions. Each Recorder appends its name and the call to the test's
 * one list, and Take returns that list as text and empties it. An assertion therefore covers only
 * what happened since the last Take, and an extra or missing Take shifts what the next one
 * compares.
 */
namespace Vostrel.Engine.Tests;

public class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void AllWakeBeforeAnyStartsAndAllStartBeforeTheFirstUpdate()
    {
        // The four branches differ in one thing each: a plain component, a nested one, one under
        // an inactive node and one that is switched off itself.
        var host = HeadlessHost.Start(() => new Node
        {
            Probe("a"),
            new Node { Probe("b") },
            new Node { Node.Inactive, Probe("hidden") },
            new Node { new Recorder("off", calls) { Enabled = false } },
        });
        // Wake and enable come in pairs, component by component. The disabled one wakes but is
        // neither enabled nor started, and the hidden one gets no call at all.
        Assert.Equal("a.wake a.enable b.wake b.enable off.wake a.start b.start a.update b.update a.late b.late", Take());

        host.App.SetPaused(true);
        // Disposed by hand rather than by using, because the calls it causes are what is checked
        // next.
        host.Dispose();
        // Having woken is enough to hear of pause, quit and destruction; only enabled components
        // get a disable first.
        Assert.Equal(
            "a.pause b.pause off.pause a.quit b.quit off.quit a.disable b.disable a.destroy b.destroy off.destroy", Take());
    }

    [Fact]
    public void ANodeAddedAtRunTimeWakesWithinTheCallAndIsDestroyedAtTheEndOfTheFrame()
    {
        using var host = HeadlessHost.Start();
        var node = Scene.Add(new Node { Probe("a").As(out var probe) });
        Assert.Equal("a.wake a.enable", Take());

        // Only marks the node: the probe stays alive and still gets its start and one full frame
        // before it goes.
        node.Destroy();
        Assert.True(probe.IsAlive());
        host.Step();
        Assert.Equal("a.start a.update a.late a.disable a.destroy", Take());
        Assert.Null(probe.OrNull());
        Assert.Single(Scene.Roots);
    }

    [Fact]
    public void TheOldSceneIsGoneBeforeTheNewOneWakesAndKeptNodesSurvive()
    {
        // Made outside the factory so that the test can hold it. It begins as a child of scene
        // One's root, and must outlive that root.
        var kept = new Node("Kept");
        using var host = new HeadlessHost(new SceneCatalog
        {
            ["One"] = () => new Node { Probe("one"), kept },
            ["Two"] = () => new Node { Probe("two") },
        });
        host.Step();
        kept.KeepAcrossScenes();

        var load = Scene.LoadAsync("Two")!;
        // Holds the load at Ready, with the old scene still current however many frames pass.
        load.AllowActivation = false;
        host.Step(5);
        Assert.Equal((SceneLoad.Ready, "One"), (load.Progress, Scene.Name));

        // Throws away the calls of scene One's first frame, so that the next check sees the change
        // of scene alone.
        Take();
        load.AllowActivation = true;
        host.Step();
        Assert.Equal("one.disable one.destroy two.wake two.enable two.start two.update two.late", Take());
        Assert.True(load.IsDone && kept.ActiveInHierarchy);

        // Loading the current scene again destroys it and builds it afresh.
        Scene.Load("Two");
        host.Step();
        Assert.StartsWith("two.disable two.destroy two.wake", Take());
        host.ExpectError("no scene named \"Three\"", () => Scene.Load("Three"));
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        using var host = HeadlessHost.Start();
        Scene.Add(new Node(
            "Faulty") { new Recorder("a", calls) { Updated = () => throw new InvalidOperationException("boom") }, Probe("b") });

        // Step throws only after the frame is over, as the calls recorded after the fault show.
        Assert.Contains("Recorder on Faulty: boom", Assert.Throws<InvalidOperationException>(() => host.Step()).Message);
        Assert.EndsWith("a.update b.update a.late b.late", Take());
    }

    [Fact]
    public void GamesSideBySideShareNothing()
    {
        using var first = HeadlessHost.Start();
        PerGame.Get<List<int>>().Add(1);
        using var second = HeadlessHost.Start();
        Assert.Empty(PerGame.Get<List<int>>());

        // Stepping a game makes it the current one again, so PerGame finds the first game's list.
        first.Step();
        Assert.Equal([1], PerGame.Get<List<int>>());
    }

    private Recorder Probe(string name) => new(name, calls);

    private string Take()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    private sealed class Recorder(string name, List<string> calls) : Component
    {
        public Action? Updated { get; init; }

        protected override void OnWake() => calls.Add($"{name}.wake");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void OnStart() => calls.Add($"{name}.start");

        protected override void OnUpdate()
        {
            // Recorded before the callback, so that an update that throws still leaves its mark.
            calls.Add($"{name}.update");
            Updated?.Invoke();
        }

        protected override void OnLateUpdate() => calls.Add($"{name}.late");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");

        /// <summary>
        /// Writes the same word for pausing and for resuming.
        /// </summary>
        protected override void OnApplicationPause(bool paused) => calls.Add($"{name}.pause");

        protected override void OnApplicationQuit() => calls.Add($"{name}.quit");
    }
}
