namespace Vostrel.MRV.Bake;

/// <summary>Turns the synthesiser's interleaved stereo samples into a finished track or effect.</summary>
public static class Mastering
{
    public const int SampleRate = 44100;

    private const int PerSecond = SampleRate * 2;
    private const double TrackDecibels = -25;
    private const double EffectDecibels = -19;

    // Leaves room for the music and a few effects to sound together.
    private const double PeakDecibels = -6;

    /// <summary>What rings on past the end is laid over the start, so that the track meets itself without a seam.</summary>
    public static float[] Track(float[] samples, double seconds, double level)
    {
        var round = new float[(int)Math.Round(seconds * SampleRate) * 2];
        for (var i = 0; i < samples.Length; i++)
            round[i % round.Length] += samples[i];
        return Level(round, Loudness(round), TrackDecibels + level);
    }

    /// <summary>
    /// Cuts the sound off, with a short fade, where it has died away, and levels it by its loudest tenth of a second.
    /// </summary>
    public static float[] Effect(float[] samples, double level)
    {
        var floor = samples.Max(Math.Abs) / 20;
        var sound = samples[..((Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) | 1) + 1)];
        var fade = sound.Length / 3;
        for (var i = 0; i < fade; i++)
            sound[^(i + 1)] *= (float)i / fade;
        return Level(sound, sound.Chunk(PerSecond / 10).Max(Loudness), EffectDecibels + level);
    }

    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    private static float[] Level(float[] samples, double loudness, double decibels)
    {
        var gain = (float)Math.Min(Amplitude(decibels) / loudness, Amplitude(PeakDecibels) / samples.Max(Math.Abs));
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);
}
