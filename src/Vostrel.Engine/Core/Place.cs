namespace Vostrel.Engine;

/// <summary>
/// Where a node's rectangle lies in its parent's; list one in the node's initialiser. The presets give the position of
/// the rectangle's <b>centre</b>: measured inwards from each edge that they name, otherwise from the middle with y up.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
    : INodePart
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>In the middle of the parent, or wherever its layout puts it.</summary>
    public static Place Size(float width, float height) => Center(0, 0, width, height);

    public static Place Center(float x, float y, float width, float height) => At(Middle, x, y, width, height);

    public static Place Top(float x, float down, float width, float height) => At(new(0.5f, 1), x, -down, width, height);

    public static Place Bottom(float x, float up, float width, float height) => At(new(0.5f, 0), x, up, width, height);

    public static Place Left(float right, float y, float width, float height) => At(new(0, 0.5f), right, y, width, height);

    public static Place Right(float left, float y, float width, float height) => At(new(1, 0.5f), -left, y, width, height);

    /// <summary>From the top left, as a drawing measures.</summary>
    public static Place TopLeft(float right, float down, float width, float height) => At(new(0, 1), right, -down, width, height);

    public static Place TopRight(float left, float down, float width, float height) => At(new(1, 1), -left, -down, width, height);

    public static Place BottomLeft(float right, float up, float width, float height) => At(new(0, 0), right, up, width, height);

    public static Place BottomRight(float left, float up, float width, float height) => At(new(1, 0), -left, up, width, height);

    /// <summary>The whole parent, less a margin all round.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) => new(
        Vector2.Zero, Vector2.One, Middle, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>The parent's whole width less a margin at each side, hanging from its top edge.</summary>
    public static Place TopBar(float height, float gap = 0, float margin = 0) =>
        new(new(0, 1), new(1, 1), new(0.5f, 1), new(0, -gap), new(-2 * margin, height));

    /// <summary>The parent's whole width less a margin at each side, standing on its bottom edge.</summary>
    public static Place BottomBar(float height, float gap = 0, float margin = 0) =>
        new(new(0, 0), new(1, 0), new(0.5f, 0), new(0, gap), new(-2 * margin, height));

    /// <summary>The parent's whole height, against its left edge.</summary>
    public static Place LeftBar(float width, float gap = 0) =>
        new(new(0, 0), new(0, 1), new(0, 0.5f), new(gap, 0), new(width, 0));

    /// <summary>The same rectangle, turning and growing about another point.</summary>
    public Place WithPivot(float x, float y) =>
        this with { Pivot = new(x, y), Position = Position + (new Vector2(x, y) - Pivot) * SizeDelta };

    public void AttachTo(Node node) => node.Rect.Set(this);

    private static Place At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, Middle, new(x, y), new(width, height));
}
