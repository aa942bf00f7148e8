namespace Vostrel.MRV;

/// <summary>Plays a sound in the current scene, if that has an audio manager.</summary>
public static class AudioNameExtensions
{
    public static void Play(this AudioName sound) => GameAudioManager.GetInstance()?.PlaySingleAudio(sound);

    /// <summary>For a sound that may overlap itself.</summary>
    public static void PlayFor(this AudioName sound, object owner) =>
        GameAudioManager.GetInstance()?.PlayMultipleAudio(sound, owner);
}
