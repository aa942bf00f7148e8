namespace Vostrel.MRV.Tests;

/// <summary>A running canvas whose source is one <see cref="SampleModel"/>.</summary>
public abstract class BinderFixture : IDisposable
{
    protected BinderFixture() => Game = Driver.OnCanvas(() => new Node("Panel") { Place.Fill(), Bind.Model(Model) });

    protected SampleModel Model { get; } = new();

    protected Driver Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        Assert.Equal(0, Model.Listeners);
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts a node named "It" with these parts on the panel, and lets its binders start.</summary>
    protected Node Show(params INodePart[] parts)
    {
        var node = Game.Find("Panel").Add(new Node("It") { Place.Size(400, 200) }.AddRange(parts));
        Game.Step();
        return node;
    }

    protected static INodePart Children(string letters) => Node.Each(letters.Select(letter => new Node($"{letter}")));

    protected static string ActiveChildren(Node node) =>
        string.Concat(node.Children.Where(child => child.Active).Select(child => child.Name));
}
