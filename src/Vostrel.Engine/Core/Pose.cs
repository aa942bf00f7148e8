namespace Vostrel.Engine;

/// <summary>Settings of a node's local transform, to list in its initialiser.</summary>
public static class Pose
{
    public static INodePart At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public static INodePart At(Vector3 position) => Node.With(node => node.LocalPosition = position);

    public static INodePart Scale(float scale) => Node.With(node => node.LocalScale = new Vector3(scale));

    public static INodePart Scale(float x, float y) => Node.With(node => node.LocalScale = new Vector3(x, y, 1));

    /// <summary>A turn in the picture's plane, in degrees anticlockwise.</summary>
    public static INodePart Turn(float degrees) => Node.With(node => node.Angle = degrees);

    /// <summary>A turn in space, in degrees about each axis.</summary>
    public static INodePart Turn(float x, float y, float z) => Node.With(node => node.LocalAngles = new Vector3(x, y, z));
}
