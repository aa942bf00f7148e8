/*
 * Checks TriangleBlit.TryDraw, which draws textured and coloured triangles, against Skia's
 * DrawVertices and against itself drawn in pieces, shared among cores or one triangle at a time.
 * Sheet builds the grid mesh that nearly all tests use, Draw hands it to TryDraw and BySkia draws
 * the same mesh as the reference. Pixels near the mesh's rim may rightly differ, so Outline,
 * Distance and IsInside find which ones to compare. The random test puts both pictures in guarded
 * memory as well, so that reads and writes past their edges show.
 */
using SkiaSharp;
using static Vostrel.Engine.Tests.Swatches;

namespace Vostrel.Engine.Tests;

public class TriangleBlitTests
{
    // Inside, both blend the same bilinear samples times colours worked out a little differently: a few steps at most.
    private const int InteriorTolerance = 3;

    /// <summary>
    /// These count cells, not corners: the mesh has 6 by 5 corners, 30 in all, and 40 triangles.
    /// Sheet and Outline both number the corners row by row, so a change to the layout must be made
    /// in both.
    /// </summary>
    private const int Columns = 5, Rows = 4;

    /// <summary>
    /// A sheet bent out of true as a turning page is, its corners shaded, comes out as Skia draws it, also with a picture
    /// one pixel tall, as the page's shadow is.
    /// </summary>
    [Theory]
    [InlineData(1f, 0xFFFFFFFF, 56)]
    [InlineData(0.7f, 0xC0FFA060, 56)]
    [InlineData(1.6f, 0xFFFFFFFF, 56)]
    [InlineData(1.3f, 0xE0FFFFFF, 1)]
    public void DrawsThePixelsSkiaDraws(float scale, uint argb, int pictureHeight)
    {
        using var source = Picture(pictureHeight);
        var (points, uvs, colors, indices) = Sheet(scale, bend: 6);
        var tint = new SKColor(argb);
        using SKBitmap skia = Background(), ours = Background();
        using (var pixels = source.PeekPixels())
            BySkia(skia, new SKRectI(0, 0, 90, 100), pixels, points, uvs, colors, indices, tint);
        Assert.True(Draw(ours, new SKRectI(0, 0, 90, 100), source, points, uvs, colors, indices, tint));

        // The rim is taken from the corners as placed, so it follows the bend. Pixels well outside
        // it are compared too, where both bitmaps should still show the background.
        var outline = Outline(points);
        for (var y = 0; y < 100; y++)
            for (var x = 0; x < 90; x++)
            {
                // Where the sheet's rim crosses a pixel, its centre may fall on either side of it for either.
                if (Distance(outline, new Vector2(x + 0.5f, y + 0.5f)) < 1)
                    continue;
                var (expected, actual) = (skia.GetPixel(x, y), ours.GetPixel(x, y));
                Assert.True(Difference(expected, actual) <= InteriorTolerance, $"At ({x}, {y}): Skia {expected}, ours {actual}.");
            }
    }

    /// <summary>
    /// Every pixel within a mesh is drawn once, however its triangles meet: see-through, twice would show. On a grid of
    /// whole pixels, the diagonals run through pixels' centres.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMeshHasNoSeamsAndDrawingItInPiecesGivesThePixelsOfDrawingItWhole(bool onWholePixels)
    {
        using var source = new SKBitmap(new SKImageInfo(8, 8, SKColorType.Bgra8888, SKAlphaType.Premul));
        source.Erase(SKColors.White);
        var (points, uvs, colors, indices) = Sheet(1.2f, bend: 11, onWholePixels);
        // One colour at all corners, over a plain white picture, makes each covered pixel the same
        // half-clear white. On a background channel of 30, one layer gives about 143 and two give
        // about 199, so a seam drawn twice stands out, as does a gap left at 30.
        Array.Fill(colors, SKColors.White.WithAlpha(128));
        using SKBitmap whole = Background(), pieces = Background(), once = Background();
        Assert.True(Draw(whole, new SKRectI(0, 0, 90, 100), source, points, uvs, colors, indices, SKColors.White));
        for (var top = 0; top < 100; top += 13)
            for (var left = 0; left < 90; left += 11)
            {
                // The last column of pieces is 2 pixels wide and the last row 9 tall, so the
                // pieces tile the target with no overlap; an overlap would blend some pixels
                // twice. Their edges cut through triangles, whose shading must not depend on the
                // clip.
                var clip = new SKRectI(left, top, Math.Min(left + 11, 90), Math.Min(top + 13, 100));
                Assert.True(Draw(pieces, clip, source, points, uvs, colors, indices, SKColors.White));
            }
        Assert.Equal(whole.Pixels, pieces.Pixels);

        // The reference is a single layer of the same white over the whole target, so it matches
        // the mesh only where a pixel was drawn exactly once.
        using (var canvas = new SKCanvas(once))
        using (var paint = new SKPaint { Color = SKColors.White.WithAlpha(128) })
            canvas.DrawRect(0, 0, 90, 100, paint);
        var outline = Outline(points);
        for (var y = 0; y < 100; y++)
            for (var x = 0; x < 90; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                // Distance alone does not tell inside from outside, and outside the mesh the
                // single layer would differ from the untouched background, hence both conditions.
                // The 1 allows for rounding only.
                if (Distance(outline, centre) >= 1 && IsInside(outline, centre))
                    Assert.True(Difference(once.GetPixel(x, y), whole.GetPixel(x, y)) <= 1, $"At ({x}, {y}).");
            }
    }

