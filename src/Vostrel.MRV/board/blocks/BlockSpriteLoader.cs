namespace Vostrel.MRV;

/// <summary>Gives a block's picture its sprite by name when it is first shown.</summary>
public sealed class BlockSpriteLoader(string spriteName, string valueConverterName = nameof(PictureConverter)) : Component
{
    private SpriteRenderer SpriteRender => Node.Require<SpriteRenderer>();

    /// <summary>What the named converter makes of a name; null when that is no sprite.</summary>
    public static Sprite? Resolve(string? name, string? converterName) =>
        ValueConverterProvider.Instance.GetValueConverter(converterName).Convert(name, typeof(Sprite)) as Sprite;

    /// <summary>Takes over the name of the sprite that is shown, and leaves the loading to its start.</summary>
    public void InitComponent()
    {
        spriteName = SpriteRender.Sprite?.Name ?? spriteName;
        SpriteRender.Sprite = null;
    }

    protected override void OnStart() => SpriteRender.Sprite = Resolve(spriteName, valueConverterName);
}
