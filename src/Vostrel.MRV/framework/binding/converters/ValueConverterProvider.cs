/*
 * Keeps a table from names to converters, filled with two built-in ones on construction. Other
 * converters enter through Register and leave through Unregister, which share two checks: the
 * argument is not null, and its type is marked as registering itself. A lookup always yields a
 * converter, since the default one stands in for a missing name.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vostrel;

/// <summary>The converters by name. An empty or unknown name gives the default one.</summary>
public sealed class ValueConverterProvider
{
    private readonly Dictionary<string, IValueConverter> nameDictionary = [];

    public ValueConverterProvider()
    {
        // Both are added directly because Register would refuse them: their types are marked with
        // autoRegistration true. Property initializers run before this body, so DefaultConverter
        // is already set.
        nameDictionary.Add(nameof(DefaultConverter), DefaultConverter);
        nameDictionary.Add(nameof(PictureConverter), new PictureConverter());
    }

    public static ValueConverterProvider Instance => PerGame.Get<ValueConverterProvider>();

    public IValueConverter DefaultConverter { get; } = new DefaultConverter();

    public IValueConverter GetValueConverter(string? name) => nameDictionary.GetValueOrDefault(name ?? "", DefaultConverter);

    public void Register(string name, IValueConverter? converter)
    {
        if (!IsGiven(converter))
            return;
        // The first converter under a name keeps it; a second is logged and not stored.
        if (nameDictionary.ContainsKey(name))
            Log.Error($"Converter is already added, name={name}, type={converter.GetType().Name}");
        else if (RegistersItself(converter))
            nameDictionary.Add(name, converter);
    }

    public void Unregister(string name, IValueConverter? converter)
    {
        if (!IsGiven(converter))
            return;
        if (!nameDictionary.ContainsKey(name))
            Log.Error($"Unregistered converter, name={name}, type={converter.GetType().Name}");
        else if (RegistersItself(converter))
            nameDictionary.Remove(name);
    }

    private static bool IsGiven([NotNullWhen(true)] IValueConverter? converter)
    {
        if (converter is null)
            Log.Warning("Converter is null");
        return converter is not null;
    }

    private static bool RegistersItself(IValueConverter converter)
    {
        var type = converter.GetType();
        var marking = type.GetCustomAttribute<ValueConversionAttribute>();
        if (marking is null)
            Log.Warning($"Converter {type.Name} has no ValueConversionAttribute");
        else if (marking.AutoRegistration)
            Log.Error($"Converter {type.Name} is auto registration");
        // False for a missing attribute too, so both cases logged above leave the table as it was.
        return marking is { AutoRegistration: false };
    }
}
