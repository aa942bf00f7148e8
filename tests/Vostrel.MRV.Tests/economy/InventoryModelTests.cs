/*
 * Drives the bag's avatar, pet, package, card, shop row and sign-in models without a screen, by
 * sending requests to the local rules and reading what the models then say. The constructor builds
 * a headless tree, loads the player and begins a game with 1000 diamonds; xUnit does this anew for
 * each test case, and Dispose ends the host. Requests go through Ask, which steps two frames so
 * that the pushes reach the models before an assertion. Announcements records the property changes
 * a model reports, and the nested Menu records what the models ask of the screen.
 */
namespace Vostrel.MRV.Tests;

/// <summary>The models of the inventory copy, driven by the real rules through their pushes.</summary>
public sealed class InventoryModelTests : IDisposable
{
    private const string Lamplighter = "Avater_Lumowright_1";
    private const string Bellringer = "Avater_Lumowright_2";

    private readonly HeadlessHost host;
    private readonly Menu menu = new();

    public InventoryModelTests()
    {
        // The field initializer of menu has run before this body, so the tree and the tests hold
        // the same Menu object.
        host = HeadlessHost.Start(() => new Node("Menu")
        {
            new EncryptionService(),
            ServiceNodes.Build(),
            new InstanceManager(),
            new ToastViewModel(),
            new RedPointManager(),
            menu,
        });
        NetworkCore.Instance.Init();
        // An advertisement ends at once as watched, so a free row can pay within the few frames
        // that a test steps.
        StandInFaces.Instance.ShowAdvertisement = (_, watched) => watched(true);
        PlayerCharacter.Instance.InitInstance();
        Ask(rules => rules.GetInventoryData());
        LocalServerService.Instance.AdminSetPlayerProperty(nameof(Player.Diamond), 1000L);
        LocalServerService.Instance.BeginGame();
    }

    private static BagManager Bag => BagManager.Instance;

    private static string? Toast => InstanceManager.Instance?.toast?.GeneralText;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Avatars_and_pets_follow_what_is_owned_and_selected()
    {
        Assert.Equal([Lamplighter], Bag.OwnAvaterItemList.Select(avatar => avatar.ItemID));
        Assert.Equal("Lamplighter", Bag.CurrentAvaterItem?.Name);

        Ask(rules => rules.BuyItem(ItemType.Character, Bellringer, 0));
        Ask(rules => rules.SelectCharacter(Bellringer));
        Ask(rules => rules.BuyItem(ItemType.Pet, "Pet_Snail", 0));
        Ask(rules => rules.SelectPet("Pet_Snail"));
        // The whole list is filtered because choosing the second avatar must also clear the mark
        // on the first.
        Assert.Equal([Bellringer], Bag.AvaterItemList.Where(avatar => avatar.IsEquiped).Select(avatar => avatar.ItemID));
        Assert.True(Bag.CurrentPetItem is { ItemID: "Pet_Snail", IsOwn: true, IsEquiped: true });

        // An empty id puts the pet away: the current pet becomes null and no row keeps its mark,
        // though the snail has been bought.
        Ask(rules => rules.SelectPet(""));
        Assert.Null(Bag.CurrentPetItem);
        Assert.DoesNotContain(Bag.PetItemList, pet => pet.IsEquiped);
    }

    [Fact]
    public void Buying_a_package_masks_the_menu_and_its_avatars_light_the_badge_until_all_are_seen()
    {
        var (child, minstrel) = (Bag.PackageItemList[1], Bag.PackageItemList[2]);
        var announced = Announcements(child);
        child.BuyCommand?.Execute();
        Assert.True(menu.IsMasked);
        // This purchase starts while the first still holds the mask, so the two frames below must
        // settle both and lift it.
        Bag.BuyShopItem(minstrel);
        host.Step(2);

        Assert.False(menu.IsMasked);
        Assert.True(child.IsOwnPackage);
        Assert.Contains(nameof(child.IsOwnPackage), announced);
        // The badge is checked before each flag is removed: once the child's avatar is seen, the
        // minstrel's alone must keep it lit.
        foreach (var package in (GamePackageItemModel[])[child, minstrel])
        {
            Assert.True(RedPointManager.Instance?.AvaterIcon);
            Ask(rules => rules.RemoveCharacterNewFlag(package.RewardList[0].ItemID));
        }
        Assert.False(RedPointManager.Instance?.AvaterIcon);

        // No frame is stepped after this call, so the mask must already be down when the purchase
        // of id 999 returns.
        Bag.BuyShopItem(999);
        Assert.False(menu.IsMasked);
    }

