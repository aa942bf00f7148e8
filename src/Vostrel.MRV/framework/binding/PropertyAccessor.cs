/*
 * Reads, writes and copies properties whose types are known only at run time. Find picks an
 * accessor by the owner's runtime type and the property name and keeps it for later calls. The
 * accessor is a generic class closed over the property's type, which lets TryCopy move a value
 * between two accessors of equal type without boxing it, while Get and Set go through object.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vostrel;

/// <summary>A public property found by name. Reflection is used once for each; afterwards it costs a delegate call.</summary>
internal abstract class PropertyAccessor(PropertyInfo property)
{
    /// <summary>
    /// Failed lookups are kept as null too, so a missing property is searched for once and then
    /// stays missing for that type.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), PropertyAccessor?> Known = new();

    public Type Type => Property.PropertyType;

    protected PropertyInfo Property { get; } = property;

    public static PropertyAccessor? Find(object owner, string name) =>
        Known.GetOrAdd((owner.GetType(), name), static key => Create(key.Item1, key.Item2));

    public abstract object? Get(object owner);

    public abstract void Set(object owner, object? value);

    /// <summary>Copies to a property of the very same type without boxing; false for any other.</summary>
    public abstract bool TryCopy(object owner, PropertyAccessor to, object toOwner);

    private static PropertyAccessor? Create(Type type, string name)
    {
        var candidates = type.GetProperties(BindingFlags.Public | BindingFlags.Instance);
        // Indexers are passed over. Scanning the array also avoids the ambiguity error GetProperty
        // can raise when a derived class hides a property with one of another type.
        if (Array.Find(candidates, found => found.Name == name && found.GetIndexParameters().Length == 0) is not { } property)
            return null;

        // An instance method of a struct takes its owner by reference, which a Func over the plain
        // owner type cannot match, so structs get their own accessor.
        var accessor = type.IsValueType
            ? typeof(OnStruct<>).MakeGenericType(property.PropertyType)
            : typeof(OnClass<,>).MakeGenericType(type, property.PropertyType);
        return (PropertyAccessor?)Activator.CreateInstance(accessor, property);
    }

    private InvalidOperationException Cannot(string use, object owner) => new($"{Property.Name} of {owner} cannot be {use}");

    private abstract class Typed<T>(PropertyInfo property) : PropertyAccessor(property)
    {
        public override object? Get(object owner) => Read(owner);

        /// <summary>
        /// Null becomes the type's default, such as 0 for an int. No number is converted: a boxed
        /// int 3 given to a float property throws, so conversion has to happen before this call.
        /// </summary>
        public override void Set(object owner, object? value) => Write(owner, value switch
        {
            T typed => typed,
            null => default,
            _ => throw Cannot($"set to a {value.GetType().Name}", owner),
        });

        public override bool TryCopy(object owner, PropertyAccessor to, object toOwner)
        {
            // Needs the same T on both sides: string to object returns false although the value
            // would fit, and the caller then uses Get and Set.
            if (to is not Typed<T> sameType)
                return false;
            sameType.Write(toOwner, Read(owner));
            return true;
        }

        protected abstract T? Read(object owner);

        protected abstract void Write(object owner, T? value);
    }

    private sealed class OnClass<TOwner, T>(PropertyInfo property) : Typed<T>(property)
    {
        /// <summary>
        /// Null when the property has no public getter; the setter below works alike. The accessor
        /// is still found, and only using the absent half throws.
        /// </summary>
        private readonly Func<TOwner, T>? getter = property.GetGetMethod()?.CreateDelegate<Func<TOwner, T>>();
        private readonly Action<TOwner, T?>? setter = property.GetSetMethod()?.CreateDelegate<Action<TOwner, T?>>();

        protected override T Read(object owner) => (getter ?? throw Cannot("read", owner))((TOwner)owner);

        protected override void Write(object owner, T? value) => (setter ?? throw Cannot("written", owner))((TOwner)owner, value);
    }

    // The items of a bound dictionary are key and value pairs. A boxed struct is a copy, so it is only ever read.
    private sealed class OnStruct<T>(PropertyInfo property) : Typed<T>(property)
    {
        /// <summary>
        /// No delegate is kept for structs, so each read goes through reflection.
        /// </summary>
        protected override T? Read(object owner) => (T?)Property.GetValue(owner);

        protected override void Write(object owner, T? value) => throw Cannot("written", owner);
    }
}
