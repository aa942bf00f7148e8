/*
 * Extends the bit buffer with values built from its basic reads and writes. Boxed values go
 * through the Encodings table, which pairs a writer and a reader for each type, while enumerations
 * are handled beside it as 32-bit integers. Objects travel as length-prefixed BSON, and
 * collections as a 16-bit count followed by such objects. No type is written to the stream, so the
 * reader has to ask for the same types in the same order as the writer.
 */
using System.Globalization;

namespace Vostrel;

/// <summary>The values that a message holds beyond numbers and texts: times, enumerations, objects and records.</summary>
public static partial class NetBufferExtension
{
    /// <summary>
    /// Looked up by exact type. The two halves of an entry must use the same number of bits, or
    /// everything read after that value is shifted.
    /// </summary>
    private static readonly Dictionary<Type, (Writer Write, Reader Read)> Encodings = new()
    {
        [typeof(bool)] = ((buffer, value) => buffer.Write((bool)value), buffer => buffer.ReadBoolean()),
        [typeof(byte)] = ((buffer, value) => buffer.Write((byte)value), buffer => buffer.ReadByte()),
        [typeof(short)] = ((buffer, value) => buffer.Write((short)value), buffer => buffer.ReadInt16()),
        [typeof(ushort)] = ((buffer, value) => buffer.Write((ushort)value), buffer => buffer.ReadUInt16()),
        [typeof(int)] = ((buffer, value) => buffer.Write((int)value), buffer => buffer.ReadInt32()),
        [typeof(uint)] = ((buffer, value) => buffer.Write((uint)value), buffer => buffer.ReadUInt32()),
        [typeof(long)] = ((buffer, value) => buffer.Write((long)value), buffer => buffer.ReadInt64()),
        [typeof(ulong)] = ((buffer, value) => buffer.Write((ulong)value), buffer => buffer.ReadUInt64()),
        [typeof(float)] = ((buffer, value) => buffer.Write((float)value), buffer => buffer.ReadSingle()),
        [typeof(string)] = ((buffer, value) => buffer.Write((string)value), buffer => buffer.ReadString()),
        [typeof(DateTime)] = ((buffer, value) => buffer.Write((DateTime)value), buffer => buffer.ReadDateTime()),
        [typeof(TimeSpan)] = ((buffer, value) => buffer.Write((TimeSpan)value), buffer => buffer.ReadTimeSpan()),
    };

    private delegate void Writer(MessageBuffer buffer, object value);

    private delegate object Reader(MessageBuffer buffer);

    /// <summary>
    /// ToBinary stores the kind along with the ticks. A local time is stored as its universal
    /// instant, so a reader in another time zone gets that instant in its own local time.
    /// </summary>
    public static void Write(this MessageBuffer buffer, DateTime value) => buffer.Write(value.ToBinary());

    public static DateTime ReadDateTime(this MessageBuffer buffer) => DateTime.FromBinary(buffer.ReadInt64());

    public static void Write(this MessageBuffer buffer, TimeSpan value) => buffer.Write(value.Ticks);

    public static TimeSpan ReadTimeSpan(this MessageBuffer buffer) => new(buffer.ReadInt64());

    /// <summary>
    /// Takes 32 bits whatever the underlying type is; a member whose value does not fit an int
    /// throws OverflowException.
    /// </summary>
    public static void WriteEnum(this MessageBuffer buffer, Enum value) =>
        buffer.Write(Convert.ToInt32(value, CultureInfo.InvariantCulture));

    public static T ReadEnum<T>(this MessageBuffer buffer) where T : struct, Enum => (T)buffer.ReadBoxedObject(typeof(T));

    /// <summary>Writes a BSON document behind its 16-bit length, which is 0 for no object.</summary>
    public static void WriteObject(this MessageBuffer buffer, object? value)
    {
        // No document becomes an empty array, so the length below is 0 and no bytes follow it.
        var document = value.ToBson() ?? [];
        // Checked before the first write, so an object that is too large leaves the buffer
        // unchanged. A document of 65535 bytes still fits.
        if (document.Length > ushort.MaxValue)
            throw new ArgumentException("Object exceed max size");
        buffer.Write((ushort)document.Length);
        buffer.Write(document);
    }

    /// <summary>
    /// A length of 0 gives null without calling the BSON reader; otherwise exactly that many bytes
    /// are consumed.
    /// </summary>
    public static object? ReadObject(this MessageBuffer buffer, Type type) =>
        buffer.ReadUInt16() is > 0 and var length ? JsonExtension.FromBson(buffer.ReadBytes(length), type) : null;

    /// <summary>
    /// The type test also fails for null, so an empty block gives the default of T: null for a
    /// class, 0 for an int.
    /// </summary>
    public static T? ReadObject<T>(this MessageBuffer buffer) => buffer.ReadObject(typeof(T)) is T value ? value : default;

    public static void WriteCollection<T>(this MessageBuffer buffer, ICollection<T>? collection)
    {
        // A null collection is written as a count of 0 and so reads back as an empty one.
        buffer.WriteCount(collection?.Count ?? 0);
        foreach (var item in collection ?? [])
            buffer.WriteObject(item);
    }

    public static void ReadCollection<T>(this MessageBuffer buffer, ICollection<T> collection)
    {
        var count = buffer.ReadUInt16();
        // The items replace what the collection held; they are not appended to it.
        collection.Clear();
        for (var i = 0; i < count; i++)
            collection.Add(buffer.ReadObject<T>()!); // An empty block is how a missing item was written.
    }

    public static List<T> ReadCollection<T>(this MessageBuffer buffer)
    {
        List<T> items = [];
        buffer.ReadCollection(items);
        return items;
    }

    public static void WriteMessage(this MessageBuffer buffer, IMessage message) => message.Serialize(buffer);

    public static void ReadMessage(this MessageBuffer buffer, IMessage message) => message.Deserialize(buffer);

    /// <summary>
    /// Answers for the table alone: it is false for enumeration types, although the boxed methods
    /// below accept them.
    /// </summary>
    public static bool IsSerializableType(Type type) => Encodings.ContainsKey(type);

    public static void WriteBoxedObject(this MessageBuffer buffer, object value)
    {
        // Enumerations are tested first, because the runtime type of a member is its own
        // enumeration, which has no entry in the table.
        if (value is Enum member)
            buffer.WriteEnum(member);
        else if (Encodings.TryGetValue(value.GetType(), out var encoding))
            encoding.Write(buffer, value);
        else
            throw new ArgumentException($"Failed to find write method for type {value.GetType().Name}");
    }

    public static object ReadBoxedObject(this MessageBuffer buffer, Type type)
    {
        // Mirrors WriteEnum: reads 32 bits, then converts them to the enumeration's underlying
        // type. A number without a named member is accepted.
        if (type.IsEnum)
            return Enum.ToObject(type, buffer.ReadInt32());
        return Encodings.TryGetValue(type, out var encoding)
            ? encoding.Read(buffer)
            : throw new ArgumentException($"Failed to find read method for type {type.Name}");
    }

    /// <summary>
    /// Counts go up to 65535. A larger one throws before its bits are written, rather than being
    /// cut to 16 bits, which would make the reader stop early and misread the rest.
    /// </summary>
    private static void WriteCount(this MessageBuffer buffer, int count) =>
        buffer.Write(count <= ushort.MaxValue ? (ushort)count : throw new ArgumentException("Count exceed max value"));
}
