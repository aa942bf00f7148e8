using SkiaSharp;
using static Vostrel.Engine.Tests.Swatches;

namespace Vostrel.Engine.Tests;

public class DevelopTests
{
    /// <summary>
    /// A kept frame is developed a band of rows at a time, the bands side by side on the processor's cores. Laid over the
    /// whole window, it must give exactly the picture of drawing the same frame whole: text, turned, tinted and stretched
    /// pictures, and panels cut into slices, some of them turned, which Skia draws otherwise where a clip cuts them, so
    /// that no band may end within them.
    /// </summary>
    [Fact]
    public void AFrameDevelopedInBandsGivesThePictureOfDrawingItWhole()
    {
        var checks = PixelTexture.Create(60, 60, (x, y) => (x / 3 + y / 3) % 2 == 0 ? Red : Blue);
        Sprite whole = new(checks), sliced = new(checks) { Border = new(9, 9, 9, 9) };
        var kept = new RenderTexture();
        var capture = new Capture(kept);
        Node content = null!, shown = null!;
        using var host = HeadlessHost.Start(() => new Node
        {
            new Node("Camera") { new Camera { Background = Color.Hex(0x203040) }.As(out var camera), capture },
            new Node("Canvas")
            {
                new Canvas(camera),
                new Node("Content").As(out content).AddRange(Enumerable.Range(0, 12).Select(i => new Node
                {
                    Place.Center(30 * i - 170, 95 * i - 520, 300 + 9 * i, 170 + 13 * i),
                    new Image(i % 3 == 0 ? sliced : whole) { Color = i % 4 == 1 ? Yellow : Color.White },
                    Node.With(node => node.LocalAngles = new(0, 0, i % 2 == 0 ? 0 : 7 * i)),
                })).AddRange(Enumerable.Range(0, 6).Select(i => new Node
                {
                    Place.Top(20 * i, 60 + 210 * i, 600, 60), new Text($"The lamplighter's {i}th step"),
                    Node.With(node => node.LocalAngles = new(0, 0, i % 2 == 0 ? 0 : 3)),
                })),
                new Node("Shown") { Place.Fill(), new RawImage(kept) }.As(out shown),
            },
        });
        shown.Active = false;
        host.Step();
        var size = new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight, SKColorType.Bgra8888);
        using SKSurface drawnWhole = SKSurface.Create(size), developed = SKSurface.Create(size);
        host.App.Draw(drawnWhole.Canvas);

        // Kept in a frame that is not drawn, and then shown in place of what it kept, it is developed.
        capture.IsArmed = true;
        host.Step();
        Assert.True(kept.HasPicture);
        content.Active = false;
        shown.Active = true;
        host.Step();
        host.App.Draw(developed.Canvas);

        var difference = PictureDifference.Between(developed, drawnWhole, tolerance: 0);
        Assert.True(difference.Channels == 0, difference.ToString());
    }

    private sealed class Capture(RenderTexture into) : Component, IPostEffect
    {
        public bool IsArmed { get; set; }

        public void OnRenderImage(RenderedImage image)
        {
            if (IsArmed)
                image.CopyTo(into);
            IsArmed = false;
        }
    }
}
