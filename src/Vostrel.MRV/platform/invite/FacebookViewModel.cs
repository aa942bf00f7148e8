/*
 * Drives the invitation and sharing offers from the player's FacebookState message and the reward
 * data. The commands only send requests to the rules; their replies come back as ClientService
 * events, which OnStart subscribes to. A successful reply announces the reward, and a failed or
 * cancelled one shows a toast. While an invitation is not possible, OnUpdate keeps asking for the
 * remaining time, which OnCountDown turns into text.
 */
namespace Vostrel.MRV;

/// <summary>The rewards for inviting a friend and for sharing the game, and the wait until the next invitation counts.</summary>
public sealed class FacebookViewModel : ViewModel
{
    /// <summary>
    /// Without an entry in the game data an empty one is used, so the constructor can still build
    /// both reward models.
    /// </summary>
    private readonly FacebookFriendData data = GameDataSet.Instance.FacebookFriendItem ?? new();
    private readonly FacebookStateMessage facebookStateMsg = PlayerCharacter.Instance.PlayerMsg.FacebookState;
    private readonly RewardItemModel inviteRewardItem;
    private readonly RewardItemModel shareRewardItem;
    private Timer timer = new(1);

    public FacebookViewModel() => (inviteRewardItem, shareRewardItem) = (new(data.RewardItem), new(data.ShareRewardItem));

    public bool CanInvite => facebookStateMsg.InviteState == FacebookInviteState.Normal;
    public string InviteRewardIcon => inviteRewardItem.IconName;
    public int InviteRewardAmount => inviteRewardItem.Count;
    /// <summary>
    /// Null until the first reply that reports a running countdown.
    /// </summary>
    public string? InviteCountDown { get; private set => SetProperty(ref field, value); }

    /// <summary>
    /// The share offer in InviteBox is bound to this, so it stays hidden whatever CanRewardShare
    /// says.
    /// </summary>
    public bool EnableFacebookShare => false;
    public bool CanRewardShare => facebookStateMsg.ShareState == FacebookInviteState.Normal;
    public string ShareRewardIcon => shareRewardItem.IconName;
    public int ShareRewardAmount => shareRewardItem.Count;
    public string ShareRewardFormat =>
        Localization.Instance.Format(TranslationID.FacebookShareReward_FormatText, ShareRewardAmount);

    public ICommand InviteCommand { get; } = new RelayCommand(() => Rules.InviteFacebookFriend());
    public ICommand ShareCommand { get; } = new RelayCommand(() => Rules.FacebookShare());

    private static IServerService Rules => ClientService.Instance.DirectService;

    protected override void OnStart()
    {
        base.OnStart();
        // CanInvite and CanRewardShare are computed from the message and hold no value, so its
        // changes have to be passed on under their names.
        this.Listen(facebookStateMsg, nameof(facebookStateMsg.InviteState), () => NotifyPropertyChanged(nameof(CanInvite)));
        this.Listen(facebookStateMsg, nameof(facebookStateMsg.ShareState), () => NotifyPropertyChanged(nameof(CanRewardShare)));
        Localization.Instance.Follow(this, () => NotifyPropertyChanged(nameof(ShareRewardFormat)));

        // Held in a local so that each event is unsubscribed from the same client it was
        // subscribed to.
        var client = ClientService.Instance;
        this.Listen(() => client.ReplyInviteFacebookFriendEvent += OnInvited,
            () => client.ReplyInviteFacebookFriendEvent -= OnInvited);
        this.Listen(() => client.ReplyFacebookShareEvent += OnShared, () => client.ReplyFacebookShareEvent -= OnShared);
        this.Listen(() => client.ReplyGetInviteFacebookFriendCountDownEvent += OnCountDown,
            () => client.ReplyGetInviteFacebookFriendCountDownEvent -= OnCountDown);
        // Asked only after the subscriptions above, so that even an immediate reply finds its
        // handler.
        Rules.GetInviteFacebookFriendCountDown();
    }

    protected override void OnUpdate()
    {
        // No wait is running while an invitation is possible, so nothing is asked for.
        if (CanInvite)
            return;
        timer.Update();
        if (!timer.IsEnd)
            return;
        // Starts the next interval, so that the request goes out once per interval and not on each
        // update.
        timer.Reset();
        Rules.GetInviteFacebookFriendCountDown();
    }

    private static void Explain(FacebookResult result, TranslationID failed, TranslationID cancelled)
    {
        // Other results, success among them, show no toast here.
        if (result is FacebookResult.Failed or FacebookResult.Cancel)
            Toast.Show(Localization.Instance.Get(result == FacebookResult.Failed ? failed : cancelled));
    }

    private void OnCountDown(TimeSpan countDown, bool isCountDown)
    {
        // A reply without a running countdown leaves the old text in place; the clock that shows
        // it is hidden by CanInvite.
        if (isCountDown)
            InviteCountDown = CountDown.Format(countDown);
    }

    private void OnInvited(FacebookResult result, string errorMsg)
    {
        Explain(result, TranslationID.FacebookInviteFailed, TranslationID.FacebookInviteCancel);
        if (result != FacebookResult.Success)
            return;
        SocialReward.ShowDiamonds(data.RewardItem);
        // Fetches the new waiting time at once, without waiting for the timer in OnUpdate.
        Rules.GetInviteFacebookFriendCountDown();
    }

    private void OnShared(FacebookResult result, string errorMsg)
    {
        Explain(result, TranslationID.FacebookshareFailed, TranslationID.FacebookShareCancel);
        // Only announces the reward; nothing is added to the player's belongings here.
        if (result == FacebookResult.Success)
            SocialReward.Show(shareRewardItem, data.ShareRewardItem.Amount);
    }
}
