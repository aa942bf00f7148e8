/*
 * Runs the scene's side of watching an advertisement. ViewAd sends the request, mutes the sound
 * and raises the mask; OnReplyViewAd undoes both and shows the reward or a message. A timer asks
 * the service for the count-downs once a second, and the answer drives Tick. The placement models
 * live in AdvertisementSlots and are shared by the whole game, so the commands that OnStart
 * attaches to them must come off again, which is why they go through Listen.
 */
namespace Vostrel.MRV;

/// <summary>
/// Asks the rules for a placement's advertisement, keeps the game silent and masked meanwhile, and presents what it earned.
/// It also gives every placement its watch command and keeps their count-down texts running.
/// </summary>
public sealed class AdvertisementViewModel : ViewModel
{
    public const string FreeDiamondSource = "ViewAdFreeDiamond";
    public const string ClearLevelSource = "ClearLevelSuccessReward";

    private readonly WaitingMask mask;
    private Timer timer = new(1);

    public AdvertisementViewModel() => mask = new WaitingMask(this);

    /// <summary>Raised once a second, and after each finished advertisement.</summary>
    public event Action? UpdateAdvertismentState;

    public static AdvertisementViewModel? Instance => SceneInstance<AdvertisementViewModel>.Find();

    /// <summary>The real seconds after which the mask comes down unanswered.</summary>
    public float WaitTime { get; init; } = 10;

    private static IEnumerable<AdvertisementItemModel> Slots => AdvertisementSlots.All.Values;

    /// <summary>Does nothing in a scene without advertisements.</summary>
    public static void PlayAd(AdCategory category) => Instance?.ViewAd(category);

    public void ViewAd(AdCategory category)
    {
        ClientService.Instance.ServerService.ViewAd(category);
        // Native and banner advertisements neither mute nor mask the game. OnReplyViewAd skips
        // them by the same test, and the two must agree.
        if (IsInline(category))
            return;
        GameAudioManager.GetInstance()?.MuteAllAudio();
        mask.Raise(WaitTime);
    }

    protected override void OnStart()
    {
        foreach (var slot in Slots)
        {
            // Each turn of the loop captures its own slot, so each command plays its own category
            // and is enabled by its own state.
            var watch = new RelayCommand(() => ViewAd(slot.Category), () => slot.CanViewAd);
            this.Listen(() => slot.ClaimCommand = watch, () => slot.ClaimCommand = null);
        }
        Publish(AdCategory.FreeDiamond, FreeDiamondSource);
        Publish(AdCategory.ClearLevelSuccess, ClearLevelSource);
        base.OnStart();

        var client = ClientService.Instance;
        this.Listen(() => client.ReplyViewAdEvent += OnReplyViewAd, () => client.ReplyViewAdEvent -= OnReplyViewAd);
        this.Listen(() => client.ReplyGetViewAdCountDownEvent += Tick, () => client.ReplyGetViewAdCountDownEvent -= Tick);
        AskForCountDowns();
    }

    protected override void OnUpdate()
    {
        timer.Update();
        if (timer.IsEnd)
            AskForCountDowns();
    }

    /// <summary>
    /// The scene can close while an advertisement is still unanswered, and this object would then
    /// no longer be there to resume the sound on the reply.
    /// </summary>
    protected override void OnDestroy() => GameAudioManager.GetInstance()?.ResumeAllAudio();

    private static AdvertisementItemModel? Slot(AdCategory category) => Slots.FirstOrDefault(slot => slot.Category == category);

    private static bool IsInline(AdCategory category) => category is AdCategory.NativeAd or AdCategory.BannerAd;

    private static bool IsUnasked(AdCategory category) => category is AdCategory.EnterMainMenu or AdCategory.ClearLevelFailed;

    /// <summary>
    /// The range goes by the enum's numeric values, so a member numbered between its ends counts as
    /// an avatar too.
    /// </summary>
    private static bool UnlocksAvatar(AdCategory category) =>
        category is (>= AdCategory.Avater_Lumowright_3 and <= AdCategory.Avater_Lumowright_13) or AdCategory.Avater_Lumowright_14;

    private static bool PaysReward(AdCategory category) =>
        category is AdCategory.FreeDiamond or AdCategory.UnlockLevelNode or AdCategory.StoryGacha or AdCategory.CreditsReward;

    private static void ViewAdMissionSuccess(AdCategory category)
    {
        if (Slot(category)?.RewardItemModel is not { } reward)
            return;
        // Categories in neither group, such as ClearLevelSuccess, present nothing here; for them
        // UpdateAdvertismentState is the signal.
        if (UnlocksAvatar(category))
            Scene.Find<ICharacterReveal>()?.GotCharacter(reward.Name);
        else if (PaysReward(category))
            NewCollectItemViewModel.Instance?.Present(reward);
    }

    private static void ViewAdMissionSuccessOnce(AdCategory category)
    {
        // The sound plays whatever the category. The pop-up is for avatars, whose reward is shown
        // with the fragment text and not through the character reveal.
        AudioName.CoinAdd.Play();
        if (UnlocksAvatar(category) && Slot(category)?.RewardItemModel is { } avatar)
            NewCollectItemViewModel.Instance?.EnableNewCharacterItem(avatar.IconName, avatar.Name, avatar.Count,
                "Avater_Fragment_Desc");
    }

    private void Publish(AdCategory category, string sourceName)
    {
        if (Slot(category) is { } slot)
            this.Offer(slot, sourceName);
    }

    private void AskForCountDowns()
    {
        // The reset comes before the check, so without a service the next try waits a second
        // instead of coming at every update.
        timer.Reset();
        if (ClientService.Instance.HasService)
            ClientService.Instance.ServerService.GetViewAdCountDown();
    }

    private void Tick()
    {
        // What remains is the full count-down less the time since the start: 10 minutes, begun 4
        // minutes ago, leaves 6. Placements that are not counting down keep their last text.
        foreach (var slot in Slots.Where(slot => slot.NestData.EnableCountDown && slot.IsCountDown))
            slot.CountDownFormat = CountDown.Format(slot.NestData.CountDown - (TimeUtility.Now() - slot.NestState.StartTime));
        UpdateAdvertismentState?.Invoke();
    }

    private void OnReplyViewAd(ViewAdResult result, ViewAdReplyMessage reply)
    {
        if (IsInline(reply.Category))
            return;
        mask.Lift();

        // A shop row whose advertisement was not watched gets this answer in place of the one that the menu's mask awaits.
        if (reply.Category == AdCategory.RewardShopItem)
            Scene.Find<IMenuMask>()?.StopMaskTask();
        GameAudioManager.GetInstance()?.ResumeAllAudio();
        // A result that matches no case ends silently. The guards send NotReady and
        // NetworkNotReachable that way for EnterMainMenu and ClearLevelFailed: a failed
        // FreeDiamond gets a message, those two do not.
        switch (result)
        {
            case ViewAdResult.Finished:
                UpdateAdvertismentState?.Invoke();
                ViewAdMissionSuccess(reply.Category);
                break;
            case ViewAdResult.ViewAdOnce:
                ViewAdMissionSuccessOnce(reply.Category);
                break;
            case ViewAdResult.NotReady when !IsUnasked(reply.Category):
                Toast.Show(TranslationID.ViewAdResult_NotReady);
                break;
            case ViewAdResult.NetworkNotReachable when !IsUnasked(reply.Category):
                Toast.Show(TranslationID.ViewAdResult_NetworkNotReachable);
                break;
        }
    }
}
