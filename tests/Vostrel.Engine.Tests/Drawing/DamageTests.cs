using System.Runtime.CompilerServices;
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
            AssertDrawnAsWhole(host, kept, drawnWhole, frame, changes);
        }
        Assert.InRange(partial, 30, 100);
    }
    /// <summary>
    /// A panel stretched from its slices, which no layer has room for, is kept drawn by itself. A square over it moves only
    /// now and then, so that most frames draw only what moves elsewhere: the panel must still be drawn once, not again each
    /// time that the square moves.
    /// </summary>
    [Fact]
    public void AStrokeKeptByItselfIsDrawnOnceWhileItIsShownAsItIs()
    {
        var checks = PixelTexture.Create(60, 60, (x, y) => (x / 3 + y / 3) % 2 == 0 ? Red : Blue);
        var counted = new CountedTexture(checks);
        var moving = new List<Node>();
        // Two pictures nearly as large as the screen take the layers' room; squares moving between them part the runs.
        using var host = OnCanvas(() => new Node().AddRange(
        [
            .. Stretched(checks, 0, moving), .. Stretched(checks, 100, moving),
            new Node { Place.Center(0, 0, 400, 600), new Image(new Sprite(counted) { Border = new(9, 9, 9, 9) }) },
            new Node { Place.Center(0, 0, 20, 20), new Image(Square(Green)) }.As(out var over),
            Node.With(_ => moving.Add(over)),
        ]));
        using var kept = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888));

        var drawnAfterwards = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            foreach (var square in moving.SkipLast(1))
                square.LocalPosition += new Vector3(0, frame % 2 == 0 ? 3 : -3, 0);
            if (frame >= 40 && frame % 4 == 0)
                moving[^1].LocalPosition += new Vector3(frame % 8 == 0 ? 3 : -3, 0, 0);
            host.Step();
            var before = counted.Rasterized;
            host.App.DrawChanges(kept.Canvas);
            drawnAfterwards += frame > 60 ? counted.Rasterized - before : 0;
        }
        Assert.Equal(0, drawnAfterwards);
    }

    /// <summary>
    /// A round picture that turns slowly over a checked one that stands still is drawn again only within its round middle,
    /// well inside the corners of its square, and it is shown every third frame, as what shows of it steps by under two
    /// pixels; a square one turned as fast moves its corners too far for that, and is shown every other frame. Both give
    /// the picture of drawing everything.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 300)]
    [InlineData(false, 2, 430)]
    public void ATurningPictureIsDrawnAgainWhereWhatShowsOfItReaches(bool isRound, int shownEvery, int widest)
    {
        var checks = PixelTexture.Create(60, 60, (x, y) => (x / 3 + y / 3) % 2 == 0 ? Red : Blue);
        var picture = PixelTexture.Create(300, 300, (x, y) =>
            !isRound || Vector2.Distance(new(x + 0.5f, y + 0.5f), new(150)) < 140 ? new Color(1, 0.6f, 0, 0.8f) : default);
        Node turning = null!;
        using var host = OnCanvas(() => new Node
        {
            new Node { Place.Center(0, 0, Screen.Width, Screen.Height), new Image(new Sprite(checks)) },
            new Node { Place.Center(0, 0, 300, 300), new Image(new Sprite(picture)) }.As(out var node),
            Node.With(_ => (turning = node).LocalAngles = new(0, 0, 45)),
        });
        var size = new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight, SKColorType.Bgra8888);
        using SKSurface kept = SKSurface.Create(size), drawnWhole = SKSurface.Create(size);

        var reached = 0;
        var shown = DrawShownFrames(host, kept, drawnWhole, frames: 120, warmUp: 60,
            // A third of a degree a frame: the round middle moves some 0.8 pixels, the square's corners some 1.2.
            move: _ => turning.LocalAngles += new Vector3(0, 0, 0.3f),
            check: changes => reached = Math.Max(reached, changes.Aggregate(SKRectI.Union).Width));
        Assert.InRange(shown, 60 / shownEvery - 1, 60 / shownEvery + 1);
        Assert.InRange(reached, widest - 20, widest);
    }

    /// <summary>
    /// A window may draw on one canvas for a while and then on another, as after a resize: a canvas other than the one
    /// drawn last is drawn whole, whatever it held, and the next frames on it draw only what changed.
    /// </summary>
    [Fact]
    public void ACanvasOtherThanTheOneDrawnLastIsDrawnWhole()
    {
        var checks = PixelTexture.Create(60, 60, (x, y) => (x / 3 + y / 3) % 2 == 0 ? Red : Blue);
        Node moving = null!;
        using var host = OnCanvas(() => new Node
        {
            new Node { Place.Center(0, 0, 500, 800), new Image(new Sprite(checks)), Node.With(n => n.LocalAngles = new(0, 0, 7)) },
            new Node { Place.Center(-200, -300, 40, 40), new Image(Square(Green)) }.As(out var square),
            Node.With(_ => moving = square),
        });
        var size = new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight, SKColorType.Bgra8888);
        using SKSurface first = SKSurface.Create(size), second = SKSurface.Create(size), drawnWhole = SKSurface.Create(size);

        // Each stint's canvas holds some older picture, or none, when the stint begins.
        SKSurface[] stints = [first, second, first, second];
        for (var frame = 0; frame < 4 * 40; frame++)
        {
            var canvas = stints[frame / 40];
            if (frame % 40 == 0)
                canvas.Canvas.Clear(SKColors.Magenta);
            moving.LocalPosition += new Vector3(3.1f, 4.3f, 0);
            host.Step();
            if (!host.App.PictureChanged())
                continue;
            var changes = host.App.DrawChanges(canvas.Canvas);
            var isWhole = changes.Count == 1 && changes[0] == new SKRectI(0, 0, Screen.PixelWidth, Screen.PixelHeight);
            Assert.Equal(frame % 40 == 0, isWhole);
            AssertDrawnAsWhole(host, canvas, drawnWhole, frame, changes);
        }
    }

    /// <summary>
    /// Small glints that come, swell and go in their places are told apart only by their order in the system: the frames
    /// of them alone are calm, and shown every third one. The two between are not even painted.
    /// </summary>
    [Fact]
    public void GlintsThatComeAndGoAreShownEveryThirdFrame()
    {
        var counted = new CountedImage(Square(Red));
        using var host = OnCanvas(() => new Node
        {
            new ParticleSystem(Square(Green))
            {
                Loop = true, Prewarm = true, Rate = 40, Lifetime = (0.3f, 0.6f), Area = new(400, 400), Size = (20, 40),
                Spin = (-25, 25), SizeOverLife = Curve.Between(0.3f, 1),
            },
            new Node { Place.Center(300, 500, 40, 40), counted },
        });
        using var kept = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight, SKColorType.Bgra8888));
        var (shown, paintedBefore) = (0, 0);
        for (var frame = 0; frame < 150; frame++)
        {
            paintedBefore = frame == 60 ? counted.Painted : paintedBefore;
            host.Step();
            if (!host.App.PictureChanged())
                continue;
            shown += frame >= 60 ? 1 : 0;
            host.App.DrawChanges(kept.Canvas);
        }
        Assert.InRange(shown, 29, 31);
        Assert.InRange(counted.Painted - paintedBefore, 29, 32);
    }

    /// <summary>
    /// A step records its frame; asking whether the picture changed, however often, paints nothing and gives one answer,
    /// until the frame is drawn. A square that turns slowly has frames that wait for the next, which asking again must not
    /// paint after all.
    /// </summary>
    [Fact]
    public void AskingWhetherThePictureChangedChangesNothing()
    {
        var counted = new CountedImage(Square(Red));
        using var host = OnCanvas(() => new Node { Place.Center(0, 0, 100, 100), counted });
        using var kept = WindowSized();
        var waited = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            counted.Node.LocalAngles += new Vector3(0, 0, 0.3f);
            host.Step();
            var painted = counted.Painted;
            bool[] answers = [host.App.PictureChanged(), host.App.PictureChanged(), host.App.PictureChanged()];
            Assert.Equal(painted, counted.Painted);
            Assert.All(answers, answer => Assert.Equal(answers[0], answer));
            if (answers[0])
                host.App.DrawChanges(kept.Canvas);
            Assert.False(host.App.PictureChanged());
            waited += frame >= 30 && !answers[0] ? 1 : 0;
        }
        Assert.InRange(waited, 10, 20);
    }

    /// <summary>
    /// A window spends a frame that draws nothing on chores of its own only at rest: while a square turns slowly, not while
    /// another moves quickly, nor for a second after a tap. And drawing ahead says when it had nothing to do.
    /// </summary>
    [Fact]
    public void TheGameIsAtRestOnlyWhileSlowMotionGoesOnWithTheHandAway()
    {
        Node slow = null!, fast = null!;
        using var driver = Driver.OnCanvas(() => new Node
        {
            new Node { Place.Center(-200, 0, 100, 100), new Image(Square(Red)) }.As(out var turning),
            new Node { Place.Center(200, 0, 100, 100), new Image(Square(Blue)) }.As(out var moving),
            Node.With(_ => (slow, fast) = (turning, moving)),
        });
        using var canvas = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight, SKColorType.Bgra8888));
        var app = driver.Host.App;

        Assert.True(AtRestAfter(30, speed: 0));
        Assert.False(AtRestAfter(5, speed: 20));
        Assert.True(AtRestAfter(10, speed: 0));
        driver.Tap(new Vector2(-200, -400));
        Assert.False(AtRestAfter(30, speed: 0));
        Assert.True(AtRestAfter(40, speed: 0));
        Assert.False(app.DrawAhead(canvas.Canvas));

        // At each frame the slow square turns a third of a degree, and the other moves so many units.
        bool AtRestAfter(int frames, float speed)
        {
            var isAtRest = true;
            for (var frame = 0; frame < frames; frame++)
            {
                slow.LocalAngles += new Vector3(0, 0, 0.3f);
                fast.LocalPosition += new Vector3(0, speed, 0);
                driver.Step();
                if (app.PictureChanged())
                    app.DrawChanges(canvas.Canvas);
                isAtRest = app.IsAtRest;
            }
            return isAtRest;
        }
    }

    /// <summary>
    /// A panel whose middle lets nothing through stands over a square that moves beneath it, another that moves under its
    /// edge, a large one beneath it all that reaches past it on every side, and under a fourth that moves over it. Only
    /// what shows of them is drawn again: not the square beneath the middle, of the one under the edge only the part
    /// outside the middle, and of the large one only the ring about the middle. The picture is that of drawing all.
    /// </summary>
    [Fact]
    public void ChangesThatAnUnchangedStrokeHidesAreNotDrawnAgain()
    {
        var checks = PixelTexture.Create(60, 60, (x, y) => (x / 3 + y / 3) % 2 == 0 ? Red : Blue);
        // Clear corners and a see-through rim six pixels wide, inside the border of the slices.
        var panel = PixelTexture.Create(60, 60, (x, y) =>
            Math.Min(Math.Min(x, 59 - x), Math.Min(y, 59 - y)) is var edge && edge < 2 ? default : edge < 6 ? new Color(1, 1, 0, 0.5f) : Yellow);
        var moving = new List<(Node Node, Vector3 Step)>();
        Node Moving(float x, float y, Vector3 step, float size = 40, Color? color = null) =>
            new Node { Place.Center(x, y, size, size), new Image(Square(color ?? Green)) }.As(out var node)
                .AddRange(Node.With(_ => moving.Add((node, step))));
        using var host = OnCanvas(() => new Node
        {
            new Node { Place.Center(0, 0, Screen.Width, Screen.Height), new Image(new Sprite(checks)) },
            Moving(0, 0, new Vector3(3, 3, 0), size: 640, color: Blue),
            Moving(0, 0, new Vector3(3, 0, 0)),
            Moving(-200, 100, new Vector3(0, 3, 0)),
            new Node { Place.Center(0, 0, 400, 600), new Image(new Sprite(panel) { Border = new(12, 12, 12, 12) }) },
            Moving(0, -220, new Vector3(3, 0, 0)),
        });
        var size = new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight, SKColorType.Bgra8888);
        using SKSurface kept = SKSurface.Create(size), drawnWhole = SKSurface.Create(size);
        var scale = (float)Screen.PixelWidth / Screen.Width;
        SKRectI Pixels(float left, float bottom, float right, float top) => SKRectI.Round(new SKRect(
            (left + Screen.Width / 2f) * scale, (Screen.Height / 2f - top) * scale, (right + Screen.Width / 2f) * scale, (Screen.Height / 2f - bottom) * scale));
        // Where the square beneath the middle goes, the rows where the one under the edge goes, and the middle's columns.
        var beneath = Pixels(-150, -100, 150, 250);
        var underEdge = Pixels(-400, 60, 400, 140);
        var (middleStarts, middleEnds) = (Pixels(-185, 0, 0, 0).Left, Pixels(0, 0, 185, 0).Right);

        var drawn = DrawShownFrames(host, kept, drawnWhole, frames: 100, warmUp: 40,
            move: frame =>
            {
                foreach (var (node, step) in moving)
                    node.LocalPosition += frame < 40 ? Vector3.Zero : frame % 20 < 10 ? step : -step;
            },
            check: changes =>
            {
                Assert.DoesNotContain(changes, change => change.IntersectsWith(beneath));
                Assert.DoesNotContain(changes, change => change.IntersectsWith(underEdge) && change.Left < middleEnds && change.Right > middleStarts);
            });
        Assert.InRange(drawn, 30, 60);
    }

    /// <summary>
    /// A turned light, which comes out otherwise where a clip cuts it and which no layer may hold, as it adds its light,
    /// stands still under a square that moves across its edge: only the square's rectangles are drawn again, whatever
    /// draws them, and the picture is that of drawing all.
    /// </summary>
    [Fact]
    public void AStrokeThatACutWouldChangeDoesNotGrowTheDamage()
    {
        var moving = new StrongBox<Node>();
        using var host = OnCanvas(() => new Node
        {
            new Node { Place.Center(0, 0, Screen.Width, Screen.Height), new Image(new Sprite(Checks())) },
            new Node { Place.Center(0, 0, 300, 300), new Image(Red) { Blend = Blend.Additive }, Node.With(n => n.LocalAngles = new(0, 0, 20)) },
            new Node { Place.Center(-150, 0, 30, 30), new Image(Square(Green)) }.As(out var square),
            Node.With(_ => moving.Value = square),
        });
        using SKSurface kept = WindowSized(), drawnWhole = WindowSized();
        var scale = (float)Screen.PixelWidth / Screen.Width;

        var drawn = DrawShownFrames(host, kept, drawnWhole, frames: 80, warmUp: 40,
            move: frame => moving.Value!.LocalPosition += frame < 40 ? Vector3.Zero : new Vector3(frame % 20 < 10 ? 3 : -3, 2, 0),
            // The light's own rectangle is some 380 by 380: the square's, old and new, are a small part of it.
            check: changes => Assert.InRange(changes.Sum(change => (long)change.Width * change.Height), 1, (long)(60 * 60 * scale * scale)));
        Assert.InRange(drawn, 30, 40);
    }

    /// <summary>
    /// A lantern, a round body on a long thin string, swings over a checked backdrop: it is drawn again only where each
    /// band of its rows shows something, the string's narrow strip and the body's box, not over its whole rectangle.
    /// </summary>
    [Fact]
    public void AMovingPictureIsDrawnAgainWhereItsRowsShowSomething()
    {
        var lantern = PixelTexture.Create(100, 300, (x, y) =>
            Vector2.Distance(new(x + 0.5f, y + 0.5f), new(50, 50)) < 40 || y >= 100 && x is 49 or 50 ? Yellow : default);
        var swinging = new StrongBox<Node>();
        using var host = OverChecks(lantern, 100, 300, swinging);
        using SKSurface kept = WindowSized(), drawnWhole = WindowSized();
        var scale = (float)Screen.PixelWidth / Screen.Width;

        var drawn = DrawShownFrames(host, kept, drawnWhole, frames: 100, warmUp: 40,
            move: frame => swinging.Value!.LocalPosition += frame < 40 ? Vector3.Zero : new Vector3(frame % 20 < 10 ? 1.3f : -1.3f, 0, 0),
            // The whole rectangle, as it moves, would be some 105 by 304 pixels: the bands are under half of it.
            check: changes => Assert.InRange(
                changes.Sum(change => (long)change.Width * change.Height), 1, (long)(0.5f * 105 * 304 * scale * scale)));
        Assert.InRange(drawn, 20, 60);
    }

    [Theory]
    [InlineData("opaque to its corners", 0.01f, 0.01f, 0.98f, 0.98f)]
    [InlineData("a clear rim four pixels wide", 0.05f, 0.05f, 0.9f, 0.9f)]
    [InlineData("a disc 80 pixels across", 0.23f, 0.23f, 0.54f, 0.54f)]
    [InlineData("a clear middle", 0, 0, 0, 0)]
    public void APictureHidesWhatLiesBeneathWithinItsOpaqueMiddle(string what, float left, float bottom, float width, float height)
    {
        Func<int, int, Color> pixel = what switch
        {
            "a clear rim four pixels wide" => (x, y) => Math.Min(Math.Min(x, 99 - x), Math.Min(y, 99 - y)) < 4 ? default : Red,
            "a disc 80 pixels across" => (x, y) => Vector2.Distance(new(x + 0.5f, y + 0.5f), new(50)) < 40 ? Red : default,
            "a clear middle" => (x, y) => Vector2.Distance(new(x + 0.5f, y + 0.5f), new(50)) < 10 ? default : Red,
            _ => (_, _) => Red,
        };
        var opaque = PixelTexture.Create(100, 100, pixel).Opaque;
        var distance = Vector4.Distance(new(left, bottom, width, height), new(opaque.X, opaque.Y, opaque.Width, opaque.Height));
        Assert.True(distance < 0.03f, $"For {what}: {opaque}.");
    }

    /// <summary>
    /// A soft glow drifting slowly over a checked picture is held back until it moved three pixels, where a sharp disc that
    /// drifts as slowly is shown as soon as it moved one; both give the picture of drawing everything.
    /// </summary>
    [Theory]
    [InlineData(true, 6, 9)]
    [InlineData(false, 19, 21)]
    public void ASoftGlowIsShownLessOftenThanASharpPictureMovingAsSlowly(bool isSoft, int least, int most)
    {
        var picture = PixelTexture.Create(200, 200, (x, y) =>
        {
            var distance = Vector2.Distance(new(x + 0.5f, y + 0.5f), new(100));
            return new Color(1, 0.8f, 0.3f, isSoft ? Math.Max(0, 1 - distance / 95) : distance < 80 ? 1 : 0);
        });
        var drifting = new StrongBox<Node>();
        using var host = OverChecks(picture, 200, 200, drifting);
        using SKSurface kept = WindowSized(), drawnWhole = WindowSized();

        var step = 0.4f / ((float)Screen.PixelWidth / Screen.Width);
        var shown = DrawShownFrames(host, kept, drawnWhole, frames: 120, warmUp: 60,
            // Four tenths of a pixel a frame: a sharp picture is shown every third frame, as calm motion is.
            move: _ => drifting.Value!.LocalPosition += new Vector3(step, 0, 0), check: _ => { });
        Assert.InRange(shown, least, most);
    }

    [Theory]
    [InlineData("a glow fading over 50 pixels", 5f / 255, 6f / 255)]
    [InlineData("a disc with a sharp edge", float.PositiveInfinity, float.PositiveInfinity)]
    [InlineData("a soft picture cut off at its edges", float.PositiveInfinity, float.PositiveInfinity)]
    [InlineData("a clear picture", 0, 0)]
    public void APictureIsAsSteepAsItsSharpestStep(string what, float least, float most)
    {
        Func<int, int, Color> pixel = what switch
        {
            "a glow fading over 50 pixels" => (x, y) => Red with { A = Math.Max(0, 1 - Vector2.Distance(new(x, y), new(50)) / 50) },
            "a disc with a sharp edge" => (x, y) => Vector2.Distance(new(x + 0.5f, y + 0.5f), new(50)) < 40 ? Red : default,
            "a soft picture cut off at its edges" => (x, y) => Red with { A = 0.3f + 0.002f * x },
            _ => (_, _) => default,
        };
        Assert.InRange(PixelTexture.Create(100, 100, pixel).Steepness, least, most);
    }

    [Theory]
    [InlineData("a disc 80 pixels across in a picture 100 across", 0.82f, 0.87f)]
    [InlineData("a picture filled to its corners", 1.42f, 1.44f)]
    [InlineData("a clear picture", 0, 0)]
    public void APictureReachesAsFarAsItsPixelsThatAreNotClear(string what, float least, float most)
    {
        Func<int, int, Color> pixel = what.StartsWith("a disc", StringComparison.Ordinal)
            ? (x, y) => Vector2.Distance(new(x + 0.5f, y + 0.5f), new(50)) < 40 ? Red : default
            : what.StartsWith("a clear", StringComparison.Ordinal) ? (_, _) => default : (_, _) => Red;
        Assert.InRange(PixelTexture.Create(100, 100, pixel).Reach, least, most);
    }

    /// <summary>A picture of that size in the middle of a checked backdrop, held in <paramref name="holder"/> once it runs.</summary>
    private static HeadlessHost OverChecks(PixelTexture picture, float width, float height, StrongBox<Node> holder)
    {
        var checks = PixelTexture.Create(60, 60, (x, y) => (x / 3 + y / 3) % 2 == 0 ? Red : Blue);
        return OnCanvas(() => new Node
        {
            new Node { Place.Center(0, 0, Screen.Width, Screen.Height), new Image(new Sprite(checks)) },
            new Node { Place.Center(0, 0, width, height), new Image(new Sprite(picture)) }.As(out var node),
            Node.With(_ => holder.Value = node),
        });
    }

    private static PixelTexture Checks() => PixelTexture.Create(60, 60, (x, y) => (x / 3 + y / 3) % 2 == 0 ? Red : Blue);

    private static SKSurface WindowSized() => SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight, SKColorType.Bgra8888));

    /// <summary>
    /// Runs so many frames, each after moving what it moves, and draws those that changed into <paramref name="kept"/> in
    /// part. Each shown from the warm-up on is checked for what was drawn and found the same as drawing it whole. Gives how
    /// many were.
    /// </summary>
    private static int DrawShownFrames(HeadlessHost host, SKSurface kept, SKSurface drawnWhole, int frames, int warmUp,
        Action<int> move, Action<IReadOnlyList<SKRectI>> check)
    {
        var shown = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            move(frame);
            host.Step();
            if (!host.App.PictureChanged())
                continue;
            var changes = host.App.DrawChanges(kept.Canvas);
            if (frame < warmUp)
                continue;
            shown++;
            check(changes);
            AssertDrawnAsWhole(host, kept, drawnWhole, frame, changes);
        }
        return shown;
    }

    /// <summary>Draws the frame whole beside the one drawn in part, and finds them the same.</summary>
    private static void AssertDrawnAsWhole(HeadlessHost host, SKSurface drawn, SKSurface drawnWhole, int frame, IReadOnlyList<SKRectI> changes)
    {
        host.App.Draw(drawnWhole.Canvas);
        var difference = PictureDifference.Between(drawn, drawnWhole, Tolerance);
        Assert.True(difference.Channels == 0, $"In frame {frame}, drawn in {string.Join(' ', changes)}: {difference}.");
    }

    private static INodePart[] Stretched(Texture texture, float y, List<Node> moving) =>
    [
        new Node { Place.Center(0, 0, Screen.Width - 20, Screen.Height - 20), new Image(new Sprite(texture)) },
        new Node { Place.Center(-300, y, 20, 20), new Image(Square(Green)) }.As(out var square),
        Node.With(_ => moving.Add(square)),
    ];

    /// <summary>Counts the times that the frame is painted, as each painting paints it.</summary>
    private sealed class CountedImage(Sprite sprite) : Image(sprite)
    {
        public int Painted { get; private set; }

        protected internal override void Paint(Painter painter)
        {
            Painted++;
            base.Paint(painter);
        }
    }

    /// <summary>Counts the times that its pixels are asked for, as each draw of it asks.</summary>
    private sealed class CountedTexture(Texture inner) : Texture(inner.Size)
    {
        public int Rasterized { get; private set; }

        internal override Raster Rasterize(Rasterizer rasterizer, float magnification)
        {
            Rasterized++;
            return inner.Rasterize(rasterizer, magnification);
        }
    }
}
