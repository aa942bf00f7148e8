using System.Globalization;

namespace Vostrel;

/// <summary>Passes a value that fits, and converts among numbers, truth values, enumerations and texts, in no culture.</summary>
[ValueConversion(autoRegistration: true)]
public sealed class DefaultConverter : IValueConverter
{
    public object? Convert(object? value, Type targetType)
    {
        if (value is null)
            return null;
        ArgumentNullException.ThrowIfNull(targetType);
        if (targetType.IsInstanceOfType(value))
            return value;
        if (targetType.IsEnum && value is IConvertible)
            return value is string name ? Enum.Parse(targetType, name) : Enum.ToObject(targetType, value);
        return System.Convert.ChangeType(value, targetType, CultureInfo.InvariantCulture);
    }

    public object? ConvertBack(object? value, Type targetType) => Convert(value, targetType);
}
