/*
 * Checks the camera's ripple and snapshot effects and its camera groups by reading pixels of
 * rendered frames. The constructor puts one camera, with both effects, into the host's scene, and
 * the tests change that camera's background to tell frames apart. Snapshot requests are carried
 * out when the host steps, so the textures are looked at only afterwards, mostly through
 * ShowSideBySide. The ripple is also compared between its two renderers, and its shader values are
 * checked directly.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vostrel.MRV.Tests;

public sealed class CameraEffectTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Grey = Color.Hex(0x808080);

    private readonly Camera camera = new() { Background = Grey };
    private readonly SnapShotEffect snapshot = new();
    private readonly HeadlessHost host;

    /// <summary>
    /// The camera and snapshot are field initialisers, which run before this body, so the scene can
    /// take them in and the tests can keep hold of them.
    /// </summary>
    public CameraEffectTests() => host = HeadlessHost.Start(() => new Node { camera, new RippleEffect(), snapshot });

    private static RippleEffect Ripple => Assert.IsType<RippleEffect>(RippleEffect.Instance);

    [Fact]
    public void TheRippleSpreadsFromItsPointInScaledTimeAndEnds()
    {
        host.PixelScale = 0.25f;
        Assert.False(Ripple.Enabled);
        Ripple.Play(new Vector2(0.5f, 0.25f));
        host.Step(9);
        Time.Scale = 0;
        // With the time scale at zero these four seconds must not move the ring.
        host.Run(4);

        // After 0.15 s the ring is 60 of these pixels out, and its first crest 40.
        var picture = host.TakePicture();
        // The picture is 180 by 320 pixels and its rows count from the edge opposite to the
        // ripple's y, so the ripple starts at (90, (1 - 0.25) * 320) = (90, 240). The three points
        // lie 40 pixels from there.
        Assert.All([picture[130, 240], picture[90, 200], picture[90, 280]], crest => Assert.InRange(crest.R, 0.6, 1));
        Assert.InRange(picture[98, 240].R, 0, 0.49);
        // The first point is 70 pixels out, just beyond the ring's 60, and the second 160, so both
        // still show the plain background.
        Assert.Equal([Grey, Grey], [picture[160, 240], picture[90, 80]]);

        Time.Scale = 1;
        host.Run(2.8);
        Assert.True(Ripple.Enabled);
        // With the 0.15 seconds before the pause this makes 3.05 of scaled time; at 2.95 the
        // effect was still on.
        host.Run(0.1);
        Assert.False(Ripple.Enabled);
        Assert.Equal(new Vector4(0, 0, 1000, 0), Ripple.Material.GetVector("_Drop1"));
    }

    /// <summary>
    /// On the processor the game runs the ripple's program itself, as Skia's takes some 400 ms for a window: the pixels come
    /// out as Skia's do, in the rings and beyond them, within two steps of 255 for rounding.
    /// </summary>
    [Fact]
    public void TheProcessorDrawsTheRippleAsSkiaDoes()
    {
        var backdrop = PixelTexture.Create(48, 64, (x, y) => new Color(x / 47f, y / 63f, (x + y) % 5 / 4f));
        Scene.Add(new Node { new SpriteRenderer(new Sprite(backdrop)), Node.With(n => n.LocalScale = new Vector3(20, 20, 1)) });
        host.PixelScale = 0.25f;
        var beneath = host.TakePicture();
        Ripple.Play(new Vector2(0.4f, 0.3f));
        host.Step(20);
        var bySkia = host.TakePicture();
        var (width, height) = ((int)beneath.Width, (int)beneath.Height);

        var image = new uint[width * height];
        var drawn = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            // The array's rows run opposite to the picture's, so the same flip is needed when the
            // result is compared below.
            for (var x = 0; x < width; x++)
                image[y * width + x] = Bgra(beneath[x, height - 1 - y]);
        }
        // The arrays are pinned because the processor's program works on raw addresses, which the
        // garbage collector could otherwise make stale by moving them. The finally block releases
        // them even when the fill fails.
        GCHandle from = GCHandle.Alloc(image, GCHandleType.Pinned), to = GCHandle.Alloc(drawn, GCHandleType.Pinned);
        try
        {
            var pixels = new ShadedPixels(from.AddrOfPinnedObject(), 4 * width, width, height, to.AddrOfPinnedObject(), 4 * width,
                0, 0, 0, 0, width, height);
            Assert.True(RippleOnProcessor.Fill(Ripple.Material, pixels));
        }
        finally
        {
            from.Free();
            to.Free();
        }

        var moved = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (skia, own) = (Bgra(bySkia[x, height - 1 - y]), drawn[y * width + x]);
                // Counts pixels that the ripple visibly changed, so that the comparison can't pass
                // on a picture without rings. At 180 by 320 at least 11,520 must have changed.
                moved += Steps(skia, image[y * width + x]) > 8 ? 1 : 0;
                Assert.InRange(Steps(skia, own), 0, 2);
            }
        }
        // The rings have spread over much of the picture by now.
        Assert.InRange(moved, width * height / 5, width * height);
    }

    /// <summary>
    /// Puts blue in the lowest byte and alpha in the highest, so opaque red becomes 0xFFFF0000.
    /// </summary>
    private static uint Bgra(Color colour) =>
        Byte(colour.A) << 24 | Byte(colour.R) << 16 | Byte(colour.G) << 8 | Byte(colour.B);

    /// <summary>
    /// Expects a channel from 0 to 1; a larger one would spill into the next channel's bits in
    /// Bgra.
    /// </summary>
    private static uint Byte(float channel) => (uint)Math.Round(channel * 255);

    /// <summary>
    /// Takes the largest difference of the four channels, not their sum. The bytes become signed
    /// before the subtraction, which would otherwise wrap around when b's is larger.
    /// </summary>
    private static int Steps(uint a, uint b) =>
        Enumerable.Range(0, 4).Max(channel => Math.Abs((int)(a >> (8 * channel) & 0xFF) - (int)(b >> (8 * channel) & 0xFF)));

    [Fact]
    public void TheShaderIsToldTheCamerasAspect()
    {
        // The viewport is 720 by 360 pixels, an aspect of 2. The ripple's x is scaled by it, 0.5 *
        // 2 = 1, and the third value of the drop is its age, one step of 0.0625 seconds.
        camera.Viewport = new Rect(0, 0, 1, 360 / 1280f);
        Ripple.Play(new Vector2(0.5f, 0.25f));
        host.StepBy(0.0625);
        Assert.Equal(new Vector4(1, 0.25f, 0.0625f, 0), Ripple.Material.GetVector("_Drop1"));
        Assert.Equal(new Vector4(2, 1, 0.8f, 0), Ripple.Material.GetVector("_Params1"));
        Assert.Equal(new Vector4(1, 0.5f, 0.5f, 0.7f), Ripple.Material.GetVector("_Params2"));
    }

    [Fact]
    public void ASecondSnapshotIsTakenWhileTheScreenShowsTheFirst()
    {
        RenderTexture overtaken = new(), before = new(), after = new();
        camera.Background = Red;
        snapshot.TakeSnapShot(overtaken);
        snapshot.TakeSnapShot(before);
        host.Step();
        // Two requests in one frame leave only the later one, so the first texture stays without a
        // picture.
        Assert.False(snapshot.Enabled || overtaken.HasPicture);

        camera.Background = Green;
        snapshot.TakeSnapShotWithReplacement(after, before);
        host.Step();
        // The screen still shows the red frame although the camera now draws green, and the green
        // goes into the new texture unseen.
        Assert.Equal(Red, host.TakePicture()[360, 640]);

        var picture = ShowSideBySide(before, after, apart: 200);
        Assert.Equal([Red, Grey, Green], [picture[260, 640], picture[360, 640], picture[460, 640]]);
    }

    [Fact]
    public void AKeptFrameShownAgainLeavesTheWindowAloneAndKeepsWhatWasDrawnBeforeTheOverlay()
    {
        RenderTexture before = new(), after = new();
        var blue = new Color(0, 0, 1);
        Scene.Add(new Node
        {
            new Canvas(), new Node { Place.Center(0, 0, 100, 100), new RawImage(PixelTexture.Create(1, 1, (_, _) => blue)) },
        });
        camera.Background = Red;
        snapshot.TakeSnapShot(before);
        host.Step();
        host.TakePicture();

        camera.Background = Green;
        snapshot.ShowInstead(before);
        host.Step();
        Assert.False(host.App.PictureChanged());

        // The next frame is kept unseen, and made ready in a frame that has nothing new to show.
        snapshot.TakeSnapShotWithReplacement(after, before);
        host.Step();
        Assert.False(host.App.PictureChanged());
        using (var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight)))
        {
            Assert.True(host.App.DrawAhead(surface.Canvas));
            // The work ahead is there to be done once, so a second call finds nothing left.
            Assert.False(host.App.DrawAhead(surface.Canvas));
        }

        var picture = ShowSideBySide(before, after, apart: 400);
        // Each texture is sampled at its centre, where the blue square would be had the overlay
        // been kept with it. The square itself still shows at the screen's centre.
        Assert.Equal([Red, blue, Green, Grey], [picture[160, 640], picture[360, 640], picture[560, 640], picture[100, 100]]);
    }

    [Fact]
    public void CameraGroupsAreSwitchedAndFramedByName()
    {
        Scene.Add(new Node
        {
            new Node { new Camera { Background = Red, Depth = 2 }.As(out var inset) },
            new CameraGroupManager(new CameraGroupManager.CameraGroupItem("Inset", inset, InitEnable: false)).As(out var groups),
        });
        groups.SetCameraGroupActive("unknown", true);
        Assert.Equal(Grey, host.TakePicture()[10, 10]);

        groups.SetCameraGroupActive("Inset", true);
        groups.SetCameraGroupViewPortOffset("Inset", new Rect(0, 0, 0.5f, 0.5f));
        var picture = host.TakePicture();
        // The inset fills 360 by 640 pixels from the origin, so x = 350 is inside it and 370
        // outside.
        Assert.Equal([Red, Grey], [picture[350, 630], picture[370, 630]]);
    }

    public void Dispose() => host.Dispose();

    /// <summary>The screen with two textures shown side by side on grey, their centres this far apart.</summary>
    private PixelTexture ShowSideBySide(Texture left, Texture right, float apart)
    {
        // The grey background and the added canvas stay in the scene, so this belongs at the end
        // of a test.
        camera.Background = Grey;
        Scene.Add(new Node
        {
            new Canvas(),
            new Node { Place.Center(-apart / 2, 0, 100, 100), new RawImage(left) },
            new Node { Place.Center(apart / 2, 0, 100, 100), new RawImage(right) },
        });
        host.Step();
        return host.TakePicture();
    }
}
