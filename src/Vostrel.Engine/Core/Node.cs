using System.Collections;

namespace Vostrel.Engine;

/// <summary>
/// One thing in a scene: a name, a place, components and ordered children. A tree is built detached, with collection
/// initialisers, and nothing in it wakes until it joins the scene.
/// </summary>
public partial class Node : INodePart, IEnumerable
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Component[]? drawingComponents;
    private bool active = true;
    private int? layer;

    public Node(string name = "Node") => Name = name;

    /// <summary>Listed in an initialiser, makes the node start inactive.</summary>
    public static INodePart Inactive { get; } = new Setting(node => node.Active = false);

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, that cameras pick by their mask. A node that sets none is on its parent's.</summary>
    public int Layer
    {
        get => layer ?? Parent?.Layer ?? 0;
        set
        {
            layer = value;
            App?.NoteHierarchyChange();
        }
    }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The children as they are held, for walks of the tree that run every frame.</summary>
    internal List<Node> ChildList => children;

    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    /// <summary>
    /// The components that the draw order reads, in their order: canvases, their groups, masks and drawables. Every frame
    /// walks the whole tree, and most of a node's components are none of these.
    /// </summary>
    internal Component[] DrawingComponents =>
        drawingComponents ??= [.. components.Where(static c => c is Canvas or CanvasGroup or RectMask or Drawable)];

    /// <summary>The layer that the node sets for itself, if it sets one.</summary>
    internal int? OwnLayer => layer;

    /// <summary>The node's own switch. It runs only when its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value || IsDestroyed)
                return;
            active = value;
            RefreshActivity();
            Parent?.AnnounceChildrenChanged();
        }
    }

    /// <summary>Whether the node is in the scene, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later children are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || SiblingIndex == value)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.AnnounceChildrenChanged();
        }
    }

    /// <summary>The game whose scene holds this node; null while it is detached.</summary>
    internal App? App { get; private set; }

    /// <summary>Listed in an initialiser, gives the node a tag.</summary>
    public static INodePart Tagged(string tag) => new Setting(node => node.Tag = tag);

    /// <summary>Listed in an initialiser, puts the node and what is beneath it on a layer.</summary>
    public static INodePart OnLayer(int layer) => new Setting(node => node.Layer = layer);

    /// <summary>Listed in an initialiser, does anything else to the node.</summary>
    public static INodePart With(Action<Node> change) => new Setting(change);

    /// <summary>Adds a child (keeping its local placement), a component or a setting, and hands it back.</summary>
    public T Add<T>(T part) where T : INodePart?
    {
        part?.AttachTo(this);
        return part;
    }

    /// <summary>Adds several parts in order; inside an initialiser this is the place for a loop.</summary>
    public Node AddRange(params IEnumerable<INodePart?> parts)
    {
        foreach (var part in parts)
            part?.AttachTo(this);
        return this;
    }

    /// <summary>Listed in an initialiser, adds each of the parts.</summary>
    public static INodePart Each(params IEnumerable<INodePart?> parts) => new Setting(node => node.AddRange(parts));

    /// <summary>Moves the node under another, or to the top of the scene when that is null.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of itself.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        var oldParent = Parent;
        LeaveParent();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null)
            App?.Scenes.Roots.Add(this);
        else
            SetApp(parent.App);

        InvalidateWorld();
        rect?.Refresh();
        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        AnnounceParentChanged();
        RefreshActivity();
        oldParent?.AnnounceChildrenChanged();
        parent?.AnnounceChildrenChanged();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere beneath it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Path;

    void INodePart.AttachTo(Node node) => SetParent(node);

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    private void LeaveParent()
    {
        if (Parent is null)
            App?.Scenes.Roots.Remove(this);
        else
            Parent.children.Remove(this);
    }

    private sealed class Setting(Action<Node> apply) : INodePart
    {
        public void AttachTo(Node node) => apply(node);
    }
}
