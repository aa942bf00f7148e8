namespace Vostrel.Engine;

/// <summary>A texture, or a part of one, stretched over its node's rectangle.</summary>
public class RawImage(Texture? texture = null) : Graphic
{
    public Texture? Texture { get; set; } = texture;

    /// <summary>The part that is shown, as fractions from the bottom left.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    public void SetNativeSize()
    {
        if (Texture is not null)
            Node.Rect.Size = Texture.Size * UvRect.Size;
    }

    protected internal override void Paint(Painter painter)
    {
        painter.Grey = Grey;
        if (Texture is not null)
            painter.Quad(Texture, LocalBounds, UvRect, Color);
    }
}
