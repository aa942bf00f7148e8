using System.Threading;
using System.Threading.Tasks;

namespace Vostrel.Engine;

/// <summary>Keeps one game's decoded pictures within a bound, and decodes ahead those that its window may show soon.</summary>
internal sealed class PictureCache : IDisposable
{
    // Enough for the endless book's three pages side by side, so that leafing back never waits for a picture to decode.
    private const long BudgetAtNaturalSize = 30 << 20;

    // A picture keeps no sharper version of itself than it was drawn at within this many draws.
    internal const int DrawsBeforeShedding = 120;

    // While it works a decoder holds some three times the picture's pixels, so a scene full of new pictures that all
    // decoded at once would need tens of megabytes for a moment. They wait their turn instead.
    private readonly TaskScheduler decoder = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;
    private readonly HashSet<BakedTexture> loaded = [];
    private readonly Queue<BakedTexture> expected = new();
    private BakedTexture? ahead;
    private float bytesAhead;
    private long draw;

    public static PictureCache Current => PerGame.Get<PictureCache>();

    /// <summary>Whether drawing waits for the sharpest version of each picture, and nothing is decoded ahead.</summary>
    public bool IsExact { get; } = App.Current.Host is HeadlessHost { Display: null };

    public long Budget { get; set; } = BudgetAtNaturalSize;

    public long Bytes
    {
        get
        {
            var sum = 0L;
            foreach (var texture in loaded)
                sum += texture.Bytes;
            return sum;
        }
    }

    // Pictures are kept at twice the size, and so at four times the bytes, once the window is clearly larger.
    private static float Density => Screen.PixelScale > 1.15f ? 4 : 1;

    /// <summary>Decodes on another thread, after the decodings that were asked for before.</summary>
    public Task<Raster?> Decode(Func<Raster?> decode) =>
        Task.Factory.StartNew(decode, CancellationToken.None, TaskCreationOptions.DenyChildAttach, decoder);

    public void Expect(BakedTexture texture)
    {
        if (!IsExact && !loaded.Contains(texture) && !expected.Contains(texture))
            expected.Enqueue(texture);
    }

    public void Touch(BakedTexture texture)
    {
        texture.LastUse = draw;
        loaded.Add(texture);
    }

    /// <summary>Keeps the decoding going; true when a picture on the screen has become sharper.</summary>
    public bool Pump()
    {
        var sharper = false;
        foreach (var texture in loaded)
            sharper |= texture.Collect() && texture != ahead;

        if (ahead is { IsDecoding: true })
            return sharper;
        // A scene that names more than there is room for has the rest decoded when it shows them.
        if (bytesAhead > Budget * 0.6f)
            expected.Clear();
        if (expected.TryDequeue(out ahead))
        {
            bytesAhead += 4 * ahead.Width * ahead.Height;
            ahead.DecodeAhead();
        }
        else
        {
            bytesAhead = 0;
        }
        return sharper;
    }

    /// <summary>Ends a draw by letting go of the pictures unused for longest, though never of one that it showed.</summary>
    public void Trim()
    {
        for (var excess = Bytes - Budget * Density; excess > 0 && Stalest() is { } stale;)
        {
            excess -= stale.Bytes;
            stale.Unload();
            loaded.Remove(stale);
        }
        if (++draw % DrawsBeforeShedding == 0)
        {
            foreach (var texture in loaded)
                texture.Shed();
        }
    }

    public void Dispose()
    {
        foreach (var texture in loaded)
            texture.Unload();
        loaded.Clear();
    }

    private BakedTexture? Stalest()
    {
        BakedTexture? stalest = null;
        foreach (var texture in loaded)
        {
            if (!texture.IsDecoding && texture.LastUse < (stalest?.LastUse ?? draw))
                stalest = texture;
        }
        return stalest;
    }
}
