using NVorbis;

namespace Vostrel.Engine;

/// <summary>Gives a clip's frames by number, decoding a small window at a time. It is quick going forwards.</summary>
internal sealed class ClipReader(AudioClip clip) : IDisposable
{
    private const int WindowFrames = 2048;

    private VorbisReader? decoder;
    private float[] window = [];
    private long start, end;
    private Vector2 beforeStart;

    /// <summary>Left and right.</summary>
    public Vector2 this[long frame]
    {
        get
        {
            // Blending two neighbours looks one frame back across the window's edge.
            if (frame == start - 1)
                return beforeStart;
            return (frame >= start && frame < end) || MoveTo(frame) ? FromWindow(frame) : Vector2.Zero;
        }
    }

    public void Dispose() => decoder?.Dispose();

    private Vector2 FromWindow(long frame)
    {
        var channels = window.Length / WindowFrames;
        var index = (int)(frame - start) * channels;
        return new Vector2(window[index], window[channels > 1 ? index + 1 : index]);
    }

    private bool MoveTo(long frame)
    {
        beforeStart = frame == end && end > start ? FromWindow(end - 1) : Vector2.Zero;
        if (decoder is null)
        {
            decoder = new VorbisReader(clip.Path);
            window = new float[WindowFrames * decoder.Channels];
        }
        if (frame != end)
            decoder.SeekTo(frame);
        start = frame;
        end = frame + decoder.ReadSamples(window, 0, window.Length) / decoder.Channels;
        return end > start;
    }
}
