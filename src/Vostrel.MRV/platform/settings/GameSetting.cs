/*
 * Loads the volumes and notification switches from the preferences into read-only properties.
 * InitInstance has to run before they are read, as until then the switches are false and the
 * volumes 0.
 */
using System.Globalization;

namespace Vostrel.MRV;

/// <summary>Volumes and notification switches among the stored preferences. No screen offers them.</summary>
public sealed class GameSetting
{
    private const string InitConfig = nameof(InitConfig);
    private const float DefaultVolume = 0.7f;

    public static GameSetting Instance => PerGame.Get<GameSetting>();

    public bool MuteSound { get; private set; }
    public bool CloseAds { get; private set; }
    public bool OpenMessagePush { get; private set; }
    public bool OpenFriendMessage { get; private set; }
    public bool OpenHpRestoreMessage { get; private set; }
    public float SoundVolume { get; private set; }
    public float EffectVolume { get; private set; }

    public void InitInstance()
    {
        var stored = App.Current.Preferences;
        // The marker tells a first run, which takes the initial values, from later ones, which
        // read the stored keys.
        var isStored = stored.GetInt(InitConfig) != 0;
        bool Switch(string key, bool initially) => isStored ? stored.GetInt(key) != 0 : initially;
        // Volumes are stored as text and parsed independently of the system's language, so "0.5"
        // is a half everywhere. Text that is no number gives 0, not the default.
        float Volume(string key) => !isStored ? DefaultVolume
            : float.TryParse(stored.GetString(key), CultureInfo.InvariantCulture, out var volume) ? volume : 0;

        MuteSound = Switch(nameof(MuteSound), false);
        CloseAds = Switch(nameof(CloseAds), false);
        OpenMessagePush = Switch(nameof(OpenMessagePush), true);
        OpenFriendMessage = Switch(nameof(OpenFriendMessage), true);
        OpenHpRestoreMessage = Switch(nameof(OpenHpRestoreMessage), true);
        SoundVolume = Volume(nameof(SoundVolume));
        EffectVolume = Volume(nameof(EffectVolume));
        stored.SetInt(InitConfig, 1);
    }
}
