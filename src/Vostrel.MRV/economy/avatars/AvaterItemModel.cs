/*
 * Joins the fixed data of an avatar to the player's record of it, so that bindings read both from
 * one object. SetAvaterItemMsg brings the record in, and from then on ownership, newness and the
 * badge follow it. IsSelected and IsEquiped are set from outside and do not come from the record.
 */
namespace Vostrel.MRV;

/// <summary>One avatar, owned or not. While it is new, it lights the badge of the avatar button.</summary>
public sealed class AvaterItemModel(CharacterItemData characterData) : BindableObject
{
    public CharacterItemData NestChacterData => characterData;

    /// <summary>The player's record of it; a blank one until it is owned.</summary>
    public CharacterItem NestAvaterItemMsg { get; private set; } = new();

    public string ItemID => characterData.ItemID;
    public ItemType ItemType => characterData.ItemType;
    public CharacterEnum Character => characterData.Character;
    public string IconName => characterData.IconName;
    public string AssetName => characterData.AssetName;
    public string? Name => Localization.Instance.Get(characterData.Name);

    public bool IsNew => NestAvaterItemMsg.IsNew;
    /// <summary>
    /// The blank starting record has no ItemID, so ownership needs no flag of its own.
    /// </summary>
    public bool IsOwn => !string.IsNullOrEmpty(NestAvaterItemMsg.ItemID);
    public bool IsSelected { get; set => SetProperty(ref field, value); }
    public bool IsEquiped { get; set => SetProperty(ref field, value); }

    public CharacterUnlockType CharacterUnlockType => characterData.CharacterUnlockType;
    public Payment Paymeny => characterData.Payment;
    public string BuyCharacterIconName => PlayerCharacter.Instance.ConvertMoneyTypeToIconName(Paymeny.Currency);
    public int BuyCostPrice => Paymeny.Price;

    /// <summary>The placement whose advertisements unlock it, if there is one.</summary>
    public AdvertisementItemModel? AdItemModel =>
        string.IsNullOrEmpty(characterData.AdItemID) ? null : AdvertisementSlots.All.GetValueOrDefault(characterData.AdItemID);

    public string AdCountDown => AdItemModel?.CountDownFormat ?? "";
    public int PlayADNumber => AdItemModel?.NestData.PlayAdCount ?? 0;

    public void SetAvaterItemMsg(CharacterItem? msg)
    {
        // Null keeps the present record, so an avatar that has not had one stays unowned.
        if (msg is null)
            return;
        NestAvaterItemMsg = msg;
        msg.WhenChanged(nameof(msg.IsNew), () =>
        {
            NotifyPropertyChanged(nameof(IsNew));
            UpdateBadge();
        });
        NotifyAllPropertiesChanged();
        UpdateBadge();
    }

    /// <summary>
    /// Name is looked up at each read; a change of language only has to make the bindings read it
    /// again.
    /// </summary>
    public void OnLocalize() => NotifyPropertyChanged(nameof(Name));

    /// <summary>
    /// The badge manager holds items in a set compared by reference, so repeated calls in the same
    /// state do not change its count.
    /// </summary>
    private void UpdateBadge()
    {
        if (IsNew)
            RedPointUtility.AddItem(BaseNodeType.AvaterItem, this);
        else
            RedPointUtility.RemoveItem(BaseNodeType.AvaterItem, this);
    }
}
