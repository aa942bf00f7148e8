using SkiaSharp;
using Vostrel.MRV.Tools;
using Vostrel.MRV.Tools.Levels;

namespace Vostrel.MRV.Tests;

/// <summary>
/// A game drawn a frame at a time, as a window draws it, into a picture that is kept and touched only where it changed;
/// beside it each such frame is drawn whole. The two must be the same, pixel for pixel, within the rounding of layers.
/// </summary>
public sealed class PartialDrawingTests : IDisposable
{
    private const float Scale = 0.5f;
    private const int Width = (int)(Screen.Width * Scale), Height = (int)(Screen.Height * Scale);
    private const int Ambient = 240;
    private const int Interaction = 90;
    private const int Settling = 10;

    // Strokes that stood still are drawn once into a layer of their own and laid on from there. Skia rounds each blend to
    // 8 bits, so a few strokes laid on together come out up to a few steps of 255 from the same strokes laid on one by one.
    private const int Tolerance = 8;

    private readonly GameDriver game = GameDriver.Launch();
    private readonly SKSurface keptPicture, wholePicture;
    private int partialFrames;

    public PartialDrawingTests()
    {
        game.Host.PixelScale = Scale;
        var size = new SKImageInfo(Width, Height, SKColorType.Bgra8888);
        (keptPicture, wholePicture) = (SKSurface.Create(size), SKSurface.Create(size));
    }

    [Fact]
    public void DrawingOnlyWhatChangedGivesThePicturesOfDrawingEverything()
    {
        game.GoToTitle();
        game.SkipGreetings();
        Watch("the title", Ambient);
        game.Tap($"{StartScreens.TitlePanel}/Begin");
        Watch("the title giving way to the menu", Interaction);

        game.WaitForScene(SceneNames.MainMenu);
        Watch("the main menu", Ambient);
        MessageBoxManager.Instance?.Open(ScreenStates.ChildGiftMessageBox, new());
        Watch("the offer opening", Ambient);
        game.Tap($"{ScreenStates.ChildGiftMessageBox}/Close");
        Watch("the offer closing", Interaction);

        game.OpenBook();
        Watch("a page of the book", Ambient);

        const int Level = 12;
        game.OpenLevel(Level);
        game.WaitForPlay();
        Watch("a level before its first move", Ambient);
        var move = LevelSolutions.Of(Level).First();
        game.Swipe(game.PointOf(move.Cell), Headings.Towards(move.Slide) * 60, frames: 2);
        Watch("the first move", Interaction * 2);

        // Each screen has something moving that is drawn on its own.
        Assert.InRange(partialFrames, Ambient * 5 / 2, int.MaxValue);
    }

    public void Dispose()
    {
        game.Dispose();
        keptPicture.Dispose();
        wholePicture.Dispose();
    }

    private void Watch(string what, int frames)
    {
        // The driver ran its frames undrawn, so the pictures that they show are decoded only now, while the game waits.
        for (var frame = 0; frame < Settling; frame++)
        {
            game.Host.Step();
            game.Host.App.PictureChanged();
            game.Host.App.Draw(keptPicture.Canvas);
        }
        for (var frame = 0; frame < frames; frame++)
        {
            game.Host.Step();
            if (!game.Host.App.PictureChanged())
                continue;
            var changes = game.Host.App.DrawChanges(keptPicture.Canvas);

            // A frame drawn whole leaves nothing to compare, and a second draw of it may copy what the first kept of it.
            if (changes.Count == 1 && changes[0] == new SKRectI(0, 0, Width, Height))
                continue;
            partialFrames++;
            var where = $"{what}, frame {frame}, drawn in {string.Join(' ', changes)}";
            game.Host.App.Draw(wholePicture.Canvas);
            var difference = PictureDifference.Between(keptPicture, wholePicture, Tolerance);
            Assert.True(difference.Channels == 0, $"In {where}: {difference}.");
        }
    }
}
