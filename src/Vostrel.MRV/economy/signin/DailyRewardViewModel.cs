/*
 * Runs the daily sign-in: chooses the day to show from the player's counter and last claim time,
 * sends claims to the server service and presents the reward once the reply arrives. FindToday is
 * the hub, run at start, on opening the box, at midnight, before a claim is sent and after one
 * succeeds. It does nothing on an empty list, so OnStart fills DailyItems first. A claim with an
 * advertisement also mutes the audio and raises a mask, both undone by its reply.
 */
namespace Vostrel.MRV;

/// <summary>One reward a day along a fixed list, doubled by an advertisement. Its box opens by itself once in a run.</summary>
public sealed class DailyRewardViewModel : ViewModel
{
    public const string CurrentRewardSource = "CurrentDailyRewardItem";

    private const float WaitTime = 20;

    private readonly RewardItemModel currentRewardItem = new();
    private readonly WaitingMask mask;
    private DailyRewardItemModel? currentDailyItem;

    /// <summary>What was asked for last. Midnight may move the current day on while its advertisement runs.</summary>
    private RewardItemModel? claimedReward;

    public DailyRewardViewModel()
    {
        mask = new WaitingMask(this);
        SignCommand = new RelayCommand(() => ClaimReward(ClaimDailyRewardType.Normal));
        AdsSignCommand = new RelayCommand(() => ClaimReward(ClaimDailyRewardType.Ads));
        BackCommand = MenuCommands.CloseBox(ScreenStates.DialyRewardMessageBox);
    }

    public ObservableList<DailyRewardItemModel> DailyItems { get; } = [];
    /// <summary>
    /// With no day selected this counts as claimed, which hides the claim buttons and keeps Greet
    /// from opening the box.
    /// </summary>
    public bool IsClaim => currentDailyItem?.IsSigned ?? true;
    /// <summary>
    /// False on the last day, which therefore has no advertisement bonus, and false on an empty
    /// list.
    /// </summary>
    public bool EnableDouble => DailyItems is [.., var last] && last != currentDailyItem;
    public bool CanClaimAdsReward => currentDailyItem is { CanClaimAdsReward: true } && EnableDouble;
    public bool IsDoubleAdsReward => !IsClaim && CanClaimAdsReward;
    public bool EnableDailyReward => State.DailyRewardCounter < DailyItems.Count;
    public ICommand SignCommand { get; }
    public ICommand AdsSignCommand { get; }
    public ICommand BackCommand { get; }

    private static FreeRewardStateMessage State => PlayerCharacter.Instance.PlayerMsg.FreeRewardState;

    protected override void OnStart()
    {
        DailyItems.AddRange(GameStateManager.Instance.DailyItems);
        FindToday();
        base.OnStart();
        this.Offer(currentRewardItem, CurrentRewardSource);

        var client = ClientService.Instance;
        this.Listen(() => client.ReplyClaimDailyRewardEvent += OnClaimed, () => client.ReplyClaimDailyRewardEvent -= OnClaimed);
        this.ListenToBox(ScreenStates.DialyRewardMessageBox, FindToday);
        this.ListenToMidnight(FindToday);
        StartRoutine(Greet());
    }

    /// <summary>
    /// Ends a mute begun in ClaimReward if this goes away before the advertisement's reply.
    /// </summary>
    protected override void OnDestroy() => GameAudioManager.GetInstance()?.ResumeAllAudio();

    private IEnumerable<Wait> Greet()
    {
        yield return Wait.Frame;
        // The flag is kept on the player, so a newly built view model does not open the box a
        // second time.
        if (!EnableDailyReward || IsClaim || PlayerCharacter.Instance.checkDailyReward)
            yield break;
        PlayerCharacter.Instance.checkDailyReward = true;
        MessageBoxManager.Instance?.Open(ScreenStates.DialyRewardMessageBox, new());
    }

    private void FindToday()
    {
        if (DailyItems.Count == 0)
            return;
        var claimedToday = TimeUtility.IsSameDay(State.DailyRewardClaimTime, TimeUtility.Now());
        // A claim made today has already moved the counter on, so it steps back by one: a counter
        // of 3 shows the third entry if claimed today, and the fourth if claimed earlier. The
        // clamp keeps a finished list on its last day.
        currentDailyItem = DailyItems[Math.Clamp(State.DailyRewardCounter - (claimedToday ? 1 : 0), 0, DailyItems.Count - 1)];
        currentRewardItem.SetRewardItemInfo(currentDailyItem.RewardItem);
        currentRewardItem.ForceRefreshItemInfo();
        foreach (var day in DailyItems)
            day.NotifySignState();
        NotifyAllPropertiesChanged();
    }

    private void ClaimReward(ClaimDailyRewardType type)
    {
        // The choice of type below depends on IsClaim, so the current day has to be up to date
        // first.
        FindToday();
        // An advertisement watched after today's reward was taken goes out as AdsDelay, which
        // OnClaimed presents once; one watched instead of the plain claim stays Ads and is
        // presented doubled.
        if (type == ClaimDailyRewardType.Ads && IsClaim && CanClaimAdsReward)
            type = ClaimDailyRewardType.AdsDelay;
        claimedReward = currentDailyItem?.RewardItem;
        ClientService.Instance.ServerService.ClaimDailyReward(type);
        if (type == ClaimDailyRewardType.Normal)
            return;
        GameAudioManager.GetInstance()?.MuteAllAudio();
        mask.Raise(WaitTime);
    }

    private void OnClaimed(MissionResult result, ClaimDailyRewardType type)
    {
        // Done before the result is examined, so a failed advertisement also lifts the mask and
        // brings the sound back.
        if (type != ClaimDailyRewardType.Normal)
        {
            mask.Lift();
            GameAudioManager.GetInstance()?.ResumeAllAudio();
        }
        if (result == MissionResult.AdsFailed)
            Toast.Show(TranslationID.ViewAdResult_NotReady);
        if (result != MissionResult.Success || claimedReward is null)
            return;

        // A character is presented singly even when claimed with an advertisement.
        var doubled = type == ClaimDailyRewardType.Ads && claimedReward.ItemType != ItemType.Character;
        NewCollectItemViewModel.Instance?.Present(claimedReward, doubled ? 2 : 1);
        FindToday();
    }
}
