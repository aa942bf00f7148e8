namespace Vostrel.Engine;

/// <summary>Where something sits in a larger box: a text in its rectangle, or the children of a layout.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal static class TextAlignExtensions
{
    /// <summary>The share of the spare room that lies to the left of and above what is aligned.</summary>
    public static Vector2 Shares(this TextAlign align) => new Vector2((int)align % 3, (int)align / 3) / 2;
}
