namespace Vostrel.MRV;

/// <summary>A weighted draw over any kind of entry. The caller brings the random number.</summary>
public class GachaboxTemplate<TEntry> where TEntry : BaseGachaboxEntry
{
    private readonly List<TEntry> entryList;

    public GachaboxTemplate(List<TEntry> entryList)
    {
        this.entryList = entryList;
        foreach (var entry in entryList)
            entry.NormalWeight = TotalWeight += entry.Weight;
    }

    public int TotalWeight { get; }

    /// <summary>The entry for a number from 0 up to, but not including, <see cref="TotalWeight"/>.</summary>
    public TEntry? DrawEntryItem(int frequence) => entryList.Find(entry => entry.NormalWeight > frequence);
}

/// <summary>The draw of the factor that a level's end reports.</summary>
public sealed class RewardFactorGachabox(List<RewardFactorEntry> entryList) : GachaboxTemplate<RewardFactorEntry>(entryList);
