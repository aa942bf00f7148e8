namespace Vostrel.MRV;

// A name that the scene has no source for is ignored by every operation.
public sealed partial class GameAudioManager
{
    /// <summary>Plays a sound from its start, also when it is playing.</summary>
    public void PlaySingleAudio(AudioName name)
    {
        if (!IsSoundMute)
            FirstSource(name)?.Play();
    }

    /// <summary>Plays a sound that must be heard while the level is paused, unless it is playing.</summary>
    public void PlayAudioIgnorePause(AudioName name)
    {
        if (IsSoundMute || FirstSource(name) is not { IsPlaying: false } source)
            return;
        source.IgnoresPause = true;
        source.Play();
    }

    public void PlayeInterruptSingleAudio(AudioName name) => FirstSource(name)?.Play();

    public void RandomPitchPlayAudio(AudioName name)
    {
        if (FirstSource(name) is not { IsPlaying: false } source)
            return;
        source.Pitch = Dice.Range(0.5f, 1);
        source.Play();
    }

    public void StopSingleAudio(AudioName name) => FirstSource(name)?.Stop();

    /// <summary>Plays a sound over its earlier playings. A request beyond <see cref="MaxAudioCount"/> is dropped.</summary>
    public void PlayMultipleAudio(AudioName name, object? owner)
    {
        if (IsSoundMute || !groups.TryGetValue(name, out var group))
            return;
        if ((group.FindLast(unit => !unit.Audio.IsPlaying) ?? Grow(group)) is not { } idle)
            return;
        idle.Owner = owner;
        idle.Audio.Pitch = 1;
        idle.Audio.Play();
    }

    public void PlayMultipleAudio(AudioName name, object? owner, bool ignorePause)
    {
        groups.GetValueOrDefault(name)?.ForEach(unit => unit.Audio.IgnoresPause = ignorePause);
        PlayMultipleAudio(name, owner);
    }

    public void StopMultipleAudio(AudioName name, object? owner)
    {
        foreach (var unit in groups.GetValueOrDefault(name) ?? [])
        {
            if (unit.Owner == owner)
                unit.Audio.Stop();
        }
    }

    private AudioSource? FirstSource(AudioName name) => groups.GetValueOrDefault(name)?[0].Audio;

    private MultipleAudioUnit? Grow(List<MultipleAudioUnit> group)
    {
        if (group.Count >= MaxAudioCount)
            return null;
        var first = group[0].Audio;
        var copy = new MultipleAudioUnit(new AudioSource(first.Clip));
        first.Node.Add(new Node(first.Node.Name) { copy.Audio });
        group.Add(copy);
        return copy;
    }
}
