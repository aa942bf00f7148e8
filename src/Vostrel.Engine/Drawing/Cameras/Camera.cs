namespace Vostrel.Engine;

/// <summary>Shows the world along its node's z axis. A point on the screen has its distance from the camera as z.</summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the node that holds <see cref="Main"/>.</summary>
    public const string MainTag = "MainCamera";

    private (Matrix4x4, float, float, Rect)? projectedFor;

    /// <summary>The enabled camera tagged as the main one, or else the hindmost; null when there is none.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Compositor.Current.Cameras;
            return cameras.Find(static camera => camera.Node.Tag == MainTag) ?? cameras.MinBy(static camera => camera.Depth);
        }
    }

    /// <summary>Half the height that it sees, in world units, while it has no perspective.</summary>
    public float Size { get; set; } = 6.4f;

    /// <summary>The angle from its bottom edge to its top in degrees; 0 is no perspective.</summary>
    public float FieldOfView { get; set; }

    /// <summary>Cameras of greater depth draw over those of less.</summary>
    public float Depth { get; set; }

    /// <summary>Where it draws, as fractions of the screen from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>One bit for each node layer that it sees. A canvas fitted to it is seen whatever its layer.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>What it first covers its viewport with; clear leaves what the cameras behind it drew.</summary>
    public Color Background { get; set; } = Color.Clear;

    public Rect ScreenArea => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    /// <summary>Its width over its height.</summary>
    public float Aspect => ScreenArea.Width / ScreenArea.Height;

    /// <summary>From the world to (x w, y w, distance, w) on the screen.</summary>
    internal Matrix4x4 Projection
    {
        get
        {
            var state = (Node.LocalToWorld, Size, FieldOfView, Viewport);
            if (projectedFor != state)
                (projectedFor, field) = (state, Project());
            return field;
        }
    }

    internal bool HasPostEffects
    {
        get
        {
            for (var i = 0; i < Node.Components.Count; i++)
            {
                if (Node.Components[i] is IPostEffect and Component { IsRunning: true })
                    return true;
            }
            return false;
        }
    }

    /// <summary>The value of <see cref="Layers"/> that sees just these.</summary>
    public static int Only(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>The world units that one unit of the screen spans at a distance from the camera.</summary>
    public float UnitsPerPixel(float distance) =>
        2 * (FieldOfView > 0 ? distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) : Size) / ScreenArea.Height;

    public Vector3 WorldToScreen(Vector3 world)
    {
        var projected = Vector4.Transform(world, Projection);
        return new Vector3(projected.X / projected.W, projected.Y / projected.W, projected.Z);
    }

    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var seen = new Vector3((screen.XY - ScreenArea.Center) * UnitsPerPixel(screen.Z), screen.Z);
        return Node.Position + Vector3.Transform(seen, Node.Rotation);
    }

    /// <summary>As fractions of its viewport from the bottom left.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var screen = WorldToScreen(world);
        return new Vector3((screen.XY - ScreenArea.Min) / ScreenArea.Size, screen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport) =>
        ScreenToWorld(new Vector3(ScreenArea.Min + viewport.XY * ScreenArea.Size, viewport.Z));

    internal bool Sees(Node node) => Sees(node.Layer);

    internal bool Sees(int layer) => (Layers & 1 << layer) != 0;

    internal void RunPostEffects(RenderedImage image)
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            try
            {
                if (Node.Components[i] is IPostEffect effect and Component { IsRunning: true })
                    effect.OnRenderImage(image);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }
        }
    }

    protected override void OnEnable() => Compositor.Current.Cameras.Add(this);

    protected override void OnDisable() => Compositor.Current.Cameras.Remove(this);

    private Matrix4x4 Project()
    {
        var (zoom, center) = (1 / UnitsPerPixel(1), ScreenArea.Center);
        var lens = FieldOfView > 0
            ? new Matrix4x4(zoom, 0, 0, 0, 0, zoom, 0, 0, center.X, center.Y, 1, 1, 0, 0, 0, 0)
            : new Matrix4x4(zoom, 0, 0, 0, 0, zoom, 0, 0, 0, 0, 1, 0, center.X, center.Y, 0, 1);
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));
        return Matrix4x4.CreateTranslation(-Node.Position) * turn * lens;
    }
}
