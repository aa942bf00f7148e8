namespace Vostrel.Engine;

/// <summary>A sprite in the world, with its pivot on the node. A material's texture, if any, is shown in its place.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer(Sprite? sprite = null) => Sprite = sprite;

    public SpriteRenderer(string sprite) : this(Sprite.Load(sprite)) { }

    public Sprite? Sprite
    {
        get;
        set => (field = value)?.Texture.Expect();
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool Grey { get; set; }

    /// <summary>How many of the sprite's pixels make one of the node's units.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>A size to stretch the sprite to, sliced if it has a border; null keeps its own.</summary>
    public Vector2? Size { get; set; }

    public override Rect LocalBounds
    {
        get
        {
            var size = Size ?? (Sprite?.Size ?? Material?.MainTexture?.Size ?? Vector2.Zero) / PixelsPerUnit;
            return new Rect(-size * (Sprite?.Pivot ?? new Vector2(0.5f)), size);
        }
    }

    protected internal override void Paint(Painter painter)
    {
        painter.Grey = Grey;
        var color = Color * Use(Material, painter);
        if (Material is { MainTexture: { } texture })
            painter.Quad(texture, LocalBounds, new Rect(Material.TextureOffset, Material.TextureScale), color);
        else if (Sprite is { HasBorder: true } && Size is not null)
            painter.Sliced(Sprite, LocalBounds, color, 1 / PixelsPerUnit);
        else if (Sprite is not null)
            painter.Sprite(Sprite, LocalBounds, color);
    }
}
