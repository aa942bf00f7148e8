namespace Vostrel.MRV;

/// <summary>
/// The client's copy of the inventory, and one model for each row of the item tables. The models outlive every scene; each
/// takes up the player's record of its item when that arrives, and follows it from then on.
/// </summary>
public sealed partial class BagManager : BindableObject
{
    public const string GameBagManagerString = "GameBagManager";

    public static BagManager Instance => PerGame.Get<BagManager>();

    public InventoryMessage InventoryMsg { get; } = new();

    public OrderedDictionary<string, AvaterItemModel> AvaterItemDic { get; } = [];
    public List<AvaterItemModel> AvaterItemList { get; } = [];
    public List<AvaterItemModel> OwnAvaterItemList { get; } = [];
    public AvaterItemModel? CurrentAvaterItem { get; set; }

    public OrderedDictionary<string, PetItemModel> PetItemDic { get; } = [];
    public List<PetItemModel> PetItemList { get; } = [];
    public List<PetItemModel> OwnPetItemList { get; } = [];
    public PetItemModel? CurrentPetItem { get; private set; }

    public OrderedDictionary<string, FragmentItemInfo> FragmentDic { get; } = [];
    public ObservableList<FragmentItemInfo> FragmentList { get; } = [];

    public OrderedDictionary<string, CardItemModel> AllCardItemDic { get; } = [];
    public ObservableList<CardItemModel> CardItemList { get; } = [];

    /// <summary>The first card that uses each picture, by the picture's name.</summary>
    public OrderedDictionary<string, CardItemModel> CardIconItemDic { get; } = [];

    /// <summary>The same cards as <see cref="CardIconItemDic"/>, by item id. The collection book lists these.</summary>
    public OrderedDictionary<string, CardItemModel> FilterCardItemDic { get; } = [];

    public OrderedDictionary<string, StoryItemModel> StoryItemDic { get; } = [];
    public ObservableList<StoryItemModel> StoryItemList { get; } = [];
    public OrderedDictionary<string, StoryDescItemModel> StoryDescItemDic { get; } = [];
    public ObservableList<StoryDescItemModel> StoryDescItemList { get; } = [];

    public OrderedDictionary<PackageCategoryFlag, GamePackageItemModel> PackageItemDic { get; } = [];
    public ObservableList<GamePackageItemModel> PackageItemList { get; } = [];

    /// <summary>The shop rows that are paid for by advertisements. The shop screen gives them their commands.</summary>
    public OrderedDictionary<string, ShopItemModel> AdsPowerUpItemDic { get; } = [];

    /// <summary>
    /// Builds the models and starts listening. Call it once, after the tables are loaded and before the first push.
    /// </summary>
    public void CreateInstance()
    {
        BuildModels(GameDataSet.Instance);
        foreach (var (records, handler) in RecordHandlers())
            records.CollectionChanged += handler;
        ClientService.Instance.PushInventoryDataEvent += InventoryMsg.Deserialize;
        ClientService.Instance.ReplyBuyShopItemEvent += OnReplyBuyShopItemEvent;
        BindUtility.AddSource(this, GameBagManagerString);
    }

    public void ClearInstance()
    {
        foreach (var (records, handler) in RecordHandlers())
            records.CollectionChanged -= handler;
        ClientService.Instance.PushInventoryDataEvent -= InventoryMsg.Deserialize;
        ClientService.Instance.ReplyBuyShopItemEvent -= OnReplyBuyShopItemEvent;
        AvaterItemList.Clear();
        BindUtility.RemoveSource(this);
    }

    public void UpdateEquipedCharacterItem()
    {
        var selected = PlayerCharacter.Instance.PlayerMsg.SelectedCharacter;
        foreach (var avatar in AvaterItemList)
        {
            avatar.IsEquiped = avatar.IsOwn && avatar.ItemID == selected;
            if (avatar.IsEquiped)
                CurrentAvaterItem = avatar;
        }
    }

    public void UpdateSelectedPetItem()
    {
        var selected = PlayerCharacter.Instance.PlayerMsg.SelectedPet;
        foreach (var pet in PetItemList)
        {
            pet.IsEquiped = pet.ItemID == selected;
            if (pet.IsEquiped)
                CurrentPetItem = pet;
        }
        if (string.IsNullOrEmpty(selected))
            CurrentPetItem = null;
    }

    public void BuyShopItem(ShopItemModel? shopItemModel)
    {
        if (shopItemModel != null)
            BuyShopItem(shopItemModel.ShopItemID);
    }

    public void BuyShopItem(int id)
    {
        if (GameDataSet.Instance.GetShopItemData(id) is null)
            return;
        ClientService.Instance.ServerService.BuyShopItem(id);
        Scene.Find<IMenuMask>()?.StartMask();
    }

    private static void OnReplyBuyShopItemEvent(InventoryResult result, int id, string reason)
    {
        Scene.Find<IMenuMask>()?.StopMaskTask();
        if (result != InventoryResult.PurchaseFailed)
            return;
        var text = Localization.Instance.Get(reason);
        InstanceManager.Instance?.toast?.ShowGeneralText(string.IsNullOrEmpty(text) ? reason : text);
    }
}
