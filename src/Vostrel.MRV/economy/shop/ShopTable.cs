namespace Vostrel.MRV;

/// <summary>Builds rows from the shop table, in its order. Each call gives new models.</summary>
internal static class ShopTable
{
    private static GameDataSet Tables => GameDataSet.Instance;

    public static IEnumerable<ShopCurrencyItemModel> DiamondPacks() => Offers(ItemType.Currency)
        .Select(offer => new ShopCurrencyItemModel(offer.Key, offer.Value, Sold(offer.Value, Tables.GetCurrencyItemData)));

    public static IEnumerable<ShopHintItemModel> PowerUpPacks() => Offers(ItemType.Hint)
        .Select(offer => new ShopHintItemModel(offer.Key, offer.Value, Sold(offer.Value, Tables.GetHintItemData)));

    /// <summary>The last that the table names, if any.</summary>
    public static GamePackageItemModel? FeaturedPackage() =>
        Tables.shopItemDataDictionary.LastOrDefault(offer => offer.Value.Type == ShopType.ConstantPackage) is (var id, { } offer)
            ? new GamePackageItemModel(id, offer, Sold(offer, Tables.GetPackageItemData))
            : null;

    /// <summary>The record of what an offer sells.</summary>
    public static TRow Sold<TRow>(ShopItemData offer, Func<string, TRow?> find) =>
        find(offer.ItemRef.ItemID) ?? throw new TableException("Common/ShopItemData", $"{offer.ItemRef} is in no table");

    private static IEnumerable<KeyValuePair<int, ShopItemData>> Offers(ItemType category) =>
        Tables.shopItemDataDictionary.Where(offer => offer.Value.Category == category);
}
