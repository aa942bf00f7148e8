/*
 * Wraps a package record as a shop row and reports whether the player owns it. Ownership is read
 * from the player's payment message on demand, and the row listens to that message only to tell
 * its views when to read again.
 */
namespace Vostrel.MRV;

/// <summary>
/// A package on offer. The row follows the player's purchases, so a screen that builds its own must dispose it.
/// </summary>
public sealed class GamePackageItemModel : ShopItemModel, IDisposable
{
    private readonly PaymentStateMessage paymentMsg = PlayerCharacter.Instance.PlayerMsg.PaymentState;

    public GamePackageItemModel(int shopItemID, ShopItemData shopItemData, PackageItemData packageItemData)
        : base(shopItemID, shopItemData)
    {
        NestPackageItemData = packageItemData;
        RewardList = [.. packageItemData.Data.Select(reward => new RewardItemModel(reward))];
        OpenCommand = new RelayCommand(OpenMessagebox);
        // The payment message now refers to this row, so an undisposed row stays reachable as long
        // as the message does.
        paymentMsg.PropertyChanged += OnPaymentMsgPropertyChanged;
    }

    public PackageItemData NestPackageItemData { get; }
    public PackageCategoryFlag ItemCategory => NestPackageItemData.ItemCategory;
    public string PackageID => NestPackageItemData.ItemID;
    public override string IconName => NestPackageItemData.IconName;
    public override string? Name => Localization.Instance.Get(NestPackageItemData.Name);
    public override string? Description => Localization.Instance.Get(NestPackageItemData.Description);
    /// <summary>
    /// One shared bit is enough: flag 6 and category 4 give 4, which is owned, while flag 2 and
    /// category 4 give 0. A category of 0 never counts as owned.
    /// </summary>
    public bool IsOwnPackage => (paymentMsg.PackageFlag & ItemCategory) != 0;
    public ObservableList<RewardItemModel> RewardList { get; set => SetProperty(ref field, value); }
    public ICommand OpenCommand { get; set; }

    public void Dispose() => paymentMsg.PropertyChanged -= OnPaymentMsgPropertyChanged;

    private static void OpenMessagebox() => AudioName.Confirm.Play();

    private void OnPaymentMsgPropertyChanged(object sender, string? propertyName)
    {
        if (propertyName == nameof(PaymentStateMessage.PackageFlag))
            NotifyPropertyChanged(nameof(IsOwnPackage));
    }
}
