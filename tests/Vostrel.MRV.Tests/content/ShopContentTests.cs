/*
 * Checks the shop, avatar and advertisement rows against one another and against the ids and enum
 * values that code relies on. The base fixture loads the tables before each test, and the tests
 * read them through All, ValuesOf and direct lookups. Found turns a missing row into a failure at
 * once, while any other lookup that misses logs a warning, which fails the test when the fixture
 * is disposed.
 */
namespace Vostrel.MRV.Tests;

/// <summary>What the code assumes of the shop, the avatars and the advertisements.</summary>
public class ShopContentTests : TableContentFixture
{
    [Fact]
    public void Only_diamond_packs_cost_money_and_they_ascend()
    {
        Assert.All(All<Payment>(), payment => Assert.Equal(CurrencyType.Diamond, payment.Currency));
        // Comparing the two conditions checks both directions: a currency offer must cost CNY, and
        // an offer of anything else must not.
        Assert.All(
            All<ShopItemData>(), offer => Assert.Equal(offer.Category == ItemType.Currency, offer.Currency == CurrencyType.CNY));

        // The packs keep the order of the dictionary, so this order itself must run from the
        // smallest amount to the largest; equal neighbours pass.
        var packs = Tables.shopItemDataDictionary.Where(offer => offer.Value.Currency == CurrencyType.CNY).ToList();
        var amounts = packs.ConvertAll(pack => Found(Tables.GetCurrencyItemData(pack.Value.ItemRef.ItemID)).Amount);
        Assert.Equal(amounts.Order(), amounts);
        // The link must close: the pack's product has to name the same shop id that led to it.
        Assert.All(packs, pack => Assert.Equal(pack.Key, Found(Tables.GetProductData(pack.Value.ProductID)).itemRef.itemID));
        Assert.All(ValuesOf("ProductID"), id => Found(Tables.GetProductData(id)));
        // Category decides which table itemID belongs to, and any category without an arm of its
        // own is looked up as a subscription.
        Assert.All(All<ProductDataRef>(), product => Assert.NotNull(product.category switch
        {
            ProductDataRef.Category.ShopItem => Tables.GetShopItemData(product.itemID),
            ProductDataRef.Category.LevelChapter => Tables.GetLevelChapterData(product.itemID),
            _ => (object?)Tables.GetSubscriptionItemData(product.itemID),
        }));
    }

    [Fact]
    public void The_offers_that_screens_name_by_id_are_the_right_ones()
    {
        // Gives null for an offer that does not exist, so the comparisons below fail instead of
        // throwing.
        string? Sold(int id) => Tables.GetShopItemData(id)?.ItemRef.ItemID;

        Assert.Equal(("OneRMBGiftBag", "CompensateGift", "FatherGiftBag"), (Sold(12), Sold(13), Sold(14)));
        Assert.Equal(PackageCategoryFlag.ChristmasGiftBag, Tables.GetPackageItemData(Sold(12))?.ItemCategory);
        Assert.Equal(PackageCategoryFlag.ThanksgivingGiftBag, Tables.GetPackageItemData(Sold(14))?.ItemCategory);
        Assert.Equal(PackageCategoryFlag.MonthlyCard, Tables.GetPackageItemData(Sold(21))?.ItemCategory);
        Assert.Equal(SpecialItemData.Category.GachaboxB, Tables.GetSpecialItemData(Sold(22))?.ItemCategory);
        Assert.All([12, 13, 14], id => Assert.Equal(ItemType.Character, Tables.GetPackageItemData(Sold(id))?.Data[0].ItemType));

        // With no category used twice, a category is enough to identify one package.
        Assert.Distinct(All<PackageItemData>().Select(package => package.ItemCategory));
        Assert.All(All<PackageItemData>(),
            package => Assert.Equal(package.ItemCategory == PackageCategoryFlag.MonthlyCard, package.IsRepeatBuy));
        // The power-up must point back to the offer that names it, and the offer must be free.
        Assert.All(Tables.shopItemDataDictionary.Where(offer => offer.Value.Category == ItemType.AdHint), offer => Assert.Equal(
            (offer.Key, 0), (Found(Tables.GetAdsPowerUpData(offer.Value.AdsPowerUpID)).shopItemID, offer.Value.IntPrice)));
    }