    [Fact]
    public void ALargeMeshSharedAmongTheCoresGivesThePixelsOfOneCore()
    {
        using var source = Picture();
        var (points, uvs, colors, indices) = Sheet(1.2f, bend: 11);
        // A sheet made for a 90 by 100 target would fill only a corner of this one, so it is
        // enlarged seven times to be worth sharing.
        points = Array.ConvertAll(points, point => new SKPoint(point.X * 7, point.Y * 7));
        AssertSharingChangesNoPixel(640, 720, (target, clip) =>
            Draw(target, clip, source, points, uvs, colors, indices, new SKColor(0xE0FFC0A0), mayShare: true));
    }

    /// <summary>A corner that no triangle has, however far off or undefined, changes nothing that is drawn.</summary>
    [Fact]
    public void ACornerThatNoTriangleHasIsNotLookedAt()
    {
        using var source = Picture();
        var (points, uvs, colors, indices) = Sheet(1.2f, bend: 6);
        using SKBitmap plain = Background(), spare = Background();
        var clip = new SKRectI(0, 0, 90, 100);
        Assert.True(Draw(plain, clip, source, points, uvs, colors, indices, SKColors.White));
        // The indices run from 0 to 29, so the added corner 30 is never used. Its undefined x and
        // huge y would spoil bounds worked out over all corners instead of those the triangles
        // name. The other two lists grow along with it to keep one entry per corner.
        Assert.True(Draw(spare, clip, source, [.. points, new SKPoint(float.NaN, 1e9f)], [.. uvs, default], [.. colors, default],
            indices, SKColors.White));
        Assert.Equal(plain.Pixels, spare.Pixels);
    }

    /// <summary>Two triangles side by side are drawn together, but where one folds back over the other, both show.</summary>
    [Fact]
    public void ATriangleFoldedOverItsNeighbourIsLaidOverIt()
    {
        using var source = new SKBitmap(new SKImageInfo(8, 8, SKColorType.Bgra8888, SKAlphaType.Premul));
        source.Erase(SKColors.White);
        // Both triangles have the edge from corner 0 to corner 1, and corners 2 and 3 lie on the
        // same side of it, so the triangles overlap instead of forming a quadrilateral.
        SKPoint[] points = [new(10.3f, 10.2f), new(80.1f, 20.4f), new(30.6f, 90.3f), new(60.2f, 70.7f)];
        SKPoint[] uvs = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
        var colors = Enumerable.Repeat(SKColors.White.WithAlpha(100), 4).ToArray();
        using SKBitmap ours = Background(), twice = Background();
        Assert.True(Draw(ours, new SKRectI(0, 0, 90, 100), source, points, uvs, colors, [0, 1, 2, 0, 1, 3], SKColors.White));
        // Separate calls in the same order, corner 2 and then corner 3, give the two layers that
        // the single call must match to the bit.
        foreach (ushort last in (ushort[])[2, 3])
            Assert.True(Draw(twice, new SKRectI(0, 0, 90, 100), source, points, uvs, colors, [0, 1, last], SKColors.White));
        Assert.Equal(twice.Pixels, ours.Pixels);
    }

