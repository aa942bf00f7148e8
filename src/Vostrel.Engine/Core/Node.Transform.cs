namespace Vostrel.Engine;

// Y is up and smaller z is nearer. Matrices take row vectors: a point goes through the node's, then its parent's.
public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world;
    private bool worldIsKnown;
    private NodeRect? rect;

    /// <summary>The node's anchored rectangle. Asking for it gives the node one.</summary>
    public NodeRect Rect => rect ??= new NodeRect(this);

    public bool HasRect => rect is not null;

    internal AnimatedPose? AnimatedPose { get; set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            MoveLocally(value);
            rect?.FollowPosition();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            InvalidateWorld();
        }
    }

    /// <summary>The local rotation as degrees about z, then x, then y.</summary>
    public Vector3 LocalAngles
    {
        get => Angles.From(localRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    /// <summary>The local turn in the picture's plane, in degrees anticlockwise.</summary>
    public float Angle
    {
        get => LocalAngles.Z;
        set => LocalRotation = Angles.AboutZ(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned node has a stretched ancestor.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            if (above.X != 0 && above.Y != 0 && above.Z != 0)
                LocalScale = value / above;
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (!worldIsKnown)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = localPosition;
                world = Parent is null ? local : local * Parent.LocalToWorld;
                worldIsKnown = true;
            }
            return world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    internal void MoveLocally(Vector3 position)
    {
        if (localPosition == position)
            return;
        localPosition = position;
        InvalidateWorld();
    }

    private void InvalidateWorld()
    {
        // A node's matrix is only ever worked out after its parent's, so beneath a stale node all are stale.
        if (!worldIsKnown)
            return;
        worldIsKnown = false;
        foreach (var child in children)
            child.InvalidateWorld();
    }
}
