/*
 * Checks how sprites are measured, decoded, cached and let go of, judged by the pixels of a
 * headless host's pictures and by the bytes that PictureCache holds. The constructor writes an
 * index and WebP files into a temporary folder and then starts a host that shows one shared image.
 * xUnit makes a new instance for each case, so each has a folder and host of its own. A test gives
 * the image a sprite and a size, then takes a picture or steps the host. Tests of decoding as it
 * goes in a window start a second host with an Unseen display.
 */
using SkiaSharp;
using static Vostrel.Engine.Tests.Swatches;

namespace Vostrel.Engine.Tests;

public sealed class SpriteTests : IDisposable
{
    private readonly TempFolder content = new();
    private readonly HeadlessHost host;
    private readonly Image image = new();

    public SpriteTests()
    {
        Directory.CreateDirectory(content["Art/Test"]);
        File.WriteAllText(content["Art/Test/index.json"], """
            {
              "red": { "width": 100, "height": 100, "border": [1, 2, 3, 4], "pivot": [25, 10] },
              "stripes": { "width": 100, "height": 100 },
              "halves": { "width": 100, "height": 100 },
              "damaged": { "width": 100, "height": 100 },
              "unbaked": { "width": 100, "height": 100 }
            }
            """);
        Bake("red", _ => SKColors.Red);
        Bake("stripes", x => x % 2 == 0 ? SKColors.White : SKColors.Black);
        Bake("halves", x => x < 100 ? SKColors.White : SKColors.Black);
        // Cutting the last 8 bytes leaves a file that exists but cannot be decoded whole, unlike
        // "unbaked", which has an index entry and no file.
        File.WriteAllBytes(content["Art/Test/damaged.webp"], File.ReadAllBytes(content["Art/Test/stripes.webp"])[..^8]);
        host = OnCanvas(() => new Node { Place.Size(100, 100), image }, new() { ContentFolder = content.Path });
    }

    [Fact]
    public void MeasuresComeFromTheIndexAndNothingIsDecodedUntilAPictureIsTaken()
    {
        var sprite = image.Sprite = Sprite.Load("Test/red");
        host.Step(5);
        // The index counts the pivot in pixels from the top left, while the sprite gives it as
        // fractions from the bottom left: 25 / 100 = 0.25 and 1 - 10 / 100 = 0.9.
        Assert.Equal((new Vector2(100), new Vector2(0.25f, 0.9f)), (sprite.Size, sprite.Pivot));
        Assert.Equal(new SpriteBorder(1, 2, 3, 4), sprite.Border);
        Assert.Equal(0, PictureCache.Current.Bytes);

        Assert.Equal(Red, host.TakePicture().At(0, 0));
        // The baked file is 200 pixels square, yet only 100 by 100 at four bytes each are held,
        // 40,000 bytes, which is the size it is drawn at.
        Assert.Equal(100 * 100 * 4, PictureCache.Current.Bytes);
    }

    [Fact]
    public void FineDetailIsAveragedWhenSmallAndKeptWhenLarge()
    {
        image.Sprite = Sprite.Load("Test/stripes");
        image.Node.Rect.Size = new(13);
        // At 13 pixels, some fifteen baked columns fall on each pixel, so white and black must
        // average to grey; picking single columns would give 0 or 1.
        Assert.Equal(0.5, host.TakePicture().At(0, 0).R, 0.03);

        image.Node.Rect.Size = new(100);
        // At two pixels to a unit the 200 baked columns land one to one on 200 pixels, so
        // neighbours at the middle are a white even column and a black odd one.
        host.PixelScale = 2;
        var picture = host.TakePicture();
        Assert.Equal([Color.White, Color.Black], [picture.At(0, 0), picture.At(1, 0)]);
    }

    [Fact]
    public void TheCacheLetsGoOfWhatIsNotShownAndDecodesItAgain()
    {
        // One byte is less than any picture needs, so whatever is not shown has to go. The shown
        // one stays although it exceeds the budget, and the second "red" has to be decoded afresh.
        PictureCache.Current.Budget = 1;
        foreach (var name in new[] { "red", "stripes", "red" })
        {
            image.Sprite = Sprite.Load($"Test/{name}");
            Assert.Equal(name == "red", host.TakePicture().At(0, 0) == Red);
            Assert.Equal(100 * 100 * 4, PictureCache.Current.Bytes);
        }
    }

    [Fact]
    public void APictureDrawnSmallForAWhileLetsGoOfItsSharperOnesAndLooksTheSameWhenLargeAgain()
    {
        // In a window, where a picture is otherwise drawn coarser while a sharper one decodes.
        var shown = new Image();
        using var window = OnCanvas(() => new Node { Place.Size(100, 100), shown },
            new() { ContentFolder = content.Path, Display = new Unseen() });
        shown.Sprite = Sprite.Load("Test/halves");
        var sharp = window.TakePicture().EncodePng();

        shown.Node.Rect.Size = new(25);
        // Twice the number of draws that shedding waits for leaves a margin; afterwards only the
        // 25 by 25 version remains, 2,500 bytes.
        for (var draw = 0; draw < 2 * PictureCache.DrawsBeforeShedding; draw++)
            window.TakePicture();
        Assert.Equal(25 * 25 * 4, PictureCache.Current.Bytes);

        shown.Node.Rect.Size = new(100);
        Assert.Equal(sharp, window.TakePicture().EncodePng());
    }

