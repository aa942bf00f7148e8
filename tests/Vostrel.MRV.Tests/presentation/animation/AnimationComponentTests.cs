/*
 * Runs small scenes on a headless host to check the components that trigger, track and time
 * animations, and the manager that swaps pet models. Two tests share the Figure controller, whose
 * Wave and Nod states carry the same tag and lead back to Rest. Each test steps the host itself,
 * so nothing moves between its checks.
 */
namespace Vostrel.MRV.Tests;

public sealed class AnimationComponentTests : IDisposable
{
    private static readonly AnimatorController Figure =
    [
        new AnimatorState("Rest", tag: "Idle"),
        new AnimatorState("Wave", tag: "Busy"),
        new AnimatorState("Nod", tag: "Busy"),
        new Transition("Rest", "Wave", Condition.Trigger("Wave")),
        new Transition("Rest", "Nod", Condition.Trigger("Nod")),
        new Transition("Wave", "Rest"),
        new Transition("Nod", "Rest"),
    ];

    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnIdleFigureTakesItsTriggersInTurnAndTheTrackerSeesEachOnce()
    {
        var firstSeen = 0;
        Scene.Add(new Node
        {
            new Animator(Figure).As(out var animator),
            new AutoAnimate("Wave", "", "Nod") { Rate = 2 },
            new AnimatorStateController().As(out var tracker),
            new AnimationStateCallBack("Busy") { StartEvent = () => firstSeen++ },
        });
        var busy = Animator.Hash("Busy");
        // One binding covers both Wave and Nod, as the tracker goes by the tag and not by the
        // state's name.
        tracker.BindTagLayer(busy, 0);

        var entered = new List<(string, int)>();
        while (Time.Scaled < 11)
        {
            host.Step();
            if (tracker.IsEnter(busy))
                entered.Add((animator.GetState().Name, (int)Time.Scaled));
        }
        // The empty name uses up a turn without a trigger: Wave to Nod takes about five seconds,
        // Nod to Wave about three. Times are cut to whole seconds.
        Assert.Equal([("Wave", 2), ("Nod", 7), ("Wave", 10)], entered);
        Assert.Equal(1, firstSeen);
        Assert.True(tracker.CheckAnimatorStateTime(busy, 0.5f));
    }

    [Fact]
    public void AFlourishPlaysAndHidesItselfEachTimeItIsShown()
    {
        var node = Scene.Add(
            new Node { Node.Inactive, new AnimationPlayHelper("Wave"), new Animator(Figure), new AutoDisableObj(0.5f) });
        for (var round = 0; round < 2; round++)
        {
            node.Active = true;
            host.Run(0.4);
            Assert.Equal("Wave", node.Require<Animator>().GetState().Name);
            // This brings the time shown to 0.6 seconds, past the 0.5 after which the node hides
            // itself.
            host.Run(0.2);
            Assert.False(node.Active);
        }
    }

    [Fact]
    public void OnlyThePetLastAskedForIsShownAndAMissingOneLeavesNone()
    {
        var (root, built) = (new Node(), new List<string>());
        var pets = new UIModelManager.ModelItem(UIModelManager.PetModel, root);
        Scene.Add(new Node { new UIModelManager(Find, pets).As(out var models), root });

        models.LoadPetModel("Pet/Owl");
        // Asked for before any frame has run, so the owl is overtaken and its factory never
        // called.
        models.LoadPetModel("Pet/Fox");
        host.Step(2);
        Assert.Equal(["Pet/Fox"], built);

        models.LoadPetModel("Pet/None");
        host.Step(2);
        Assert.Empty(root.Children);

        // The path is noted only once the returned factory runs, so built lists the models made,
        // not those looked up.
        Func<Node>? Find(string path) => path == "Pet/None" ? null : () => new Node { Node.With(_ => built.Add(path)) };
    }
}
