namespace Vostrel.MRV;

/// <summary>The weighted draw of one gift box. The caller brings the random number.</summary>
public sealed class Gachabox
{
    public Gachabox(List<GachaboxEntry> entryList, GachaboxConfig? config)
    {
        EntryList = entryList;
        Config = config;
        foreach (var entry in entryList)
            entry.TotalWeight = TotalWeight += entry.Weight;
    }

    public List<GachaboxEntry> EntryList { get; }
    public GachaboxConfig? Config { get; }
    public int TotalWeight { get; }

    /// <summary>The entry for a number from 0 up to, but not including, <see cref="TotalWeight"/>.</summary>
    public GachaboxEntry? DrawItem(int frequency) => EntryList.Find(entry => entry.TotalWeight > frequency);
}
