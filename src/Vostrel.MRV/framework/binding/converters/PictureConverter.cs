namespace Vostrel;

/// <summary>Turns a picture's full name, "Folder/name", into the picture. A picture passes as it is.</summary>
[ValueConversion(autoRegistration: true)]
public sealed class PictureConverter : IValueConverter
{
    public object? Convert(object? value, Type targetType) => value switch
    {
        null or "" => null,
        string name => Sprite.Load(name),
        _ => (Sprite)value,
    };

    public object? ConvertBack(object? value, Type targetType) => ((Sprite?)value)?.Name;
}
