using NVorbis;

namespace Vostrel.Engine;

/// <summary>Gives a clip's frames by number, decoding a small window at a time. It is quick going forwards.</summary>
internal sealed class ClipReader(string path) : IDisposable
{
    private const int WindowFrames = 2048;
    private const int MostChannels = 2;

    private VorbisReader decoder = new(path);
    private readonly float[] window = new float[WindowFrames * MostChannels];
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

    public void Dispose() => decoder.Dispose();

    private Vector2 FromWindow(long frame)
    {
        var channels = decoder.Channels;
        var index = (int)(frame - start) * channels;
        return new Vector2(window[index], window[channels > 1 ? index + 1 : index]);
    }

    private bool MoveTo(long frame)
    {
        // The decoder's own seeking leaves it reading in a loop that never ends at some positions all through several of
        // the game's clips, which froze the game once the mixer waited on it. So the reader reads on to a frame ahead, and
        // from the start again to one behind.
        if (frame < start)
            Restart();
        do
        {
            beforeStart = end > start ? FromWindow(end - 1) : Vector2.Zero;
            start = end;
            end += decoder.ReadSamples(window, 0, window.Length) / decoder.Channels;
        }
        while (frame >= end && end > start);
        return frame < end;
    }

    private void Restart()
    {
        decoder.Dispose();
        decoder = new VorbisReader(path);
        (start, end, beforeStart) = (0, 0, Vector2.Zero);
    }
}
