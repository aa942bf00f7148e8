namespace Vostrel.Engine;

public sealed partial class HeadlessHost
{
    /// <summary>Runs frames for that long and gives what a sound card would have played, as interleaved stereo samples.</summary>
    public float[] Listen(double seconds)
    {
        var perFrame = 2 * (int)Math.Round(Mixer.SampleRate * FrameTime);
        var samples = new float[(int)Math.Round(seconds / FrameTime) * perFrame];
        App.Mixer.IsPulled = true;
        for (var at = 0; at < samples.Length; at += perFrame)
        {
            Step();
            App.Mixer.Render(samples.AsSpan(at, perFrame));
        }
        App.Mixer.IsPulled = false;
        return samples;
    }
}
