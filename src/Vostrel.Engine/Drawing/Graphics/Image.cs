namespace Vostrel.Engine;

/// <summary>From which side an image is uncovered as its fill amount grows.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>
/// A sprite in the interface, sliced if it has a border. On a node that has no rectangle yet it takes the sprite's size.
/// </summary>
public class Image : Graphic
{
    private readonly bool isPlain;

    /// <summary>An image that shows nothing until it is given a sprite.</summary>
    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Image(string sprite) : this(Sprite.Load(sprite)) { }

    public Image(string sprite, Color color) : this(sprite) => Color = color;

    /// <summary>A rectangle of one colour.</summary>
    public Image(Color color) => (Color, isPlain) = (color, true);

    public Sprite? Sprite
    {
        get;
        set => (field = value)?.Texture.Expect();
    }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Repeats the sprite from the top left instead of stretching it.</summary>
    public bool Tiled { get; set; }

    /// <summary>How many of the sprite's pixels make a unit; more gives a finer border or smaller tiles.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>How much of it is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillMethod FillMethod { get; set; }

    public Blend Blend { get; set; }

    /// <summary>The sprite's size in the node's units.</summary>
    public Vector2 NativeSize => (Sprite?.Size ?? Vector2.Zero) / PixelsPerUnit;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Node.Rect.Size = NativeSize;
    }

    protected override void OnAttach()
    {
        if (!Node.HasRect)
            SetNativeSize();
    }

    /// <summary>Where it paints, in the node's space; empty when it paints nothing or only a part of itself.</summary>
    internal Rect PaintedArea => (Sprite is null && !isPlain) || FillAmount < 1 ? default
        : PreserveAspect && Sprite is not null ? Fit(Sprite.Size, LocalBounds) : LocalBounds;

    protected internal override void Paint(Painter painter)
    {
        (painter.Grey, painter.Blend) = (Grey, Blend);
        var area = PreserveAspect && Sprite is not null ? Fit(Sprite.Size, LocalBounds) : LocalBounds;
        var part = FillMethod == FillMethod.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        var filled = new Rect(area.Min, area.Size * part);
        if (filled.IsEmpty)
            return;

        if (Sprite is null)
            painter.Fill(filled, isPlain ? Color : Color.Clear);
        else if (FillMethod == FillMethod.Radial && FillAmount < 1)
            painter.Sector(Sprite, area, Color, 0, 360 * FillAmount);
        else if (Tiled)
            painter.Tiles(Sprite.Texture, filled, NativeSize, Color);
        else if (Sprite.HasBorder && !PreserveAspect)
            painter.Sliced(Sprite, filled, Color, 1 / PixelsPerUnit);
        else
            painter.Quad(Sprite.Texture, filled, new Rect(Vector2.Zero, part), Color);
    }

    private static Rect Fit(Vector2 size, Rect area) =>
        Rect.Around(area.Center, size * Math.Min(area.Width / size.X, area.Height / size.Y));
}
