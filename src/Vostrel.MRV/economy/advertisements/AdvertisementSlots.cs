namespace Vostrel.MRV;

/// <summary>The game's one model of each advertisement placement. The progress copy hands them their states.</summary>
public sealed class AdvertisementSlots
{
    private readonly OrderedDictionary<string, AdvertisementItemModel> models = new(
        GameDataSet.Instance.advertisementItemDictionary.Keys
            .Select(id => KeyValuePair.Create(id, new AdvertisementItemModel(id))));

    /// <summary>By item id, in the order of the table, which must be loaded by the first use.</summary>
    public static OrderedDictionary<string, AdvertisementItemModel> All => PerGame.Get<AdvertisementSlots>().models;
}
