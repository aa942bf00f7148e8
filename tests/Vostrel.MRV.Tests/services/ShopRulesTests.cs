/*
 * Sends shop, subscription, month card, avatar, gift box and advertisement requests to the real
 * rules and checks both the reply and what the player then owns. Each test makes its own
 * RulesGame, whose Ask and Expect pass a request through the queue and pick the collected answers
 * by type. Expected amounts come mostly from the design tables rather than from fixed numbers.
 * Where a test restarts the game before it reads a balance, that value has come back through the
 * save folder.
 */
namespace Vostrel.MRV.Tests;

public sealed class ShopRulesTests
{
    private const int DiamondPack = 1, NoAdvertisements = 11, ChildGift = 12, MonthCard = 21, GiftBox = 22, HintForAnAd = 42;

    [Fact]
    public void TheStoreGrantsWhatIsConfirmedOnceAndNothingElse()
    {
        using var game = new RulesGame();
        List<Action<bool>> boxes = [];
        // Stores each box's callback instead of answering, so the test decides when and how often
        // a purchase is confirmed.
        StandInFaces.Instance.ConfirmPurchase = (_, answer) => boxes.Add(answer);
        var pack = game.Tables.GetCurrencyItemData(game.Tables.GetShopItemData(DiamondPack)!.ItemRef.ItemID)!;
        var start = game.Player.Diamond;

        // No answer comes while box 0 is open, and a second request in that time is refused
        // without a box of its own, so the request after the cancellation gets index 1. Answering
        // box 0 again, or box 1 twice, must bring no reply.
        Assert.Empty(game.Ask(rules => rules.BuyShopItem(DiamondPack)));
        game.Expect(InventoryResult.PurchaseFailed, rules => rules.BuyShopItem(DiamondPack));
        game.Expect(InventoryResult.PurchaseCanceled, _ => boxes[0](false));
        Assert.Empty(game.Ask(rules => rules.BuyShopItem(DiamondPack)));
        Assert.Empty(game.Ask(_ => boxes[0](true)));
        game.Expect(InventoryResult.Success, _ => boxes[1](true));
        Assert.Empty(game.Ask(_ => boxes[1](true)));

        game.Restart();
        var extra = pack.Extra is null ? 0 : game.Tables.GetCurrencyItemData(pack.Extra)!.Amount;
        Assert.Equal(start + pack.Amount + extra, game.Player.Diamond);
    }

    [Fact]
    public void AProductThatGivesNothingIsReportedAsFailed()
    {
        using var game = new RulesGame();
        game.Expect(LevelResult.Success, _ => game.Rules.GrantProduct("mirvane.book.desert", ""));
        game.Expect(LevelResult.PurchaseFailed, _ => game.Rules.GrantProduct("mirvane.book.desert", ""));
        // Level 41 starts only when its chapter is open, so the first grant did take effect.
        game.Play(41, stars: 1);
    }

    [Fact]
    public void ASubscriptionRunsForAWeek()
    {
        using var game = new RulesGame();
        var data = game.Tables.SubscriptionItemDic.Values.Single();
        // Scripts the store's next reply and measures the diamonds across the request, so a failed
        // or repeated subscription is also shown to pay nothing.
        void Subscribe(bool confirm, SubscriptionResult expected)
        {
            DesktopStore.Instance.Script.Enqueue(confirm);
            var gain = game.Gain(() => game.Expect(expected, rules => rules.StartSubscriptionItem(data.ItemID)));
            Assert.Equal(expected == SubscriptionResult.Success ? game.Worth(data.RewardList) : 0, gain);
        }

        Subscribe(confirm: false, SubscriptionResult.Failed);
        Subscribe(confirm: true, SubscriptionResult.Success);
        // Day 6 lies inside the week; two more days make 8, past its end, and the reward is paid
        // anew.
        game.Restart(daysLater: 6);
        Subscribe(confirm: true, SubscriptionResult.AlreadySubscribe);
        game.Restart(daysLater: 2);
        Subscribe(confirm: true, SubscriptionResult.Success);
    }

