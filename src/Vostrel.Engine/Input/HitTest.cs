namespace Vostrel.Engine;

/// <summary>Relates points of the screen to nodes, in the interface and in the world alike.</summary>
public static class HitTest
{
    /// <summary>The node of the nearest thing that stops the pointer at a point of the screen.</summary>
    public static Node? At(Vector2 point)
    {
        var hits = PerGame.Get<List<DrawItem>>();
        DrawOrder.HitsAt(point, hits);
        var nearest = hits.Count > 0 ? hits[0].Drawable.Node : null;
        hits.Clear();
        return nearest;
    }

    /// <summary>The part of the screen that a node's rectangle, or else its picture, covers.</summary>
    public static Rect ScreenArea(Node node)
    {
        var drawn = node.Get<HitArea>() ?? node.Get<Drawable>();
        return View.Of(node).LocalToScreen(node, drawn?.LocalBounds ?? (node.HasRect ? node.Rect.Area : default));
    }
}
