namespace Vostrel.MRV;

/// <summary>The subscription: what it brings, and whether it is running.</summary>
public sealed class SubscriptionViewModel : ViewModel
{
    public const string BindName = nameof(SubscriptionViewModel);

    private SubscriptionItemState subscriptionItem = new();

    public enum SubscriptionBtnState
    {
        OFF,
        ON,
        Expired,
    }

    public ObservableList<RewardItemModel> RewardItemList { get; } = [];
    public bool IsExpire => subscriptionItem.IsExpire;

    public SubscriptionBtnState BtnState => IsExpire ? SubscriptionBtnState.Expired
        : subscriptionItem.ExpireTime == DateTime.MinValue ? SubscriptionBtnState.OFF
        : SubscriptionBtnState.ON;

    public ICommand SubscribeCommand =>
        field ??= new RelayCommand(() => ClientService.Instance.DirectService.StartSubscriptionItem(subscriptionItem.ItemID));

    public ICommand CloseSubscriptionCommand { get; } =
        new RelayCommand(() => MessageBoxManager.Instance?.Close(ScreenStates.SubscriptionMessageBox, true));

    protected override void OnStart()
    {
        subscriptionItem = GameStateManager.Instance.StateMsg.SubscriptionItems.Values.FirstOrDefault() ?? subscriptionItem;
        var rewards = GameDataSet.Instance.GetSubscriptionItemData(subscriptionItem.ItemID)?.RewardList ?? [];
        RewardItemList.AddRange(rewards.Select(reward => new RewardItemModel(reward)));
        base.OnStart();
        this.Listen(subscriptionItem, nameof(subscriptionItem.IsExpire), Refresh);
        this.Listen(subscriptionItem, nameof(subscriptionItem.ExpireTime), Refresh);
    }

    private void Refresh() => Announce(nameof(IsExpire), nameof(BtnState));
}
