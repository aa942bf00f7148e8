namespace Vostrel.Engine;

/// <summary>A drawable as one camera sees it, with what the canvases, groups and masks above it do to it.</summary>
public readonly record struct DrawItem(Drawable Drawable, View View, Rect Clip, float Alpha, bool BlocksRaycasts)
{
    public bool Contains(Vector2 screenPoint) =>
        Clip.Contains(screenPoint) && Drawable.LocalBounds.Contains(View.PlaneOf(Drawable.Node).Unmap(screenPoint));
}
