using System.Runtime.InteropServices;

namespace Vostrel.Engine;

/// <summary>
/// The one order of everything on the screen: by camera, sorting layer, sorting order, depth, and last by place in the
/// tree. All that is on a canvas shares the canvas's layer, order and depth, unless it is a renderer with its own.
/// </summary>
public sealed class DrawOrder
{
    // Depths closer than this count as equal, so that rounding never reorders neighbours.
    private const float DepthStep = 1e-3f;

    private readonly List<DrawItem> found = [];
    private readonly List<DrawItem> sorted = [];
    private readonly List<Key> keys = [];
    private readonly List<Matrix4x4> projections = [];

    internal DrawOrder() { }

    /// <summary>The cameras of the last <see cref="Collect"/>, from back to front.</summary>
    internal List<Camera> Cameras { get; } = [];

    /// <summary>Fills a list with the raycast targets under a point of the screen, nearest first.</summary>
    public static void HitsAt(Vector2 screenPoint, List<DrawItem> hits)
    {
        hits.Clear();
        var items = Compositor.Current.Order.Collect();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i] is { BlocksRaycasts: true, Drawable.RaycastTarget: true } item && item.Contains(screenPoint))
                hits.Add(item);
        }
    }

    /// <summary>Everything that is switched on, from back to front. It holds until the next call.</summary>
    public static ReadOnlySpan<DrawItem> Items() => Compositor.Current.Order.Collect();

    internal ReadOnlySpan<DrawItem> Collect()
    {
        Cameras.Clear();
        foreach (var camera in Compositor.Current.Cameras)
        {
            var place = Cameras.Count;
            while (place > 0 && Cameras[place - 1].Depth > camera.Depth)
                place--;
            Cameras.Insert(place, camera);
        }
        // Every frame walks the whole tree: a camera works its projection out once for all it shows.
        projections.Clear();
        foreach (var camera in Cameras)
            projections.Add(camera.Projection);

        found.Clear();
        keys.Clear();
        var roots = Scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            Visit(roots[i], new Context { Clip = View.Everything, Alpha = 1, BlocksRaycasts = true }, layer: 0);

        keys.Sort();
        sorted.Clear();
        foreach (var key in keys)
            sorted.Add(found[key.Place]);
        return CollectionsMarshal.AsSpan(sorted);
    }

    private void Visit(Node node, Context context, int layer)
    {
        if (!node.ActiveInHierarchy)
            return;
        layer = node.OwnLayer ?? layer;
        var components = node.DrawingComponents;
        if (FirstCanvas(components) is { } canvas)
        {
            if (!canvas.Enabled)
                return;
            Enter(canvas, ref context);
        }
        for (var i = 0; i < components.Length; i++)
        {
            if (components[i] is CanvasGroup { IsRunning: true } group)
            {
                context.Alpha *= group.Alpha;
                context.BlocksRaycasts &= group.BlocksRaycasts;
            }
            else if (components[i] is RectMask { IsRunning: true } mask)
            {
                context.Clip = context.Clip.Intersect(mask.Recompute(context.View ?? View.Of(node)));
            }
        }
        for (var i = 0; i < components.Length; i++)
        {
            if (components[i] is Drawable { IsRunning: true } drawable)
                Add(drawable, context, layer);
        }
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], context, layer);
    }

    private static Canvas? FirstCanvas(Component[] components)
    {
        for (var i = 0; i < components.Length; i++)
        {
            if (components[i] is Canvas canvas)
                return canvas;
        }
        return null;
    }

    private static void Enter(Canvas canvas, ref Context context)
    {
        if (context.Canvas is not null && !canvas.OverrideSorting)
            return;
        if (context.Canvas is null && !canvas.WorldSpace)
        {
            canvas.Fit();
            context.View = new View(canvas.Camera);
        }
        // What is lifted out of the order is lifted out of the masks too.
        (context.Canvas, context.Clip) = (canvas, View.Everything);
    }

    private void Add(Drawable drawable, in Context context, int layer)
    {
        if (context.View is { } view)
        {
            var rank = view.Camera is null ? Cameras.Count : RankOf(view.Camera);
            if (rank >= 0)
                Add(drawable, context, view, rank);
            return;
        }
        for (var rank = 0; rank < Cameras.Count; rank++)
        {
            if (Cameras[rank].Sees(layer))
                Add(drawable, context, new View(Cameras[rank]), rank);
        }
    }

    private int RankOf(Camera camera)
    {
        for (var rank = 0; rank < Cameras.Count; rank++)
        {
            if (ReferenceEquals(Cameras[rank], camera))
                return rank;
        }
        return -1;
    }

    private void Add(Drawable drawable, in Context context, View view, int rank)
    {
        var (renderer, canvas) = (drawable as Renderer, context.Canvas);
        var layer = renderer?.OwnLayer ?? canvas?.SortingLayer ?? SortingLayer.Default;
        var order = renderer?.OwnOrder ?? canvas?.SortingOrder ?? 0;
        var deciding = canvas is null || renderer?.OwnOrder is not null ? drawable.Node : canvas.Node;
        // As the camera's own mapping to the screen gives it: its distance is not divided by the perspective.
        var distance = rank < projections.Count ? Vector4.Transform(deciding.Position, projections[rank]).Z : deciding.Position.Z;
        var depth = (int)MathF.Round(distance / DepthStep);

        keys.Add(new Key(rank, layer, order, depth, found.Count));
        var clip = drawable.IsMasked ? context.Clip.Intersect(view.Area) : view.Area;
        found.Add(new DrawItem(drawable, view, clip, context.Alpha, context.BlocksRaycasts));
    }

    /// <summary>What a node has from those above it. It has no view unless it is on a canvas that is fitted to one.</summary>
    private record struct Context(Canvas? Canvas, View? View, Rect Clip, float Alpha, bool BlocksRaycasts);

    private readonly record struct Key(int Camera, SortingLayer Layer, int Order, int Depth, int Place) : IComparable<Key>
    {
        // Nearer is smaller, and drawn later.
        public int CompareTo(Key other) =>
            Camera != other.Camera ? Camera.CompareTo(other.Camera)
            : Layer != other.Layer ? ((int)Layer).CompareTo((int)other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Place.CompareTo(other.Place);
    }
}
