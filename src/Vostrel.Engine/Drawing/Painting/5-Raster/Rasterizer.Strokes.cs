using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vostrel.Engine;

internal sealed partial class Rasterizer
{
    // The resampler reads two pixels side by side, and a picture may be held at a quarter of its size.
    private const int LeastBlitted = 8;

    // Smoothing the edges of upright shapes would only open seams between neighbours.
    // A picture looked up for the stroke before may be given; otherwise its texture's is looked up here.
    private void Stroke(SKCanvas canvas, in DrawCommand command, in Homography toPixels, Raster? given = null)
    {
        var raster = given ?? command.Texture?.Rasterize(this, command.Magnification * pixelScale);
        switch (command.Kind)
        {
            case DrawKind.Fill:
                Place(canvas, toPixels.ToSkia());
                canvas.DrawRect(command.Target.ToSkia(), brush.Solid(command, !toPixels.IsUpright));
                break;
            case DrawKind.Quad when raster is not null:
                Quad(canvas, command, toPixels, raster);
                break;
            case DrawKind.Sliced when raster is not null && command.Texture is not null:
                Sliced(canvas, command, toPixels, raster, command.Texture.Size);
                break;
            case DrawKind.Sector when raster is not null:
                Sector(canvas, command, toPixels, raster);
                break;
            case DrawKind.Text when command.Shape is SKTextBlob { Handle: not 0 } blob:
                Place(canvas, Snapped(toPixels, Vector2.One).ToSkia());
                canvas.DrawText(blob, 0, 0, brush.Lettering(command));
                break;
            case DrawKind.Triangles when command.Shape is TriangleBatch { Vertices: { Handle: not 0 } vertices } batch:
                if (raster is not null && BlitTriangles(canvas, command, toPixels, raster, batch))
                    break;
                Place(canvas, toPixels.ToSkia());
                canvas.DrawVertices(vertices, SKBlendMode.Modulate, brush.Tinted(command, smoothEdges: false, raster?.Shader));
                break;
            // Skia's processor needs some 400 ms for a screen of shader: worth it for a still, not for a window, where only a
            // program of the game's own for the processor is quick enough.
            case DrawKind.Filter when command.Shape is Material material
                && backend.Shades(material):
                Filter(canvas, command, toPixels, material);
                break;
        }
    }

