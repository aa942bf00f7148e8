using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Vostrel;

/// <summary>Writes files that people read and edit.</summary>
public static class FileUtility
{
    public static void PrepareOutputPath(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }

    /// <summary>Replaces the file with indented JSON that gives enumerations by name.</summary>
    public static void SaveToJson(object? obj, string path)
    {
        PrepareOutputPath(path);
        File.WriteAllText(path, obj.ToJson(Formatting.Indented, new StringEnumConverter()));
    }
}
