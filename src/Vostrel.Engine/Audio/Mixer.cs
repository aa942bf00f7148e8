using System.Threading;

namespace Vostrel.Engine;

/// <summary>
/// Adds up one game's playing sounds. A host with a sound card pulls samples from it, on any thread; otherwise the
/// frames move the sounds on in silence.
/// </summary>
public sealed class Mixer(Logbook logbook)
{
    public const int SampleRate = 44100;

    private readonly List<Voice> voices = [];

    /// <summary>The global pause, which holds every source but those exempt from it.</summary>
    public bool Paused { get; set; }

    /// <summary>Whether the host calls <see cref="Render"/>, which then sets the pace.</summary>
    public bool IsPulled { get; set; }

    internal Lock Gate { get; } = new();

    /// <summary>Fills interleaved stereo samples with what comes next.</summary>
    public void Render(Span<float> samples)
    {
        samples.Clear();
        lock (Gate)
        {
            foreach (var voice in voices)
            {
                try
                {
                    if (IsMoving(voice))
                        voice.MixInto(samples);
                }
                catch (Exception exception)
                {
                    voice.End();
                    logbook.Write(Severity.Error, $"The sound \"{voice.Source.Clip?.Name}\" cannot be played.", exception);
                }
            }
            DropEnded();
        }
        foreach (ref var sample in samples)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Advance(double seconds)
    {
        if (IsPulled)
            return;
        lock (Gate)
        {
            foreach (var voice in voices)
            {
                if (IsMoving(voice))
                    voice.Skip(seconds);
            }
            DropEnded();
        }
    }

    internal void Add(Voice voice) => voices.Add(voice);

    internal void Remove(Voice voice)
    {
        if (voices.Remove(voice))
            voice.Dispose();
    }

    private bool IsMoving(Voice voice) => !voice.IsHeld && (!Paused || voice.Source.IgnoresPause);

    private void DropEnded()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].HasEnded)
                Remove(voices[i]);
        }
    }
}
