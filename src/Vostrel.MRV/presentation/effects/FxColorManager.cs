namespace Vostrel.MRV;

/// <summary>The colours that a chapter's lights are tinted with, by the chapter's colour key.</summary>
public sealed class FxColorManager(params FxColorManager.ColorConfig[] configs) : Component
{
    private readonly Dictionary<string, ColorConfig> configDictionary = configs.ToDictionary(config => config.Key);

    public static FxColorManager? Instance => SceneInstance<FxColorManager>.Find();

    public ColorConfig? GetConfig(string? key) => string.IsNullOrEmpty(key) ? null : configDictionary.GetValueOrDefault(key);

    protected override void OnWake() => SceneInstance<FxColorManager>.Register(this);

    /// <summary>Particles are given the first of the two colours.</summary>
    public sealed record ColorConfig(string Key, Color ColorA, Color ColorB);
}
