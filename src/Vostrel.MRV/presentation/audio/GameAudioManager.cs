namespace Vostrel.MRV;

/// <summary>
/// Plays a scene's sounds and music by name. Its children are the sources, one for each name; <see cref="Build"/>
/// makes the whole set.
/// </summary>
public sealed partial class GameAudioManager : Component
{
    private const float BgmFadeInTime = 2;

    private readonly Dictionary<AudioName, List<MultipleAudioUnit>> groups = [];

    /// <summary>The most sources that one sound may have playing at once.</summary>
    public int MaxAudioCount { get; init; } = 10;

    /// <summary>The volume that fades rise to.</summary>
    public float MaxSfxVolume { get; init; } = 1;

    /// <summary>The scene's own music.</summary>
    public AudioSource? LoopBgm { get; set; }

    /// <summary>Real seconds before music that is not being resumed begins.</summary>
    public float WaitTime { get; init; } = 3;

    public bool IsSoundMute { get; private set; }

    private static MusicPlace StoredMusic => PerGame.Get<MusicPlace>();

    /// <summary>The scene's manager; null in a silent scene.</summary>
    public static GameAudioManager? GetInstance() => SceneInstance<GameAudioManager>.Find();

    /// <summary>
    /// A manager with every sound, whose music is <paramref name="music"/>, playing another's tune if one is named.
    /// </summary>
    public static Node Build(AudioName music, AudioName? tune = null)
    {
        var root = new Node("GameAudioManager");
        var manager = root.Add(new GameAudioManager { WaitTime = 0.4f });
        foreach (var name in Enum.GetValues<AudioName>())
        {
            var source = new AudioSource(AudioClip.Load($"{(name == music ? tune ?? music : name)}")) { Loop = IsMusic(name) };
            root.Add(new Node($"{name}") { source });
            if (name == music)
                manager.LoopBgm = source;
        }
        return root;
    }

    /// <summary>Lists the audio folder's clips as the members of <see cref="AudioName"/>, for whoever adds a sound.</summary>
    public static void OutputAudioEnum() => Log.Info(string.Join('\n', Directory
        .EnumerateFiles(Path.Combine(App.Current.Content.Folder, "Audio"), "*.ogg")
        .Select(file => $"{Path.GetFileNameWithoutExtension(file)},")
        .Order(StringComparer.Ordinal)));

    /// <summary>Remembers the music's place, so that a later scene with the same tune takes it up there.</summary>
    public void StoreBgmState() => (StoredMusic.Clip, StoredMusic.Position) = (LoopBgm?.Clip?.Name, LoopBgm?.Position ?? 0);

    /// <summary>Applies the stored switches, once there are any, and tells whether the music is muted.</summary>
    public bool UpdateSetting()
    {
        if (SoundPreferences.IsConfigured)
        {
            IsSoundMute = !SoundPreferences.EffectsOn;
            SetEffectSwitch(SoundPreferences.MusicOn);
            if (LoopBgm?.Node.Name == nameof(AudioName.InGame_BGM))
                LoopBgm.IgnoresPause = true;
        }
        return LoopBgm?.Mute ?? false;
    }

    public void ResumeAudioPlay()
    {
        if (LoopBgm is not null && !UpdateSetting())
            LoopBgm.Resume();
    }

    /// <summary>The switch of the sound effects.</summary>
    public void SetSoundSwitch(bool soundSwitch)
    {
        if (LoopBgm is not null)
            MuteGroups(music: false, !soundSwitch);
        IsSoundMute = !soundSwitch;
    }

    /// <summary>The switch of the music, for every track.</summary>
    public void SetEffectSwitch(bool effectSwitch)
    {
        LoopBgm?.Mute = !effectSwitch;
        MuteGroups(music: true, !effectSwitch);
    }

    public void MuteAllAudio()
    {
        SetSoundSwitch(false);
        SetEffectSwitch(false);
    }

    public void ResumeAllAudio()
    {
        SetSoundSwitch(SoundPreferences.EffectsOn);
        SetEffectSwitch(SoundPreferences.MusicOn);
    }

    protected override void OnWake()
    {
        foreach (var child in Node.Children)
        {
            if (Enum.TryParse<AudioName>(child.Name, out var name))
                groups.TryAdd(name, [new MultipleAudioUnit(child.Require<AudioSource>())]);
        }
    }

    protected override void OnEnable()
    {
        if (LoopBgm is { IsPlaying: false, Clip: { } clip })
        {
            var resumes = clip.Name == StoredMusic.Clip;
            if (resumes)
                LoopBgm.Position = StoredMusic.Position;
            StartRoutine(resumes ? XIn(BgmFadeInTime, LoopBgm) : PlayBgm(WaitTime));
        }
        UpdateSetting();
    }

    protected override void OnStart() => UpdateSetting();

    private static bool IsMusic(AudioName name) => name >= AudioName.AladdinLamp_BGM;

    private void MuteGroups(bool music, bool mute)
    {
        foreach (var unit in groups.Where(group => IsMusic(group.Key) == music).SelectMany(group => group.Value))
            unit.Audio.Mute = mute;
    }

    private sealed class MultipleAudioUnit(AudioSource audio)
    {
        public AudioSource Audio { get; } = audio;

        /// <summary>Who last started it, so that a caller can stop its own sounds and no others.</summary>
        public object? Owner { get; set; }
    }

    private sealed class MusicPlace
    {
        public string? Clip { get; set; }

        public float Position { get; set; }
    }
}