    /// <summary>A picture with smaller versions of itself, sampled sparser than a pixel apart, is left to Skia, as are odd formats.</summary>
    [Fact]
    public void WhatItCannotDrawAsSkiaWouldIsLeftToSkia()
    {
        using var source = Picture();
        using var target = Background();
        var before = target.Pixels;
        // At half scale the 44 by 56 picture is squeezed into 30 by 35 pixels, about 1.5 of its
        // pixels to each one drawn, which is what makes smaller versions matter.
        var (points, uvs, colors, indices) = Sheet(0.5f, bend: 0);
        var clip = new SKRectI(0, 0, 90, 100);
        Assert.False(TriangleBlit.TryDraw(target.PeekPixels(), clip, source.PeekPixels(), hasSmallerVersions: true,
            Corners(points), uvs, colors, indices, Vector4.One));
        using var odd = new SKBitmap(new SKImageInfo(20, 20, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.False(TriangleBlit.TryDraw(target.PeekPixels(), clip, odd.PeekPixels(), false, Corners(points), uvs, colors, indices,
            Vector4.One));
        // Index 200 is beyond the 30 corners, so it must be refused instead of read.
        Assert.False(TriangleBlit.TryDraw(target.PeekPixels(), clip, source.PeekPixels(), false, Corners(points), uvs, colors,
            [0, 1, 200], Vector4.One));
        // A refusal has to come before the first pixel is written, because Skia is then to draw
        // the whole mesh on the same target.
        Assert.Equal(before, target.Pixels);
    }

    /// <summary>
    /// Thousands of random sheets, turned, scaled, bowed, tinted and placed partly off random targets, with pictures one
    /// pixel tall among them, within random clips that often reach past the target: each comes out as Skia draws it inside
    /// the clip, leaves every pixel outside it as it was, and neither writes nor reads a pixel beyond the target or the
    /// picture, whose guards would show it.
    /// </summary>
    [Fact]
    public void RandomMeshesStayWithinTheirTargetAndPictureAndComeOutAsSkiaDraws()
    {
        // The fixed seed gives the same draws in each run, so the draw number in a failure message
        // can be found again. Adding, removing or reordering a call on it changes all the draws
        // that follow.
        var random = new Random(54);
        for (var draw = 0; draw < 1500; draw++)
        {
            var (scale, bend, degrees) = (0.4f + 1.4f * random.NextSingle(), 8 * random.NextSingle(), 360 * random.NextSingle());
            var (targetWidth, targetHeight) = (random.Next(1, 101), random.Next(1, 101));
            // The sheet turns about (45, 50), the middle it is built around, and is then shifted
            // by -50 to 30 each way, which often leaves it partly or wholly off the target.
            var place = Matrix3x2.CreateRotation(degrees * MathF.PI / 180, new Vector2(45, 50))
                * Matrix3x2.CreateTranslation(random.Next(-50, 30) + random.NextSingle(), random.Next(-50, 30) + random.NextSingle());
            var (sheet, uvs, colors, indices) = Sheet(scale, bend);
            // The var pattern only gives the transformed point a name within the expression; it
            // matches any value, so the default is never taken.
            var points = Array.ConvertAll(sheet, point => Vector2.Transform(new Vector2(point.X, point.Y), place) is var at ? new SKPoint(at.X, at.Y) : default);
            for (var i = 0; i < colors.Length; i++)
                colors[i] = new SKColor((uint)random.Next() | (uint)random.Next(256) << 24);
            // The shift is done before the OR, and the random low part can itself set bits of the
            // alpha. It can only add them, so alpha stays at least 40: 0x28 with 0x12 gives 0x3A,
            // which is 58. A third of the draws have no tint.
            var tint = random.Next(3) == 0 ? SKColors.White : new SKColor((uint)random.Next() | (uint)random.Next(40, 256) << 24);
            // About a quarter of the pictures are one pixel tall, where sampling has no second row
            // to blend with.
            var (width, height) = (random.Next(2, 41), random.Next(4) == 0 ? 1 : random.Next(1, 41));
            var clip = Guarded.Clip(random, targetWidth, targetHeight);
            var said = $"Draw {draw}: a sheet at {scale:0.00}× bowed {bend:0.0} turned {degrees:0.0}° of a {width}×{height} picture onto {targetWidth}×{targetHeight} within {clip}, tint {tint}";

            using var source = new Guarded(width, height, Guarded.Blocks(random));
            using var target = new Guarded(targetWidth, targetHeight, Guarded.Backdrop);
            using var sourcePixels = source.Pixmap;
            using var targetPixels = target.Pixmap;
            Assert.True(TriangleBlit.TryDraw(targetPixels, clip, sourcePixels, hasSmallerVersions: false, Corners(points), uvs, colors, indices,
                new Vector4(tint.Red, tint.Green, tint.Blue, tint.Alpha) / 255), said);
            // The guards are looked at before any pixel is compared, so a stray write is reported
            // as such.
            Guarded.AssertIntact(said, source, target);

            using var skia = Guarded.Bitmap(targetWidth, targetHeight, Guarded.Backdrop);
            BySkia(skia, clip, sourcePixels, points, uvs, colors, indices, tint);
            var (expected, actual) = (Guarded.PixelsOf(skia), target.Pixels());
            var outline = Outline(points);
            for (var y = 0; y < targetHeight; y++)
                for (var x = 0; x < targetWidth; x++)
                {
                    // Both arrays hold the target's pixels row after row without padding, so row
                    // 2, column 3 of a target 50 wide is at 103.
                    var at = y * targetWidth + x;
                    // Outside the clip the backdrop must be exactly as it was, near the rim too;
                    // the tolerance and the skipped rim apply only inside it.
                    if (!clip.Contains(x, y))
                        Assert.True(actual[at] == Guarded.Backdrop(x, y), $"{said}: ({x}, {y}) is outside the clip but was drawn.");
                    else if (Distance(outline, new Vector2(x + 0.5f, y + 0.5f)) >= 1)
                        Assert.True(Difference(new SKColor(expected[at]), new SKColor(actual[at])) <= InteriorTolerance,
                            $"{said}: at ({x}, {y}), Skia {new SKColor(expected[at])}, ours {new SKColor(actual[at])}.");
                }
        }
    }

    private static void BySkia(SKBitmap target, SKRectI clip, SKPixmap source, SKPoint[] points, SKPoint[] uvs, SKColor[] colors,
        ushort[] indices, SKColor tint)
    {
        using var canvas = new SKCanvas(target);
        using var image = SKImage.FromPixels(source);
        // The matrix shrinks the picture to a unit square, since the sheet's texture coordinates
        // run from 0 to 1: for a picture 44 wide, 1 is its right edge. Clamping repeats the edge
        // pixels for samples that reach beyond it, as they do in a picture one pixel tall.
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScale(1f / source.Width, 1f / source.Height));
        // The tint is split in two: its alpha goes into the paint's colour and its red, green and
        // blue into an opaque filter, so alpha is applied once. An opaque filter of white would
        // change nothing and is left out.
        using var paint = new SKPaint { Shader = shader, Color = SKColors.White.WithAlpha(tint.Alpha) };
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, points, uvs, colors, indices);
        if (tint.WithAlpha(255) != SKColors.White)
            paint.ColorFilter = SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);
        canvas.ClipRect(clip);
        // Modulate here multiplies the picture's samples by the colours blended between the
        // corners; the result is then laid over the target by the paint's own blend mode.
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    /// <summary>
    /// Skia's points become vectors and the tint becomes red, green, blue and alpha from 0 to 1, so
    /// 0xC0FFA060 is passed as about (1, 0.63, 0.38, 0.75).
    /// </summary>
    private static bool Draw(SKBitmap target, SKRectI clip, SKBitmap source, SKPoint[] points, SKPoint[] uvs, SKColor[] colors,
        ushort[] indices, SKColor tint, bool mayShare = false) =>
        TriangleBlit.TryDraw(target.PeekPixels(), clip, source.PeekPixels(), hasSmallerVersions: false, Corners(points), uvs,
            colors, indices, new Vector4(tint.Red, tint.Green, tint.Blue, tint.Alpha) / 255, mayShare);

