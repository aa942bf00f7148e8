using System.Net.Http;
using System.Text.RegularExpressions;
using System.Threading.Tasks;
using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>
/// Reads design tables from the content folder, or from a server that holds a copy of it. The base address is that of the
/// manifest's folder, and the manifest maps each bundle to a folder beside it.
/// </summary>
public sealed partial class AssetBundleLoader
{
    private const string ManifestFile = "manifest.json";
    private const int LargestDownload = 8 << 20;
    private static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(5);

    private Uri? baseAddress;
    private Dictionary<string, string>? manifest;

    public static AssetBundleLoader Instance => PerGame.Get<AssetBundleLoader>();

    /// <summary>The address of the bundles that ship with the game.</summary>
    public static string LocalAddress => $"{App.Current.Content.Folder}/AssetBundles/";

    public bool HasManifest => manifest is not null;

    /// <summary>Loads the manifest at an address: <see cref="LocalAddress"/>, or an http(s) one.</summary>
    public IEnumerable<Wait> Initialize(string address)
    {
        Reset();
        if (address != LocalAddress)
        {
            if (!Uri.TryCreate(address.TrimEnd('/') + "/", UriKind.Absolute, out var url)
                || url.Scheme is not ("http" or "https"))
                yield break;
            baseAddress = url;
        }

        var request = baseAddress is null
            ? ReadLocal($"AssetBundles/{ManifestFile}")
            : Download(new Uri(baseAddress, ManifestFile));
        yield return Wait.Until(() => request.IsCompleted);
        manifest = ParseManifest(request.Result);
    }

    public void Reset() => (baseAddress, manifest) = (null, null);

    /// <summary>The request for a table's text, which ends with null if it fails; no request for an unknown bundle.</summary>
    public Task<string?>? LoadAsset(string bundleName, string assetName)
    {
        if (manifest?.GetValueOrDefault(bundleName) is not { } folder || !PlainPath().IsMatch($"{folder}/{assetName}"))
            return null;
        var path = $"{folder}/{assetName}.json";
        return baseAddress is null ? ReadLocal(path) : Download(new Uri(baseAddress, $"../{path}"));
    }

    private static Dictionary<string, string>? ParseManifest(string? text)
    {
        try
        {
            return text is null ? null : JsonConvert.DeserializeObject<Dictionary<string, string>>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static Task<string?> ReadLocal(string path)
    {
        try
        {
            return Task.FromResult(App.Current.Content.ReadText(path));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return Task.FromResult<string?>(null);
        }
    }

    private static async Task<string?> Download(Uri url)
    {
        try
        {
            using var client = new HttpClient { Timeout = DownloadTimeout, MaxResponseContentBufferSize = LargestDownload };
            return await client.GetStringAsync(url).ConfigureAwait(false);
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return null;
        }
    }

    // No dots, colons or leading slash: whatever a manifest says, the path stays inside the content.
    [GeneratedRegex(@"\A[\w-]+(/[\w-]+)+\z")]
    private static partial Regex PlainPath();
}
