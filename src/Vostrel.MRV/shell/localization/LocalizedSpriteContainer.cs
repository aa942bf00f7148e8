namespace Vostrel.MRV;

/// <summary>
/// Holds a scene's pictures for the current language, from the art folders "name.CHS", "name.CHT" or "name.ENU".
/// </summary>
public sealed class LocalizedSpriteContainer(params string[] fileNames) : Component
{
    private readonly Dictionary<string, Sprite> spriteDictionary = [];

    /// <summary>A table that is searched before those of the language.</summary>
    public SpriteTable? Merged { get; init; }

    public void Load(Language language)
    {
        spriteDictionary.Clear();
        var spriteLanguage = language is Language.CHS or Language.CHT ? language : Language.ENU;
        foreach (var tableName in fileNames.Select(name => $"{name}.{spriteLanguage}"))
        {
            if (SpriteTable.Load(tableName) is not { } table)
            {
                Log.Error($"Failed to load sprite table {tableName}");
                continue;
            }
            // A name in two tables keeps its first picture; the rest of the table still loads.
            foreach (var (name, sprite) in table.SpriteDictionary)
            {
                if (!spriteDictionary.TryAdd(name, sprite))
                    Log.Error($"Same name already exist. : {name}");
            }
        }
    }

    public Sprite? GetSprite(string spriteName) =>
        Merged?.GetSprite(spriteName) ?? spriteDictionary.GetValueOrDefault(spriteName);

    protected override void OnWake() => Localization.Instance.SpriteContainer = this;

    protected override void OnDestroy() => Localization.Instance.SpriteContainer = null;
}