    /// <summary>
    /// The reason is taken as a text key: Common_Cancel is toasted as Cancel, a key without a text
    /// appears as it stands, and an empty one gives no toast. AlreadyBought stays silent even with
    /// a reason.
    /// </summary>
    [Theory]
    [InlineData(InventoryResult.PurchaseFailed, "Common_Cancel", "Cancel")]
    [InlineData(InventoryResult.PurchaseFailed, "No such key", "No such key")]
    [InlineData(InventoryResult.PurchaseFailed, "", null)]
    [InlineData(InventoryResult.AlreadyBought, "Common_Cancel", null)]
    public void Only_a_failed_purchase_with_a_reason_is_toasted(InventoryResult result, string reason, string? toast)
    {
        ClientService.Instance.RaiseReplyBuyShopItemEvent(result, 1, reason);
        Assert.Equal(toast, Toast);
    }

    [Fact]
    public void A_card_goes_from_locked_through_collecting_to_owned_and_each_tap_does_its_own_thing()
    {
        var card = Bag.AllCardItemDic["Card_Forest_04"];
        var announced = Announcements(card);
        var inventory = DatabaseService.Instance.FindInventory();
        (bool, bool, bool, string) Collect(int pieces)
        {
            // The pieces go straight into the stored inventory, and the request for the inventory
            // data then brings the card up to date.
            inventory.AddCardItem(card.NestCardItemData, pieces);
            Ask(rules => rules.GetInventoryData());
            return (card.IsLocked, card.IsCollecting, card.IsOwnItem, card.ProgressDesc);
        }

        Assert.Equal((true, false, false, "0/5"), Collect(0));
        // Drops what the first push announced, so the list checked below holds just the change
        // from 0 to 3 pieces, in its exact order.
        announced.Clear();
        Assert.Equal((false, true, false, "3/5"), Collect(3));
        Assert.Equal(["CurrentCollectItemCount", "IsOwnItem", "IsLocked", "ProgressDesc", "Progress", "IsCollecting"], announced);
        // Pieces add up over the calls, 3 + 4 = 7, and the text is not capped at the 5 needed.
        Assert.Equal((false, false, true, "7/5"), Collect(4));

        card.SelectCollectCommand.Execute();
        Bag.StoryItemDic["Story_Forest_04"].ClickCommand.Execute();
        Assert.Equal(["Acorn", "Lost in the Fernwood"], menu.Shown);
        card.SelectLockCommand.Execute();
        Assert.Equal(card.UnlockDesc, Toast);
        Bag.AllCardItemDic["Card_Easy_01"].SelectLockCommand.Execute();
        Assert.Contains("Meadow Lane", Toast);
        // Four commands ran above, two that open an item and two on locked cards, and each
        // restarts the idle hint once.
        Assert.Equal(4, menu.HintRestarts);
    }

    [Fact]
    public void An_advertisement_row_counts_down_the_views_of_the_day()
    {
        var row = Assert.IsType<AdShopHintItemModel>(Bag.AdsPowerUpItemDic["AdHint"]);
        // The order of these two lines matters: CanBuyItem answers false before EnableAdIcon has
        // been read and true after it, and && reads the icon first.
        Assert.False(row.CanBuyItem());
        Assert.True(row.EnableAdIcon && row.CanBuyItem());

        // The start is read from the row, so the loop fits whatever number of views the table
        // grants; each purchase must use exactly one.
        for (var left = row.RemainAdCount; left > 0; left--)
        {
            Bag.BuyShopItem(row);
            host.Step(3);
            Assert.Equal(left - 1, row.RemainAdCount);
        }
        Assert.False(row.EnableAdIcon || row.CanBuyItem());
        Assert.Equal("You have 5", row.Owner);
    }

