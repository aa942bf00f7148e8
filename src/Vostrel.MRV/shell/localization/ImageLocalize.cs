namespace Vostrel.MRV;

/// <summary>Shows the current language's variant of a picture in the image on its node.</summary>
public sealed class ImageLocalize(string spriteName, bool nativeSize = true) : LocalizedComponent
{
    protected override void Refresh()
    {
        if (spriteName.Length == 0)
        {
            Log.Warning($"SpriteName is null ({Node})");
            return;
        }
        if (Localization.Instance.GetSprite(spriteName) is not { } sprite)
            return;
        var image = Node.Require<Image>();
        image.Sprite = sprite;
        if (nativeSize)
            image.SetNativeSize();
    }
}
