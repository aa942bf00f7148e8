/*
 * Holds a fractional position in the clip's own frames, which mixing or silent skipping moves on
 * through Move. Reaching the length is what ends a voice; the mixer then removes and disposes it.
 */
namespace Vostrel.Engine;

/// <summary>One clip as it plays. The mixer's lock guards it.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, double seconds) : IDisposable
{
    private readonly long length = clip.Frames;
    private ClipReader? reader;
    private float gain = source.Gain;
    private double frame = seconds * clip.SampleRate;

    public AudioSource Source { get; } = source;

    public bool IsHeld { get; set; }

    public bool HasEnded => frame >= length;

    public double Seconds
    {
        get => frame / clip.SampleRate;
        set => frame = value * clip.SampleRate;
    }

    public void Skip(double seconds) => Move(seconds * clip.SampleRate * Source.Pitch);

    /// <summary>Adds the next frames to interleaved stereo samples.</summary>
    public void MixInto(Span<float> samples)
    {
        var frames = samples.Length / 2;
        var target = Source.Gain;
        // Silence at both ends of the block needs no decoding, but a source just muted still
        // glides down first.
        if (HasEnded || (gain == 0 && target == 0))
        {
            Skip((double)frames / Mixer.SampleRate);
            return;
        }

        reader ??= new ClipReader(clip.Path);

        // The volume glides across the block, since a step in it would click.
        var glide = (target - gain) / frames;
        // Clip frames per output frame: a 22050 Hz clip at pitch 1 moves 0.5.
        var step = (double)clip.SampleRate * Source.Pitch / Mixer.SampleRate;
        for (var i = 0; i < frames && !HasEnded; i++)
        {
            var whole = (long)frame;
            var value = reader[whole];
            if (frame > whole && whole + 1 < length)
                value = Vector2.Lerp(value, reader[whole + 1], (float)(frame - whole));
            value *= gain + glide * i;
            samples[2 * i] += value.X;
            samples[2 * i + 1] += value.Y;
            Move(step);
        }
        gain = target;
    }

    /// <summary>
    /// Sets the position directly, since Move would wrap a looping clip round.
    /// </summary>
    public void End() => frame = length;

    public void Dispose() => reader?.Dispose();

    private void Move(double frames)
    {
        frame += frames;
        // The remainder keeps the loop in time: 1000.5 in 1000 frames becomes 0.5. With no frames
        // it would be NaN, which never counts as ended.
        if (HasEnded && Source.Loop && length > 0)
            frame %= length;
    }
}
