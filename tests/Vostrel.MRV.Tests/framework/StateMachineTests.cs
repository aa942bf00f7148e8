/*
 * Drives a HierarchicalStateMachine through single frames and compares the trail its states leave.
 * Traced states write "+" on entering, "-" on leaving and their bare name on updating into one
 * shared list, which Run joins and empties. ChangeState only leaves a request for the next Update,
 * whereas ForceChangeState acts at once.
 */
namespace Vostrel.MRV.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly HierarchicalStateMachine machine = new();
    private readonly List<string> trail = [];

    public StateMachineTests()
    {
        var walk = new CompositeState<List<string>>(trail, machine, "Walk");
        walk.Init([Step("Slow"), Step("Fast")], "Slow");
        machine.Init([Step("Idle"), Step("Fall"), Step("Jump", () => machine.ChangeState("Fall")), walk], "Idle");
        // Setting up the machine already enters states, and those entries must not show up in the
        // first Run.
        trail.Clear();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Passing false for overwrite protects the earlier request, so Walk stands and Fall is
    /// ignored. Walk itself writes nothing; its default sub-state Slow does.
    /// </summary>
    [Theory]
    [InlineData(true, "-Idle +Fall Fall")]
    [InlineData(false, "-Idle +Slow Slow")]
    public void TheLastRequestOfAFrameWinsUnlessAnEarlierOneForbidsIt(bool overwrite, string expected)
    {
        machine.ChangeState("Walk", overwrite);
        machine.ChangeState("Fall");
        Assert.Empty(trail);

        Assert.Equal(expected, Run(1));
    }

    /// <summary>
    /// Entering Jump asks for Fall from inside Update. The second frame still updates Jump, so that
    /// request was dropped rather than kept for later.
    /// </summary>
    [Fact]
    public void ARequestMadeWhileUpdateEntersAStateIsLost()
    {
        machine.ChangeState("Jump");
        Assert.Equal("-Idle +Jump Jump Jump", Run(2));
    }

    [Fact]
    public void ForcingCancelsTheRequestAndSubStatesChangeWithoutLeavingTheirParent()
    {
        machine.ChangeState("Fall");
        machine.ForceChangeState("Walk");
        Assert.Equal("-Idle +Slow Slow", Run(1));

        machine.ChangeState("Walk::Fast");
        Assert.Equal("-Slow +Fast Fast", Run(1));
        // In compares top-level names: the machine is in Walk while Fast runs, yet the full path
        // does not match.
        Assert.Equal(("Walk::Fast", true, false),
            (machine.CurrentStateName, machine.In("Idle", "Walk"), machine.In("Walk::Fast")));

        machine.ChangeState("Idle");
        Assert.Equal("-Fast +Idle Idle", Run(1));
    }

    /// <summary>
    /// The second name starts with valid parts but goes one level too deep, and is refused as a
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("Swim")]
    [InlineData("Walk::Slow::Left")]
    public void AnUnknownNameIsLoggedAndChangesNothing(string name)
    {
        host.ExpectError($"Invalid state name: {name}", () => machine.ForceChangeState(name));
        Assert.Equal("Idle", Run(1));
    }

    [Fact]
    public void AnUnknownSubStateLeavesTheOldOneAndEntersNothing()
    {
        machine.ForceChangeState("Walk");
        trail.Clear();

        host.ExpectError("Invalid state name: Swim", () => machine.ForceChangeState("Walk::Swim"));
        // Slow was left before the name proved unknown, so Walk stays current without a sub-state,
        // and the frame adds nothing after "-Slow". Run comes first in the tuple because the trail
        // needs that frame.
        Assert.Equal(("-Slow", "Walk"), (Run(1), machine.CurrentStateName));
    }

    private Traced Step(string name, Action? entered = null) => new(trail, machine, name, entered);

    private string Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            machine.Update();
        var seen = string.Join(' ', trail);
        trail.Clear();
        return seen;
    }

    private sealed class Traced(List<string> trail, HierarchicalStateMachine machine, string name, Action? entered)
        : State<List<string>>(trail, machine, name)
    {
        public override void OnEnter()
        {
            owner.Add($"+{Name}");
            entered?.Invoke();
        }

        public override void OnExit() => owner.Add($"-{Name}");

        public override void Update() => owner.Add(Name);
    }
}
