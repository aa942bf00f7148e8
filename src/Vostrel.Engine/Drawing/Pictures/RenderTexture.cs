namespace Vostrel.Engine;

/// <summary>A texture that holds a frame which a camera rendered; see <see cref="RenderedImage.CopyTo"/>.</summary>
public sealed class RenderTexture() : Texture(Screen.Size)
{
    private CapturedFrame? frame;

    public bool HasPicture => frame is not null;

    internal override Texture? Still => frame;

    internal CapturedFrame Keep(ReadOnlySpan<DrawCommand> commands)
    {
        foreach (ref readonly var command in commands)
            (command.Shape as TriangleBatch)?.IsCaptured = true;
        return frame = new CapturedFrame(commands.ToArray());
    }

    internal override Raster Rasterize(Rasterizer rasterizer, float magnification) =>
        (frame ?? Sprite.Placeholder).Rasterize(rasterizer, magnification);
}

/// <summary>
/// A frame kept as its drawing commands. Capturing thus costs no pixels until the frame is shown, and it is as sharp as
/// the window is then.
/// </summary>
internal sealed class CapturedFrame(DrawCommand[] commands) : Texture(Screen.Size)
{
    public ReadOnlySpan<DrawCommand> Commands => commands;

    internal override Raster Rasterize(Rasterizer rasterizer, float magnification) => rasterizer.Develop(this);
}
