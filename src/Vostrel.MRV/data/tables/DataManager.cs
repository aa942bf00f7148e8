using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Vostrel.MRV;

/// <summary>How the tables are stored.</summary>
public enum FileFormat
{
    Json,
    Bson,
    Binary,
}

/// <summary>Loads design tables by their paths beneath the data folder, each at most once.</summary>
public sealed class DataManager
{
    public const string BaseDirectory = "Data";

    private readonly StringEnumConverter stringEnumConverter = new();
    private readonly Dictionary<string, object?> dataDictionary = [];

    public static DataManager Instance => PerGame.Get<DataManager>();

    public FileFormat fileFormat { get; init; } = FileFormat.Json;

    /// <inheritdoc cref="Load(string, Type)"/>
    public T? Load<T>(string path) where T : class => (T?)Load(path, typeof(T));

    /// <summary>The table, shared with every other caller; null when it is missing or was loaded as another type.</summary>
    /// <exception cref="TableException">The file does not hold such a table.</exception>
    public object? Load(string path, Type type)
    {
        if (!dataDictionary.TryGetValue(path, out var table))
            return dataDictionary[path] = LoadFromResources(path, type);
        if (table is null || table.GetType() == type)
            return table;

        Log.Error($"Type not match, loaded={table.GetType()}, expected={type}");
        return null;
    }

    /// <summary>Reads a table afresh, past the cache.</summary>
    public object? LoadFromResources(string path, Type type)
    {
        var resourcePath = $"{BaseDirectory}/{path}";
        if (App.Current.Content.Find(resourcePath + ".json") is { } file)
            return Convert(path, File.ReadAllBytes(file), type);

        Log.Error($"File {resourcePath} is not found.");
        return null;
    }

    /// <inheritdoc cref="LoadFromResources"/>
    public object? LoadData(string path, Type type) => LoadFromResources(path, type);

    /// <summary>Caches a table that the caller has read, in place of the file of that path.</summary>
    public void PreLoad(string path, Type type, string text) => PreLoad(path, type, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="PreLoad(string, Type, string)"/>
    public void PreLoad(string path, Type type, byte[] resource)
    {
        var table = Convert(path, resource, type);
        if (dataDictionary.ContainsKey(path))
            Log.Warning($"Replace data {path}");
        dataDictionary[path] = table;
    }

    public object? Deserialize(byte[] resource, Type type) => fileFormat switch
    {
        FileFormat.Json => JsonConvert.DeserializeObject(Utf8.Decode(resource), type, stringEnumConverter),
        FileFormat.Bson => JsonExtension.FromBson(resource, type),
        _ => throw new ApplicationException("Unsupported FileFormat"),
    };

    private object Convert(string path, byte[] resource, Type type)
    {
        try
        {
            return Deserialize(resource, type) ?? throw new TableException(path, "the file is empty");
        }
        catch (JsonException fault)
        {
            throw new TableException(path, fault.Message, fault);
        }
    }
}
