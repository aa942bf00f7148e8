/*
 * Checks the game's sounds by listening to what the headless host mixes, rather than trusting
 * flags alone. Every test gets a fresh host whose scene holds the audio manager; Source finds a
 * sound's node by its enum name, and Loudness takes the root mean square of what is heard.
 * Listening also moves the game on, so the order of measurements matters.
 */
using Vostrel.MRV.Bake;

namespace Vostrel.MRV.Tests;

public sealed class GameAudioTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start(() => GameAudioManager.Build(AudioName.MainMenu_BGM));

    public static TheoryData<AudioName> Sounds => [.. Enum.GetValues<AudioName>()];

    private static GameAudioManager Audio => GameAudioManager.GetInstance()!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryScoreIsBaked() =>
        Assert.Empty(new AudioBaker(Path.Combine(host.ContentFolder, "Audio")).FindStale().Select(score => score.Name));

    [Theory]
    [MemberData(nameof(Sounds))]
    public void EveryClipSoundsAndTracksLoopWithoutAClick(AudioName name)
    {
        // Stops what the manager has under way, so that it can't disturb the measurement.
        Audio.StopAllRoutines();
        var source = Source(name);
        if (source.Loop)
        {
            Assert.True(source.Clip!.Length >= 45);
            // Half a second is heard from a quarter second before the end, so the loop's seam
            // falls in the middle and playback ends 0.25 seconds into the clip.
            source.Position = source.Clip.Length - 0.25f;
        }
        source.Play();
        var heard = host.Listen(0.5);

        Assert.InRange(heard.Max(Math.Abs), 0.02f, 0.7f);
        if (source.Loop)
        {
            Assert.Equal(0.25f, source.Position, 0.01f);
            var steps = heard.Zip(heard.Skip(2), (before, after) => Math.Abs(after - before)).ToArray();
            var seam = steps.Length / 2;
            // Only 40 steps on either side of the seam are checked, as a click there would show as
            // a sudden jump.
            Assert.True(steps[(seam - 40)..(seam + 40)].Max() < 0.02f);
        }
    }

    [Fact]
    public void APoolOverlapsUpToItsCapAndStopsByOwner()
    {
        Audio.StopAllRoutines();
        var (first, second) = (new object(), new object());
        Audio.PlayMultipleAudio(AudioName.Confirm, first);
        var one = Loudness(0.1);
        host.Run(3);

        Audio.PlayMultipleAudio(AudioName.Confirm, first);
        for (var i = 0; i < 14; i++)
            Audio.PlayMultipleAudio(AudioName.Confirm, second);
        Audio.StopMultipleAudio(AudioName.Confirm, first);
        // Of 15 requests ten sound: one of the first owner's and nine of the second's. Equal clips
        // started together add up in step, so the nine left are nine times as loud as one.
        Assert.Equal(9, Loudness(0.1) / one, 0.5);
    }

    [Fact]
    public void DuckingHalvesTheMusicInRealTimeAndHoldsItInGameTime()
    {
        host.Run(2);
        // Both measurements start at the same position, so they compare the same passage of music.
        Source(AudioName.MainMenu_BGM).Position = 1;
        var full = Loudness(0.5);

        Time.Scale = 0;
        Audio.FadeOutInAudio(1, 1, 2.5f, 0.5f, AudioName.MainMenu_BGM);
        host.Run(9);
        Source(AudioName.MainMenu_BGM).Position = 1;
        Assert.Equal(0.5, Loudness(0.5) / full, 0.03);

        Time.Scale = 1;
        // The hold of 2.5 seconds only starts to run out now, and with the second of fading in it
        // ends at 3.5.
        host.Run(3.6);
        Assert.Equal(1, Source(AudioName.MainMenu_BGM).Volume);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void EachSwitchSilencesItsOwnSoundsAlsoAfterACrossFade(bool effects, bool music)
    {
        host.Run(1);
        Audio.FadeAudio(0.3f, AudioName.MainMenu_BGM, AudioName.Alice_BGM);
        host.Run(0.5);
        Assert.False(Source(AudioName.MainMenu_BGM).IsPlaying);

        host.App.Preferences.SetInt("SettingConfig", 1);
        // Going by the checks below, SoundSwitch governs the effects and EffectSwitch the music.
        host.App.Preferences.SetInt("SoundSwitch", effects ? 1 : 0);
        host.App.Preferences.SetInt("EffectSwitch", music ? 1 : 0);
        Audio.MuteAllAudio();
        Audio.ResumeAllAudio();
        host.Listen(0.1);
        Assert.Equal(music, Loudness(0.2) > 0);

        Audio.StopSingleAudio(AudioName.Alice_BGM);
        Audio.PlaySingleAudio(AudioName.Victory);
        Assert.Equal(effects, Loudness(0.2) > 0);
    }

    [Fact]
    public void MusicResumesAcrossASceneLoadRisingFromSilence()
    {
        host.Run(20.4);
        Audio.StoreBgmState();
        Scene.Load(Scene.Name);
        // The opening must be measured first, as listening uses up the music's rise.
        var (opening, risen) = (Loudness(0.1), Loudness(2));

        // The two measurements last 2.1 seconds, so the music went on from about 20 seconds and
        // not from its beginning.
        Assert.Equal(22.1f, Source(AudioName.MainMenu_BGM).Position, 0.1f);
        Assert.InRange(opening, 1e-6, risen / 5);
    }

    [Fact]
    public void TheGlobalPauseHoldsAllButExemptSounds()
    {
        host.Run(1);
        host.App.Mixer.Paused = true;
        Audio.PlaySingleAudio(AudioName.Victory);
        Assert.Equal(0, Loudness(0.1));

        Audio.PlayAudioIgnorePause(AudioName.Confirm);
        Assert.True(Loudness(0.1) > 0);
    }

    private static AudioSource Source(AudioName name) => Audio.Node.Child($"{name}")!.Require<AudioSource>();

    private double Loudness(double seconds) => Math.Sqrt(host.Listen(seconds).Average(sample => sample * sample));
}
