using SkiaSharp;
using static Vostrel.Engine.Tests.Swatches;

namespace Vostrel.Engine.Tests;

public class DamageTests
{
    // Layers round each blend to 8 bits, and dithering moves a channel by a step: a few steps in all.
    private const int Tolerance = 8;

    /// <summary>
    /// Large pictures that stand still, turned, stretched and cut into slices, more of them than layers and kept strokes
    /// have room for, with small squares moving over them: drawing only what changed must give the picture of drawing all.
    /// </summary>
    [Fact]
    public void SmallChangesOverLargePicturesGiveThePictureOfDrawingEverything()
    {
        // Sharp edges show where a picture is resampled a little differently.
        var checks = PixelTexture.Create(60, 60, (x, y) => (x / 3 + y / 3) % 2 == 0 ? Red : Blue);
        Sprite whole = new(checks), sliced = new(checks) { Border = new(9, 9, 9, 9) };
        var squares = new List<Node>();
        using var host = OnCanvas(() => new Node().AddRange(Enumerable.Range(0, 20).SelectMany(i => (INodePart[])
        [
            new Node
            {
                Place.Center(5 * i - 50, 7 * i - 70, 400 + 5 * i, 700 - 5 * i), new Image(i % 2 == 0 ? sliced : whole),
                Node.With(node => node.LocalAngles = new(0, 0, i % 4 == 0 ? 0 : 2 + i)),
            },
            new Node { Place.Center(-250 + 25 * i, -450 + 45 * i, 20, 20), new Image(Square(Green)) }.As(out var square),
            Node.With(_ => squares.Add(square)),
        ])));
        var size = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888);
        using SKSurface kept = SKSurface.Create(size), drawnWhole = SKSurface.Create(size);

        var partial = 0;
        for (var frame = 0; frame < 100; frame++)
        {
            // The pictures stand still long enough to be kept, then the squares move a little at every frame.
            foreach (var square in squares)
                square.LocalPosition += frame < 40 ? Vector3.Zero : new Vector3(2.3f, 1.7f, 0);
            host.Step();
            if (!host.App.PictureChanged())
                continue;
            var changes = host.App.DrawChanges(kept.Canvas);
            partial += changes.Count > 1 || changes[0].Width < Screen.PixelWidth ? 1 : 0;
            host.App.Draw(drawnWhole.Canvas);
            var difference = PictureDifference.Between(kept, drawnWhole, Tolerance);
            Assert.True(difference.Channels == 0, $"In frame {frame}, drawn in {string.Join(' ', changes)}: {difference}.");
        }
        Assert.InRange(partial, 30, 100);
    }
}
