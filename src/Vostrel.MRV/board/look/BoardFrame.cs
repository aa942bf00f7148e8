using static Vostrel.MRV.BoardArt;

namespace Vostrel.MRV;

/// <summary>Draws the bed and the rim around a board of any size, and scales its node to fit it on the screen.</summary>
public sealed class BoardFrame(BoardTheme theme) : Component
{
    /// <summary>How far the bed's picture reaches beyond the cells, its shadow included, in the drawing's pixels.</summary>
    private const float BedMargin = 46;

    private const float RimMargin = 14;

    private Node? frame;

    /// <summary>Sets the room that the cells may take on the screen; they are never drawn larger than their pictures.</summary>
    public Vector2 Room { get; set; } = new(648, 660);

    public void Surround(MapManager board)
    {
        var (columns, rows) = (board.mapColumnCount, board.mapRowCount);
        var size = new Vector2(columns, rows) * CellPixels;
        var zoom = Math.Min(1, Math.Min(Room.X / size.X, Room.Y / size.Y));
        var scale = zoom * PixelsPerUnit * board.sceneCamera.UnitsPerPixel(1) / board.mapRoot.LocalScale.X;
        Node.LocalScale = new Vector3(scale, scale, 1);

        var bed = Paint(theme.Picture("bed"), Sheet.Bed);
        bed.Size = (size + new Vector2(2 * BedMargin)) / PixelsPerUnit;
        var reach = size / 2 + new Vector2(RimMargin);
        frame?.Destroy();
        frame = board.mapRoot.Add(new Node("Frame")
        {
            bed,
            Rim(columns, reach.Y, 0),
            Rim(rows, reach.X, 90),
            Rim(columns, reach.Y, 180),
            Rim(rows, reach.X, 270),
            Corner(-reach.X, reach.Y, 0),
            Corner(-reach.X, -reach.Y, 90),
            Corner(reach.X, -reach.Y, 180),
            Corner(reach.X, reach.Y, 270),
        });
    }

    private Node Rim(int cells, float distance, float angle) => new("Rim")
    {
        At(0, 0, angle),
        Node.Each(Enumerable.Range(0, cells).Select(cell => Picture(
            theme.Picture(cell % 2 == 0 ? "rim-a" : "rim-b"), Sheet.Rim, At((cell - (cells - 1) / 2f) * CellPixels, distance)))),
    };

    private Node Corner(float x, float y, float angle) => Picture(theme.Picture("corner"), Sheet.Rim, At(x, y, angle));
}
