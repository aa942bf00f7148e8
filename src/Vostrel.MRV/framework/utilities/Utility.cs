/*
 * Gathers small helpers, most of them for reflection. Dotted paths are resolved in two ways:
 * FindProperty walks declared types and needs no object, while GetPropertyValue and
 * SetPropertyValue share Follow, which walks live values and looks up each name on the runtime
 * type.
 */
using System.Buffers.Binary;
using System.Reflection;
using System.Security.Cryptography;

namespace Vostrel;

/// <summary>Identifiers, unpredictable numbers and properties reached by a dotted path.</summary>
public static class Utility
{
    public static Guid GenerateGuid() => Guid.NewGuid();

    public static string GenerateGuidString() => GenerateGuid().ToString();

    /// <summary>
    /// Four random bytes cover the whole int range, so negative results are as likely as the rest.
    /// </summary>
    public static int GenerateRandomInt32() =>
        BinaryPrimitives.ReadInt32LittleEndian(RandomNumberGenerator.GetBytes(sizeof(int)));

    public static PropertyInfo? FindProperty(Type type, string path)
    {
        PropertyInfo? property = null;
        foreach (var name in path.Split('.'))
        {
            // The first name is looked up on the given type, later ones on the type of the
            // property before.
            property = (property?.PropertyType ?? type).GetProperty(name);
            if (property is null)
                return null;
        }

        return property;
    }

    /// <summary>
    /// Null means either a null on the way or a null property; an unknown name throws.
    /// </summary>
    public static object? GetPropertyValue(object obj, string path) =>
        Follow(obj, path) is var (owner, property) ? property.GetValue(owner) : null;

    /// <summary>Returns false, and sets nothing, when a value on the way is missing.</summary>
    public static bool SetPropertyValue(object obj, string path, object? value)
    {
        if (Follow(obj, path) is not var (owner, property))
            return false;
        property.SetValue(owner, value);
        return true;
    }

    public static MethodInfo? GetMethod(Type type, string name) => type.GetMethod(name);

    public static void Swap<T>(ref T lhs, ref T rhs) => (lhs, rhs) = (rhs, lhs);

    private static (object Owner, PropertyInfo Property)? Follow(object obj, string path)
    {
        if (obj is null)
            throw new ArgumentException("obj is null");
        if (string.IsNullOrEmpty(path))
            throw new ArgumentException("propertyName is null");

        PropertyInfo Step(object owner, string name) =>
            owner.GetType().GetProperty(name) ?? throw new ArgumentException($"Failed to find property {path} in {obj}");

        var names = path.Split('.');
        var current = obj;
        // Reads all but the last name: for "A.B.C" it ends with the value of B as owner and C as
        // the property, still unread, so that callers can get or set it.
        foreach (var name in names[..^1])
        {
            current = Step(current, name).GetValue(current);
            if (current is null)
                return null;
        }

        return (current, Step(current, names[^1]));
    }
}
