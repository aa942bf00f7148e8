namespace Vostrel;

/// <summary>
/// The binders as they are listed in a node's initialiser; docs/bindings.md shows them in use. A path is the
/// <c>nameof</c> of one public property of the nearest source. Rarer settings are on the binder classes themselves.
/// </summary>
public static partial class Bind
{
    /// <summary>Binds this node and all beneath it to the source registered under a name.</summary>
    public static INodePart Source(string name) => Node.Each(new DataContext(), new DataContextRegister(name));

    /// <summary>Binds this node and all beneath it to one fixed model.</summary>
    public static INodePart Model(object model) => new DataContext { Source = model };

    /// <summary>Calls a function with the value, now and at every change.</summary>
    public static INodePart To<T>(string path, Action<T> apply) => new ActionBinder<T>(path, apply);

    /// <summary>Gives a component of the scene to a settable property of the source.</summary>
    public static INodePart Give(string path, Component component) => new ComponentGetter(path, component);

    /// <summary>Shows this node while a bool is true. Leave the node active: a binder on an inactive node never starts.</summary>
    public static INodePart Active(string path) => OnNode(node => new BoolValueBinder(path) { TrueTargets = [node] });

    /// <summary>Shows this node while a bool is false.</summary>
    public static INodePart Hidden(string path) => OnNode(node => new BoolValueBinder(path) { FalseTargets = [node] });

    /// <summary>Shows this node while an enumeration, text or number equals one of the values.</summary>
    public static INodePart ActiveWhen(string path, params object[] values) =>
        OnNode(node => new StringSelector(path, [.. values.Select(value => ($"{value}", new[] { node }))]));

    /// <summary>Shows the first n children.</summary>
    public static INodePart Count(string path) => new IntValueBinder(path);

    /// <summary>Shows only the child at an index, which may be an enumeration's value.</summary>
    public static INodePart Select(string path) => new IntSelecterBinder(path);

    /// <summary>Shows only the child that is named like a text or an enumeration's member.</summary>
    public static INodePart SelectByName(string path) => new StringValueBinder(path);

    /// <summary>Shrinks this node's width towards its pivot by a fraction from 0 to 1.</summary>
    public static INodePart Width(string path, float least = 0) => new MaskFillBinder(path) { Offset = least };

    /// <summary>Gives this node one child from the template for each item, with the item as its source.</summary>
    public static INodePart List(string path, Func<Node> template, string? viewName = null) =>
        new ContainerControlBinder(path, template) { CollectionViewName = viewName };

    /// <summary>Adds hand-placed children and gives them the items of a collection, in order.</summary>
    public static INodePart Slots(string path, params IEnumerable<Node> slots)
    {
        Node[] views = [.. slots];
        return Node.Each([new ContainerPreprocess(views), new ConstantContainerControlBinder(path), .. views]);
    }

    /// <summary>Runs commands at the moments that this node's animation callback reports.</summary>
    public static INodePart AnimationEvents(string? start = null, string? process = null, string? end = null) =>
        new AnimatorCallBackBinder(start, process, end);

    private static INodePart OnNode(Func<Node, Component> create) => Node.With(node => node.Add(create(node)));
}
