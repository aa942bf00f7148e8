namespace Vostrel.Engine;

/// <summary>The whole screen as one camera, and those behind it, have left it.</summary>
public readonly struct RenderedImage
{
    private readonly Painter painter;

    internal RenderedImage(Painter painter) => this.painter = painter;

    /// <summary>Keeps the image, as it is now, in a texture.</summary>
    public void CopyTo(RenderTexture target)
    {
        // A texture holds only its newest frame, so an older one waiting for the window is of no more use. Without a
        // window nothing else would ever let them go.
        painter.Captured.RemoveAll(kept => kept.Texture == target);
        painter.Captured.Add((target, target.Keep(painter.Commands)));
    }

    /// <summary>Shows a texture in place of the image.</summary>
    public void ReplaceWith(Texture texture)
    {
        // What is hidden is mostly about to be shown, so its pictures are decoded meanwhile.
        foreach (ref readonly var command in painter.Commands)
            command.Texture?.Prepare(command.Magnification * Screen.PixelScale);
        painter.Clear();
        painter.BeginOnScreen(View.Everything);
        // A kept frame is drawn again as it was, which leaves the window alone when that is what it shows already.
        if (texture.Still is CapturedFrame frame)
            painter.Replay(frame.Commands);
        else
            painter.Quad(texture, View.Everything, new Rect(0, 0, 1, 1), Color.White);
    }

    /// <summary>Passes the image through a material's shader.</summary>
    public void Apply(Material material) => painter.Filter(material);
}
