namespace Vostrel;

/// <summary>Changes a value on its way from a binding's source to its target, or back.</summary>
public interface IValueConverter
{
    object? Convert(object? value, Type targetType);

    object? ConvertBack(object? value, Type targetType);
}

/// <summary>Says whether the provider creates a converter itself, or its instances register on their own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ValueConversionAttribute(bool autoRegistration) : Attribute
{
    public bool AutoRegistration => autoRegistration;
}
