/*
 * Puts the placeholder into the target image and then starts a routine that replaces it with the
 * picture of an address. The cached file is read if there is one, and otherwise the picture is
 * downloaded, stored as PNG and shown. A cached file that cannot be used leads back to the
 * download. Network and disk reads run as tasks, which the routines poll until they are complete.
 */
using System.Globalization;
using System.Net.Http;
using System.Text;
using System.Threading.Tasks;

namespace Vostrel.MRV;

/// <summary>Shows the picture at a web address in an image, and keeps it on disk so that each address is fetched once.</summary>
public sealed class AsyncImageDownload(Image targetImage, Sprite holderSprite) : Component
{
    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 bytes. HttpClient fails the request when a response exceeds it,
    /// and the placeholder stays.
    /// </summary>
    public const int LargestDownload = 4 << 20;

    public static AsyncImageDownload? Instance => SceneInstance<AsyncImageDownload>.FindOrLog();

    public static string ImageCachePath => App.Current.DataFolder + "/ImageCache/";

    public bool EnableDebug { get; init; }

    /// <summary>How long a whole download may take.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(15);

    public string TestUrl { get; init; } = "http://127.0.0.1:8080/profile.png";

    /// <summary>The placeholder is shown meanwhile, and stays if no picture comes.</summary>
    public Routine SetAsyncImage(string url)
    {
        Trace($"SetAsyncImage Url: {url}");
        targetImage.Sprite = holderSprite;
        return StartRoutine(File.Exists(CacheFile(url)) ? LoadLocalImage(url) : DownloadImage(url));
    }

    public void TestSetImage() => SetAsyncImage(TestUrl);

    protected override void OnWake() => Log.Guard(() => Directory.CreateDirectory(ImageCachePath));

    private static string CacheFile(string url) => ImageCachePath + FileName(url);

    // FNV-1a: unlike the runtime's string hash, it is the same in every run.
    private static string FileName(string url) => Encoding.UTF8.GetBytes(url)
        .Aggregate(unchecked((int)2166136261), (hash, next) => unchecked((hash ^ next) * 16777619))
        .ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Call only with a completed task, as Result would block otherwise. A failed or cancelled task
    /// gives null, the same as having no picture.
    /// </summary>
    private static PixelTexture? PictureOf(Task<byte[]> fetch) =>
        fetch.IsCompletedSuccessfully ? PixelTexture.Decode(fetch.Result) : null;

    private async Task<byte[]> Fetch(string url)
    {
        // The client is made for each download, so a changed TimeLimit applies from the next one
        // on.
        using var web = new HttpClient { Timeout = TimeLimit, MaxResponseContentBufferSize = LargestDownload };
        return await web.GetByteArrayAsync(url).ConfigureAwait(false);
    }

    private IEnumerable<Wait> DownloadImage(string url)
    {
        Trace($"DownloadImage Url: {url}");
        var fetch = Fetch(url);
        yield return Wait.Until(() => fetch.IsCompleted);
        if (PictureOf(fetch) is not { } picture)
        {
            // The reason is blank after a timeout, which cancels the task and leaves Exception
            // null, and also when the bytes came but could not be decoded.
            Log.Warning($"No profile picture arrived. {fetch.Exception?.InnerException?.Message}");
            yield break;
        }

        // Guarded so that a failed write, on a full disk for instance, costs only the cache entry
        // and the picture is still shown.
        Log.Guard(() => AtomicFile.Write(CacheFile(url), picture.EncodePng()));
        Show(picture);
        Trace($"DownloadImage Success, file name: {FileName(url)}");
    }

    private IEnumerable<Wait> LoadLocalImage(string url)
    {
        Trace($"LoadLocalImage Url: {url}");
        var path = CacheFile(url);
        var read = Task.Run(() => File.ReadAllBytes(path));
        yield return Wait.Until(() => read.IsCompleted);
        if (PictureOf(read) is not { } picture)
        {
            // An unreadable or undecodable file is treated as missing, and a successful download
            // then writes over it.
            yield return Wait.For(DownloadImage(url));
            yield break;
        }

        Show(picture);
        Trace($"LoadLocalImage Success, file name: {FileName(url)}");
    }

    private void Show(PixelTexture picture) => targetImage.Sprite = new Sprite(picture) { Pivot = Vector2.Zero };

    private void Trace(string line)
    {
        if (EnableDebug)
            Log.Info(line);
    }
}