    private static Vector2[] Corners(SKPoint[] points) => Array.ConvertAll(points, point => new Vector2(point.X, point.Y));

    /// <summary>A grid of triangles over the middle of a 90 by 100 target, its rows bowed and its columns leaning.</summary>
    private static (SKPoint[] Points, SKPoint[] Uvs, SKColor[] Colors, ushort[] Indices) Sheet(float scale, float bend,
        bool onWholePixels = false)
    {
        var (points, uvs, colors) = (new List<SKPoint>(), new List<SKPoint>(), new List<SKColor>());
        for (var row = 0; row <= Rows; row++)
            for (var column = 0; column <= Columns; column++)
            {
                // The fractions across and down place the corner and also serve as its texture
                // coordinates, so the picture spans the sheet exactly once.
                var (s, t) = ((float)column / Columns, (float)row / Rows);
                // At scale 1 the unbent sheet spans 15 to 75 across and 15 to 85 down. The bend
                // pushes the right side out most at mid-height: with a bend of 6, x there is 75 +
                // 6 = 81. The left column gets no sideways bend and the bottom row no downward
                // one.
                var x = 45 + (s - 0.5f) * 60 * scale + bend * MathF.Sin(t * 3.1f) * s;
                var y = 50 + (t - 0.5f) * 70 * scale + bend * MathF.Sin(s * 2.3f) * (1 - t);
                // The whole-pixel grid ignores scale and bend: 12-pixel cells from 15 to 75 across
                // and 26 to 74 down. Otherwise the small offsets move corners off round positions.
                points.Add(onWholePixels ? new SKPoint(45 + (column - 2.5f) * 12, 50 + (row - 2) * 12) : new SKPoint(x + 0.13f, y + 0.29f));
                uvs.Add(new SKPoint(s, t));
                // The lowest values, at the last column and row, are 155 for red and 135 for green
                // and alpha. A much larger grid would take them below 0, where the cast to a byte
                // wraps around.
                colors.Add(new SKColor((byte)(255 - column * 20), (byte)(255 - row * 30), 255, (byte)(255 - column * row * 6)));
            }
        var indices = new List<ushort>();
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
            {
                // A row has Columns + 1 corners, so the corner below is 6 further on. The first
                // cell has corners 0 and 6 and gives 0, 1, 6 and 1, 7, 6; the next has 1 and 7 and
                // gives 1, 8, 7 and 1, 2, 8.
                var at = (ushort)(row * (Columns + 1) + column);
                var below = (ushort)(at + Columns + 1);
                // The diagonal goes either way, as a folded page's cells do.
                indices.AddRange((row + column) % 2 == 0
                    ? [at, (ushort)(at + 1), below, (ushort)(at + 1), (ushort)(below + 1), below]
                    : [at, (ushort)(below + 1), below, at, (ushort)(at + 1), (ushort)(below + 1)]);
            }
        return ([.. points], [.. uvs], [.. colors], [.. indices]);
    }

