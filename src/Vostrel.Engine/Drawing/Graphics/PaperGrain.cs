namespace Vostrel.Engine;

/// <summary>The pits and fibres of paper, laid over whatever is behind it.</summary>
public sealed class PaperGrain : Graphic
{
    private const int TileSize = 256;

    private static readonly Lazy<Texture> Tile = new(MakeTile);

    public PaperGrain() => RaycastTarget = false;

    /// <summary>A node that lays the grain over the whole frame.</summary>
    public static Node Overlay() => new("PaperGrain")
    {
        new Canvas { SortingLayer = SortingLayer.Overlay, SortingOrder = int.MaxValue },
        new PaperGrain(),
    };

    protected internal override void Paint(Painter painter)
    {
        // Whole window pixels to each of the tile's: it stays crisp, and at most sizes is copied without resampling.
        var pixels = TileSize * Math.Max(1, MathF.Floor(Screen.PixelScale));
        painter.Tiles(Tile.Value, LocalBounds, pixels * Screen.Size / new Vector2(Screen.PixelWidth, Screen.PixelHeight), Color);
    }

    private static PixelTexture MakeTile()
    {
        var (pit, fibre) = (Color.Hex(0x5E3F2C), Color.Hex(0xFFF3CF));
        var random = new Random(4);
        var noise = new float[TileSize * TileSize];
        for (var i = 0; i < noise.Length; i++)
            noise[i] = random.NextSingle() - 0.5f;

        return PixelTexture.Create(TileSize, TileSize, (x, y) =>
        {
            var height = noise[y * TileSize + x] + 0.6f * noise[y * TileSize + (x + 1) % TileSize];
            return height < 0 ? pit.WithAlpha(-height * 0.085f) : fibre.WithAlpha(height * 0.05f);
        });
    }
}
