using NVorbis;

namespace Vostrel.Engine;

/// <summary>A sound in the content's Audio folder. It is streamed from its Ogg file as it plays, never decoded whole.</summary>
public sealed class AudioClip
{
    private (long Frames, int SampleRate)? format;

    private AudioClip(string name, string path) => (Name, Path) = (name, path);

    public string Name { get; }

    /// <summary>In seconds; 0 for a file that cannot be read.</summary>
    public float Length => (float)Frames / SampleRate;

    internal string Path { get; }

    internal long Frames => (format ??= ReadFormat()).Frames;

    internal int SampleRate => (format ??= ReadFormat()).SampleRate;

    /// <summary>The clip of that name; null, with an error, when there is no such file.</summary>
    public static AudioClip? Load(string name)
    {
        var loaded = PerGame.Get<Dictionary<string, AudioClip>>();
        if (loaded.TryGetValue(name, out var clip))
            return clip;
        if (App.Current.Content.Find($"Audio/{name}.ogg") is { } path)
            return loaded[name] = new AudioClip(name, path);
        Log.Error($"There is no sound named \"{name}\".");
        return null;
    }

    private (long, int) ReadFormat()
    {
        try
        {
            using var reader = new VorbisReader(Path);
            return (reader.TotalSamples, reader.SampleRate);
        }
        catch (Exception exception)
        {
            Log.Error($"The sound \"{Name}\" cannot be read: {exception.Message}");
            return (0, Mixer.SampleRate);
        }
    }
}
