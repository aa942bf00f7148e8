namespace Vostrel.Engine;

/// <summary>The whole screen as one camera, and those behind it, have left it.</summary>
public readonly struct RenderedImage
{
    private readonly Painter painter;

    internal RenderedImage(Painter painter) => this.painter = painter;

    /// <summary>Keeps the image, as it is now, in a texture.</summary>
    public void CopyTo(RenderTexture target) => target.Keep(painter.Commands);

    /// <summary>Shows a texture in place of the image.</summary>
    public void ReplaceWith(Texture texture)
    {
        painter.Clear();
        painter.BeginOnScreen(View.Everything);
        painter.Quad(texture, View.Everything, new Rect(0, 0, 1, 1), Color.White);
    }

    /// <summary>Passes the image through a material's shader.</summary>
    public void Apply(Material material) => painter.Filter(material);
}
