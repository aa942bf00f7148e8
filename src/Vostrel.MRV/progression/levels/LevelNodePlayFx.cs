namespace Vostrel.MRV;

/// <summary>
/// Shortly after its node is shown, brings one of the scene's effects there and plays it until the node is hidden.
/// </summary>
public sealed class LevelNodePlayFx(string effectItemName) : Component
{
    public const string CurrentLevel = "CurrentLevelNodePoint";
    public const string UnlockedLevel = "UnlockLevelNodePoint";

    private const float Delay = 0.3f;

    private EffectManager? effectManager;

    public string EffectItemName { get; set; } = effectItemName;

    /// <summary>Takes both effects off the levels, whose views are about to go.</summary>
    public static void ParkEffects()
    {
        EffectManager.Instance?.SetEffectPosition(CurrentLevel, null);
        EffectManager.Instance?.SetEffectPosition(UnlockedLevel, null);
    }

    public void PlayFx()
    {
        effectManager?.SetEffectPosition(EffectItemName, Node);
        effectManager?.SetEffectActive(EffectItemName, true);
    }

    protected override void OnEnable()
    {
        effectManager ??= EffectManager.Instance;
        StartRoutine(PlayLater());
    }

    protected override void OnDisable()
    {
        effectManager?.SetEffectActive(EffectItemName, false);
        effectManager = null;
    }

    private IEnumerable<Wait> PlayLater()
    {
        yield return Wait.Seconds(Delay);
        PlayFx();
    }
}
