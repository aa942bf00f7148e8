/*
 * Turns the item tables into models and keeps those models in step with the player's records.
 * BuildModels fills the dictionaries and lists once, and CreateInstance then subscribes the pairs
 * from RecordHandlers. When a record is added to an inventory collection, its handler looks up the
 * model by item id and hands it the record. The models must therefore exist before the first push
 * arrives.
 */
namespace Vostrel.MRV;

public sealed partial class BagManager
{
    /// <summary>
    /// Keeps the table's order. Add throws on an id that is already present, so the target must be
    /// empty and a second build would fail.
    /// </summary>
    private static void Fill<TRow, TModel>(OrderedDictionary<string, TModel> models, OrderedDictionary<string, TRow> table,
        Func<TRow, TModel> create)
    {
        foreach (var (id, row) in table)
            models.Add(id, create(row));
    }

    /// <summary>
    /// Yields the values of newly added records only; a replace, remove, move or reset gives an
    /// empty sequence, so the handlers then do nothing.
    /// </summary>
    private static IEnumerable<TRecord> Added<TRecord>(NotifyCollectionChangedEventArgs change) =>
        change.Action == NotifyCollectionChangedAction.Add
            ? change.NewItems.Cast<KeyValuePair<string, TRecord>>().Select(entry => entry.Value)
            : [];

    /// <summary>
    /// Each list is copied from its dictionary after the fill and shares the same model objects, so
    /// a record applied through one shows in the other.
    /// </summary>
    private void BuildModels(GameDataSet tables)
    {
        Fill(AvaterItemDic, tables.characterItemDataDictionary, row => new AvaterItemModel(row));
        AvaterItemList.AddRange(AvaterItemDic.Values);
        Fill(PetItemDic, tables.petItemDataDic, row => new PetItemModel(row));
        PetItemList.AddRange(PetItemDic.Values);
        Fill(AllCardItemDic, tables.cardItemDataDictionary, row => new CardItemModel(row));
        CardItemList.AddRange(AllCardItemDic.Values);
        Fill(FragmentDic, tables.fragmentItemDataDictionary, row => new FragmentItemInfo(row));
        FragmentList.AddRange(FragmentDic.Values);
        Fill(StoryDescItemDic, tables.storyDescItemDataDictionary, row => new StoryDescItemModel(row));
        StoryDescItemList.AddRange(StoryDescItemDic.Values);
        Fill(StoryItemDic, tables.storyItemDataDictionary, row => new StoryItemModel(row));
        StoryItemList.AddRange(StoryItemDic.Values);

        // TryAdd fails for a picture already taken: if cards A and B share an icon, A enters both
        // dictionaries and B stays only in the full card collections.
        foreach (var card in CardItemList)
        {
            if (CardIconItemDic.TryAdd(card.IconName, card))
                FilterCardItemDic.Add(card.ItemID, card);
        }
        foreach (var (id, offer) in tables.shopItemDataDictionary)
            BuildShopRow(tables, id, offer);
    }

    /// <summary>
    /// Chooses the model by the offer's category and, for advertisement offers, by the type of item
    /// sold. A row that matches no case gets no model here.
    /// </summary>
    private void BuildShopRow(GameDataSet tables, int id, ShopItemData offer)
    {
        switch (offer.Category, offer.ItemRef.ItemType)
        {
            case (ItemType.Package, _):
                var package = new GamePackageItemModel(id, offer, ShopTable.Sold(offer, tables.GetPackageItemData));
                package.BuyCommand = new RelayCommand(() => BuyShopItem(package));
                // Keyed by category, so two package rows of the same category would throw here.
                PackageItemDic.Add(package.ItemCategory, package);
                PackageItemList.Add(package);
                break;
            case (ItemType.AdHint, ItemType.Hint):
                var powerUps = ShopTable.Sold(offer, tables.GetHintItemData);
                // Hint and currency offers share this dictionary, so their advertisement ids must
                // be distinct across both kinds.
                AdsPowerUpItemDic.Add(offer.AdsPowerUpID, new AdShopHintItemModel(id, offer, powerUps));
                break;
            case (ItemType.AdHint, ItemType.Currency):
                var diamonds = ShopTable.Sold(offer, tables.GetCurrencyItemData);
                AdsPowerUpItemDic.Add(offer.AdsPowerUpID, new AdShopCurrencyItemModel(id, offer, diamonds));
                break;
        }
    }

    /// <summary>
    /// Builds a new array on each call, yet unsubscribing works because delegates with the same
    /// target and method compare equal.
    /// </summary>
    private (INotifyCollectionChanged Records, CollectionChangedHandler Handler)[] RecordHandlers() =>
    [
        (InventoryMsg.CharacterItems, OnAvatarsChanged),
        (InventoryMsg.FragmentItems, OnFragmentsChanged),
        (InventoryMsg.CardItems, OnCardsChanged),
        (InventoryMsg.AdPowerUpItemItems, OnAdPowerUpsChanged),
        (InventoryMsg.PetItems, OnPetsChanged),
    ];

    private void OnAvatarsChanged(object sender, NotifyCollectionChangedEventArgs change)
    {
        foreach (var record in Added<CharacterItem>(change))
        {
            // A record whose id has no table row is passed over, and the rest of the batch still
            // goes through.
            if (!AvaterItemDic.TryGetValue(record.ItemID, out var avatar))
                continue;
            // The record is attached before the model joins the owned list, so that list holds
            // only models that have theirs.
            avatar.SetAvaterItemMsg(record);
            OwnAvaterItemList.Add(avatar);
        }
    }

    private void OnPetsChanged(object sender, NotifyCollectionChangedEventArgs change)
    {
        foreach (var record in Added<PetItem>(change))
        {
            if (!PetItemDic.TryGetValue(record.ItemID, out var pet))
                continue;
            pet.SetPetItemMsg(record);
            OwnPetItemList.Add(pet);
        }
    }

    private void OnFragmentsChanged(object sender, NotifyCollectionChangedEventArgs change)
    {
        foreach (var record in Added<FragmentItem>(change))
            FragmentDic.GetValueOrDefault(record.ItemID)?.SetFragmentItemMsg(record);
    }

    private void OnCardsChanged(object sender, NotifyCollectionChangedEventArgs change)
    {
        foreach (var record in Added<CardItem>(change))
            AllCardItemDic.GetValueOrDefault(record.ItemID)?.SetCardItemMsg(record);
    }

    private void OnAdPowerUpsChanged(object sender, NotifyCollectionChangedEventArgs change)
    {
        // One record id is tried against both the advertisement offers and the stories, and a miss
        // in either is ignored.
        foreach (var record in Added<AdsPowerUpItem>(change))
        {
            (AdsPowerUpItemDic.GetValueOrDefault(record.ItemID) as IAdShopItemModel)?.SetAdsMessage(record);
            StoryItemDic.GetValueOrDefault(record.ItemID)?.OnViewAd();
        }
    }
}
