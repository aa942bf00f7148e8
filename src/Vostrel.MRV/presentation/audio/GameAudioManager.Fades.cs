/*
 * Fades the manager's sources by routines that run over many frames. Phase is the base: it reports
 * the elapsed part of a duration each frame. Fade turns that into a move from the current volume
 * to a target, and the X routines add starting, stopping and holding. The Fade methods taking a
 * name find its source first and start nothing if there is none.
 */
namespace Vostrel.MRV;

// Fades count real time, so that they go on while a level is paused; the holds between them count game time.
public sealed partial class GameAudioManager
{
    /// <summary>Cross-fades from one track to another.</summary>
    public void FadeAudio(float duration, AudioName source, AudioName dest)
    {
        if (!IsSoundMute && FirstSource(source) is { } outgoing && FirstSource(dest) is { } incoming)
            StartRoutine(XFade(duration, outgoing, incoming));
    }

    /// <summary>Ducks a track for a while, to make room for a fanfare.</summary>
    public void FadeOutInAudio(float inDuration, float outDuration, float waitTime, float minVolume, AudioName audioName)
    {
        if (FirstSource(audioName) is { } source)
            StartRoutine(XFadeOutIn(inDuration, outDuration, waitTime, minVolume, source));
    }

    public void FadeOutBgm()
    {
        if (LoopBgm is not null)
            StartRoutine(XOut(BgmFadeInTime, LoopBgm));
    }

    public IEnumerable<Wait> PlayBgm(float time)
    {
        yield return Wait.RealSeconds(time);
        LoopBgm?.Play();
    }

    public IEnumerable<Wait> XOut(float duration, AudioSource source, Action? done = null)
    {
        yield return Fade(duration, source, to: 0);
        source.Stop();
        // Restored only after the stop, so the jump is not heard and the next Play is not silent.
        source.Volume = MaxSfxVolume;
        done?.Invoke();
    }

    public IEnumerable<Wait> XIn(float duration, AudioSource source, Action? done = null)
    {
        // Must precede Fade, which takes the current volume as its start.
        source.Volume = 0;
        KeepPlaying(source);
        yield return Fade(duration, source, MaxSfxVolume);
        done?.Invoke();
    }

    public IEnumerable<Wait> XFade(float duration, AudioSource outgoing, AudioSource incoming, Action? done = null)
    {
        KeepPlaying(incoming);
        // Both start from their present volumes, so an incoming track that is already playing
        // rises from where it is.
        var (outFrom, inFrom) = (outgoing.Volume, incoming.Volume);
        yield return Wait.For(Phase(duration, part =>
        {
            outgoing.Volume = outFrom * (1 - part);
            incoming.Volume = Maths.Lerp(inFrom, MaxSfxVolume, part);
        }));
        outgoing.Volume = 0;
        outgoing.Stop();
        done?.Invoke();
    }

    public IEnumerable<Wait> XInOut(float inDuration, float outDuration, float waitTime, AudioSource source)
    {
        yield return Wait.For(XIn(inDuration, source));
        yield return Wait.Seconds(waitTime);
        yield return Fade(outDuration, source, to: 0);
        source.Stop();
    }

    /// <summary>
    /// The fall runs first and takes outDuration, although inDuration comes first in the list.
    /// </summary>
    public IEnumerable<Wait> XFadeOutIn(float inDuration, float outDuration, float waitTime, float minVolume, AudioSource source)
    {
        var from = source.Volume;
        // The floor cuts the fall short: from 1 with minVolume 0.2, part 0.5 gives 0.5, and from
        // part 0.8 on the volume stays at 0.2.
        yield return Wait.For(Phase(outDuration, part => source.Volume = Math.Max(minVolume, from * (1 - part))));
        source.Volume = minVolume;
        yield return Wait.Seconds(waitTime);
        // Set again after the hold, so that the rise starts from the floor whatever changed the
        // volume meanwhile.
        source.Volume = minVolume;
        KeepPlaying(source);
        yield return Fade(inDuration, source, MaxSfxVolume);
    }

    private static void KeepPlaying(AudioSource source)
    {
        if (!source.IsPlaying)
            source.Play();
    }

    private static Wait Fade(float duration, AudioSource source, float to)
    {
        // The start volume is read when Fade is called, not on the routine's first step.
        return Wait.For(Steps(source.Volume));

        IEnumerable<Wait> Steps(float from)
        {
            yield return Wait.For(Phase(duration, part => source.Volume = Maths.Lerp(from, to, part)));
            source.Volume = to;
        }
    }

    /// <summary>
    /// The part begins near 0 and stays below 1: with a duration of 2, half a second in gives 0.25.
    /// Fade therefore sets its end value itself. A duration of zero skips the loop, so nothing is
    /// divided by it.
    /// </summary>
    private static IEnumerable<Wait> Phase(float duration, Action<float> show)
    {
        for (var start = Time.Real; Time.Real < start + duration;)
        {
            show((float)(Time.Real - start) / duration);
            yield return Wait.Frame;
        }
    }
}
