namespace Vostrel.MRV;

/// <summary>The player's two stored sound switches. Both count as on until one has been stored.</summary>
public static class SoundPreferences
{
    public const string ConfiguredKey = "SettingConfig";

    // The stored names mislead, but players' files hold them: "Sound" is the effects and "Effect" is the music.
    public const string EffectsKey = "SoundSwitch";
    public const string MusicKey = "EffectSwitch";

    public static bool IsConfigured => IsSet(ConfiguredKey);

    public static bool EffectsOn => !IsConfigured || IsSet(EffectsKey);

    public static bool MusicOn => !IsConfigured || IsSet(MusicKey);

    private static bool IsSet(string key) => App.Current.Preferences.GetInt(key) != 0;
}
