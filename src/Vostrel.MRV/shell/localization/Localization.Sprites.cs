/*
 * Finds the current language's variant of a picture, loading the container on the first request
 * after the container or the language changes.
 */
namespace Vostrel.MRV;

public sealed partial class Localization
{
    private bool spriteContainerLoaded;

    /// <summary>The scene's pictures that differ by language.</summary>
    public LocalizedSpriteContainer? SpriteContainer
    {
        get;
        set
        {
            field = value;
            spriteContainerLoaded = false;
        }
    }

    public string GetLocalizedImageName(string spriteName) => $"{spriteName}-{language}";

    public Sprite? GetSprite(string spriteName)
    {
        if (!spriteContainerLoaded)
        {
            // Set before the null check, so a missing container is logged once and not at every
            // request.
            spriteContainerLoaded = true;
            if (SpriteContainer is null)
                Log.Error("Sprite container is null");
            SpriteContainer?.Load(language);
        }
        return SpriteContainer?.GetSprite(GetLocalizedImageName(spriteName));
    }
}
