using System.Diagnostics.CodeAnalysis;

namespace Vostrel.Engine;

/// <summary>Small helps for building trees, and for references that may outlive what they point to.</summary>
public static class NodeExtensions
{
    /// <summary>Names a part where it stands in an initialiser, so that a later part can refer to it.</summary>
    public static T As<T>(this T part, out T name) where T : INodePart => name = part;

    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>The node, or null once it is destroyed.</summary>
    public static Node? OrNull(this Node? node) => node.IsAlive() ? node : null;

    /// <summary>The component, or null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? component) where T : Component => component.IsAlive() ? component : null;
}