    /// <summary>The sheet's rim, corner after corner around it.</summary>
    private static Vector2[] Outline(SKPoint[] points)
    {
        // Each loop stops short of the corner where the next begins, so none is listed twice: 0 to
        // 4 along the top, 5 to 23 down the right, 29 to 25 back along the bottom and 24 to 6 up
        // the left, 18 in all.
        var rim = new List<int>();
        for (var column = 0; column < Columns; column++)
            rim.Add(column);
        for (var row = 0; row < Rows; row++)
            rim.Add(row * (Columns + 1) + Columns);
        for (var column = Columns; column > 0; column--)
            rim.Add(Rows * (Columns + 1) + column);
        for (var row = Rows; row > 0; row--)
            rim.Add(row * (Columns + 1));
        return [.. rim.Select(i => new Vector2(points[i].X, points[i].Y))];
    }

    private static float Distance(Vector2[] outline, Vector2 point)
    {
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            // The point is projected onto the edge's line, and clamping keeps the nearest spot
            // between the edge's ends. For an edge from (0, 0) to (10, 0) and the point (13, 4),
            // 1.3 becomes 1 and the distance is 5. Neighbouring corners must differ, or this
            // divides zero by zero.
            var along = Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(point, a + (b - a) * along));
        }
        return nearest;
    }

    private static bool IsInside(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        // Counts the edges crossed by a line going right from the point: an odd number means
        // inside. The index j trails i and starts at the last corner, so the closing edge is
        // counted as well.
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            // The first test holds only if the edge's ends lie on different sides of the point's
            // height, so the division that finds the edge's x at that height never has a zero
            // divisor.
            if (a.Y > point.Y != b.Y > point.Y && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Opaque, clear and see-through blocks of changing colour.</summary>
    private static SKBitmap Picture(int height = 56)
    {
        var picture = new SKBitmap(new SKImageInfo(44, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        for (var y = 0; y < height; y++)
            for (var x = 0; x < 44; x++)
            {
                // Blocks are 6 by 7 pixels and the kind steps by one from block to block. In the
                // third kind alpha changes from pixel to pixel: at (12, 0) it is 348 % 256 = 92.
                var alpha = ((x / 6 + y / 7) % 3) switch { 0 => 255, 1 => 0, _ => (x * 29 + y * 13) % 256 };
                // Products above 255 keep only their low eight bits, so red at x = 43 is 258 - 256
                // = 2, a sharp step between neighbours.
                picture.SetPixel(x, y, new SKColor((byte)(x * 6), (byte)(y * 4), (byte)((x ^ y) * 5), (byte)alpha));
            }
        return picture;
    }
}
