namespace Vostrel.Engine;

/// <summary>How a colour meets what is behind it.</summary>
public enum Blend : byte
{
    Normal,

    /// <summary>Adds its light, as a glow does.</summary>
    Additive,
}

/// <summary>A named look that renderers share: a texture, a tint and a blend, or a shader and its properties.</summary>
public sealed class Material(string name = "")
{
    /// <summary>The vector (left, bottom, right, top) of the world rectangle that renderers keep within.</summary>
    public const string ClipRect = "_ClipRect";

    private Dictionary<string, Vector4> vectors = [];
    private Dictionary<string, Texture> textures = [];

    public string Name { get; } = name;

    /// <summary>What <see cref="RenderedImage.Apply"/> runs.</summary>
    public Shader? Shader { get; init; }

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    public Texture? MainTexture
    {
        get;
        set => (field = value)?.Expect();
    }

    /// <summary>Where the used part of the main texture begins, as fractions from its bottom left.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>The size of the used part of the main texture, as fractions.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Changes whenever a named property does.</summary>
    internal ushort Revision { get; private set; }

    public Vector4? GetVector(string property) => vectors.TryGetValue(property, out var value) ? value : null;

    public void SetVector(string property, Vector4 value)
    {
        if (GetVector(property) == value)
            return;
        vectors[property] = value;
        Revision++;
    }

    public void SetColor(string property, Color color) => SetVector(property, new Vector4(color.R, color.G, color.B, color.A));

    public Texture? GetTexture(string property) => textures.GetValueOrDefault(property);

    public void SetTexture(string property, Texture texture)
    {
        textures[property] = texture;
        Revision++;
    }

    /// <summary>Has its shader compiled now, which would otherwise stall the first frame that uses it.</summary>
    public void WarmUp() => Compositor.Current.WarmUp(this);

    /// <summary>A material that starts out the same and changes on its own.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.vectors, copy.textures) = (new(vectors), new(textures));
        return copy;
    }

    public override string ToString() => Name;
}
