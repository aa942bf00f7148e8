namespace Vostrel.MRV;

/// <summary>Stands in for an analytics service: events go to a file in the data folder, one a line, and no further.</summary>
public sealed class DesktopAnalyticsClient(string folder)
{
    public const string FileName = "Analytics.jsonl";
    public const int MaxBytes = 256 * 1024;

    private readonly string path = Path.Combine(folder, FileName);

    public void SendCustomEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        try
        {
            File.AppendAllText(path, new { time = Time.UtcNow, name, parameters }.ToJson() + "\n");
            if (new FileInfo(path).Length > MaxBytes)
                DropOlderHalf();
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.WarningOnce(path, $"The event {name} could not be recorded: {exception.Message}");
        }
    }

    private void DropOlderHalf()
    {
        var newer = File.ReadAllBytes(path).AsSpan()[^(MaxBytes / 2)..];
        AtomicFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
