/*
 * Settles where AssetBundleLoader reads from, which has to happen before tables are requested,
 * since LoadAsset gives no request without a manifest.
 */
namespace Vostrel.MRV;

/// <summary>
/// Points the bundle loader at the server when there is one and it answers, and otherwise at the shipped bundles.
/// </summary>
public sealed class CheckPatchTask(string serverUrl, string messageBoxName) : StartupTask
{
    private static AssetBundleLoader Loader => AssetBundleLoader.Instance;

    public override void StartTask() => StartRoutine(SetUp());

    private IEnumerable<Wait> SetUp()
    {
        if (serverUrl.Length == 0)
        {
            Trace("Initialize Manager with development mode.");
        }
        else if (Reachability.IsReachable)
        {
            yield return Initialize(serverUrl);
            if (!Loader.HasManifest)
                Trace("Failed to download server AssetBundles, use local instead.");
        }

        // Covers an empty server address, no connection and a failed download alike. Initialize
        // resets the loader first, so the server's base address does not linger when the local
        // manifest is read.
        if (!Loader.HasManifest)
            yield return Initialize(AssetBundleLoader.LocalAddress);

        if (Loader.HasManifest)
        {
            Trace("AssetBundle initialized.");
            Finish();
        }
        else
        {
            Trace("Failed to load local AssetBundle.");
            // Finish is left out on this path, so the task does not report success while the box
            // offers to quit.
            DataErrorBox.ShowReinstall(messageBoxName);
        }
    }

    private Wait Initialize(string address)
    {
        Trace($"Initialize Manager. url={address}");
        return Wait.For(Loader.Initialize(address));
    }
}
