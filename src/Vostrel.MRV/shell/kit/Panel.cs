namespace Vostrel.MRV;

/// <summary>
/// A screen: it fills the canvas, starts inactive and animates as it opens. Listed in a <see cref="SceneFrame"/>, it becomes
/// the screen state of its name. What its initialiser lists goes into <see cref="Body"/>.
/// </summary>
public class Panel : Node, INodePart
{
    /// <param name="source">The name of the binding source that its content binds to.</param>
    public Panel(string name, string? source = null, Entrance entrance = Entrance.Fade) : base(name)
    {
        AddRange(Place.Fill(), Inactive, new ShownAsScreen(), Body);
        if (entrance != Entrance.None)
            AddRange(new Animator(PanelAnimations.For(entrance)) { Unscaled = true });
        if (source is not null)
            Body.Add(Bind.Source(source));
    }

    public Node Body { get; } = new(nameof(Body)) { Place.Fill() };

    public new T Add<T>(T part) where T : INodePart? => Body.Add(part);

    void INodePart.AttachTo(Node node)
    {
        if (node is SceneFrame frame)
            frame.Adopt(this);
        else
            SetParent(node);
    }
}
