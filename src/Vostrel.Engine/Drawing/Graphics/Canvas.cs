namespace Vostrel.Engine;

/// <summary>
/// The root of an interface, or a part of one with an order of its own. A root canvas is fitted to its camera so that its
/// units are the screen's; one with no camera lies over all cameras, and its world units are the screen's too.
/// </summary>
public sealed class Canvas(Camera? camera = null) : Component
{
    private Camera? camera = camera;
    private SortingLayer? layer;

    /// <summary>The camera that the root canvas is fitted to, and that alone draws it.</summary>
    public Camera? Camera
    {
        get => Root.camera.OrNull();
        set => camera = value;
    }

    /// <summary>How far in front of its camera it stands.</summary>
    public float PlaneDistance { get; set; } = 10;

    /// <summary>Leaves a root canvas where its node is put, to be seen by cameras like any other thing.</summary>
    public bool WorldSpace { get; init; }

    /// <summary>Gives a nested canvas its own place in the draw order, which also frees it from the masks above.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Unless it is set, that of the canvas above.</summary>
    public SortingLayer SortingLayer
    {
        get => layer ?? Outer?.SortingLayer ?? SortingLayer.Default;
        set => layer = value;
    }

    public int SortingOrder { get; set; }

    /// <summary>The outermost canvas above it, or itself.</summary>
    public Canvas Root => Outer?.Root ?? this;

    private Canvas? Outer => IsAttached ? Node.Parent?.GetInParents<Canvas>() : null;

    /// <summary>A nested canvas with its own place in the draw order.</summary>
    public static Canvas Sorted(int order = 0) => new() { OverrideSorting = true, SortingOrder = order };

    internal void Fit()
    {
        if (WorldSpace || Outer is not null)
            return;
        var view = new View(Camera);
        Node.Rect.Size = view.Area.Size;
        Node.WorldScale = new Vector3(Camera?.UnitsPerPixel(PlaneDistance) ?? 1);
        Node.Rotation = Camera?.Node.Rotation ?? Quaternion.Identity;
        Node.Position = view.ScreenToWorld(view.Area.Center.WithZ(Camera is null ? 0 : PlaneDistance));
    }

    protected override void OnWake() => Fit();

    protected override void OnLateUpdate() => Fit();
}
