namespace Vostrel.MRV;

/// <summary>Pictures by their own names, without the folder.</summary>
public sealed class SpriteTable
{
    private readonly Dictionary<string, Sprite> spriteDictionary = [];

    public SpriteTable(params IEnumerable<Sprite> sprites)
    {
        spriteList = [.. sprites];
        foreach (var sprite in spriteList)
        {
            var name = Path.GetFileName(sprite.Name);
            if (!spriteDictionary.TryAdd(name, sprite))
                Log.Error($"Same name already exist. : {name}");
        }
    }

    public IReadOnlyList<Sprite> spriteList { get; }
    public IReadOnlyDictionary<string, Sprite> SpriteDictionary => spriteDictionary;

    /// <summary>The pictures of an art folder; null when it has none.</summary>
    public static SpriteTable? Load(string folder) =>
        new SpriteTable(Sprite.NamesIn(folder).Select(Sprite.Load)) is { spriteList.Count: > 0 } table ? table : null;

    /// <summary>Lets a picture answer to one more name.</summary>
    public void AddAlias(string alias, Sprite sprite) => spriteDictionary[alias] = sprite;

    public Sprite? GetSprite(string spriteName) => spriteDictionary.GetValueOrDefault(spriteName);
}
