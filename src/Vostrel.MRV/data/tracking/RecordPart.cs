/*
 * Sends and receives the properties that have no place in a change mask: nested records, lists and
 * dictionaries. For picks the carrier from the property's type, and the record then calls Write or
 * Read on its parts in declaration order. Reading hands the buffer the object that the property
 * already holds, so a record must have created these objects before it is written or read; a null
 * throws.
 */
using System.Reflection;

namespace Vostrel.MRV;

/// <summary>Carries a property that has no bit in its record's change mask. Each record has parts of its own.</summary>
internal abstract class RecordPart
{
    public static RecordPart For(PropertyInfo property)
    {
        // The number of type arguments decides: a list of int has one and gets a WholeList of int,
        // a dictionary has two, a plain record none. A dictionary whose values break the
        // constraints of DictionaryDelta fails in MakeGenericType.
        var arguments = property.PropertyType.GenericTypeArguments;
        var type = arguments.Length switch
        {
            1 => typeof(WholeList<>).MakeGenericType(arguments),
            2 => typeof(DictionaryDelta<,>).MakeGenericType(arguments),
            _ => typeof(NestedRecord),
        };
        return (RecordPart)Activator.CreateInstance(type, property)!;
    }

    public abstract void Write(MessageBuffer buffer, object record);

    public abstract void Read(MessageBuffer buffer, object record);

    private static T ValueOf<T>(PropertyInfo property, object record) =>
        (T)(property.GetValue(record) ?? throw new InvalidOperationException($"{record.GetType().Name}.{property.Name} is null"));

    private sealed class NestedRecord(PropertyInfo property) : RecordPart
    {
        public override void Write(MessageBuffer buffer, object record) =>
            buffer.WriteMessage(ValueOf<IMessage>(property, record));

        public override void Read(MessageBuffer buffer, object record) => buffer.ReadMessage(ValueOf<IMessage>(property, record));
    }

    private sealed class WholeList<T>(PropertyInfo property) : RecordPart
    {
        public override void Write(MessageBuffer buffer, object record) =>
            buffer.WriteCollection(ValueOf<ICollection<T>>(property, record));

        public override void Read(MessageBuffer buffer, object record) =>
            buffer.ReadCollection(ValueOf<ICollection<T>>(property, record));
    }

    private sealed class DictionaryDelta<TKey, TValue>(PropertyInfo property) : RecordPart
        where TKey : notnull
        where TValue : class, IMessage, IMarkable, new()
    {
        /// <summary>
        /// Handed to the buffer at each write as the memory between deltas. It belongs to one
        /// record; if shared, one record's entries would be compared with another's.
        /// </summary>
        private readonly Dictionary<TKey, TValue> lastSent = [];

        public override void Write(MessageBuffer buffer, object record) =>
            buffer.WriteMessageDictionaryDelta(ValueOf<IDictionary<TKey, TValue>>(property, record), lastSent);

        public override void Read(MessageBuffer buffer, object record) =>
            buffer.ReadMessageDictionaryDelta(ValueOf<IDictionary<TKey, TValue>>(property, record));
    }
}
