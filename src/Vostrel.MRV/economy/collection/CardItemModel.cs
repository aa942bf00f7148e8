/*
 * Joins a card's fixed data with the player's record of it and derives the card's state from one
 * number, the record's Count. SetCardItemMsg puts the record in place and follows its Count;
 * NotifyCountChange then announces what is computed from it. There is one command per state: an
 * owned card opens itself, a locked one shows its unlock text, and one in progress opens the
 * fragment it still needs.
 */
namespace Vostrel.MRV;

/// <summary>One story card: locked, being collected piece by piece, or owned.</summary>
public sealed class CardItemModel : BindableObject
{
    public CardItemModel(CardItemData cardItemData)
    {
        NestCardItemData = cardItemData;
        SelectCommand = Tap(() => CollectionTap.ItemInfo?.OpenItemInfo(this));
        SelectLockCommand = Tap(OnClickLock);
        SelectCollectCommand = Tap(OnClickCollecting);
    }

    public CardItemData NestCardItemData { get; }

    /// <summary>The player's record of it; a blank one until its first piece is found.</summary>
    public CardItem NestCardMsg { get; private set; } = new();

    public string ItemID => NestCardItemData.ItemID;
    public ItemType ItemType => NestCardItemData.ItemType;
    public string IconName => NestCardItemData.IconName;
    public string? Name => Localization.Instance.Get(NestCardItemData.Name);
    public string? Description => Localization.Instance.Get(NestCardItemData.Description);
    public string? UnlockDesc => Localization.Instance.Get(NestCardItemData.UnlockDesc);

    public string? CollectItemID => NestCardItemData.UnlockCardInfo?.ItemID;
    public string CollectIconName => CollectItemID is { } id ? GameDataSet.Instance.GetFragmentItemData(id)?.IconName ?? "" : "";
    public int NeedCollectItemCount => NestCardItemData.UnlockCardInfo?.Amount ?? 0;
    public int CurrentCollectItemCount => NestCardMsg.Count;
    /// <summary>
    /// With 5 pieces needed, a count of 0 is locked, 3 is collecting, and 5 or more is owned.
    /// </summary>
    public bool IsOwnItem => CurrentCollectItemCount >= NeedCollectItemCount;
    public bool IsLocked => CurrentCollectItemCount <= 0;
    public bool IsCollecting => !IsLocked && !IsOwnItem;
    public string ProgressDesc => $"{CurrentCollectItemCount}/{NeedCollectItemCount}";

    /// <summary>Not clamped: levels hold more pieces than a card needs.</summary>
    public float Progress => (float)CurrentCollectItemCount / NeedCollectItemCount;

    public ICommand SelectCommand { get; }
    public ICommand SelectLockCommand { get; }
    public ICommand SelectCollectCommand { get; }

    /// <summary>
    /// A null record leaves the present one in place. The notice is sent at once because swapping
    /// NestCardMsg raises none itself; later changes of Count arrive through WhenChanged.
    /// </summary>
    public void SetCardItemMsg(CardItem? msg)
    {
        if (msg is null)
            return;
        NestCardMsg = msg;
        NotifyCountChange();
        msg.WhenChanged(nameof(msg.Count), NotifyCountChange);
    }

    /// <summary>
    /// A new property computed from Count has to be named here, or bindings to it go stale.
    /// </summary>
    public void NotifyCountChange() => this.Announce(nameof(CurrentCollectItemCount), nameof(IsOwnItem), nameof(IsLocked),
        nameof(ProgressDesc), nameof(Progress), nameof(IsCollecting));

    public void OnLocalize() => this.Announce(nameof(Name), nameof(Description), nameof(UnlockDesc));

    /// <summary>
    /// The combined delegate runs the action first and restarts the idle hint after it.
    /// </summary>
    private static ICommand Tap(Action action) => CollectionTap.Command(action + CollectionTap.RestartIdleHint);

    // Only the cards of the endless book have a text long enough to scroll, so that flag also tells them apart.
    private void OnClickLock() =>
        CollectionTap.Toast(
            NestCardItemData.ContentScroll ? Localization.Instance.Get(NestCardItemData.EndlessUnlockDesc) : UnlockDesc);

    /// <summary>
    /// Does nothing when the card names no fragment or the bag has no model for it.
    /// </summary>
    private void OnClickCollecting()
    {
        if (CollectItemID is { } id && BagManager.Instance.FragmentDic.TryGetValue(id, out var fragment))
            CollectionTap.ItemInfo?.OpenItemInfo(fragment);
    }
}
