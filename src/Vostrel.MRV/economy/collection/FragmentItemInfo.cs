/*
 * Joins a fragment's fixed data with the player's record of it, for the album and for the cards
 * that are collected from it. Texts are looked up on each read, while ownership and count come
 * from the record that SetFragmentItemMsg puts in place.
 */
namespace Vostrel.MRV;

/// <summary>One kind of fragment: the keepsake that is gathered towards a card.</summary>
public sealed class FragmentItemInfo : BindableObject
{
    public FragmentItemInfo(FragmentItemData fragmentData)
    {
        NestPickUpItemData = fragmentData;
        SelectCommand = CollectionTap.Command(() => CollectionTap.ItemInfo?.OpenItemInfo(this));
        SelectLockCommand = CollectionTap.Command(() => CollectionTap.Toast(UnlockDesc));
    }

    public FragmentItemData NestPickUpItemData { get; }

    /// <summary>The player's record of it; a blank one until the first is found.</summary>
    public FragmentItem NestFragmentMsg { get; private set; } = new();

    public string ItemID => NestPickUpItemData.ItemID;
    public ItemType ItemType => NestPickUpItemData.ItemType;
    public string IconName => NestPickUpItemData.IconName;
    public string? Name => Localization.Instance.Get(NestPickUpItemData.Name);
    public string? Description => Localization.Instance.Get(NestPickUpItemData.Description);
    public string? UnlockDesc => Localization.Instance.Get(NestPickUpItemData.UnlockDesc);
    /// <summary>
    /// Rests on the record having an ItemID, not on Count, so a record whose count is 0 still reads
    /// as owned.
    /// </summary>
    public bool IsOwnItem => !string.IsNullOrEmpty(NestFragmentMsg.ItemID);
    public int Count => NestFragmentMsg.Count;
    public ICommand SelectCommand { get; }
    public ICommand SelectLockCommand { get; }

    /// <summary>
    /// Null keeps the present record. IsOwnItem is announced only when a record is set, since later
    /// notices follow Count alone.
    /// </summary>
    public void SetFragmentItemMsg(FragmentItem? msg)
    {
        if (msg is null)
            return;
        NestFragmentMsg = msg;
        this.Announce(nameof(IsOwnItem), nameof(Count));
        msg.WhenChanged(nameof(msg.Count), () => NotifyPropertyChanged(nameof(Count)));
    }

    public void OnLocalize() => this.Announce(nameof(Name), nameof(Description), nameof(UnlockDesc));
}
