namespace Vostrel.MRV;

/// <summary>A page as a row of the page picker.</summary>
public interface ICatalogItem
{
    string CollectStarColorDesc { get; }
    bool IsFullStar { get; }
    bool IsShowReward { get; }

    /// <summary>A reward waits to be claimed.</summary>
    bool IsShake { get; }

    string? CliamRewardIcon { get; }
    string? RewardAmount { get; }
    string? FullPageName { get; }
    bool IsUnlock { get; }
    ICommand? ClaimRewardCommand { get; }
    ICommand? SkipPageCommand { get; }
}
