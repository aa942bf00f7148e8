/*
 * Passes a vector through a private record whose property names become the JSON keys, so writing
 * and reading share one layout.
 */
using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>Stores a vector under the lower-case member names of the map files.</summary>
internal sealed class Vector3Converter : JsonConverter<Vector3>
{
    public override void WriteJson(JsonWriter writer, Vector3 value, JsonSerializer serializer) =>
        serializer.Serialize(writer, new Stored(value.X, value.Y, value.Z));

    /// <summary>
    /// A JSON null deserializes to a null record and so yields the zero vector.
    /// </summary>
    public override Vector3 ReadJson(JsonReader reader, Type type, Vector3 existing, bool exists, JsonSerializer serializer) =>
        serializer.Deserialize<Stored>(reader) is { } stored ? new(stored.x, stored.y, stored.z) : default;

    private sealed record Stored(float x, float y, float z);
}
