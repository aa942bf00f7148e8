/*
 * Answers a payment error by offering a diamond pack. OnShortage picks the pack, stores it with
 * the missing amount and opens the box; BuyCommand sends the purchase, and OnBought closes the box
 * and presents what was bought. The offer field links these steps: it is set while an offer
 * stands, and the texts about the pack are empty without it. OnClosed alone clears it, and resumes
 * the level if this box had paused it.
 */
namespace Vostrel.MRV;

/// <summary>Opens by itself when diamonds run short, and offers the first pack that makes up the difference.</summary>
/// <param name="inGamePay">Whether it lies over a level, which it then holds still.</param>
public sealed class QuickPaymentViewModel(bool inGamePay) : ViewModel
{
    public const string BindName = nameof(QuickPaymentViewModel);

    private List<ShopCurrencyItemModel> packs = [];
    private ShopCurrencyItemModel? offer;
    private int needAmount;
    private bool paused;

    public string IconName => offer?.IconName ?? "";
    public string TitleName => offer is null ? "" : Texts.Format(TranslationID.QuickPayment_Title_Diamond);
    public string Description =>
        offer is null ? "" : Texts.Format(TranslationID.QuickPayment_Desc_Diamond, needAmount, GoldCount);
    public string CostDesc => offer?.PaymentFormat ?? "";
    public long GoldCount => PlayerCharacter.Instance.Diamond;

    public string BuyItemDesc => offer is null ? "" : Texts.Format(TranslationID.Payment_Format_NoDesc,
        PlayerCharacter.Instance.ConvertMoneyTypeToIconName(offer.NestedCurrencyItemData.CurrencyType), offer.SellAmount);

    public ICommand BuyCommand => field ??= new RelayCommand(ConfirmBuyItem);
    public ICommand BackCommand => field ??= new RelayCommand(CloseBuyItem);

    private static Localization Texts => Localization.Instance;

    /// <summary>The price, behind a diamond's picture or the symbol of the player's money.</summary>
    public static string ShopItemPriceFormat(ShopItemData itemData, string? format = null) =>
        itemData.Currency == CurrencyType.CNY
            ? Texts.Money(itemData.DefaultPrice, PlayerCharacter.Instance.GetLocalizedCurrencySymbol())
            : string.Format(Texts.CurrentCulture, format ?? Texts.Get(TranslationID.Payment_Format_NoDesc) ?? "",
                PlayerCharacter.Instance.ConvertMoneyTypeToIconName(itemData.Currency), itemData.PriceDesc);

    protected override void OnStart()
    {
        // Over a level the packs are loaded only with UseExternal set. Otherwise the list stays
        // empty, and OnShortage returns without opening anything.
        if (!inGamePay || InGameGameData.Instance is { UseExternal: true })
            packs = [.. ShopTable.DiamondPacks()];
        base.OnStart();

        var client = ClientService.Instance;
        this.Listen(() => client.NotifyPaymentErrorEvent += OnShortage, () => client.NotifyPaymentErrorEvent -= OnShortage);
        this.Listen(() => client.ReplyBuyShopItemEvent += OnBought, () => client.ReplyBuyShopItemEvent -= OnBought);
        // Opening needs no handler, because OnShortage sets the offer before it opens the box.
        this.ListenToBox(ScreenStates.QuickPaymentMessageBox, open: null, OnClosed);
    }

    /// <summary>
    /// Leaves the offer and the pause alone; OnClosed sees to both once the box closes.
    /// </summary>
    private static void CloseBuyItem()
    {
        AudioName.Confirm.Play();
        MessageBoxManager.Instance?.Close(ScreenStates.QuickPaymentMessageBox, true);
    }

    private ShopCurrencyItemModel? FindCurrencyShopItem(CurrencyType currency, long amount)
    {
        var candidates = packs.FindAll(pack => pack.NestedCurrencyItemData.CurrencyType == currency);
        // Takes the first match in table order, which is the smallest only while the table
        // ascends. From packs of 60, 300 and 980, a need of 200 gets 300, and a need of 2000 falls
        // back to the last, 980. Null means that no pack has this currency.
        return candidates.Find(pack => pack.AllAmount >= amount) ?? candidates.LastOrDefault();
    }

    private void OnShortage(CurrencyType currency, int amount)
    {
        if (FindCurrencyShopItem(currency, amount) is not { } pack)
            return;
        // Must be read before the offer is replaced. A further shortage while the box is open then
        // only renews its contents, without opening or pausing again.
        var isOpen = offer is not null;
        (offer, needAmount) = (pack, amount);
        NotifyAllPropertiesChanged();
        if (isOpen)
            return;

        MessageBoxManager.Instance?.Open(ScreenStates.QuickPaymentMessageBox, new());
        // Only a level found running is paused, and the flag records it, so that closing does not
        // resume a level that something else had stopped.
        if (inGamePay && ILevelPause.InScene is { IsPaused: false } level)
        {
            level.ChangeState(ILevelPause.Paused);
            paused = true;
        }
    }

    private void ConfirmBuyItem()
    {
        AudioName.Confirm.Play();
        // The box stays open until OnBought brings a successful reply for this pack.
        if (offer is not null)
            ClientService.Instance.ServerService.BuyShopItem(offer.ShopItemID);
    }

    private void OnClosed()
    {
        (offer, needAmount) = (null, 0);
        if (paused)
            ILevelPause.InScene?.ChangeState(ILevelPause.Running);
        paused = false;
    }

    private void OnBought(InventoryResult result, int shopItemID, string error)
    {
        // A purchase of some other item fails the ID test and only refreshes the balance below.
        if (result == InventoryResult.Success && offer?.ShopItemID == shopItemID)
        {
            // Taken before CloseBuyItem, as closing leads to OnClosed, which sets the offer to
            // null.
            var pack = offer.NestedCurrencyItemData;
            AudioName.CoinAdd.Play();
            CloseBuyItem();
            NewCollectItemViewModel.Instance?.EnableNewBoughtItem(pack.IconName, pack.Name, pack.Amount, pack.Description);
        }
        // Announced after failed replies too; the balance is read straight from the player and has
        // no setter to do it.
        NotifyPropertyChanged(nameof(GoldCount));
    }
}
