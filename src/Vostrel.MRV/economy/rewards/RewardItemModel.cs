/*
 * Carries one reward's type, ID, look and count to the screens bound to it. The Set methods fill
 * it, either from the item's table through LookUp or from another model, and the screen that lists
 * it sets the remaining properties. Filling writes several fields directly, without a
 * notification, so a model already on screen needs ForceRefreshItemInfo afterwards. Count is the
 * exception: its setter keeps CollectCount and IsShowCount in step.
 */
using System.Globalization;

namespace Vostrel.MRV;

/// <summary>
/// One reward as screens show it. <see cref="Name"/>, <see cref="Desc"/> and <see cref="BagDesc"/> are text keys, for whoever
/// shows them to look up.
/// </summary>
public sealed class RewardItemModel : BaseItemModel
{
    /// <summary>
    /// Explicit fields, so that filling or copying can write them without announcing each one.
    /// </summary>
    private ItemType itemType;
    private string frameName = "";
    private string iconBGName = "";
    private string name = "";
    private string desc = "";
    private string levelDesc = "";
    private string bagDesc = "";
    private string collectCount = "";
    private bool canUseDetailCommand;
    private int count;

    /// <summary>
    /// Starts blank and without a detail command; SetRewardItemInfo supplies both.
    /// </summary>
    public RewardItemModel()
    {
    }

    public RewardItemModel(Reward reward) => SetRewardItemInfo(reward.ItemType, reward.ItemID, reward.Amount);

    /// <summary>
    /// Only the getter is overridden. An assignment reaches the base setter, which ignores it, so
    /// the type changes only through the Set methods.
    /// </summary>
    public override ItemType ItemType => itemType;
    /// <summary>
    /// Setting the ID alone neither notifies nor loads the item's look.
    /// </summary>
    public override string ItemID { get; set; } = "";
    public override string IconName { get; set => SetProperty(ref field, value); } = "";
    public override string Name { get => name; set => SetProperty(ref name, value); }
    public string Desc { get => desc; set => SetProperty(ref desc, value); }
    public string BagDesc { get => bagDesc; set => SetProperty(ref bagDesc, value); }
    public string CollectCount { get => collectCount; set => SetProperty(ref collectCount, value); }
    public bool IsShowCount { get; set => SetProperty(ref field, value); }
    public ICommand? ShowRewardDetailCommand { get; set => SetProperty(ref field, value); }

