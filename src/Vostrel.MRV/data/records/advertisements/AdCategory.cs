/*
 * Lists the placements that an AdvertisementItem names as its category. Values are implicit and
 * count up from None at 0, so inserting or moving a name renumbers those after it.
 */
namespace Vostrel.MRV;

/// <summary>The places where an advertisement can be shown.</summary>
public enum AdCategory
{
    None,
    EnterMainMenu,
    ClearLevelFailed,
    FreeDiamond,
    ClearLevelSuccess,
    Avater_Lumowright_3,
    Avater_Lumowright_6,
    Avater_Lumowright_7,
    Avater_Lumowright_9,
    Avater_Lumowright_12,
    Avater_Lumowright_13,
    UnlockLevelNode,
    RewardedHint,
    RewardedStep,
    RewardedStill,
    RewardShopItem,
    StoryGacha,
    CreditsReward,
    /// <summary>
    /// Has value 18; moving it up beside the other avatars would renumber the names in between.
    /// </summary>
    Avater_Lumowright_14,
    RewardedDiamond,
    FreeChallenge,
    DoubleDailyReward,
    DoubleDailyLevelReward,
    RefreshDailyMission,
    NativeAd,
    BannerAd,
}
