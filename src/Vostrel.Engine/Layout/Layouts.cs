namespace Vostrel.Engine;

/// <summary>Keeps layouts up to date. What changed is arranged once, after the frame's late updates.</summary>
public static class Layouts
{
    /// <summary>Arranges the node and all beneath it within this call, for code that needs the sizes now.</summary>
    public static void Rebuild(Node node)
    {
        foreach (var each in node.SelfAndDescendants())
            Invalidate(each);
        Flush();
    }

    /// <summary>Arranges within this call whatever waits for the end of the frame.</summary>
    public static void Flush() => App.Current.Layout.Flush();

    /// <summary>Notes that the room which the node wants or has may have changed.</summary>
    public static void Invalidate(Node node)
    {
        if (node is not { ActiveInHierarchy: true, App: { } app })
            return;

        // A change can travel up through every layout that holds the node, so the outermost one is rebuilt.
        while (node.Parent?.Get<LayoutGroup>() is { Enabled: true } && node.Get<LayoutItem>() is not { Ignore: true })
            node = node.Parent;
        if (node.Get<LayoutGroup>() is not null || node.Get<SizeFitter>() is not null)
            app.Layout.Add(node);
    }

    internal static void Arrange(Node node)
    {
        if (node.Get<SizeFitter>() is { Enabled: true } fitter)
            fitter.Apply();
        if (node.Get<LayoutGroup>() is { Enabled: true } group)
            group.Arrange();
    }

    /// <summary>The width that a node would like, which is the one it has unless it is fitted to its content.</summary>
    internal static float WidthOf(Node node, bool fit = false)
    {
        var fitter = node.Get<SizeFitter>();
        fit |= fitter is { Enabled: true } && fitter.Axes.HasFlag(Axes.Horizontal);
        float width = fit && node.Get<IMeasurable>() is { } content ? content.PreferredWidth : node.Rect.Width;
        return fit && fitter is not null ? Math.Clamp(width, fitter.MinSize.X, fitter.MaxSize.X) : width;
    }

    internal static float HeightOf(Node node, float width, bool fit = false)
    {
        var fitter = node.Get<SizeFitter>();
        fit |= fitter is { Enabled: true } && fitter.Axes.HasFlag(Axes.Vertical);
        float height = fit && node.Get<IMeasurable>() is { } content ? content.PreferredHeight(width) : node.Rect.Height;
        return fit && fitter is not null ? Math.Clamp(height, fitter.MinSize.Y, fitter.MaxSize.Y) : height;
    }
}
