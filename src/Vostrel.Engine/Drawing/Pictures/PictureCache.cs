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
    private long bytesDecoding, mostWorking;
    private int decodings;
    private long sceneStart;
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

    /// <summary>Has the pictures shown until now count as the old scene's, which the new one may not show.</summary>
    public void SceneChanged() => sceneStart = draw;

    /// <summary>
    /// Before a picture is decoded, lets go of as many of the stalest as it takes for its pixels, and what the decoder holds
    /// while it works, to fit within the bound; though of none that this draw or the last showed, unless the old scene did.
    /// Left until the draw's end, a new scene's pictures came on top of a cache full of the old one's: a level's first draw
    /// decoded some eight megabytes of them and held a few more while it did.
    /// </summary>
    /// <param name="bytes">The decoded picture's.</param>
    /// <param name="working">What the decoder holds besides, for as long as it works; one works at a time.</param>
    public void MakeRoom(long bytes, long working)
    {
        (bytesDecoding, decodings, mostWorking) = (bytesDecoding + bytes, decodings + 1, Math.Max(mostWorking, working));
        LetGo(before: Math.Max(draw - 1, sceneStart));
    }

    /// <summary>Says that a decoding that had room made for it is over.</summary>
    public void Decoded(long bytes)
    {
        (bytesDecoding, decodings) = (bytesDecoding - bytes, decodings - 1);
        if (decodings == 0)
            mostWorking = 0;
    }

    /// <summary>Ends a draw by letting go of the pictures unused for longest, though never of one that it showed.</summary>
    public void Trim()
    {
        LetGo(before: draw);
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

    // What is held and what is on its way count against the bound alike.
    private void LetGo(long before)
    {
        for (var excess = Bytes + bytesDecoding + mostWorking - Budget * Density; excess > 0 && Stalest(before) is { } stale;)
        {
            excess -= stale.Bytes;
            stale.Unload();
            loaded.Remove(stale);
        }
    }

    private BakedTexture? Stalest(long before)
    {
        BakedTexture? stalest = null;
        foreach (var texture in loaded)
        {
            if (!texture.IsDecoding && texture.LastUse < (stalest?.LastUse ?? before))
                stalest = texture;
        }
        return stalest;
    }
}
