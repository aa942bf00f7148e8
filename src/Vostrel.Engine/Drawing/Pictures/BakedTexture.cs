using System.Threading.Tasks;
using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>
/// A picture in the content folder. It is decoded on another thread, at no more than the size that is needed, and kept
/// as a ladder of sizes, each half the one before, so that it scales down smoothly and is often drawn pixel for pixel.
/// </summary>
internal sealed class BakedTexture(PictureCache cache, string name, string path, Vector2 size) : Texture(size)
{
    private const int Rungs = 6;
    private const float TopRungScale = 4;

    // Stretching a picture this little is not seen, and often saves three quarters of its memory.
    private const float Stretch = 1.15f;

    private readonly Raster?[] ladder = new Raster?[Rungs];
    private Task<Raster?>? decoding;
    private int decodingRung;
    private long decodingBytes;
    private (SKSizeI Size, bool IsOpaque)? inFile;
    private int finestInFile;
    private int sharpestShown = Rungs;
    private int sharpestShed = Rungs;
    private bool damaged;
    private PixelShape? shape;

    public long LastUse { get; set; }

    public long Bytes { get; private set; }

    public bool IsDecoding => decoding is { IsCompleted: false };

    /// <summary>Takes in a decoding that has finished; true when there was one.</summary>
    public bool Collect()
    {
        if (decoding is not { IsCompleted: true })
            return false;
        AwaitDecoding();
        return true;
    }

    public void Unload()
    {
        EndDecoding()?.Dispose();
        foreach (var raster in ladder)
            raster?.Dispose();
        Array.Clear(ladder);
        Bytes = 0;
        sharpestShown = sharpestShed = Rungs;
    }

    internal override void Expect() => cache.Expect(this);

    internal override void Prepare(float magnification)
    {
        // A window draws again only the part of itself that changed, so what is shown counts here, drawn anew or not.
        sharpestShown = Math.Min(sharpestShown, RungFor(magnification));
        Ready(magnification);
    }

    /// <summary>Has it decoded before any draw asks for it, at its natural size.</summary>
    public void DecodeAhead() => Ready(0);

    // Where drawing waits for every picture, any picture is as ready as it will be.
    internal override bool Ready()
    {
        if (cache.IsExact || damaged || Finest() < Rungs)
            return true;
        DecodeAhead();
        return decoding is { IsCompleted: true };
    }

    private void Ready(float magnification)
    {
        cache.Touch(this);
        if (damaged || decoding is not null || Finest() <= RungFor(magnification))
            return;
        // Never below its natural size, or a picture that grows in would be decoded again at every rung.
        StartDecoding(RungFor(Math.Max(magnification, Screen.PixelScale)));
    }

    internal override Raster Rasterize(Rasterizer rasterizer, float magnification)
    {
        // A window goes on with a coarser rung while a finer one is on its way, unless it had that one before it shed it.
        while (decoding is not null && (cache.IsExact || Finest() == Rungs || decodingRung >= sharpestShed))
        {
            AwaitDecoding();
            Prepare(magnification);
        }
        if (damaged)
            return Sprite.Placeholder.Rasterize(rasterizer, magnification);
        var rung = Math.Max(RungFor(magnification), Finest());
        sharpestShown = Math.Min(sharpestShown, rung);
        return At(rung).MovedTo(rasterizer.Card);
    }

    /// <summary>
    /// Lets go of the rungs sharper than any shown since it was last asked to, which were decoded for a larger picture
    /// or only to be halved. A picture drawn larger again waits to be decoded again, so that it never looks coarser.
    /// </summary>
    public void Shed()
    {
        for (var rung = 0; rung < sharpestShown && sharpestShown < Rungs && decoding is null; rung++)
        {
            if (ladder[rung] is { } raster)
            {
                Bytes -= raster.Bytes;
                raster.Dispose();
                ladder[rung] = null;
                sharpestShed = Math.Min(sharpestShed, rung);
            }
        }
        sharpestShown = Rungs;
    }

    private static float ScaleOf(int rung) => TopRungScale / (1 << rung);

    private int RungFor(float magnification)
    {
        var rung = Rungs - 1;
        while (rung > finestInFile && ScaleOf(rung) * Stretch < magnification)
            rung--;
        return rung;
    }

    private int Finest() => Array.FindIndex(ladder, static raster => raster is not null) is >= 0 and var rung ? rung : Rungs;

    private Raster At(int rung) => ladder[rung] ?? Keep(rung, At(rung - 1).Halved());

    private Raster Keep(int rung, Raster raster)
    {
        // What shows of the picture is what every rung says of it.
        var measured = raster.Measure(BandCount, MathF.Max(raster.Width / Width, raster.Height / Height));
        shape = shape is { } before ? before.With(measured) : measured;
        (Reach, Opaque, Bands, Steepness) = shape.Value;
        Bytes += raster.Bytes;
        return ladder[rung] = raster;
    }

    private void StartDecoding(int rung)
    {
        (decodingRung, decodingBytes) = (rung, 4L * WidthAt(rung) * (int)MathF.Ceiling(Height * ScaleOf(rung)));
        cache.MakeRoom(decodingBytes, WorkingBytes());
        decoding = cache.Decode(() => Decoder.DecodeFile(path, WidthAt(rung)) is { } bitmap ? Raster.Adopt(bitmap) : null);
    }

    private int WidthAt(int rung) => (int)MathF.Ceiling(Width * ScaleOf(rung));

    // While it works, the decoder holds a picture's alpha channel twice over, at the file's full size however small it decodes.
    private long WorkingBytes()
    {
        inFile ??= Decoder.Measure(path);
        return inFile is { IsOpaque: false, Size: var size } ? 2L * size.Width * size.Height : 0;
    }

    private Raster? EndDecoding()
    {
        if (decoding is null)
            return null;
        var raster = decoding.Result;
        decoding = null;
        cache.Decoded(decodingBytes);
        return raster;
    }

    private void AwaitDecoding()
    {
        var raster = EndDecoding();
        if (raster is null)
        {
            damaged = true;
            Log.Error($"The picture \"{name}\" is damaged.");
            return;
        }

        IsOpaque = raster.Image.AlphaType == SKAlphaType.Opaque;
        var rung = decodingRung;
        while (rung < Rungs - 1 && raster.Width <= WidthAt(rung + 1))
            finestInFile = ++rung;
        if (ladder[rung] is null)
            Keep(rung, raster);
        else
            raster.Dispose();
    }
}
