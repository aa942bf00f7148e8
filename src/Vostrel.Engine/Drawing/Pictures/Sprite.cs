namespace Vostrel.Engine;

/// <summary>The margins of a sprite that keep their size when it is stretched, in canvas pixels.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom);

/// <summary>A texture with a pivot and a border. Baked ones are named "Folder/name", after their place in content/Art.</summary>
public sealed class Sprite(Texture texture, string name = "")
{
    private static readonly Lazy<Texture> Checks = new(() =>
        PixelTexture.Create(64, 64, (x, y) => Color.Hex((x / 16 + y / 16) % 2 == 0 ? 0xE0409Au : 0x46302Au)));

    public string Name { get; } = name;

    public Texture Texture { get; } = texture;

    /// <summary>In canvas pixels.</summary>
    public Vector2 Size => Texture.Size;

    /// <summary>The point that it turns about, as fractions from its bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public SpriteBorder Border { get; init; }

    public bool HasBorder => Border != default;

    /// <summary>What is shown for a picture that is missing or damaged.</summary>
    internal static Texture Placeholder => Checks.Value;

    private static SpriteLibrary Library => PerGame.Get<SpriteLibrary>();

    /// <summary>The baked sprite of that name. A missing one logs an error and gives a placeholder.</summary>
    public static Sprite Load(string name) => Find(name) ?? Library.PlaceholderFor(name);

    /// <summary>The baked sprite of that name, or null.</summary>
    public static Sprite? Find(string name) => Library.Find(name);

    /// <summary>The full names of the sprites in an art folder, in order.</summary>
    public static IEnumerable<string> NamesIn(string folder) => Library.NamesIn(folder);

    /// <summary>Says that it may be shown soon, so that it is decoded ahead while the window has time.</summary>
    public void Expect() => Texture.Expect();

    /// <summary>
    /// Gets it ready to be drawn, and says whether it is: whether a draw now would show it without waiting for its pixels.
    /// While it is not, they are being decoded, and what it is to replace may stand in for it.
    /// </summary>
    public bool Ready() => Texture.Ready();

    public override string ToString() => Name;
}
