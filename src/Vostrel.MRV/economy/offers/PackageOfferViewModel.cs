namespace Vostrel.MRV;

/// <summary>A box that offers one package, led by a costume, and presents that costume once the package is bought.</summary>
public abstract class PackageOfferViewModel(string boxName, int shopID, string packageItemID, string boughtKey) : ViewModel
{
    public string BoxName => boxName;
    public int ShopID { get; init; } = shopID;

    public ObservableList<RewardItemModel> RewardItemList { get; } = [];
    public string? Title => ItemModel?.Name;
    public string SpecialItemIcon => SpecialRewardItem?.IconName ?? "";
    public string PaymentFormat => ItemModel?.PaymentFormat ?? "";
    public abstract bool EnableBuy { get; }
    public ICommand CloseCommand => field ??= MenuCommands.CloseBox(boxName);
    public ICommand BuyCommand => field ??= new RelayCommand(() => ClientService.Instance.ServerService.BuyShopItem(ShopID));

    protected static PaymentStateMessage PaymentState => PlayerCharacter.Instance.PlayerMsg.PaymentState;

    protected GamePackageItemModel? ItemModel { get; private set; }

    /// <summary>Whether the costume is listed with the other rewards, besides being shown large.</summary>
    protected virtual bool ListsSpecialReward => false;

    private RewardItemModel? SpecialRewardItem => ItemModel?.RewardList.FirstOrDefault();

    protected override void OnStart()
    {
        var tables = GameDataSet.Instance;
        if (tables.GetShopItemData(ShopID) is { } offer && tables.GetPackageItemData(packageItemID) is { } package)
        {
            ItemModel = new GamePackageItemModel(ShopID, offer, package);
            RewardItemList.AddRange(ItemModel.RewardList.Skip(ListsSpecialReward ? 0 : 1));
        }
        base.OnStart();

        var client = ClientService.Instance;
        this.Listen(() => client.ReplyBuyShopItemEvent += OnBought, () => client.ReplyBuyShopItemEvent -= OnBought);
        this.Listen(PaymentState, nameof(PaymentState.PackageFlag), Refresh);
        Localization.Instance.Follow(this, NotifyAllPropertiesChanged);
        CheckMenuEntry();
    }

    protected override void OnDestroy() => ItemModel?.Dispose();

    /// <summary>Shows or hides the offer's entry in the main menu.</summary>
    protected virtual void CheckMenuEntry()
    {
    }

    private void Refresh()
    {
        NotifyPropertyChanged(nameof(EnableBuy));
        CheckMenuEntry();
    }

    private void OnBought(InventoryResult result, int id, string error)
    {
        if (result != InventoryResult.Success || id != ShopID)
            return;

        // The shop sells the same package, with this box shut.
        if (MessageBoxManager.Instance?.CurrentOpenMSG == boxName)
            CloseCommand.Execute();
        if (SpecialRewardItem is { } costume)
            NewCollectItemViewModel.Instance?.EnableNewCharacterItem(costume.IconName, costume.Name, costume.Count, boughtKey);
    }
}
