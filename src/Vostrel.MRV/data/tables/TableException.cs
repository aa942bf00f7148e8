namespace Vostrel.MRV;

/// <summary>A design table cannot be used. The message names its file and the fault.</summary>
public sealed class TableException(string path, string fault, Exception? cause = null)
    : Exception($"{DataManager.BaseDirectory}/{path}.json: {fault}", cause);
