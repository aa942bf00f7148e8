/*
 * Holds the plain data that some account requests and answers carry, in public fields with no
 * checks of their own. Since the field names are the keys on the wire, renaming one breaks the
 * exchange with the server. Fields with no initialiser start as null or zero, so readers must
 * allow for a missing string.
 */
namespace Vostrel.MRV;

// What travels with the account service's messages. On the wire each record is one document keyed by its field names.

public enum DevicePlatform
{
    Android = 0,
    iOS = 1,
}

public sealed class PlatformInfo
{
    public DevicePlatform devicePlatform;
    public string? analyticsID;
    public string? channelID;
    public string? clientVersionCode;
}

public sealed class ServiceMailMessage
{
    public string? content;
    public string? contact;
}

public enum SystemEventType
{
    /// <summary>
    /// Being zero, this is also what a message with no type set reads as.
    /// </summary>
    ForceLogout = 0,
}

public sealed class SystemEventMessage
{
    public SystemEventType type;
    public string? args;
}

public enum NoticeboardContentType
{
    RichText = 0,
    Html = 1,
    URL = 2,
}

public sealed class NoticeboardMessage
{
    public bool enabled;
    public string? title;
    public NoticeboardContentType contentType;
    public string? content;
}

public sealed class LadderTournamentEndMessage
{
    /// <summary>Handed out when the tournament started.</summary>
    public string? token;

    public Dictionary<KPIType, int> valueDictionary = [];
}

public sealed class RewardReplyMessage
{
    /// <summary>
    /// Starts as an empty list, whereas entryList below starts as null.
    /// </summary>
    public List<Reward> Rewards = [];
}

public sealed class LeaderboardReplyMessage
{
    public List<LeaderboardEntry>? entryList;
}

public sealed class LeaderboardEntry
{
    public string? userID;
    public string? userName;
    public string? icon;
    public long rank;
    public long score;
}