    public int Count
    {
        get => count;
        set
        {
            // An unchanged count stops here. A new model given 0 therefore keeps its empty
            // CollectCount, while 12 gives the text 12 and shows it.
            if (!SetProperty(ref count, value))
                return;
            IsShowCount = value != 0;
            CollectCount = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Read from the player's balance each time, and not announced when that balance changes.
    /// </summary>
    public int OwnItemCount => ItemCount();
    /// <summary>
    /// Uses the name as stored, without looking it up: a name of coin and a count of 3 give coinx3.
    /// </summary>
    public string FormatNameCount => $"{name}x{count}";

    // How the reward is dressed is up to the screen that lists it.
    public string FrameName { get => frameName; set => SetProperty(ref frameName, value); }
    public string IconBGName { get => iconBGName; set => SetProperty(ref iconBGName, value); }
    public string LevelDesc { get => levelDesc; set => SetProperty(ref levelDesc, value); }
    public bool CanUseDetailCommand { get => canUseDetailCommand; set => SetProperty(ref canUseDetailCommand, value); }
    public string NameFormat { get; set => SetProperty(ref field, value); } = "";
    public string FxName { get; set => SetProperty(ref field, value); } = "";
    public bool CanUseGlowBg { get; set => SetProperty(ref field, value); }
    public bool IsGetReward { get; set => SetProperty(ref field, value); }
    public bool IsExtraGive { get; set => SetProperty(ref field, value); }
    public bool EnableSpringAnimation { get; set => SetProperty(ref field, value); }
    public bool IsSGrade { get; set => SetProperty(ref field, value); }
    public int PreOwnItemCount { get; set => SetProperty(ref field, value); }
    /// <summary>
    /// A model starts with events of its own, and copying leaves them alone, so what is invoked on
    /// one model does not reach the other's listeners.
    /// </summary>
    public BooleanEvent IsScaleAnimate { get; set => SetProperty(ref field, value); } = new();
    public BooleanEvent FlyEvent { get; set => SetProperty(ref field, value); } = new();
    public ICommand? FlyFinishCommand { get; set => SetProperty(ref field, value); }

    public void SetRewardItemInfo(ItemType type, string itemID, int amount)
    {
        // Set before the lookup, so an item that no table has still gets its command.
        ShowRewardDetailCommand = new RelayCommand(ClickIconAction);
        SetRewardItemBaseInfo(type, itemID, amount);
    }

    /// <summary>Copies another model. Of what is copied, only the icon is announced.</summary>
    public void SetRewardItemInfo(RewardItemModel other)
    {
        (itemType, ItemID, IconName) = (other.itemType, other.ItemID, other.IconName);
        (iconBGName, frameName) = (other.iconBGName, other.frameName);
        (name, desc, levelDesc) = (other.name, other.desc, other.levelDesc);
        (collectCount, canUseDetailCommand, count) = (other.collectCount, other.canUseDetailCommand, other.count);
        // A new command is made because the other model's would act on that model.
        ShowRewardDetailCommand = new RelayCommand(ClickIconAction);
    }

    /// <summary>Fills the model from the item's table. For an item that no table has, it keeps what it showed.</summary>
    public void SetRewardItemBaseInfo(ItemType type, string itemID, int amount)
    {
        (itemType, ItemID) = (type, itemID);
        // The type and ID have already changed at this point, even when the look is not found;
        // OwnItemCount then answers for the new item.
        if (LookUp(type, itemID) is not { } look)
            return;
        // The icon goes through its property and is announced, while the texts beside it are not.
        // The bag text falls back to the description when the table gives none.
        IconName = look.Icon;
        (iconBGName, name, desc, bagDesc) = ("", look.Name, look.Description, look.BagDescription ?? look.Description);
        // Goes through the property, so the count's text and visibility follow.
        Count = amount;
    }

    /// <summary>Shows a pack of diamonds by all that it holds, its extra included, in place of the number of packs.</summary>
    public void RewardItemIdentify()
    {
        // Replaces the count instead of multiplying it: a pack of 100 with 20 extra shows 120,
        // whether 1 or 2 packs were set. Call it after filling, which would otherwise overwrite
        // the total; a second call gives the same result. Any currency in the table qualifies, not
        // only diamonds.
        if (itemType == ItemType.Currency && GameDataSet.Instance.GetCurrencyItemData(ItemID) is { } pack)
            Count = pack.Amount + pack.ExtraAmount();
    }

    /// <summary>
    /// Makes bound screens read everything again, including the fields written without a
    /// notification.
    /// </summary>
    public void ForceRefreshItemInfo() => NotifyAllPropertiesChanged();

    /// <summary>A tap on a reward's icon is taken, and has no effect.</summary>
    public void ClickIconAction()
    {
    }

    /// <summary>
    /// Brings the differing table rows to one shape. Null means either that the table has no such
    /// ID or that the type has no table here; only the second is logged. A new item type needs a
    /// case here before it can be shown.
    /// </summary>
    private static Look? LookUp(ItemType type, string id)
    {
        var tables = GameDataSet.Instance;
        switch (type)
        {
            case ItemType.Currency:
                return tables.GetCurrencyItemData(id) is { } pack ? new(pack.IconName, pack.Name, pack.Description) : null;
            case ItemType.Character:
                // Avatars are given an empty description, and their bag text is then empty too,
                // since the fallback replaces only null.
                return tables.GetCharacterItemData(id) is { } avatar ? new(avatar.IconName, avatar.Name, "") : null;
            case ItemType.Package:
                return tables.GetPackageItemData(id) is { } bundle ? new(bundle.IconName, bundle.Name, bundle.Description) : null;
            case ItemType.Hint:
                return tables.GetHintItemData(id) is { } hint ? new(hint.IconName, hint.Name, hint.Description) : null;
            case ItemType.Fragment:
                return tables.GetFragmentItemData(id) is { } piece ? new(piece.IconName, piece.Name, piece.Description) : null;
            case ItemType.CardItem:
                return tables.GetCardItemData(id) is { } card ? new(card.IconName, card.Name, card.Description) : null;
            case ItemType.SpecialItem:
                // The one case that passes a bag description of its own.
                return tables.GetSpecialItemData(id) is { } item
                    ? new(item.IconName, item.Name, item.Description, item.BagDescription)
                    : null;
            default:
                Log.Warning("Invalid ItemType.");
                return null;
        }
    }

    private sealed record Look(string Icon, string Name, string Description, string? BagDescription = null);
}