    [Fact]
    public void APictureThatIsNotDecodedSaysSoAndIsDecodedWithoutADraw()
    {
        var shown = new Image();
        using var window = OnCanvas(() => new Node { Place.Size(100, 100), shown },
            new() { ContentFolder = content.Path, Display = new Unseen() });
        var red = Sprite.Load("Test/red");
        Assert.False(red.Ready());
        // The first call answers false at once; asking again, with no picture taken, must turn
        // true within ten seconds.
        Assert.True(System.Threading.SpinWait.SpinUntil(red.Ready, TimeSpan.FromSeconds(10)));

        // Where drawing waits for every picture, as it does for these tests' pictures, each is as ready as it will be.
        host.App.MakeCurrent();
        Assert.True(Sprite.Load("Test/stripes").Ready());
    }

    [Fact]
    public void APictureShownLargeKeepsItsSharpOneWhileOnlyASmallCopyOfItIsDrawnAgain()
    {
        var (large, small) = (new Image(), new Image());
        Node? moving = null;
        using var window = OnCanvas(() => new Node
        {
            new Node { Place.Size(100, 100), large },
            (moving = new Node { Place.Size(25, 25), small }),
        }, new() { ContentFolder = content.Path, Display = new Unseen() });
        large.Sprite = small.Sprite = Sprite.Load("Test/halves");
        using var kept = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        window.TakePicture();
        var held = PictureCache.Current.Bytes;

        // Only the small copy's rectangle is drawn again, so the large one is never rasterized in these frames.
        for (var draw = 0; draw < 2 * PictureCache.DrawsBeforeShedding; draw++)
        {
            // The copy shifts by one unit a frame and wraps after 50, so each frame has a change
            // to draw, far from the large picture at the middle.
            moving!.Rect.AnchoredPosition = new Vector2(200 + draw % 50, 300);
            window.Step();
            window.App.DrawChanges(kept.Canvas);
            Assert.Equal(held, PictureCache.Current.Bytes);
        }
    }

    /// <summary>
    /// A decoding makes room within the bound for its picture and for what its decoder holds while it works, before it
    /// starts; a picture that the last draw showed stays, unless it was the old scene's.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void ADecodingMakesRoomBeforeItStarts(bool sceneChanged, bool hiddenForADraw, bool isLetGo)
    {
        image.Sprite = Sprite.Load("Test/red");
        host.TakePicture();
        var cache = PictureCache.Current;
        // The red picture holds 40,000 bytes. Adding 5,000 for pixels gives 45,000, which fits,
        // but the decoder's 10,000 brings it to 55,000, so room is needed only if working memory
        // is counted.
        cache.Budget = 50_000;
        if (hiddenForADraw)
        {
            // A draw without the image makes red no longer part of what the last draw showed,
            // which is what allows it to go.
            image.Enabled = false;
            host.TakePicture();
        }
        if (sceneChanged)
            cache.SceneChanged();

        // Its pixels alone would fit beside the red one's 40,000 bytes.
        cache.MakeRoom(5_000, working: 10_000);
        Assert.Equal(isLetGo ? 0 : 100 * 100 * 4, cache.Bytes);
        cache.Decoded(5_000);
    }

    [Fact]
    public void OnlyWhatIsWhollyHiddenIsLeftOut()
    {
        // The cover is a child of the image's node, so it is drawn over it. While opaque it hides
        // all of the red picture, which then must not even be decoded.
        var cover = image.Node.Add(new Node { Place.Size(Screen.Width, Screen.Height) }).Add(new Image(Blue));
        image.Sprite = Sprite.Load("Test/red");
        Assert.Equal((Blue, 0), (host.TakePicture().At(0, 0), PictureCache.Current.Bytes));

        cover.Alpha = 0.5f;
        Assert.Equal(0.5, host.TakePicture().At(0, 0).R, 0.01);
    }

    [Theory]
    [InlineData("Test/absent", "no picture")]
    [InlineData("Test/unbaked", "no picture")]
    [InlineData("../Art/Nowhere", "no picture")]
    [InlineData("Test/damaged", "is damaged")]
    public void ABadPictureLogsOneErrorAndShowsAPlaceholder(string name, string error)
    {
        host.AllowError(error);
        // The same bad name is loaded and drawn twice, so the single log entry checked below shows
        // that the error is not repeated.
        for (var i = 0; i < 2; i++)
        {
            image.Sprite = Sprite.Load(name);
            Assert.NotEqual(Color.Black, host.TakePicture().At(10, 10));
        }
        Assert.Single(host.Entries, entry => entry.Message.Contains(name));
    }

    public void Dispose()
    {
        // The host goes first, since it uses the folder that is deleted next.
        host.Dispose();
        content.Dispose();
    }

    /// <summary>
    /// Doing nothing is enough here: having a display at all is what makes the host behave as in a
    /// window, where drawing does not wait for every decoding.
    /// </summary>
    private sealed class Unseen : IDisplay
    {
        public void BeginFrame() { }

        public void Show(App app) { }
    }

    private void Bake(string name, Func<int, SKColor> column)
    {
        // The function is given each pixel's running index from 0 to 39,999, row after row. As a
        // row has 200 pixels, an even number, the index is odd or even just as the column is.
        using var bitmap = new SKBitmap(200, 200) { Pixels = [.. Enumerable.Range(0, 200 * 200).Select(column)] };
        using var pixels = bitmap.PeekPixels();
        // Lossless encoding keeps the colours exact, which the tests' equality checks rely on. If
        // encoding yields nothing, an empty file is written.
        using var data = pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 0));
        File.WriteAllBytes(content[$"Art/Test/{name}.webp"], data?.ToArray() ?? []);
    }
}
