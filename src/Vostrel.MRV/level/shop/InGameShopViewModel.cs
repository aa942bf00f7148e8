/*
 * Runs the box that sells a power-up during a level. When the box opens, ChooseOffer matches the
 * wanted type against configs and stores a shop row, from which price, icon and amount are
 * derived. Buying and watching an advertisement merely start a request; the replies arrive as
 * ClientService events, and Present then shows the reward in a pop-up. Closing the box resumes the
 * level.
 */
namespace Vostrel.MRV;

/// <summary>Sells the power-up that the player has just run out of, for diamonds or for an advertisement.</summary>
public sealed class InGameShopViewModel : ViewModel
{
    /// <summary>
    /// 0 means that nothing has been chosen: Row and Goods are then null, the price and count are
    /// empty texts, and there is no icon.
    /// </summary>
    private int currentShopItemID;

    public InGameShopViewModel()
    {
        BuyCommand = new RelayCommand(ConfirmBuyItem);
        AdsCommand = new RelayCommand(ViewAds);
        // Closing with the callback is what lets OnClosed run and resume the level.
        ExitCommand =
            new RelayCommand(() => MessageBoxManager.Instance?.Close(ScreenStates.InGameBuyHintMessageBox, isCallback: true));
    }

    /// <summary>What is offered for one kind of power-up.</summary>
    /// <param name="shopItemID">The row of the shop table that is sold.</param>
    public sealed record ShopItemConfig(PowerUpType itemType, int shopItemID, string titleKey, string adsIconName,
        string descKey);

    public IReadOnlyList<ShopItemConfig> configs { get; init; } = [];
    public string? TitleName { get; private set => SetProperty(ref field, value); }
    public string? BuyDesc { get; private set => SetProperty(ref field, value); }
    public string? AdsIconName { get; private set => SetProperty(ref field, value); }
    public string? GoodsIconName => Goods?.IconName;
    public string ItemCount => Goods is { } goods ? $"+{goods.Amount}" : "";
    public long GoldCount => PlayerCharacter.Instance.Diamond;
    public bool EnableView { get; set => SetProperty(ref field, value); }
    public bool EnableAdsRotate { get; private set => SetProperty(ref field, value); } = true;
    public ICommand BuyCommand { get; }
    public ICommand AdsCommand { get; }
    public ICommand ExitCommand { get; }

    public string CostDesc => Row is { } row
        ? QuickPaymentViewModel.ShopItemPriceFormat(row, Localization.Instance.Get(TranslationID.Payment_Format_NoDesc) ?? "")
        : "";

    private static GameDataSet Tables => GameDataSet.Instance;
    /// <summary>
    /// Read afresh from the play state at each use, not stored when the box opens.
    /// </summary>
    private static PowerUpType Wanted => GamePlayStateController.Instance.currentUseItemType;
    private ShopItemData? Row => currentShopItemID == 0 ? null : Tables.GetShopItemData(currentShopItemID);
    /// <summary>
    /// Null unless the row sells a Hint item, the item type under which the power-ups are looked up
    /// here.
    /// </summary>
    private HintItemData? Goods => Row is { Category: ItemType.Hint } row ? Tables.GetHintItemData(row.ItemRef.ItemID) : null;

    protected override void OnStart()
    {
        var client = ClientService.Instance;
        this.Listen(() => client.ReplyBuyShopItemEvent += OnBought, () => client.ReplyBuyShopItemEvent -= OnBought);
        this.Listen(() => client.ReplyViewAdEvent += OnAdViewed, () => client.ReplyViewAdEvent -= OnAdViewed);
        // GoldCount reads the player directly, so a change of diamonds has to be passed on by
        // hand.
        this.Listen(PlayerCharacter.Instance.PlayerMsg, nameof(PlayerMessage.Diamond),
            () => NotifyPropertyChanged(nameof(GoldCount)));
        this.ListenToBox(ScreenStates.InGameBuyHintMessageBox, ChooseOffer, OnClosed);
        base.OnStart();
    }

    private static void Play(AudioName sound) => GameAudioManager.GetInstance()?.PlayAudioIgnorePause(sound);

    private static void OnClosed()
    {
        Play(AudioName.Confirm);
        LevelStateMachine.Resume();
    }

    private static void ViewAds()
    {
        Play(AudioName.Confirm);
        // The reward must match what the player ran out of; any type other than Step and Still
        // falls to the hint advertisement.
        AdvertisementViewModel.PlayAd(Wanted switch
        {
            PowerUpType.Step => AdCategory.RewardedStep,
            PowerUpType.Still => AdCategory.RewardedStill,
            _ => AdCategory.RewardedHint,
        });
    }

    private void ChooseOffer()
    {
        // The last matching config wins if a type is listed twice. For Step, the offers in
        // PowerUpBoxes give row 33 and the steps icon. Without a match, the stored offer stays as
        // it was.
        if (configs.LastOrDefault(config => config.itemType == Wanted) is { } offer)
        {
            var texts = Localization.Instance;
            (TitleName, BuyDesc) = (texts.Get(offer.titleKey), texts.Get(offer.descKey));
            (currentShopItemID, AdsIconName) = (offer.shopItemID, offer.adsIconName);
        }
        // Price, count and goods icon are computed from the row and do not announce changes
        // themselves.
        NotifyAllPropertiesChanged();
    }

    private void ConfirmBuyItem()
    {
        Play(AudioName.Confirm);
        // Sends the request and returns; the result comes back through OnBought.
        ClientService.Instance.DirectService.BuyShopItem(currentShopItemID);
    }

    private void OnBought(InventoryResult result, int shopItemID, string error)
    {
        // Uses the row named in the reply and not the current offer, so the pop-up shows what was
        // really bought.
        if (result == InventoryResult.Success && Tables.GetShopItemData(shopItemID) is { } row)
            Present(row.ItemRef);
    }

    private void OnAdViewed(ViewAdResult result, ViewAdReplyMessage reply)
    {
        // Native and banner advertisements share this event but earn nothing here.
        if (result != ViewAdResult.Finished || reply.Category is AdCategory.NativeAd or AdCategory.BannerAd)
            return;
        // Looks at the first entry alone; an empty list, or a first entry of another type, shows
        // nothing.
        if (reply.EntryList is [{ ItemType: ItemType.Hint } reward, ..])
            Present(reward.GetItemRef());
    }

    /// <summary>
    /// Shared by purchases and advertisements. Currency can arrive only from a purchase, since
    /// OnAdViewed lets nothing but Hint items through. An item that is missing from its table still
    /// plays the sound, but opens no pop-up.
    /// </summary>
    private void Present(ItemReferenceData item)
    {
        Play(AudioName.CoinAdd);
        var popUp = NewCollectItemViewModel.Instance;
        if (item.ItemType == ItemType.Currency && Tables.GetCurrencyItemData(item.ItemID) is { } money)
            popUp?.EnableNewBoughtItem(money.IconName, money.Name, money.Amount, money.Description);
        else if (item.ItemType == ItemType.Hint && Tables.GetHintItemData(item.ItemID) is { } powerUp)
            popUp?.EnableNewBoughtItem(powerUp.IconName, powerUp.Name, powerUp.Amount, powerUp.Description);
        NotifyAllPropertiesChanged();
    }
}
