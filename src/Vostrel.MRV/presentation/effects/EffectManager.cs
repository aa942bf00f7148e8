/*
 * Finds effects by name in a dictionary that OnEnable builds, hiding their nodes at the same time;
 * until then the names are unknown. SetEffectActive does the actual switching, and the overload
 * with a node and the delayed stop both end in it. SetEffectPosition only changes the parent and
 * placement, so playing is a separate call.
 */
namespace Vostrel.MRV;

/// <summary>A scene's named effects, which are moved to where they are needed. Unknown names are ignored.</summary>
public sealed class EffectManager(params EffectItem[] effectItems) : Component
{
    public const string RoleLevelUp = nameof(RoleLevelUp);
    public const string RoleChangeAvater = nameof(RoleChangeAvater);
    public const string LuckDrawFlashLight = nameof(LuckDrawFlashLight);
    public const string RoleSkillUpgrade = nameof(RoleSkillUpgrade);
    public const string RoleClickAvater = nameof(RoleClickAvater);
    public const string PayUnlockLevel = nameof(PayUnlockLevel);

    private Dictionary<string, EffectItem> effectItemDic = [];

    public static EffectManager? Instance => SceneInstance<EffectManager>.Find();

    public static void ResetScale(Node node) => node.LocalScale = Vector3.One;

    public void SetEffectActive(string name, bool isActive)
    {
        // An item without a particle system is left wholly alone: neither its node nor IsPlaying
        // changes.
        if (effectItemDic.GetValueOrDefault(name) is not { FxParticle: { } particles } item)
            return;
        item.IsPlaying = isActive;
        if (isActive)
        {
            // The node is shown before its particles play, and hidden only after they stop.
            item.Fx?.Active = true;
            particles.Clear();
            particles.Play();
        }
        else
        {
            particles.Stop();
            item.Fx?.Active = false;
        }
    }

    /// <summary>Switches the effect after moving it to where a node is, without making it that node's child.</summary>
    public void SetEffectActive(string name, bool isActive, Node? tran)
    {
        if (effectItemDic.GetValueOrDefault(name) is not { Fx: { } fx })
            return;
        // With no living node the effect stays where it is but is still switched.
        if (tran.IsAlive())
            fx.Position = tran.Position;
        SetEffectActive(name, isActive);
    }

    /// <summary>Plays the effect for its duration. Only one stop is ever pending: an earlier effect then plays on.</summary>
    public void SetEffectActiveDelayStop(string name, bool isActive)
    {
        // Passing false stops the effect at once, without waiting for its duration.
        if (!isActive || effectItemDic.GetValueOrDefault(name) is not { FxParticle: { } particles } item)
        {
            SetEffectActive(name, false);
            return;
        }

        ParticleSystemPlayHelper.PlayFx(particles, true);
        item.IsPlaying = true;
        foreach (var trail in particles.Node.GetAllInChildren<TrailRenderer>(includeInactive: true))
            trail.Clear();
        foreach (var animation in particles.Node.GetAllInChildren<AnimationPlayHelper>(includeInactive: true))
            animation.ResetAnimation();
        // Dropping the pending stop gives a replay its full time: a 3 second effect replayed after
        // 1 second stops at 4, not 3.
        StopAllRoutines();
        StartRoutine(StopLater(item));
    }

    /// <summary>Makes the effect a child of a node, or with none sends it home.</summary>
    public void SetEffectPosition(string name, Node? tran)
    {
        if (effectItemDic.GetValueOrDefault(name) is not { Fx: { } fx } item)
            return;
        if (tran.IsAlive())
        {
            fx.SetParent(tran, keepWorldPlacement: true);
            fx.Position = tran.Position;
            // Keeping the world placement can alter the local scale under a scaled parent. Setting
            // it back to one makes the effect take its new parent's scale.
            ResetScale(fx);
        }
        else if (item.Parent is { } home)
        {
            // Only the parent changes here: the effect stays at the spot where it was last used.
            fx.SetParent(home, keepWorldPlacement: true);
        }
    }

    protected override void OnWake() => SceneInstance<EffectManager>.Register(this);

    protected override void OnEnable()
    {
        // ToDictionary throws if two items share a name.
        effectItemDic = effectItems.ToDictionary(item => item.Name);
        foreach (var item in effectItems)
            item.Fx?.Active = false;
    }

    /// <summary>
    /// Cancels a pending stop; the next OnEnable hides the effect's node instead.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    private IEnumerable<Wait> StopLater(EffectItem item)
    {
        yield return Wait.Seconds(item.Duration);
        SetEffectActive(item.Name, false);
    }
}
