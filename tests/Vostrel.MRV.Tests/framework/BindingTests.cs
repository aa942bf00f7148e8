/*
 * Checks how binders find their source, follow it and let go of it, using small scenes on a
 * headless host. A test builds nodes with Bind parts, changes the model and compares the values
 * that reached a list, a counter or a component. Binders in nodes added with Scene.Add start with
 * the next host.Step, so that call comes before their results or errors are checked. Listeners on
 * a model shows whether anything is still attached.
 */
namespace Vostrel.MRV.Tests;

public sealed class BindingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APanelBindsWhicheverComesFirstAndAgainAfterAReload(bool sourceFirst)
    {
        List<int> shown = [];
        // The scene is built again by this method on a reload, so the second round has a new view
        // model and a new panel.
        Node Build()
        {
            var logic = new Node { new ScoreViewModel() };
            var panel = new Node { Bind.Source(nameof(ScoreViewModel)), Bind.To<int>(nameof(ScoreViewModel.Score), shown.Add) };
            return sourceFirst ? new Node { logic, panel } : new Node { panel, logic };
        }

        using var host = HeadlessHost.Start(Build);
        var first = SceneInstance<ScoreViewModel>.Require();
        first.Score = 2;
        Scene.Load(Scene.Name);
        host.Step();
        // The view model from before the reload is changed on purpose; 99 must not reach the new
        // panel.
        first.Score = 99;
        SceneInstance<ScoreViewModel>.Require().Score = 3;

        // The first 1 is the starting value, 2 the change, the second 1 the new view model's
        // starting value and 3 its change.
        Assert.Equal([1, 2, 1, 3], shown);
        // A panel that comes before its source must wait for it in silence, so nothing but scene
        // loading may be logged.
        Assert.DoesNotContain(host.Entries, entry => !entry.Message.StartsWith("Loaded the scene"));
    }

    [Fact]
    public void ANameKeepsItsFirstSourceUntilThatIsRemoved()
    {
        List<int> shown = [];
        using var host = HeadlessHost.Start(() =>
            new Node { Bind.Source("Sample"), Bind.To<int>(nameof(SampleModel.Number), shown.Add) });
        SampleModel first = new() { Number = 1 }, second = new() { Number = 2 };

        BindUtility.AddSource(first, "Sample");
        // The name is taken, so the second model is turned away and has to be added again once the
        // first is gone.
        BindUtility.AddSource(second, "Sample");
        first.NotifyPropertyChanged("number");
        first.NotifyAllPropertiesChanged();
        BindUtility.RemoveSource(first);
        BindUtility.AddSource(second, "Sample");

        // Adding the first model shows 1. The lower-case name matches no path, so the notice for
        // all properties brings the other 1, and the second model brings 2.
        Assert.Equal([1, 1, 2], shown);
        Assert.Equal(0, first.Listeners);
    }

    [Fact]
    public void NothingListensToAModelOnceItsSceneIsGone()
    {
        var model = new SampleModel { Items = SampleModel.Named("ab") };
        var calls = 0;
        using var host = HeadlessHost.Start();
        Scene.Add(new Node
        {
            Bind.Model(model),
            Bind.Active(nameof(model.CanRun)),
            Bind.List(nameof(model.Items), () => new Node { Bind.To<string>(nameof(model.Name), _ => calls++) }),
            new DataContext().As(out var listener),
        });
        listener.Listen(model, nameof(model.Number), () => calls++);
        host.Step();
        model.Number++;
        // Two rows show their names once each, and the change of Number makes the third call.
        // Listen does not call back when it is set up.
        Assert.Equal(3, calls);

        Scene.Load(Scene.Name);
        host.Step();
        model.Items.Add(new SampleModel());
        host.Step();

        Assert.Equal(3, calls);
        Assert.All([model, .. model.Items], each => Assert.Equal(0, each.Listeners));
    }

    /// <summary>
    /// The three cases are a path with no property, a text where a number is needed, and a count of
    /// 4 on a node without children.
    /// </summary>
    [Theory]
    [InlineData("Missing", "sourcePath=Missing, target=IntValueBinder on Panel/Stars")]
    [InlineData(nameof(SampleModel.Name), "sourcePath=Name, target=IntValueBinder on Panel/Stars")]
    [InlineData(nameof(SampleModel.Number), "value out of range 4 (Number for IntValueBinder on Panel/Stars)")]
    public void AMistakeIsLoggedWithItsNodeAndPath(string path, string error)
    {
        using var host = HeadlessHost.Start();
        Scene.Add(new Node("Panel")
        {
            Bind.Model(new SampleModel { Name = "many", Number = 4 }),
            new Node("Stars") { Bind.Count(path) },
        });
        host.ExpectError(error, () => host.Step());
    }

    [Fact]
    public void ABinderWithoutADataContextSaysWhereItIs()
    {
        using var host = HeadlessHost.Start();
        Scene.Add(new Node("Stray") { Bind.Active(nameof(SampleModel.Flag)) });
        host.ExpectError("Failed to find DataContext (Stray)", () => host.Step());
    }

    [Fact]
    public void FollowingANumberAllocatesNothing()
    {
        var model = new SampleModel();
        var last = 0f;
        using var host = HeadlessHost.Start(() =>
            new Node { Bind.Model(model), Bind.To<float>(nameof(model.Amount), value => last = value) });
        // One change before measuring gets the costs of a first run out of the way.
        model.Amount = -1;

        // The counter covers this thread alone. A single boxed float per change would already show
        // up as a difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 1; i <= 100; i++)
            model.Amount = i;

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(100, last);
    }

    [Fact]
    public void AComponentIsHandedToTheSourceAndNeverFollowsIt()
    {
        var (model, gift) = (new SampleModel(), new Animator());
        using var host = HeadlessHost.Start(() => new Node { Bind.Model(model), gift, Bind.Give(nameof(model.Anything), gift) });

        Assert.Same(gift, model.Anything);
        // The value goes from node to model and not back, so the binder has no reason to listen.
        Assert.Equal(0, model.Listeners);
    }

    private sealed class ScoreViewModel : ViewModel
    {
        /// <summary>
        /// The initial 1 is written straight to the backing field, so it raises no notification; a
        /// panel reads it when it binds.
        /// </summary>
        public int Score { get; set => SetProperty(ref field, value); } = 1;
    }
}
