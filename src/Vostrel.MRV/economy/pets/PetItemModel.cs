namespace Vostrel.MRV;

/// <summary>One pet, owned or not.</summary>
public sealed class PetItemModel(PetItemData nestPetData) : BindableObject
{
    public PetItemData NestPetData => nestPetData;

    /// <summary>The player's record of it; a blank one until it is owned.</summary>
    public PetItem NestPetItem { get; private set; } = new();

    public string ItemID => nestPetData.ItemID;
    public ItemType ItemType => nestPetData.ItemType;
    public PetEnum Pet => nestPetData.Pet;
    public string IconName => nestPetData.IconName;
    public string AssetName => nestPetData.AssetName;
    public string? Name => Localization.Instance.Get(nestPetData.Name);

    public bool IsNew => NestPetItem.IsNew;
    public bool IsOwn => !string.IsNullOrEmpty(NestPetItem.ItemID);

    /// <summary>Whether it is the one being looked at in the pet box.</summary>
    public bool IsSelected { get; set => SetProperty(ref field, value); }

    public bool IsEquiped { get; set => SetProperty(ref field, value); }
    public ICommand? SelectCommond { get; set => SetProperty(ref field, value); }

    public void SetPetItemMsg(PetItem? msg)
    {
        if (msg is null)
            return;
        NestPetItem = msg;
        NotifyAllPropertiesChanged();
    }

    public void OnLocalize() => NotifyPropertyChanged(nameof(Name));
}
