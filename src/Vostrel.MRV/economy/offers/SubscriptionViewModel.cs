/*
 * Presents the player's first subscription record with its price, rewards and state. OnStart picks
 * the record, looks up its product and rewards, and then listens for changes that Refresh passes
 * on to the bindings.
 */
namespace Vostrel.MRV;

/// <summary>The subscription: what it brings, and whether it is running.</summary>
public sealed class SubscriptionViewModel : ViewModel
{
    public const string BindName = nameof(SubscriptionViewModel);

    /// <summary>
    /// Stands in until OnStart finds the player's record, and remains if there is none, so the
    /// properties can read it without a null check.
    /// </summary>
    private SubscriptionItemState subscriptionItem = new();
    private ProductData? product;

    public enum SubscriptionBtnState
    {
        OFF,
        ON,
        Expired,
    }

    public ObservableList<RewardItemModel> RewardItemList { get; } = [];
    public bool IsExpire => subscriptionItem.IsExpire;

    public string Price => product is null ? ""
        : Localization.Instance.Money(product.defaultPrice, PlayerCharacter.Instance.GetLocalizedCurrencySymbol());

    /// <summary>
    /// Expiry is tested first, because an expired record may still carry an expiry time and would
    /// otherwise count as ON.
    /// </summary>
    public SubscriptionBtnState BtnState => IsExpire ? SubscriptionBtnState.Expired
        : subscriptionItem.ExpireTime == DateTime.MinValue ? SubscriptionBtnState.OFF
        : SubscriptionBtnState.ON;

    /// <summary>
    /// The item id is read when the command runs, so it comes from the record chosen in OnStart.
    /// </summary>
    public ICommand SubscribeCommand =>
        field ??= new RelayCommand(() => ClientService.Instance.DirectService.StartSubscriptionItem(subscriptionItem.ItemID));

    public ICommand CloseSubscriptionCommand { get; } = MenuCommands.CloseBox(ScreenStates.SubscriptionMessageBox);

    protected override void OnStart()
    {
        subscriptionItem = GameStateManager.Instance.StateMsg.SubscriptionItems.Values.FirstOrDefault() ?? subscriptionItem;
        if (GameDataSet.Instance.GetSubscriptionItemData(subscriptionItem.ItemID) is { } data)
        {
            product = GameDataSet.Instance.GetProductData(data.ProductID);
            RewardItemList.AddRange(data.RewardList.Select(reward => new RewardItemModel(reward)));
        }
        base.OnStart();
        // Must follow the assignment above, or the listeners would be attached to the placeholder
        // record.
        this.Listen(subscriptionItem, nameof(subscriptionItem.IsExpire), Refresh);
        this.Listen(subscriptionItem, nameof(subscriptionItem.ExpireTime), Refresh);
        Localization.Instance.Follow(this, () => NotifyPropertyChanged(nameof(Price)));
    }

    private void Refresh() => this.Announce(nameof(IsExpire), nameof(BtnState));
}
