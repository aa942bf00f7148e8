using Vostrel.MRV;

namespace Vostrel;

/// <summary>Turns a name without its folder into a picture of a sprite table, for as long as its node lives.</summary>
[ValueConversion(autoRegistration: false)]
public sealed class IconNameConverter(SpriteTable spriteTable, string converterName = nameof(IconNameConverter))
    : Component, IValueConverter
{
    private readonly Dictionary<string, Sprite> spriteDictionary = [];

    /// <summary>Shown for a name that the table lacks.</summary>
    public Sprite? DummySprite { get; init; }

    /// <summary>Shown for no name.</summary>
    public Sprite? EmptySprite { get; init; }

    public object? Convert(object? value, Type targetType) =>
        value?.ToString() is { Length: > 0 } name ? spriteDictionary.GetValueOrDefault(name) ?? DummySprite : EmptySprite;

    public object? ConvertBack(object? value, Type targetType) => Path.GetFileName(((Sprite?)value)?.Name);

    protected override void OnWake()
    {
        foreach (var sprite in spriteTable.spriteList)
        {
            if (!spriteDictionary.TryAdd(Path.GetFileName(sprite.Name), sprite))
                Log.Error($"Same name already exist. :  {sprite.Name}");
        }

        ValueConverterProvider.Instance.Register(converterName, this);
    }

    protected override void OnDestroy() => ValueConverterProvider.Instance.Unregister(converterName, this);
}
