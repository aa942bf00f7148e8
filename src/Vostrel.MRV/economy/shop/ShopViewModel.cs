/*
 * Loads the shop's offers as rows, gives each its buy command and keeps them current. OnStart
 * loads first and then listens: a buying reply goes through OnBought to the pop-up, payment and
 * month-card changes drop owned packages, and changed counts refresh the owned lines. The featured
 * package stands outside the lists, under its own bind name, and is disposed here. Gifts and
 * listed packages are rows held by BagManager, so this class does not dispose them.
 */
namespace Vostrel.MRV;

/// <summary>The shop's rows, kept in step with what the player owns, and the pop-up for what is bought there.</summary>
public sealed class ShopViewModel : ViewModel
{
    public const string bindName = nameof(ShopViewModel);
    public const string PackageBindName = "ContantPackage";

    /// <summary>
    /// Null when the table has no constant package.
    /// </summary>
    private GamePackageItemModel? characterPackage;
    private bool isShown;

    public ObservableList<ShopCurrencyItemModel> DiamondItemList { get; } = [];
    public ObservableList<GamePackageItemModel> PackageItemList { get; } = [];
    public ObservableList<ShopHintItemModel> HintItemList { get; } = [];
    public ObservableList<ShopItemModel> AdHintItemList { get; } = [];
    public bool EnableAdShop { get; private set => SetProperty(ref field, value); }
    public bool EnableContantPackage { get; private set => SetProperty(ref field, value); }
    public bool HasPackages => PackageItemList.Count > 0;
    public ICommand BackCommand { get; } = MenuCommands.Back();
    public ICommand ChangeTabCommand => field ??= new RelayCommand(ChangeTab);

    private static PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;

    /// <summary>
    /// Put together anew on each read, so it reflects the lists as they stand. OfType drops a
    /// missing featured package.
    /// </summary>
    private IEnumerable<ShopItemModel> Rows =>
        new ShopItemModel?[] { characterPackage }.OfType<ShopItemModel>()
            .Concat(DiamondItemList).Concat(PackageItemList).Concat(HintItemList).Concat(AdHintItemList);

    protected override void OnStart()
    {
        // Must come before AddSource, which needs the featured package, and before the listeners,
        // which walk the lists.
        LoadData();
        base.OnStart();
        BindUtility.AddSource(characterPackage, PackageBindName);

        // Held in a local so that the handler is removed from the same object it was added to.
        var client = ClientService.Instance;
        this.Listen(() => client.ReplyBuyShopItemEvent += OnBought, () => client.ReplyBuyShopItemEvent -= OnBought);
        this.ListenToScreen(ScreenStates.ShopPanel, EnterPanel, () => isShown = false);
        this.Listen(Player.PaymentState, nameof(PaymentStateMessage.PackageFlag), DropBoughtPackages);
        this.Listen(Player.FreeRewardState, nameof(FreeRewardStateMessage.OwnMonthCard), DropBoughtPackages);
        this.Listen(Player, nameof(Player.Diamond), () => RefreshOwned(DiamondItemList));
        foreach (var powerUp in new[] { nameof(Player.Hint), nameof(Player.Step), nameof(Player.Still) })
            this.Listen(Player, powerUp, () => RefreshOwned(HintItemList));
        Localization.Instance.Follow(this, Translate);
    }

    protected override void OnDestroy()
    {
        BindUtility.RemoveSource(characterPackage);
        characterPackage?.Dispose();
    }

    private static bool IsListed(ShopItemModel row) => row.ItemShopType == ShopType.NormalShop;

    /// <summary>
    /// A month card can be marked as owned in either of two places, which is why OnStart listens to
    /// both before dropping packages.
    /// </summary>
    private static bool IsOwned(GamePackageItemModel package) =>
        package.IsOwnPackage || (package.ItemCategory == PackageCategoryFlag.MonthlyCard && Player.FreeRewardState.OwnMonthCard);

    /// <summary>
    /// Only sends the request; the sound and pop-up for a success wait for the reply in OnBought.
    /// </summary>
    private static void BuyShopItem(ShopItemModel row)
    {
        AudioName.Confirm.Play();
        BagManager.Instance.BuyShopItem(row);
    }

