namespace Vostrel.Engine;

/// <summary>
/// What animation adds to a node's resting transform. Whenever anything else sets the transform, such as a layout,
/// that becomes the new rest.
/// </summary>
internal sealed class AnimatedPose(Node node)
{
    private Vector3 shift = Vector3.Zero, turn = Vector3.Zero, scale = Vector3.One;
    private Vector3 restPosition, restScale;
    private Quaternion restRotation;
    private Vector3? writtenPosition, writtenScale;
    private Quaternion? writtenRotation;

    // Measured from the anchors where there are any, so that a resized parent does not look like a move.
    private Vector3 Position
    {
        get => node.HasRect ? node.Rect.AnchoredPosition.WithZ(node.LocalPosition.Z) : node.LocalPosition;
        set
        {
            node.LocalPosition = node.HasRect ? node.LocalPosition with { Z = value.Z } : value;
            if (node.HasRect)
                node.Rect.AnchoredPosition = value.XY;
        }
    }

    public void Shift(int axis, float distance)
    {
        if (Position != writtenPosition)
            restPosition = Position;
        shift[axis] = distance;
        writtenPosition = Position = restPosition + shift;
    }

    public void Turn(int axis, float degrees)
    {
        if (node.LocalRotation != writtenRotation)
            restRotation = node.LocalRotation;
        turn[axis] = degrees;
        writtenRotation = node.LocalRotation = restRotation * Angles.ToRotation(turn);
    }

    /// <summary>Stretches along x (0) or y (1), or both ways (2).</summary>
    public void Scale(int axis, float factor)
    {
        if (node.LocalScale != writtenScale)
            restScale = node.LocalScale;
        scale[axis] = factor;
        writtenScale = node.LocalScale = restScale * new Vector3(scale.X * scale.Z, scale.Y * scale.Z, 1);
    }
}
