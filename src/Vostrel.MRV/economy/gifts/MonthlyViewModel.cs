/*
 * Derives the month card's state from the player's reward message and today's date. OnStart
 * subscribes to the server's replies, to changes of the message and to midnight, and Refresh then
 * announces the computed properties. Buying and claiming are settled by the server: the handlers
 * here only show the reward, and the state follows from the message. The reference to
 * GachaboxViewModel serves to close the window and to raise its red point.
 */
namespace Vostrel.MRV;

/// <summary>The month card's tab of the gift box: the days that are left, and today's reward.</summary>
public sealed class MonthlyViewModel(GachaboxViewModel gachabox) : ViewModel
{
    private const int MonthCardShopID = 21;

    public bool IsOwnMonthCard => RewardMessage.OwnMonthCard;

    /// <summary>
    /// Today is not counted. A 30-day card that began at midnight three days ago gives 30 - 3 - 1 =
    /// 26; on its last day it gives 0, and Math.Max keeps it there afterwards.
    /// </summary>
    public int RemainDay => IsOwnMonthCard
        ? Math.Max(0, Card.Days - (TimeUtility.Now().Date - RewardMessage.MonthCardStartTime).Days - 1)
        : 0;

    public string RemainDayDesc => IsOwnMonthCard
        ? Localization.Instance.Format(TranslationID.Card_MonthCardRemainDay, RemainDay)
        : Localization.Instance.Format(TranslationID.Card_MonthCardOnSell);

    /// <summary>
    /// Compares calendar days, so a claim late in the evening does not block one after midnight.
    /// </summary>
    public bool CanGetMonthCardAward =>
        IsOwnMonthCard && !TimeUtility.IsSameDay(RewardMessage.LastMonthCardClaimTime, TimeUtility.Now());

    public string Price => "";
    /// <summary>
    /// Built on the first read and kept, so bindings and the reply handlers work with the same
    /// models.
    /// </summary>
    public ObservableList<RewardItemModel> FirstRewards => field ??= [.. Card.InitRewards.Select(Model)];
    public ObservableList<RewardItemModel> DailyRewards => field ??= [.. Card.Rewards.Select(Model)];
    public ICommand GotoShopCommand => field ??= new RelayCommand(GotoShop, () => !IsOwnMonthCard);

    public ICommand GetMonthCardRewardCommand =>
        field ??= new RelayCommand(() => ClientService.Instance.ServerService.ClaimMonthCardReward(), () => CanGetMonthCardAward);

    private static FreeRewardStateMessage RewardMessage => PlayerCharacter.Instance.PlayerMsg.FreeRewardState;

    /// <summary>
    /// Falls back to a blank card when the game data has none, and keeps whichever it found first.
    /// </summary>
    private MonthCardData Card => field ??= GameDataSet.Instance.monthCardData ?? new();

    protected override void OnStart()
    {
        base.OnStart();
        var client = ClientService.Instance;
        this.Listen(() => client.ReplyClaimMonthCardRewardEvent += OnClaimed,
            () => client.ReplyClaimMonthCardRewardEvent -= OnClaimed);
        this.Listen(() => client.ReplyBuyShopItemEvent += OnBought, () => client.ReplyBuyShopItemEvent -= OnBought);
        this.Listen(RewardMessage, nameof(RewardMessage.OwnMonthCard), Refresh);
        this.Listen(RewardMessage, nameof(RewardMessage.MonthCardStartTime), Refresh);
        this.Listen(RewardMessage, nameof(RewardMessage.LastMonthCardClaimTime), Refresh);
        this.ListenToBox(ScreenStates.GachaboxMessageBox, Refresh);
        // The days left and the right to claim depend on the clock, so they change at midnight
        // without any change to the message.
        this.ListenToMidnight(Refresh);
        Refresh();
    }

    private static RewardItemModel Model(Reward reward) => new(reward);

    // A change of screen would hide the box and leave it on the stack of open ones.
    private void GotoShop()
    {
        gachabox.CloseCommand.Execute();
        ScreenManager.Instance?.EnterMenu(ScreenStates.ShopPanel);
    }

    /// <summary>
    /// The |= raises the red point but never clears it; that is left to CheckRedPoint, which also
    /// knows about the free box.
    /// </summary>
    private void Refresh()
    {
        this.Announce(nameof(RemainDayDesc), nameof(IsOwnMonthCard), nameof(CanGetMonthCardAward));
        gachabox.EnableRedPoint |= CanGetMonthCardAward;
    }

    /// <summary>
    /// Presents the first daily reward only; an empty list shows nothing.
    /// </summary>
    private void OnClaimed(MonthCardRewardResult result)
    {
        if (result == MonthCardRewardResult.Success && DailyRewards is [var reward, ..])
            NewCollectItemViewModel.Instance?.Present(reward);
    }

    /// <summary>
    /// Replies for other shop items, such as the paid gift box, arrive here too and are told apart
    /// by shopID.
    /// </summary>
    private void OnBought(InventoryResult result, int shopID, string error)
    {
        if (result == InventoryResult.Success && shopID == MonthCardShopID && FirstRewards is [var reward, ..])
            NewCollectItemViewModel.Instance?.EnableNewBoughtItem(reward.IconName, reward.Name, reward.Count, reward.Desc);
    }
}
