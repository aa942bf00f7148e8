namespace Vostrel.Engine;

/// <summary>How the world maps to the screen: through a camera, or, with none, unit for unit as on an overlay canvas.</summary>
public readonly record struct View(Camera? Camera)
{
    /// <summary>The whole screen.</summary>
    public static Rect Everything => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>The part of the screen that it covers.</summary>
    public Rect Area => Camera?.ScreenArea ?? Everything;

    internal Matrix4x4 Projection => Camera?.Projection ?? Matrix4x4.Identity;

    /// <summary>The view that shows a node: that of its canvas, or else of the frontmost camera that sees its layer.</summary>
    public static View Of(Node node)
    {
        if (node.GetInParents<Canvas>()?.Root is { WorldSpace: false } canvas)
            return new View(canvas.Camera);
        Camera? front = null;
        foreach (var camera in Compositor.Current.Cameras)
        {
            if (camera.Sees(node) && (front is null || camera.Depth >= front.Depth))
                front = camera;
        }
        return new View(front);
    }

    /// <summary>The point on the screen, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world) => Camera?.WorldToScreen(world) ?? world;

    public Vector3 ScreenToWorld(Vector3 screen) => Camera?.ScreenToWorld(screen) ?? screen;

    public Vector2 LocalToScreen(Node node, Vector2 local) => PlaneOf(node).Map(local);

    /// <summary>The upright rectangle of the screen around one in a node's own units.</summary>
    public Rect LocalToScreen(Node node, Rect local) => PlaneOf(node).Map(local);

    /// <summary>The point of a node's plane under a point of the screen; its origin when it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Node node, Vector2 screen) =>
        PlaneOf(node).Unmap(screen) is var local && float.IsFinite(local.X + local.Y) ? local : Vector2.Zero;

    internal Homography PlaneOf(Node node) => Homography.Of(node.LocalToWorld * Projection);
}
