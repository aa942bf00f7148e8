/*
 * Checks when routines go on, end or are refused. Note records "name<" before its wait and "name>"
 * after it, so the shared list shows which waits are over and in what order. The constructor puts
 * the owner into the scene, because a routine needs an active node.
 */
namespace Vostrel.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly Owner owner = new();
    private readonly List<string> steps = [];

    public RoutineTests() => Scene.Add(new Node { owner });

    public void Dispose() => host.Dispose();

    [Fact]
    public void RealWaitsGoOnWhileScaledTimeStandsStill()
    {
        Time.Scale = 0;
        var scaled = owner.StartRoutine(Note("scaled", Wait.Seconds(1)));
        owner.StartRoutine(Note("real", Wait.RealSeconds(60)));
        owner.StartRoutine(Note("follower", Wait.For(scaled)));
        owner.StartRoutine(Note("outer", Wait.For(Note("inner", Wait.EndOfFrame))));
        // StartRoutine runs to the first wait within the call, nested routines included.
        Assert.Equal(["scaled<", "real<", "follower<", "outer<", "inner<"], steps);

        steps.Clear();
        host.Skip(TimeSpan.FromMinutes(2));
        Assert.Equal(["real>", "inner>", "outer>"], steps);

        Time.Scale = 2;
        // At double speed 0.45 s counts as 0.9, just short of the one second; the next 0.1 s
        // completes it, and the follower goes on after it.
        host.Run(0.45);
        Assert.True(scaled.IsRunning);
        host.Run(0.1);
        Assert.Equal(["scaled>", "follower>"], steps[3..]);
    }

    [Fact]
    public void ARoutineOutlivesItsComponentsSwitchButNotItsNodes()
    {
        owner.StartRoutine(Note("a", Wait.Frame));
        owner.Enabled = false;
        host.Step();

        owner.StartRoutine(Note("b", Wait.Frame));
        // Ends b for good: switching the node on again does not resume it, so "b>" is missing.
        owner.Node.Active = false;
        host.ExpectError("inactive", () => owner.StartRoutine(Note("c", Wait.Frame)));
        owner.Node.Active = true;
        host.Step();
        Assert.Equal(["a<", "a>", "b<"], steps);
    }

    [Fact]
    public void ARoutineCanStopItself()
    {
        Routine? self = null;
        self = owner.StartRoutine(Steps());
        host.Step(3);
        Assert.Equal(["stopped"], steps);

        IEnumerable<Wait> Steps()
        {
            // Needed so that StartRoutine can return and self be assigned before it is used.
            yield return Wait.Frame;
            // Stopping does not cut off the running stretch: the next line still runs, and the
            // routine ends at its next wait.
            self?.Stop();
            steps.Add("stopped");
            yield return Wait.Frame;
            steps.Add("too far");
        }
    }

    private IEnumerable<Wait> Note(string name, Wait wait)
    {
        steps.Add($"{name}<");
        yield return wait;
        steps.Add($"{name}>");
    }

    private sealed class Owner : Component;
}
