namespace Vostrel;

/// <summary>Binds the picture, colour and fill of the image on its node; each only if it has a path.</summary>
public sealed class ImageBinder : Binder
{
    public string? SpriteSourcePath { get; init; }

    public string? SpriteConverterName { get; init; }

    public string? ColorSourcePath { get; init; }

    public string? FillAmountSourcePath { get; init; }

    protected override void CreateBindings()
    {
        var image = Node.Require<Image>();
        Follow(SpriteSourcePath, nameof(image.Sprite), image, SpriteConverterName);
        Follow(ColorSourcePath, nameof(image.Color), image);
        Follow(FillAmountSourcePath, nameof(image.FillAmount), image);
    }
}
