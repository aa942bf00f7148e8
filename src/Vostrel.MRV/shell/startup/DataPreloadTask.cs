namespace Vostrel.MRV;

/// <summary>
/// Reads design tables from the bundles into the table cache, one a frame. A failure is shown, and the rest go on.
/// </summary>
public sealed class DataPreloadTask(string messageBoxName, IReadOnlyList<DataPreloadTask.DataItem> dataList) : StartupTask
{
    /// <param name="Path">The table's path below the data folder.</param>
    /// <param name="Type">The record that it holds.</param>
    public sealed record DataItem(string Path, Type Type);

    public override void StartTask() => StartRoutine(Preload());

    private IEnumerable<Wait> Preload()
    {
        foreach (var (index, item) in dataList.Index())
        {
            var path = $"{DataManager.BaseDirectory}/{item.Path}";
            var cut = path.LastIndexOf('/');
            var request = AssetBundleLoader.Instance.LoadAsset(path[..cut].ToLowerInvariant(), path[(cut + 1)..]);
            yield return Wait.Until(() => request is null or { IsCompleted: true });

            if (!TryCache(item, request?.Result))
            {
                Log.Error($"Failed to load data {item.Path}");
                DataErrorBox.ShowUnreadable(messageBoxName);
            }
            Progress = (float)index / dataList.Count;
            yield return Wait.Frame;
        }
        Finish();
    }

    private static bool TryCache(DataItem item, string? text)
    {
        if (text is null)
            return false;
        try
        {
            DataManager.Instance.PreLoad(item.Path, item.Type, text);
            return true;
        }
        catch (TableException fault)
        {
            Log.Error(fault.Message);
            return false;
        }
    }
}
