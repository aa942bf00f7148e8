/*
 * Lists design tables as pairs of a path and the container type that its text is read into, in the
 * form that DataPreloadTask takes. That task goes through its list in order, one table at a time,
 * and moves its progress by the index. A table that is missing or cannot be parsed brings up the
 * error box, and the rest are still read.
 */
namespace Vostrel.MRV;

/// <summary>The tables that are read behind the progress bar, so that a damaged one is reported before the game starts.</summary>
public static class PreloadedTables
{
    /// <summary>
    /// The loader splits at the last slash: "Common/LevelData" gives a bundle name ending in
    /// "common", in lower case, and the asset "LevelData" with its case kept. The type has to be
    /// given because it does not always follow from the path, as EndlessLevelData shows.
    /// </summary>
    public static IReadOnlyList<DataPreloadTask.DataItem> All { get; } =
    [
        new("Common/CurrencyItemData", typeof(CurrencyItemContainer)),
        new("Common/CharacterItemData", typeof(CharacterItemContainer)),
        new("Common/PetItemData", typeof(PetItemContainer)),
        new("Common/CardItemData", typeof(CardItemContainer)),
        new("Common/PackageItemData", typeof(PackageItemContainer)),
        new("Common/SpecialItemData", typeof(SpecialItemContainer)),
        new("Common/ShopItemData", typeof(ShopItemContainer)),
        new("Common/KPIData", typeof(KPIContainer)),
        new("Common/LevelData", typeof(LevelContainer)),
        new("Common/ProductData", typeof(ProductContainer)),
        new("Common/HintItemData", typeof(HintItemContainer)),
        new("Common/FragmentItemData", typeof(FragmentItemContainer)),
        new("Common/AdvertisementData", typeof(AdvertisementContainer)),
        new("Common/FreeRewardData", typeof(FreeRewardContainer)),
        new("Common/SocialData", typeof(SocialContainer)),
        new("Common/FacebookData", typeof(FacebookContainer)),
        new("Common/SubscriptionData", typeof(SubscriptionContainer)),
        new("Client/DailyRewardData", typeof(DailyRewardContainer)),
        new("Common/MissionData", typeof(MissionContainer)),
        new("Common/EndlessLevelData", typeof(EndlessDataContainer)),
        new("Common/GachaboxData", typeof(GachaboxContainer)),
        new("Common/DailyLevelData", typeof(DailyLevelContainer)),
    ];
}
