/*
 * Follows a reward that can be claimed again after a countdown. The player's shared record decides
 * the phase, while claims and countdown questions go out through the server service and are
 * answered by events. While the countdown shows, OnUpdate asks for the time left whenever the
 * timer ends, rather than counting down here.
 */
namespace Vostrel.MRV;

/// <summary>The reward that comes back after a wait. How long is left is shown once an advertisement has been watched.</summary>
public sealed class FreeRewardViewModel : ViewModel
{
    private RewardItemModel reward = new();
    private Timer timer = new(1);

    public string CountDownFormat { get; private set => SetProperty(ref field, value); } = "";
    /// <summary>
    /// Exactly one of CanClaim, IsShowCountDown and IsShowAds holds for any state of the record, so
    /// the box can give each its own phase.
    /// </summary>
    public bool CanClaim => State.ItemState != FreeRewardState.CountDown;
    public bool IsShowCountDown => !CanClaim && State.IsViewAd;
    public bool IsShowAds => !CanClaim && !State.IsViewAd;
    public int RewardAmount => reward.Count;
    public string RewardIcon => reward.IconName;

    public ICommand ClaimCommand =>
        field ??= new RelayCommand(() => ClientService.Instance.ServerService.ClaimFreeReward(), () => CanClaim);

    public ICommand OpenCommand { get; } = MenuCommands.OpenBox(ScreenStates.FreeRewardMessageBox);

    public ICommand CloseCommand { get; } = MenuCommands.CloseBox(ScreenStates.FreeRewardMessageBox);

    private static FreeRewardStateMessage State => PlayerCharacter.Instance.PlayerMsg.FreeRewardState;

    protected override void OnStart()
    {
        // With no configured reward the blank one from the field stays, so the reward properties
        // need no null check.
        if (GameDataSet.Instance.FreeRewardItemData?.RewardList is [var first, ..])
            reward = new RewardItemModel(first);
        base.OnStart();

        var client = ClientService.Instance;
        this.Listen(() => client.ReplyClaimFreeRewardEvent += OnClaimed, () => client.ReplyClaimFreeRewardEvent -= OnClaimed);
        this.Listen(() => client.ReplyGetClaimFreeRewardCountDownEvent += Tick,
            () => client.ReplyGetClaimFreeRewardCountDownEvent -= Tick);
        // The phase flags are computed from these two fields and have no setters, so a change must
        // be announced from here.
        this.Listen(State, nameof(State.ItemState), Refresh);
        this.Listen(State, nameof(State.IsViewAd), Refresh);
        this.ListenToBox(ScreenStates.FreeRewardMessageBox, AskForCountDown);
        AskForCountDown();
    }

    protected override void OnUpdate()
    {
        if (!IsShowCountDown)
            return;
        timer.Update();
        if (timer.IsEnd)
            AskForCountDown();
    }

    private void AskForCountDown()
    {
        // Restarted before the reply is in, so that OnUpdate does not send another question on
        // every frame meanwhile.
        timer.Reset();
        ClientService.Instance.ServerService.GetClaimFreeRewardCountDown();
    }

    private void Refresh() => this.Announce(nameof(IsShowAds), nameof(IsShowCountDown), nameof(CanClaim));

    private void Tick(TimeSpan left, bool isCountDown)
    {
        if (isCountDown)
            CountDownFormat = CountDown.Format(left);
    }

    private void OnClaimed(FreeRewardResult result)
    {
        if (result != FreeRewardResult.Success)
            return;
        NewCollectItemViewModel.Instance?.Present(reward);
        // Without this question CountDownFormat would keep its old text until the timer next ends.
        AskForCountDown();
    }
}
