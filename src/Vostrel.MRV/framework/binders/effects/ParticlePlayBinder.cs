using Vostrel.MRV;

namespace Vostrel;

/// <summary>Plays an effect when an event says true and stops it on false; it can also tint effects by a colour key.</summary>
public sealed class ParticlePlayBinder(string? sourcePath, ParticleSystem? fx) : Binder
{
    /// <summary>With a time, the effect starts hidden and is hidden again that many seconds after each event.</summary>
    public float? DelayTime { get; init; }

    /// <summary>An animator whose <see cref="StateName"/> plays along.</summary>
    public Animator? Animator { get; init; }

    public string StateName { get; init; } = "Play";

    public string? FxColorPath { get; init; }

    public ParticleSystem[] FxColorTargets { get; init; } = [];

    public ValueEvent<bool>? TriggerEvent { get; set => MoveListener(ref field, value, SetTrigger); }

    public string? ColorKey
    {
        set
        {
            if (FxColorManager.Instance?.GetConfig(value) is not { } config)
                return;
            foreach (var target in FxColorTargets)
                target.StartColor = config.ColorA;
        }
    }

    protected override void CreateBindings()
    {
        Follow(sourcePath, nameof(TriggerEvent));
        Follow(FxColorPath, nameof(ColorKey));
        if (DelayTime is not null)
            fx?.Node.Active = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TriggerEvent = null;
    }

    private void SetTrigger(bool play)
    {
        ParticleSystemPlayHelper.PlayFx(fx, play);
        if (play)
        {
            Animator?.Play(StateName);
            Animator?.Evaluate();
        }

        if (DelayTime is { } delay && Node.ActiveInHierarchy)
            StartRoutine(HideAfter(delay));
    }

    private IEnumerable<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        fx?.Node.Active = false;
    }
}
