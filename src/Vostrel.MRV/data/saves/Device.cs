namespace Vostrel.MRV;

/// <summary>Stands in for a phone's identity.</summary>
public static class Device
{
    private const string PreferenceKey = "Vostrel.MRV.DeviceID";

    /// <summary>Random, made once for each installation. It must never reach the log.</summary>
    public static string UniqueID
    {
        get
        {
            var preferences = App.Current.Preferences;
            if (preferences.GetString(PreferenceKey).Length == 0)
            {
                preferences.SetString(PreferenceKey, Utility.GenerateGuidString());
                preferences.Save();
            }
            return preferences.GetString(PreferenceKey);
        }
    }
}