    [Fact]
    public void The_paid_gift_box_does_not_pay_for_itself()
    {
        var box = Found(Tables.GetGachabox(GachaboxType.NormalB));
        // Amount times weight, summed, is the average payout times TotalWeight. Multiplying the
        // price by TotalWeight avoids a division: at a price of 100 and a total weight of 10, the
        // sum must stay below 1000.
        var diamonds =
            box.EntryList.Where(entry => entry.ItemType == ItemType.Currency).Sum(entry => entry.Amount * entry.Weight);
        Assert.True(diamonds < box.TotalWeight * Found(Tables.GetShopItemData(22)).IntPrice);
    }

    [Fact]
    public void Every_avatar_can_be_had_in_the_way_that_its_row_says()
    {
        // Every unlock type needs at least one avatar, so a new enum member fails here until a row
        // uses it.
        Assert.Equal(
            Enum.GetValues<CharacterUnlockType>(), All<CharacterItemData>()
                .Select(row => row.CharacterUnlockType).Distinct().Order());
        Assert.Equal(CharacterUnlockType.PlayAD, Tables.GetCharacterItemData("Avater_Lumowright_14")?.CharacterUnlockType);
        Assert.All(All<CharacterItemData>().Skip(1), avatar =>
        {
            // Null stands for an unlock type with no list of rewards to search; the check below
            // then passes, and just the price is tested.
            var grants = avatar.CharacterUnlockType switch
            {
                CharacterUnlockType.PlayAD => Found(Tables.GetAdvertisementItemData(avatar.AdItemID)).RewardItems,
                CharacterUnlockType.BuyPackage => All<PackageItemData>().SelectMany(package => package.Data),
                CharacterUnlockType.DailyReward => All<DailyRewardData>().SelectMany(day => day.Rewards),
                _ => null,
            };
            Assert.True(grants?.Any(reward => reward.ItemID == avatar.ItemID) ?? true);
            // This relies on the order of the enum: types up to and including PlayAD need a price
            // above zero, later ones must have none.
            Assert.Equal(avatar.CharacterUnlockType <= CharacterUnlockType.PlayAD, avatar.Payment.Price > 0);
        });
    }

    [Fact]
    public void Every_placement_has_a_row_that_always_fills_and_never_runs_out_by_accident()
    {
        static bool IsForAvatar(AdCategory category) => category.ToString().StartsWith("Avater_");

        Assert.All(Enum.GetValues<AdCategory>().Where(category => category != AdCategory.None && !IsForAvatar(category)),
            category => Found(Tables.GetAdvertisementItemData(category)));
        Assert.All(All<AdvertisementItem>(), item =>
        {
            Assert.Equal((item.Category.ToString(), item.Category.ToString()), (item.ItemID, item.AdGroupItemID));
            // The rates must fill the whole: 70 and 30 pass, 70 and 20 do not.
            Assert.Equal(100, item.AdItems.Sum(kind => kind.FillRate));
            // Clearing a level allows one play and must give a hint first. Elsewhere a count below
            // 100,000 is a real limit, which avatar placements must have and the others must not.
            if (item.Category == AdCategory.ClearLevelSuccess)
                Assert.True(item is { PlayAdCount: 1, RewardItems: [{ ItemType: ItemType.Hint }, ..] });
            else
                Assert.Equal(IsForAvatar(item.Category), item.PlayAdCount < 100_000);
            if (item.AdItems.Any(kind => kind.Type is AdsType.InterstitialAds or AdsType.VideoAds))
                Assert.True(item.EnableCountDown && item.CountDown >= TimeSpan.FromMinutes(10));
        });
        Assert.Equal(ItemType.Currency, Tables.GetAdvertisementItemData(AdCategory.UnlockLevelNode)?.RewardItems[0].ItemType);
    }
}