    [Fact]
    public void AMonthCardPaysOnThirtyDaysAndNoMore()
    {
        using var game = new RulesGame();
        game.Expect(MonthCardRewardResult.NoMonthCard, rules => rules.ClaimMonthCardReward());
        game.SetDiamonds(1000);
        game.Expect(InventoryResult.Success, rules => rules.BuyShopItem(MonthCard));

        // The price was paid before measuring starts, so the gain holds rewards alone. Gain looks
        // Player up again at the end, which lets it span the restarts inside.
        var earned = game.Gain(() =>
        {
            // 33 days run three past the card's thirty, with two claims a day of which one may
            // pay. Days 0, 8, 16, 24 and 32 end in a restart, so the count of paid days must
            // survive the save too.
            for (var day = 0; day < 33; day++)
            {
                game.Ask(rules => rules.ClaimMonthCardReward());
                game.Ask(rules => rules.ClaimMonthCardReward());
                if (day % 8 == 0)
                    game.Restart(daysLater: 1);
                else
                    game.PassMidnight();
            }
        });
        Assert.Equal(30 * game.Worth(game.Tables.monthCardData!.Rewards), earned);
        Assert.False(game.Player.FreeRewardState.OwnMonthCard);
    }

    [Fact]
    public void PackagesAreSoldOnceAndWithinTheirPeriod()
    {
        using var game = new RulesGame();
        game.SetDiamonds(5000);
        game.Ask(rules => rules.ViewAd(AdCategory.BannerAd));
        Assert.True(DesktopAdClient.Instance.IsBannerVisible);

        game.Expect(InventoryResult.Success, rules => rules.BuyShopItem(NoAdvertisements));
        game.Expect(InventoryResult.AlreadyBought, rules => rules.BuyShopItem(NoAdvertisements));
        Assert.False(DesktopAdClient.Instance.IsBannerVisible);
        game.Expect(ViewAdResult.Failed, rules => rules.ViewAd(AdCategory.ClearLevelFailed));
        game.Expect(ViewAdResult.Finished, rules => rules.ViewAd(AdCategory.RewardedHint));

        // ChildGift was not bought in this game; a century on, an offer past its period gets the
        // same AlreadyBought reply as an owned one.
        game.Restart(daysLater: 365 * 100);
        game.Expect(InventoryResult.AlreadyBought, rules => rules.BuyShopItem(ChildGift));
    }

    [Fact]
    public void AvatarsAndPetsAreBoughtOnceAndChosenOnlyWhenOwned()
    {
        using var game = new RulesGame();
        var avatars = game.Tables.characterItemDataDictionary.Values;
        var avatar = avatars.First(data => data is { CharacterUnlockType: CharacterUnlockType.Normal, Payment.Price: > 0 });
        var packaged = avatars.First(data => data.CharacterUnlockType == CharacterUnlockType.BuyPackage);
        var pet = game.Tables.petItemDataDic.Values.First();
        game.Expect(SelectionResult.InvalidInstanceID, rules => rules.SelectCharacter(avatar.ItemID));
        game.Expect(SelectionResult.InvalidInstanceID, rules => rules.SelectPet(pet.ItemID));
        game.Expect(InventoryResult.InvalidItemType, rules => rules.BuyItem(ItemType.Character, packaged.ItemID, 0));

        // Exactly the two prices, so the closing balance of 0 shows that both were charged in
        // full.
        game.SetDiamonds(avatar.Payment.Price + pet.Payment.Price);
        foreach (var expected in new[] { InventoryResult.Success, InventoryResult.AlreadyBought })
        {
            game.Expect(expected, rules => rules.BuyItem(ItemType.Character, avatar.ItemID, 0));
            game.Expect(expected, rules => rules.BuyItem(ItemType.Pet, pet.ItemID, 0));
        }

        game.Expect(SelectionResult.Success, rules => rules.SelectCharacter(avatar.ItemID));
        game.Expect(SelectionResult.Success, rules => rules.SelectPet(pet.ItemID));
        game.Restart();
        Assert.Equal(
            (0, avatar.ItemID, pet.ItemID), (game.Player.Diamond, game.Player.SelectedCharacter, game.Player.SelectedPet));
        game.Expect(SelectionResult.Success, rules => rules.SelectPet(""));
        game.Expect(SelectionResult.InvalidInstanceID, rules => rules.SelectPet(""));
    }

