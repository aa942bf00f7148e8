/*
 * Turns the simple properties of a tracked record into bytes and back by reflection: a change mask
 * first, then the values whose bits are set. The constructor sorts a type's own properties into
 * fields, whose position is their bit, and parts, which RecordPart carries. Of caches one layout
 * per type. Reader and writer must agree on the properties and their order, since no names travel.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vostrel.MRV;

/// <summary>The wire form of one type of <see cref="TrackedRecord"/>, worked out once from its properties.</summary>
internal sealed class RecordLayout
{
    private static readonly ConcurrentDictionary<Type, RecordLayout> Layouts = [];

    private readonly PropertyInfo[] fields;
    private readonly PropertyInfo[] parts;
    private readonly Dictionary<string, int> bits;

    private RecordLayout(Type type)
    {
        // Reflection promises no order, but metadata tokens ascend with the declarations.
        var properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(property => property.MetadataToken)
            .ToLookup(property => property.PropertyType.IsEnum || NetBufferExtension.IsSerializableType(property.PropertyType));
        fields = [.. properties[true]];
        parts = [.. properties[false]];
        bits = fields.Index().ToDictionary(field => field.Item.Name, field => field.Index);
        if (fields.Length > 16)
            throw new NotSupportedException($"{type.Name} has more fields than a change mask has bits");
    }

    public static RecordLayout Of(Type type) => Layouts.GetOrAdd(type, static type => new RecordLayout(type));

    public int BitOf(string propertyName) => bits[propertyName];

    public RecordPart[] CreateParts() => Array.ConvertAll(parts, RecordPart.For);

    public void WriteFields(MessageBuffer buffer, object record, int mask)
    {
        if (fields.Length > 8)
            buffer.Write((short)mask);
        else if (fields.Length > 0)
            buffer.Write((byte)mask);

        // Of the plain values only a text can be missing, and it travels as the empty one.
        foreach (var field in FieldsIn(mask))
            buffer.WriteBoxedObject(field.GetValue(record) ?? "");
    }

    public void ReadFields(MessageBuffer buffer, object record)
    {
        // The width must match WriteFields: two bytes above eight fields, one byte for one to
        // eight, none for zero. With sixteen fields, bit 15 makes the short negative, but the
        // extra high bits this gives the int are not tested.
        int mask = fields.Length > 8 ? buffer.ReadInt16() : fields.Length > 0 ? buffer.ReadByte() : 0;
        foreach (var field in FieldsIn(mask))
        {
            var value = buffer.ReadBoxedObject(field.PropertyType);
            // Goes through the property's setter, so whatever marking or announcing it does takes
            // place. Without the flag a setter's exception would arrive wrapped in a
            // TargetInvocationException.
            field.SetValue(record, value, BindingFlags.DoNotWrapExceptions, binder: null, index: null, culture: null);
        }
    }

    /// <summary>
    /// The shift binds before the and: mask 5 picks the fields at 0 and 2.
    /// </summary>
    private IEnumerable<PropertyInfo> FieldsIn(int mask) => fields.Where((_, bit) => (mask & 1 << bit) != 0);
}
