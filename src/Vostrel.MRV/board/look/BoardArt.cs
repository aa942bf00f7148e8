namespace Vostrel.MRV;

/// <summary>
/// The board's sheets, from back to front. All grounds lie beneath all roads, so that roads join without seams.
/// </summary>
public enum Sheet
{
    Bed = -4,
    Hollow,
    Rim,
    Stone,
    Dust,
    Card,
    Turntable,
    Road,
    Trail,
    Cover,
    Prop,
    Hint,
    Goal,
    Effect,
}

/// <summary>Puts pictures on the board, whose cells are drawn 148 pixels wide.</summary>
public static class BoardArt
{
    public const float CellPixels = 148;
    public const float PixelsPerUnit = CellPixels / MapManager.BlockWidth;

    /// <summary>A place in the drawing's pixels, with y up, and a turn.</summary>
    public static INodePart At(float x, float y, float angle = 0, float scale = 1) => Node.With(node =>
        (node.LocalPosition, node.Angle, node.LocalScale) = (new Vector3(x, y, 0) / PixelsPerUnit, angle, new(scale, scale, 1)));

    public static SpriteRenderer Paint(string? picture, Sheet sheet) =>
        new(picture is null ? null : Sprite.Load(picture)) { PixelsPerUnit = PixelsPerUnit, SortingOrder = (int)sheet };

    public static Node Picture(string picture, Sheet sheet, params IEnumerable<INodePart?> parts) =>
        new Node(Path.GetFileName(picture)) { Paint(picture, sheet) }.AddRange(parts);

    /// <summary>A path piece, from the pictures whose names are the prefix followed by its shape.</summary>
    public static Node Piece(string prefix, Direction piece, Sheet sheet, string end = "end")
    {
        var (shape, angle) = ShapeOf(piece, end);
        return new Node(piece.ToString()) { Node.Inactive, Picture(prefix + shape, sheet, At(0, 0, angle)) };
    }

    /// <summary>Which picture shows a piece, and how it must be turned.</summary>
    public static (string Shape, float Angle) ShapeOf(Direction piece, string end = "end") => piece switch
    {
        Direction.LeftRight => ("straight", 0),
        Direction.ForwardBack => ("straight", 90),
        Direction.RightForward => ("corner", 0),
        Direction.LeftForward => ("corner", 90),
        Direction.LeftBack => ("corner", 180),
        Direction.RightBack => ("corner", -90),
        Direction.Both => ("cross", 0),
        _ => (end, Headings.AngleOf(piece) ?? 0),
    };

    public static FxNode OnBoard(this FxNode effect, Sheet sheet = Sheet.Effect) =>
        effect.Sorted(SortingLayer.Default, (int)sheet);
}
