namespace Vostrel.MRV;

public enum PlayTrigger
{
    Enable,
    EnableDelay,
    Event,

    /// <summary>Plays when enabled, and switches its node off after the delay.</summary>
    AutoDisable,
}

/// <summary>Starts a particle system on a trigger. Its static side is how the whole game plays and stops effects.</summary>
public sealed class ParticleSystemPlayHelper(PlayTrigger playTrigger = PlayTrigger.Enable, float delayTime = 0) : Component
{
    private float timer;
    private bool fxEnabled;

    public bool IgnoreTimeScale { get; init; }

    /// <summary>Unless one is given, the system on the same node.</summary>
    public ParticleSystem? Fx
    {
        get => field = field.OrNull() ?? Node.Get<ParticleSystem>();
        init;
    }

    /// <summary>A started effect always begins empty, and a stopped one is hidden.</summary>
    public static void PlayFx(ParticleSystem? fx, bool play)
    {
        if (!fx.IsAlive() || !fx.Node.IsAlive())
            return;
        if (play)
        {
            fx.Node.Active = true;
            fx.Clear();
            fx.Play();
        }
        else
        {
            fx.Stop();
            fx.Clear();
            fx.Node.Active = false;
        }
    }

    public static void PlayFx(Node? fx, bool play) => PlayFx(fx?.Get<ParticleSystem>(), play);

    public void PlayFx()
    {
        if (playTrigger == PlayTrigger.Event)
            PlayFx(Fx, true);
    }

    protected override void OnEnable()
    {
        (timer, fxEnabled) = (delayTime, false);
        if (playTrigger is PlayTrigger.Enable or PlayTrigger.AutoDisable)
            Fx?.Play();
    }

    protected override void OnUpdate()
    {
        if (playTrigger == PlayTrigger.EnableDelay && !fxEnabled && TimeIsUp())
        {
            fxEnabled = true;
            Fx?.Play();
        }
        else if (playTrigger == PlayTrigger.AutoDisable && TimeIsUp())
        {
            Node.Active = false;
        }
    }

    private bool TimeIsUp() => (timer -= IgnoreTimeScale ? Time.UnscaledDelta : Time.Delta) < 0;
}
