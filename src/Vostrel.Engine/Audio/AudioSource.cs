namespace Vostrel.Engine;

/// <summary>Plays one clip at a time, in real time whatever the time scale, and stops when it is disabled.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    private readonly Mixer mixer = App.Current.Mixer;
    private Voice? voice;
    private double startAt;

    public AudioClip? Clip { get; set; } = clip;

    public bool Loop { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>A muted source is silent but keeps its place moving.</summary>
    public bool Mute { get; set; }

    public float Pitch { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Whether it plays on through <see cref="Mixer.Paused"/>.</summary>
    public bool IgnoresPause { get; set; }

    public bool IsPlaying => voice is { HasEnded: false, IsHeld: false };

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> begins.</summary>
    public float Position
    {
        get => (float)(voice is { HasEnded: false } ? voice.Seconds : startAt);
        set
        {
            var seconds = value >= 0 && value < Clip?.Length ? value : 0;
            lock (mixer.Gate)
            {
                if (voice is { HasEnded: false })
                    voice.Seconds = seconds;
                else
                    startAt = seconds;
            }
        }
    }

    internal float Gain => Mute ? 0 : Volume;

    /// <summary>Plays from the start, also when it is playing already. On an inactive node it does nothing.</summary>
    public void Play()
    {
        var from = startAt;
        Stop();
        if (Clip is null || !Enabled || !Node.ActiveInHierarchy)
            return;
        voice = new Voice(this, Clip, from);
        lock (mixer.Gate)
            mixer.Add(voice);
    }

    public void Pause() => voice?.IsHeld = true;

    public void Resume() => voice?.IsHeld = false;

    public void Stop()
    {
        if (voice is not null)
        {
            lock (mixer.Gate)
                mixer.Remove(voice);
        }
        (voice, startAt) = (null, 0);
    }

    protected override void OnDisable() => Stop();
}
