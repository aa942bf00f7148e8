namespace Vostrel.Engine;

/// <summary>Something that a mask cannot cut by itself, and that therefore wants to know where the mask is.</summary>
public interface IClipped
{
    /// <summary>Called when the mask's rectangle, given in world units, has changed.</summary>
    void Cull(Rect clipRect, bool validRect);
}

/// <summary>Cuts the graphics, sprites and meshes beneath it to its rectangle, for the eye and for the pointer.</summary>
public sealed class RectMask : Component
{
    private readonly Roster<IClipped> clipped = new();
    private Rect announced;

    /// <summary>The upright rectangle around it, in world units.</summary>
    public Rect WorldRect => default(View).LocalToScreen(Node, Node.Rect.Area);

    public void AddClipped(IClipped element) => clipped.Add(element);

    public void RemoveClipped(IClipped element) => clipped.Remove(element);

    /// <summary>Where it lies on the screen now.</summary>
    internal Rect Recompute(View view)
    {
        Announce();
        return view.LocalToScreen(Node, Node.Rect.Area);
    }

    protected override void OnLateUpdate() => Announce();

    private void Announce()
    {
        if (clipped.Count == 0 || WorldRect == announced)
            return;
        announced = WorldRect;
        foreach (var element in clipped)
            element.Cull(announced, !announced.IsEmpty);
    }
}
