namespace Vostrel.MRV;

// What travels with a request. On the wire each record is one document keyed by its field names, so these must stay.

public enum ClaimDailyRewardType
{
    Normal = 0,

    /// <summary>The day's reward, doubled by watching an advertisement.</summary>
    Ads = 1,

    /// <summary>The day's reward once more, for an advertisement watched after the plain claim.</summary>
    AdsDelay = 2,
}

/// <summary>How a story or daily level ended. No stars means that it was lost.</summary>
public sealed class StoryLevelEndMessage
{
    public LevelStarNumber starNumber;
    public Dictionary<KPIType, int> valueDictionary = [];
    public int collectItemCount;
    public int stepCount;
}

/// <summary>How an endless run ended.</summary>
public sealed class EndlessEndMessage
{
    public int LevelCount;
    public string levelID = "";
}

/// <summary>The daily missions to claim, in order.</summary>
public sealed class MissionMessageArgs
{
    public List<int> missionIDs = [];
}
