/*
 * Declares the payloads and plain names of the analytics events. CloudAnalyticsProvider reads the
 * payload types by reflection, so renaming a type or a public field here changes what is recorded,
 * without any compile error.
 */
namespace Vostrel.MRV;

// A record's name is the name of its event, and each public field is a parameter.

public struct LevelStartEvent
{
    public string levelName;
}

public struct LevelSuccessEvent
{
    public string levelName;
    public int levelStar;
}

public struct LevelFirstSuccessEvent
{
    public string levelName;
    public int levelStar;
    public int taskCompleteNumber;
}

public sealed class LevelFailEvent
{
    public string levelName = "";
}

public struct UsePowerUpItemEvent
{
    public string powerUpName;
}

public struct BuyItemEvent
{
    /// <summary>
    /// Constants are static, so the provider's search for instance fields passes over them and
    /// productName is the only parameter.
    /// </summary>
    public const string BuyItem = "Buy_";
    public const string ExchangeItem = "Exchange_";

    public string productName;
}

/// <summary>The events that are only a name.</summary>
public static class EventNameID
{
    /// <summary>
    /// Through nameof the text follows the identifier, so renaming a constant also renames its
    /// event.
    /// </summary>
    public const string LevelStarState = nameof(LevelStarState);
    public const string LevelStepState = nameof(LevelStepState);
    public const string ReplayLevel = nameof(ReplayLevel);
    public const string UseHintItem = nameof(UseHintItem);
    public const string UseStepItem = nameof(UseStepItem);
    public const string UseTimeItem = nameof(UseTimeItem);
    public const string UnlockWithDiamond = nameof(UnlockWithDiamond);
    public const string StartEndlessLevel = nameof(StartEndlessLevel);
    public const string PlayerViewAds = nameof(PlayerViewAds);
}
