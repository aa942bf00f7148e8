namespace Vostrel.MRV;

/// <summary>What a button does. A string is the path of a command; for anything else give <c>new Button(action)</c>.</summary>
public sealed class Click(INodePart parts) : INodePart
{
    public static implicit operator Click(string commandPath) => new(Node.Each(new Button(), Bind.Click(commandPath)));

    public static implicit operator Click(Widget widget) => new(widget);

    void INodePart.AttachTo(Node node) => node.Add(parts);
}
