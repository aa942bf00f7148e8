using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Serialization;

namespace Vostrel;

/// <summary>Objects to JSON or BSON and back. The library's errors reach the caller unchanged.</summary>
public static class JsonExtension
{
    public static string ToJson(this object? obj, Formatting format = Formatting.None, params JsonConverter[] converters) =>
        JsonConvert.SerializeObject(obj, format, converters);

    /// <summary>Also names each value's type where it differs from the declared one.</summary>
    public static string ToJsonWithTypeName(this object? obj) =>
        JsonConvert.SerializeObject(obj, new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.Auto });

    public static T? FromJson<T>(string json) => JsonConvert.DeserializeObject<T>(json);

    public static object? FromJson(string json, Type? type = null) => JsonConvert.DeserializeObject(json, type, settings: null);

    /// <summary>Honours written type names, but only those allowed: a text must never choose what code runs.</summary>
    public static T? FromJsonWithTypeName<T>(string json, params Type[] allowedTypes) =>
        JsonConvert.DeserializeObject<T>(json, new JsonSerializerSettings
        {
            TypeNameHandling = TypeNameHandling.Auto,
            SerializationBinder = new AllowList([typeof(T), .. allowedTypes]),
        });

    public static byte[]? ToBson(this object? obj)
    {
        if (obj is null)
            return null;
        using var stream = new MemoryStream();
        using (var writer = new BsonDataWriter(stream))
            new JsonSerializer().Serialize(writer, obj);
        return stream.ToArray();
    }

    public static object? FromBson(byte[]? data, Type type) => ReadBson(data, type, rootIsArray: false);

    public static T? FromBson<T>(byte[]? data) => FromBson(data, typeof(T)) is T value ? value : default;

    public static object? FromBsonCollection(byte[]? data, Type type) => ReadBson(data, type, rootIsArray: true);

    public static T? FromBsonCollection<T>(byte[]? data) => FromBsonCollection(data, typeof(T)) is T value ? value : default;

    /// <summary>A deep copy of whatever the object's JSON holds.</summary>
    public static T? Clone<T>(T obj) => FromJson<T>(obj.ToJson());

    private static object? ReadBson(byte[]? data, Type type, bool rootIsArray)
    {
        if (data is null)
            return null;
        using var reader = new BsonDataReader(new MemoryStream(data)) { ReadRootValueAsArray = rootIsArray };
        return new JsonSerializer().Deserialize(reader, type);
    }

    private sealed class AllowList(Type[] types) : DefaultSerializationBinder
    {
        public override Type BindToType(string? assemblyName, string typeName) =>
            types.FirstOrDefault(type => WrittenName(type) == typeName)
            ?? throw new JsonSerializationException($"Type {typeName} is not allowed");

        // The arguments of a generic type are written without their assemblies' versions.
        private static string WrittenName(Type type) => Regex.Replace(type.FullName ?? "", @", Version=[^\]]*", "");
    }
}
