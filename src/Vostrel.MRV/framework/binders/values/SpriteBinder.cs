namespace Vostrel;

/// <summary>Binds the picture of the sprite renderer on its node.</summary>
public sealed class SpriteBinder(string spriteSourcePath, string? spriteConverterName = nameof(PictureConverter)) : Binder
{
    protected override void CreateBindings() =>
        Follow(spriteSourcePath, nameof(SpriteRenderer.Sprite), Node.Require<SpriteRenderer>(), spriteConverterName);
}