    [Fact]
    public void Rows_show_their_price_in_money_or_diamonds_and_a_pack_with_its_extra()
    {
        var tables = GameDataSet.Instance;
        var pack =
            new ShopCurrencyItemModel(2, tables.shopItemDataDictionary[2], tables.currencyItemDataDictionary["DiamondPack_2"]);
        var reward = new RewardItemModel(new Reward(ItemType.Currency, "DiamondPack_2", 1));
        reward.RewardItemIdentify();

        // The 330 includes the pack's extra. The same pack given as a reward resolves to 330
        // diamonds, and its owned count is the 1000 diamonds set in the constructor.
        Assert.Equal(
            ("$18.00", 330, "330", 1000), (pack.PaymentFormat, pack.AllAmount, reward.CollectCount, reward.OwnItemCount));
        Assert.Matches("name=ICON_diamond .*>300$", Bag.PackageItemList[0].PaymentFormat);
        // The same pack object is read again after each switch, so its texts must follow the
        // language. The figure stays 18.00 under the other currency sign, and German takes a
        // decimal comma and a non-breaking space.
        Localization.Instance.Language = Language.CHS;
        Assert.Equal(("￥18.00", "一袋钻石"), (pack.PaymentFormat, pack.Name));
        Localization.Instance.Language = Language.DEU;
        Assert.Equal("18,00\u00a0$", pack.PaymentFormat);

        // For a pet this method logs a warning and sets the type, but the count keeps its earlier
        // 330 and does not become 1.
        reward.SetRewardItemBaseInfo(ItemType.Pet, "Pet_Snail", 1);
        Assert.True(host.Logged(Severity.Warning, "Invalid ItemType."));
        Assert.Equal((ItemType.Pet, 330), (reward.ItemType, reward.Count));
    }

    [Fact]
    public void One_sign_in_day_can_be_claimed_a_day()
    {
        var days = GameDataSet.Instance.DailyRewardItemDic.Values.Select(row => new DailyRewardItemModel(row)).ToList();
        var announced = Announcements(days[0]);
        Assert.Equal([1], days.Where(day => day.CanSign).Select(day => day.Day));

        Ask(rules => rules.ClaimDailyReward(ClaimDailyRewardType.Normal));
        Assert.True(days[0] is { IsSigned: true, CanClaimAdsReward: true });
        Assert.Contains("IsSigned", announced);
        Assert.DoesNotContain(days, day => day.CanSign);

        // The models are kept from before the claim, so day 2 must open on them through the clock
        // alone, without a further request.
        host.Skip(TimeSpan.FromDays(1));
        Assert.Equal([2], days.Where(day => day.CanSign).Select(day => day.Day));
    }

    [Fact]
    public void An_avatar_reads_its_advertisement_slot_and_the_slot_follows_its_state()
    {
        var avatar = Bag.AvaterItemDic["Avater_Lumowright_14"];
        var slot = Assert.IsType<AdvertisementItemModel>(avatar.AdItemModel);
        var state = new AdvertisementItemState();
        // The state is attached before listening starts, so the list holds only what the later
        // change of ItemState announces.
        slot.SetItemState(state);
        var announced = Announcements(slot);

        state.ItemState = AdsItemSate.CountDownComplete;

        Assert.Equal(["CanViewAd", "IsCountDown"], announced);
        Assert.Equal((true, 3, avatar.IconName), (slot.CanViewAd, avatar.PlayADNumber, slot.RewardIcon));
        Assert.Null(Bag.AvaterItemDic[Bellringer].AdItemModel);
    }

    /// <summary>
    /// The returned list goes on filling, because the handler stays attached: a test can read it
    /// later or clear it between steps. Repeated names are kept, in the order raised.
    /// </summary>
    private static List<string?> Announcements(INotifyPropertyChanged model)
    {
        List<string?> names = [];
        model.PropertyChanged += (_, name) => names.Add(name);
        return names;
    }

    private void Ask(Action<IServerService> request)
    {
        request(ClientService.Instance.ServerService);
        host.Step(2);
    }

    /// <summary>
    /// Plays three roles of the menu for the models. IsMasked is a flag and not a count, so one
    /// StopMaskTask undoes several StartMask calls.
    /// </summary>
    private sealed class Menu : Component, IMenuMask, IItemInfo, IIdleHint
    {
        public bool IsMasked { get; private set; }
        public List<string?> Shown { get; } = [];
        public int HintRestarts { get; private set; }

        public void StartMask() => IsMasked = true;

        public void StopMaskTask() => IsMasked = false;

        public void OpenItemInfo(CardItemModel cardItem) => Shown.Add(cardItem.Name);

        public void OpenItemInfo(FragmentItemInfo fragmentItem) => Shown.Add(fragmentItem.Name);

        public void ResetWaitDuration() => HintRestarts++;
    }
}