    [Fact]
    public void TheFreeGiftBoxTakesStarsAndThePaidOneDiamonds()
    {
        using var game = new RulesGame();
        var stars = game.Tables.GetGachabox(GachaboxType.NormalA)!.Config!.StarNumber;
        // Wins one time more than whole threes fit into the price: for 10 stars, won runs 0, 3, 6,
        // 9, which earns 12 and leaves 2. The remainder is thus 1 to 3, as checked below. Replays
        // of the same level count here.
        for (var won = 0; won <= stars; won += 3)
            game.Play(1, stars: 3);
        Assert.True(game.Player.FreeRewardState.FreeGachaboxFlag);
        game.Expect(GachaboxResult.Success, rules => rules.OpenGachabox(GachaboxType.NormalA));
        game.Expect(GachaboxResult.InvalidAmount, rules => rules.OpenGachabox(GachaboxType.NormalA));
        Assert.True(game.Player.FreeRewardState is { FreeGachaboxFlag: false, GachaboxStarNumber: > 0 and <= 3 });

        game.SetDiamonds(game.Tables.GetShopItemData(GiftBox)!.IntPrice);
        var drawn = game.Ask(rules => rules.BuyShopItem(GiftBox)).The<GachaboxReplyMessage>();
        // The price took the whole balance, so what is left can only be drawn diamonds; Worth
        // gives 0 for another kind of prize.
        Assert.Equal(game.Worth([new Reward(drawn.GetItemRef(), drawn.Amount)]), game.Player.Diamond);
    }

    [Fact]
    public void AGiftBoxWhoseDrawGivesNothingIsRefusedBeforeItIsPaidFor()
    {
        using var game = new RulesGame();
        var price = game.Tables.GetShopItemData(GiftBox)!.IntPrice;
        game.SetDiamonds(price);
        // With no entries the draw has nothing to give, and the refusal must come before the
        // charge.
        game.Tables.GetGachabox(GachaboxType.NormalB)!.EntryList.Clear();

        var answers = game.Ask(rules => rules.BuyShopItem(GiftBox));

        Assert.Equal(["ReplyBuyShopItem"], answers.Names());
        Assert.Equal(InventoryResult.PurchaseFailed, answers.The<InventoryResult>());
        game.Restart();
        Assert.Equal(price, game.Player.Diamond);
    }

    [Fact]
    public void AnOfferPaidByAdvertisementHasADailyLimitAndItsVeryLastViewStillPays()
    {
        using var game = new RulesGame();
        var limit = game.Tables.GetAdsPowerUpData(game.Tables.GetShopItemData(HintForAnAd)!.AdsPowerUpID!)!.viewAdCount;
        // Sets the advertisement's own count so that the offer's daily limit is met first. With a
        // limit of 3 the count is 5: four requests on the first day, the last refused, and one
        // after midnight reach it, and the next gets a ViewAdResult instead of an InventoryResult.
        RulesGame.Tweak(
            game.Tables.GetAdvertisementItemData(AdCategory.RewardShopItem), nameof(AdvertisementItem.PlayAdCount), limit + 2);
        var hints = game.Player.Hint;
        for (var i = 0; i <= limit; i++)
            game.Expect(
                i < limit ? InventoryResult.Success : InventoryResult.PurchaseFailed, rules => rules.BuyShopItem(HintForAnAd));

        game.PassMidnight();
        game.Expect(InventoryResult.Success, rules => rules.BuyShopItem(HintForAnAd));
        game.Expect(ViewAdResult.Failed, rules => rules.BuyShopItem(HintForAnAd));
        Assert.Equal(hints + limit + 1, game.Player.Hint);
    }
}
