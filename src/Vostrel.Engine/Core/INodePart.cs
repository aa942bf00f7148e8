namespace Vostrel.Engine;

/// <summary>Anything that can be listed in a node's initialiser: a child, a component or a setting of the node.</summary>
public interface INodePart
{
    void AttachTo(Node node);
}
