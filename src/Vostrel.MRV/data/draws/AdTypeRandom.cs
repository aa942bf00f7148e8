namespace Vostrel.MRV;

/// <summary>The draw of the kind of advertisement that a placement shows.</summary>
public sealed class AdTypeRandom
{
    private readonly List<AdsTypeItem> adItems;

    public AdTypeRandom(List<AdsTypeItem> adItems)
    {
        this.adItems = adItems;
        var total = 0;
        foreach (var item in adItems)
            item.Weight = total += item.FillRate;
    }

    /// <summary>Fill rates are percentages: the share that they leave over shows no advertisement.</summary>
    public int TotalWeight => 100;

    public AdsTypeItem? DrawItem(int frequency) => adItems.Find(item => item.Weight > frequency);
}
