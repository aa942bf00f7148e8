/*
 * Presents one score entry as a leaderboard row, working out its rank text, pictures and
 * background from the rank and the user ID.
 */
using System.Globalization;

namespace Vostrel.MRV;

/// <summary>One row of a leaderboard.</summary>
public sealed class LeaderboardItem(ScoreEntry scoreSource) : BindableObject
{
    public const string IconNamePrefix = "ICON_rank_place_";
    public const string BgNamePrefix = "BG_rank_";
    public const string RankOutOfRange = "9999+";

    private const int HighestShownRank = 9999;

    private UserProfile? userProfile;

    public ScoreEntry ScoreSource => scoreSource;
    /// <summary>
    /// Shows the ID until SetUserProfile supplies a name.
    /// </summary>
    public string UserName => userProfile?.UserName ?? scoreSource.UserID;
    public int UserRank => scoreSource.Rank;
    /// <summary>
    /// Rank 9999 is still written out, while 10000 becomes 9999+.
    /// </summary>
    public string UserRankStr => UserRank > HighestShownRank ? RankOutOfRange : UserRank.ToString(CultureInfo.InvariantCulture);
    public long UserScore => scoreSource.Value;
    public bool IsTopThree => UserRank <= 3;
    public bool IsLocalUser => scoreSource.UserID == DesktopGameServices.Instance.LocalUser.ID;
    /// <summary>
    /// Rank 2 gives ICON_rank_place_2, and ranks below the top three give null.
    /// </summary>
    public string? TopRankIcon => IsTopThree ? IconNamePrefix + UserRankStr : null;
    public string? TopRankBg => IsTopThree ? BgNamePrefix + UserRankStr : null;
    /// <summary>
    /// Outside the top three exactly one of this and EnableDownLine is true; within it both are
    /// false.
    /// </summary>
    public bool EnableSelfBg => !IsTopThree && IsLocalUser;
    public bool EnableDownLine => !IsTopThree && !IsLocalUser;

    public void SetUserProfile(UserProfile profile)
    {
        userProfile = profile;
        NotifyPropertyChanged(nameof(UserName));
    }
}
