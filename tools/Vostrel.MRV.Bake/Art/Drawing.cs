/*
 * Turns one SVG into a WebP in two stages. The constructor loads the source, fills in library
 * definitions and defaults, and computes the index entry, so that staleness can be judged without
 * rendering. Bake then has rsvg-convert make a PNG from the same bytes that were hashed, and
 * encodes it as WebP beside the source.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;

namespace Vostrel.MRV.Bake;

/// <summary>One SVG source, completed from the library and ready to be rendered.</summary>
internal sealed class Drawing
{
    private const float DefaultScale = 2;

    // Small pictures are stretched and tinted, which shows up every flaw; large ones must stay light.
    private const int LargestLosslessArea = 400 * 400;
    private const int LossyQuality = 92;
    private const int LosslessEffort = 70;

    private readonly string file;
    private readonly XElement root;
    private readonly byte[] svg;
    private readonly float scale;

    public Drawing(string file, ArtLibrary library)
    {
        this.file = file;
        root = ArtLibrary.Read(file);
        // Comments go before the hash is taken, so editing one does not force a bake.
        root.DescendantNodes().OfType<XComment>().Remove();
        library.Complete(root, file);

        // The library's symbols inherit these, and are all drawn for round ends.
        foreach (var attribute in new[] { "stroke-linecap", "stroke-linejoin" })
            root.SetAttributeValue(attribute, root.Attribute(attribute)?.Value ?? "round");

        svg = Encoding.UTF8.GetBytes(root.ToString(SaveOptions.DisableFormatting));
        scale = Numbers("data-scale", 1)?[0] ?? DefaultScale;
        // The first 8 bytes of the SHA-256 make 16 hex digits. Border and pivot stay null when
        // their attribute is missing.
        Entry = new ArtEntry(Size("width"), Size("height"), Numbers("data-border", 4), Numbers("data-pivot", 2),
            Convert.ToHexStringLower(SHA256.HashData(svg), 0, 8));
    }

    public ArtEntry Entry { get; }
    public string Name => Path.GetFileNameWithoutExtension(file);
    public string BakedFile => Path.ChangeExtension(file, ".webp");

    public void Bake()
    {
        using var codec = SKCodec.Create(new MemoryStream(RenderPng()));
        using var bitmap = SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = bitmap.PeekPixels();
        // The area is in rendered pixels: at scale 2, a 200 by 200 drawing has 160000 and is still
        // lossless, while 201 by 200 has 160800 and is lossy.
        using var webp = pixels.Encode(bitmap.Width * bitmap.Height <= LargestLosslessArea
            ? new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, LosslessEffort)
            : new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, LossyQuality));
        File.WriteAllBytes(BakedFile, webp?.ToArray() ?? throw new InvalidDataException($"{file}: too large for WebP."));
    }

    /// <summary>
    /// The invariant culture keeps 1.5 from becoming 1,5. The completed bytes are passed, as the
    /// file on disk lacks the borrowed definitions.
    /// </summary>
    private byte[] RenderPng() => Tool.Run(file, "rsvg-convert", ["--zoom", scale.ToString(CultureInfo.InvariantCulture)], svg);

    private float Size(string attribute) =>
        Numbers(attribute, 1)?[0] ?? throw new InvalidDataException($"{file}: the root needs a {attribute}.");

    /// <summary>
    /// A missing attribute gives null, but a bad one throws: 10px becomes NaN and fails the same
    /// check as a wrong count.
    /// </summary>
    private float[]? Numbers(string attribute, int count)
    {
        if (root.Attribute(attribute) is not { } text)
            return null;
        var numbers = text.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new InvalidDataException($"{file}: {attribute} must hold {count} plain number(s).");
    }
}
