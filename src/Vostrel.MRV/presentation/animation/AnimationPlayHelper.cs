/*
 * Restarts an animator state from OnEnable, either at once or, with EnableDelay, from a routine
 * that first waits DelayTime seconds. ResetAnimation does the playing in both cases and can also
 * be called directly.
 */
namespace Vostrel.MRV;

/// <summary>Plays one state of an animator from its start each time the node is shown.</summary>
public sealed class AnimationPlayHelper(string animationStateName) : Component
{
    public int LayerIndex { get; init; }

    /// <summary>
    /// Looked up on the node at first use, unless an initializer supplied one.
    /// </summary>
    public Animator Animator { get => field ??= Node.Require<Animator>(); init; }

    public bool EnableDelay { get; init; }

    public float DelayTime { get; init; } = 0.3f;

    public void ResetAnimation() => Animator.Play(animationStateName, LayerIndex);

    protected override void OnEnable()
    {
        if (EnableDelay)
        {
            StartRoutine(PlayLater());
            return;
        }
        Animator.LogsWarnings = false;
        ResetAnimation();
    }

    private IEnumerable<Wait> PlayLater()
    {
        yield return Wait.Seconds(DelayTime);
        ResetAnimation();
        Animator.Evaluate();
    }
}
