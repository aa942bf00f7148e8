/*
 * Adapts one gift-box entry for binding: icon, name and count are read through a RewardItemModel
 * built once from the entry, while the owning view model supplies the command and sets the flags
 * that drive the display.
 */
namespace Vostrel.MRV;

/// <summary>One of the wrapped surprises of the random gift box.</summary>
public sealed class RandomEntryItemModel(RandomGachaboxEntry nestEntry) : BindableObject
{
    private readonly RewardItemModel rewardItem = new(nestEntry.RewardItem);

    public string ItemID => nestEntry.EntryItemID;
    public string RewardIcon => rewardItem.IconName;
    public int RewardCount => rewardItem.Count;
    public string RewardName => Localization.Instance.Format(rewardItem.Name, RewardCount);
    public bool IsSelected { get; set => SetProperty(ref field, value); }
    public bool IsFlipItem { get; set => SetProperty(ref field, value); }
    public ICommand? SelectCommand { get; set => SetProperty(ref field, value); }
}
