/*
 * Checks two picture components by their result: a sliced image by reading pixels from a rendered
 * frame, and a background sprite by its scale under two kinds of camera.
 */
namespace Vostrel.MRV.Tests;

public sealed class PictureFittingTests
{
    private static readonly Color Red = Color.Hex(0xFF0000), Blue = Color.Hex(0x0000FF), Green = Color.Hex(0x00FF00);

    [Theory]
    [InlineData(1, true, 72)]
    [InlineData(2, true, 36)]
    [InlineData(1, false, 72)]
    public void ASlicedCentreKeepsItsSizeWhileTheBorderStretches(float pixelsPerUnit, bool fillCenter, int reach)
    {
        // Only the middle block of the three by three grid is blue, so a pixel's colour tells
        // whether it came from the centre or the border.
        var texture = PixelTexture.Create(300, 300, (x, y) => x / 100 == 1 && y / 100 == 1 ? Blue : Red);
        var sprite = new Sprite(texture) { Border = new(100, 100, 100, 100) };
        using var game = Driver.OnCanvas(() => new Node
        {
            Place.Size(400, 300),
            new Image(Green),
            new CustomSliceImage(sprite) { PixelsPerUnit = pixelsPerUnit, FillCenter = fillCenter },
        });
        var picture = game.TakePicture();

        // Samples lie 4 pixels inside and outside the expected edge of the centre, which halves
        // when the pixels per unit double. Without a filled centre the green image behind shows
        // through. The point (163, 787) is 3 pixels from a corner of the 400 by 300 image, so the
        // border must reach that far.
        Assert.Equal(fillCenter ? Blue : Green, picture[360 + reach - 4, 640 - reach + 4]);
        Assert.All([picture[360 + reach + 4, 640], picture[360, 640 - reach - 4], picture[163, 787]],
            pixel => Assert.Equal(Red, pixel));
    }

    [Theory]
    [InlineData(0, 2.03f)]
    [InlineData(60, 1)]
    public void ABackgroundGrowsToTheShapeOfACameraWithoutPerspective(float fieldOfView, float scale)
    {
        var square = new Sprite(PixelTexture.Create(8, 8, (_, _) => Red));
        var background = new Node { new SpriteRenderer(square), new SmartScreenBgSpriteScale() };
        // A viewport of 720 by 360 is twice as wide as it is high. A field of view of 0 stands for
        // a camera without perspective, the one case here where the square grows.
        var camera = new Camera { FieldOfView = fieldOfView, Viewport = new(0, 0, 1, 360 / 1280f) };
        using var host = HeadlessHost.Start(() => new Node { new Node { camera }, background });

        Assert.Equal(scale, background.LocalScale.X, 0.001);
    }
}
