/*
 * Keeps one factor per name and writes their product to Time.Scale, so one caller's freeze holds
 * until that same name is changed.
 */
namespace Vostrel.MRV;

/// <summary>Owns the game's time scale, as the product of named factors.</summary>
public sealed class TimeController : Component
{
    private readonly Dictionary<string, float> timeScaleDictionary = [];

    public bool enableDebug { get; set; }

    public static TimeController? GetInstance() => SceneInstance<TimeController>.FindOrLog();

    public void SetTimeScale(string name, float scaleFactor)
    {
        // Overwrites rather than multiplies, so a repeated call doesn't compound. With factors 0.5
        // and 0 the product is 0, and setting the second to 1 brings back 0.5.
        timeScaleDictionary[name] = scaleFactor;
        UpdateTimeScale();
    }

    public void RemoveTimeScale(string name)
    {
        if (timeScaleDictionary.Remove(name))
            UpdateTimeScale();
        else
            Log.Warning($"Unknown time scale name: {name}");
    }

    public void UpdateTimeScale()
    {
        Time.Scale = timeScaleDictionary.Values.Aggregate(1f, (product, factor) => product * factor);
        if (enableDebug)
            Log.Info($"TimeScale changed: {Time.Scale}");
    }
}