    private void Filter(SKCanvas canvas, in DrawCommand command, in Homography toPixels, Material material)
    {
        var area = SKRectI.Round(toPixels.Map(View.Everything).ToSkia());
        if (material.Shader is null || canvas.Surface is not { } surface || Snapshot(surface, area) is not { } image)
            return;
        if (backend.HasOwnPixels && !PictureCache.Current.IsExact && material.Shader.OnProcessor is { } own)
        {
            using (image)
            {
                if (PeekPixels(canvas, image, out var clip) && SKRectI.Intersect(clip, area) is { IsEmpty: false } filled
                    && AffineBlit.IsPremultipliedBgra(source.Info, source.GetPixels(), source.RowBytes, orOpaque: true)
                    && AffineBlit.IsPremultipliedBgra(target.Info, target.GetPixels(), target.RowBytes, orOpaque: false)
                    && source.Width == area.Width && source.Height == area.Height)
                {
                    own(material, new ShadedPixels(source.GetPixels(), source.RowBytes, area.Width, area.Height, target.GetPixels(),
                        target.RowBytes, area.Left, area.Top, filled.Left, filled.Top, filled.Right, filled.Bottom));
                }
            }
            return;
        }
        using var input = new Raster(image);
        using var shader = material.Shader.Bind(material, input, this);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(area.Width, area.Height, area.Left, area.Top));
        var paint = brush.Tinted(command, smoothEdges: false, shader);
        paint.BlendMode = SKBlendMode.Src;
        canvas.DrawPaint(paint);
        paint.Shader = null;
    }

    /// <summary>
    /// Whether a clip that cuts through a stroke may change how it comes out: Skia smooths a turned shape's edges a little
    /// differently there, and on the processor it resamples an upright picture in steps along each row from the first
    /// pixel it draws, unless asked to work out each pixel by itself. A graphics card samples each pixel by itself.
    /// </summary>
    private bool IsCutUnevenly(in DrawCommand command, in Homography toPixels) =>
        !IsBlitted(command, toPixels) && !IsSlicedBlitted(command, toPixels)
        && (command.Kind == DrawKind.Sector || command.Kind is DrawKind.Fill or DrawKind.Quad && !toPixels.IsUpright
            || !backend.SamplesEachPixel && IsStretched(command) && !IsResampledExactly(command, toPixels));

    /// <summary>
    /// Whether the processor resamples a turned or stretched picture itself, a pixel at a time, rather than through Skia,
    /// which takes several times as long for such a picture. Its pixels are then the same wherever a clip cuts it.
    /// </summary>
    private bool IsBlitted(in DrawCommand command, in Homography toPixels) =>
        command.Kind == DrawKind.Quad && IsOwnDrawing(command, toPixels) && (!toPixels.IsUpright || IsResampled(command))
        && command.Texture is { Width: >= LeastBlitted, Height: >= LeastBlitted };

    /// <summary>
    /// Whether the game's own drawing can take a stroke: on the processor, where it runs, blended plainly, in its colours
    /// and without perspective.
    /// </summary>
    private bool IsOwnDrawing(in DrawCommand command, in Homography toPixels) =>
        backend.HasOwnPixels && AffineBlit.IsSupported && command.Blend == Blend.Normal && !command.Grey && toPixels.IsFlat;

    /// <summary>
    /// Whether a large upright picture on the processor is resampled a pixel at a time. Skia takes that slower way when
    /// asked to dither, and it then gives the same pixels wherever a clip cuts the picture and in pixels of the stroke's
    /// own, so that a small change over a large panel need not draw all of the panel again. Dithering moves a channel by a
    /// step at most.
    /// </summary>
    private bool IsResampledExactly(in DrawCommand command, in Homography toPixels) =>
        !backend.SamplesEachPixel && toPixels.IsUpright && IsStretched(command)
        && toPixels.Map(command.Target).Size is var size && size.X * size.Y >= LeastKeptStroke;

    /// <summary>Whether a picture is drawn at another size than its pixels': a panel stretched from its slices always is.</summary>
    private bool IsStretched(in DrawCommand command) =>
        command.Kind == DrawKind.Sliced || command.Kind == DrawKind.Quad && IsResampled(command);

    private bool IsResampled(in DrawCommand command) => Math.Abs(command.Magnification * pixelScale - 1) >= 0.01f;

    // Laid after all else, so that a layer's strokes land on exactly the same pixels, a whole number of them away.
    private void Place(SKCanvas canvas, SKMatrix matrix) => canvas.SetMatrix(Placed(matrix));

    /// <summary>Where a matrix to the canvas's pixels lands, on a layer that is a whole number of pixels off the canvas.</summary>
    private SKMatrix Placed(SKMatrix matrix) => origin == SKMatrix.Identity ? matrix : SKMatrix.Concat(origin, matrix);

    private void Quad(SKCanvas canvas, in DrawCommand command, in Homography toPixels, Raster raster)
    {
        var placing = QuadPlacing(command, toPixels, raster, out var area);
        if (IsBlitted(command, toPixels) && Blit(canvas, command, placing, raster, area, smoothEdges: !toPixels.IsUpright))
            return;
        if (LaidPixelForPixel(canvas, command, toPixels, placing, raster, area))
            return;
        Place(canvas, placing.ToSkia());
        var paint = brush.Tinted(command, !toPixels.IsUpright);
        paint.IsDither = IsResampledExactly(command, toPixels);
        canvas.DrawImage(raster.Image, area, area, raster.Sampling, paint);
    }

    private bool Blit(SKCanvas canvas, in DrawCommand command, in Homography placing, Raster raster, SKRect area,
        bool smoothEdges)
    {
        if (!Placed(placing.ToSkia()).TryInvert(out var inverse))
            return true;
        if (!PeekPixels(canvas, raster, out var clip))
            return false;
        var toSource = new Matrix3x2(
            inverse.ScaleX / inverse.Persp2, inverse.SkewY / inverse.Persp2, inverse.SkewX / inverse.Persp2,
            inverse.ScaleY / inverse.Persp2, inverse.TransX / inverse.Persp2, inverse.TransY / inverse.Persp2);
        Span<SKRect> boxes = stackalloc SKRect[AffineBlit.MostBoxes];
        return clip.IsEmpty || AffineBlit.TryDraw(target, clip, source, area, toSource, Tint(command), smoothEdges,
            mayShare: !isResting, shows: AffineBlit.Boxes(command.Texture?.Bands, raster.Width, raster.Height, boxes));
    }

    /// <summary>
    /// On the processor, lays on a picture that lets something through and is shown upright, untinted and pixel for pixel,
    /// such as the paper's grain, with the game's own source-over, which takes less than Skia's time and gives its pixels.
    /// </summary>
    private bool LaidPixelForPixel(SKCanvas canvas, in DrawCommand command, in Homography toPixels, in Homography placing,
        Raster raster, SKRect area)
    {
        // An opaque picture Skia copies as quickly.
        if (!IsOwnDrawing(command, toPixels) || !LayerBlit.IsSupported || command.Color != Color.White
            || raster.Image.AlphaType == SKAlphaType.Opaque)
        {
            return false;
        }
        var (matrix, shown) = (Placed(placing.ToSkia()), SKRectI.Round(area));
        var (left, top) = (matrix.TransX, matrix.TransY);
        if (matrix != SKMatrix.CreateTranslation(left, top) || left != MathF.Round(left) || top != MathF.Round(top)
            || area != shown || !PeekPixels(canvas, raster, out var clip))
        {
            return false;
        }
        shown.Offset((int)left, (int)top);
        clip.Intersect(shown);
        return clip.IsEmpty || LayerBlit.TryDraw(target, clip, source, (int)left, (int)top);
    }

    /// <summary>The command's colour as the game's own drawing takes it, in the steps that Skia would draw it in.</summary>
    private static Vector4 Tint(in DrawCommand command)
    {
        var color = command.Color.ToSkia();
        return new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;
    }

    /// <summary>On the processor, draws a textured mesh with the game's own code, which takes a fraction of Skia's time.</summary>
    private bool BlitTriangles(SKCanvas canvas, in DrawCommand command, in Homography toPixels, Raster raster, TriangleBatch batch)
    {
        if (!IsOwnDrawing(command, toPixels) || !PeekPixels(canvas, raster, out var clip))
            return false;
        var placing = Placed(toPixels.ToSkia());
        corners.Clear();
        foreach (var point in batch.Points)
        {
            var placed = placing.MapPoint(point);
            corners.Add(new Vector2(placed.X, placed.Y));
        }
        return clip.IsEmpty || TriangleBlit.TryDraw(target, clip, source, raster.Sampling.Mipmap != SKMipmapMode.None,
            CollectionsMarshal.AsSpan(corners), batch.Uvs, batch.Colors, batch.Indices, Tint(command), mayShare: !isResting);
    }

    private bool PeekPixels(SKCanvas canvas, Raster raster, out SKRectI clip) => PeekPixels(canvas, raster.Image, out clip);

    /// <summary>
    /// Has <see cref="target"/> show the canvas's pixels, to be drawn on by the game's own code within the clip that it
    /// gives, on the processor and where the clip is a rectangle, and <see cref="source"/> the picture's, to be read.
    /// </summary>
    private bool PeekPixels(SKCanvas canvas, SKImage image, out SKRectI clip)
    {
        clip = canvas.DeviceClipBounds;
        if (!backend.HasOwnPixels || !canvas.IsClipRect || canvas.Surface is not { } surface || !image.PeekPixels(source))
            return false;
        if (clip.IsEmpty)
            return true;
        // Writing the pixels behind Skia's back would change a picture taken of them that they still share: a draw
        // that leaves them as they are has Skia copy them first, once after each picture taken.
        if (surface != unshared)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawRect(new SKRect(clip.Left, clip.Top, clip.Left + 1, clip.Top + 1), brush.Untouching);
            canvas.Restore();
            unshared = surface;
        }
        if (!surface.PeekPixels(target))
            return false;
        clip.Intersect(new SKRectI(0, 0, target.Width, target.Height));
        return true;
    }

    /// <summary>From the raster's pixels to the canvas's.</summary>
    private static Homography QuadPlacing(in DrawCommand command, in Homography toPixels, Raster raster, out SKRect area)
    {
        var (uv, size) = (command.Source, new Vector2(raster.Width, raster.Height));
        var source = new Rect(new Vector2(uv.Left, 1 - uv.Top) * size, uv.Size * size);
        area = source.ToSkia().Standardized;
        return Snapped(Upturning(source, command.Target).Then(toPixels), size);
    }

    private void Sliced(SKCanvas canvas, in DrawCommand command, in Homography toPixels, Raster raster, Vector2 naturalSize)
    {
        var density = new Vector2(raster.Width, raster.Height) / naturalSize;
        var border = Vector4.Round(command.Details * new Vector4(density.X, density.Y, density.X, density.Y));
        var (left, top) = (Math.Min((int)border.X, raster.Width - 1), Math.Min((int)border.Y, raster.Height - 1));
        var middle = new SKRectI(
            left, top, Math.Max(left + 1, raster.Width - (int)border.Z), Math.Max(top + 1, raster.Height - (int)border.W));
        var area = new Rect(default, command.Target.Size * density);
        var placing = Placed(Snapped(Upturning(area, command.Target).Then(toPixels), area.Size).ToSkia());
        var isOwn = IsSlicedBlitted(command, toPixels);
        if (isOwn && BlitSliced(canvas, command, placing, raster, middle, area.ToSkia()))
            return;
        canvas.SetMatrix(placing);
        var paint = brush.Tinted(command, smoothEdges: false);
        // Where the game meant to draw it itself, it is still drawn so that it comes out the same wherever it is cut.
        paint.IsDither = isOwn || IsResampledExactly(command, toPixels);
        canvas.DrawImageNinePatch(raster.Image, middle, area.ToSkia(), SKFilterMode.Linear, paint);
    }

    /// <summary>
    /// Whether the processor draws a panel stretched from its slices itself, a pixel at a time and several times faster
    /// than Skia's way of working out each pixel, which a panel that is cut needs.
    /// </summary>
    private bool IsSlicedBlitted(in DrawCommand command, in Homography toPixels) =>
        command.Kind == DrawKind.Sliced && IsOwnDrawing(command, toPixels) && toPixels.IsUpright;

    private bool BlitSliced(
        SKCanvas canvas, in DrawCommand command, SKMatrix placing, Raster raster, SKRectI middle, SKRect area) =>
        PeekPixels(canvas, raster, out var clip)
        && (clip.IsEmpty
            || SlicedBlit.TryDraw(target, clip, source, slice, middle, area, placing, Tint(command), mayShare: !isResting));

    private void Sector(SKCanvas canvas, in DrawCommand command, in Homography toPixels, Raster raster)
    {
        var unit = new Rect(0, 0, 1, 1);
        canvas.Save();
        Place(canvas, Upturning(unit, command.Target).Then(toPixels).ToSkia());
        canvas.ClipRect(unit.ToSkia());
        var paint = brush.Tinted(command, smoothEdges: true, raster.Shader);
        canvas.DrawArc(unit.Grow(0.25f).ToSkia(), command.Details.X - 90, command.Details.Y, useCenter: true, paint);
        canvas.Restore();
    }

    /// <summary>Lays a rectangle with y down on one with y up.</summary>
    private static Homography Upturning(Rect source, Rect target)
    {
        var scale = target.Size / source.Size * new Vector2(1, -1);
        return Homography.ScaleAndShift(scale, new Vector2(target.Left, target.Top) - source.Min * scale);
    }

    /// <summary>Clears away rounding errors: a picture that lies exactly on the pixels is copied, not resampled.</summary>
    private static Homography Snapped(in Homography transform, Vector2 size)
    {
        const float Unseen = 0.02f;
        if (!transform.IsUpright || transform.Origin.Z != 1)
            return transform;
        var (scale, shift) = (new Vector2(transform.X.X, transform.Y.Y), transform.Origin.XY);
        return Homography.ScaleAndShift(
            ((scale - Vector2.One) * size).Length() < Unseen / 10 ? Vector2.One : scale,
            Vector2.Distance(shift, Vector2.Round(shift)) < Unseen ? Vector2.Round(shift) : shift);
    }
}