    // The month card and the gift box announce their own contents.
    private static void Present(ItemReferenceData item)
    {
        // Each lookup below is also a guard: an id missing from its table shows nothing, whereas
        // ShopTable.Sold throws. Nothing is shown either when there is no pop-up instance.
        var (tables, popUp) = (GameDataSet.Instance, NewCollectItemViewModel.Instance);
        switch (item.ItemType)
        {
            case ItemType.Currency when tables.GetCurrencyItemData(item.ItemID) is { } diamonds:
                popUp?.EnableNewBoughtItem(diamonds.IconName, diamonds.Name, diamonds.Amount, diamonds.Description);
                break;
            case ItemType.Hint when tables.GetHintItemData(item.ItemID) is { } pack:
                popUp?.EnableNewBoughtItem(pack.IconName, pack.Name, pack.Amount, pack.Description);
                break;
            case ItemType.Package
                when tables.GetPackageItemData(item.ItemID) is { ItemCategory: not PackageCategoryFlag.MonthlyCard } package:
                popUp?.EnableNewBoughtItem(package.IconName, package.Name, 0, package.Description);
                break;
        }
    }

    private void LoadData()
    {
        characterPackage = ShopTable.FeaturedPackage();
        DiamondItemList.AddRange(ShopTable.DiamondPacks().Where(IsListed));
        HintItemList.AddRange(ShopTable.PowerUpPacks().Where(IsListed));
        AdHintItemList.AddRange(BagManager.Instance.AdsPowerUpItemDic.Values);
        PackageItemList.AddRange(BagManager.Instance.PackageItemList.Where(package => IsListed(package) && !IsOwned(package)));
        UpdateContantPackageState();
        // Runs after all the lists are filled, since Rows supplies the rows to wire. Each command
        // captures its own row, and only ad rows get a check that can refuse the purchase.
        foreach (var row in Rows)
            row.BuyCommand = new RelayCommand(() => BuyShopItem(row), row is IAdShopItemModel free ? free.CanBuyItem : null);
    }

    /// <summary>
    /// The request to open on the gifts works once: the right side is read before anything is
    /// assigned, so true opens the gifts and clears the request, and the next entry opens the wares
    /// unless it is set again.
    /// </summary>
    private void EnterPanel()
    {
        isShown = true;
        UpdateContantPackageState();
        (EnableAdShop, GlobalManager.Instance.enterAdShop) = (GlobalManager.Instance.enterAdShop, false);
    }

    private void ChangeTab()
    {
        AudioName.Confirm.Play();
        EnableAdShop = !EnableAdShop;
    }

    /// <summary>
    /// The pattern fails for null too, so a missing package hides the showcase just as an owned one
    /// does.
    /// </summary>
    private void UpdateContantPackageState() => EnableContantPackage = characterPackage is { IsOwnPackage: false };

    private void OnBought(InventoryResult result, int id, string error)
    {
        // Successful purchases made while another screen is up are not presented here.
        if (!isShown || result != InventoryResult.Success)
            return;
        AudioName.CoinAdd.Play();
        if (GameDataSet.Instance.GetShopItemData(id) is not { } offer)
            return;
        UpdateContantPackageState();
        Present(offer.ItemRef);
    }

    private void DropBoughtPackages()
    {
        // The copy is needed because removing from the list while enumerating it would break the
        // loop.
        foreach (var package in PackageItemList.Where(IsOwned).ToList())
            PackageItemList.Remove(package);
        // The property is computed and has no setter to announce it, so the heading learns of an
        // emptied list from this call.
        NotifyPropertyChanged(nameof(HasPackages));
    }

    /// <summary>
    /// Gifts are refreshed along with either list, because they can hold both diamonds and
    /// power-ups.
    /// </summary>
    private void RefreshOwned(IEnumerable<ShopItemModel> rows)
    {
        foreach (var row in rows.Concat(AdHintItemList))
            row.NotifyOwnerChanged();
    }

    private void Translate()
    {
        foreach (var row in Rows)
            row.LanguageChanged();
    }
}
