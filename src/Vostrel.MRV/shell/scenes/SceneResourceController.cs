namespace Vostrel.MRV;

/// <summary>What a level scene's pitfalls look like, and what the player is told after stepping on one.</summary>
public sealed class SceneResourceController(Sprite? pitfall, string failReasonKey) : Component
{
    public static SceneResourceController? Instance => SceneInstance<SceneResourceController>.Find();

    public Sprite? pitfallResource { get; } = pitfall;

    public string? GetFailureReason() => Localization.Instance.Get(failReasonKey);
}
