/*
 * Works out the reward that an advertisement offers on the result panel, and updates the panel
 * once one has been viewed. DescribeRewards runs as a success begins and counts only stars that
 * goalFlag doesn't hold yet. ViewAdsCommand merely starts the playback; the outcome arrives in
 * OnAdViewed, which ListenToAdvertisements subscribes.
 */
namespace Vostrel.MRV;

public sealed partial class InGameCardController
{
    /// <summary>The level on which a hand points to the advertisement.</summary>
    private const int AdsTutorialLevelID = 1;

    // The stars whose rewards were given before this play.
    private LevelGoalFlag goalFlag;
    /// <summary>
    /// Puts away the hand only. Whether another advertisement may be viewed depends on
    /// RemainAdsCount.
    /// </summary>
    private bool adsViewed;

    public ICommand Ads { get; }
    public bool EnableRotateAds { get; private set => SetProperty(ref field, value); }
    public bool RewardFactorEnabled { get; private set => SetProperty(ref field, value); }
    public string? RewardTitle { get; private set => SetProperty(ref field, value); }
    public string? RewardDesc { get; private set => SetProperty(ref field, value); }
    public string? AdsRewardIcon { get; private set => SetProperty(ref field, value); }

    /// <summary>
    /// The advertisement's own reward plus the level's times its factor. The rules pay only the first of the two.
    /// </summary>
    public int AdsRewardCount { get; private set => SetProperty(ref field, value); }

    public string? EndlessRewardCount { get; private set => SetProperty(ref field, value); }
    public bool EnableAdsHand => Level?.LevelID == AdsTutorialLevelID && AdsCanEnable && !adsViewed;
    /// <summary>
    /// Names EnableAdsHand in the notification because that property is computed from this one and
    /// has no setter.
    /// </summary>
    public bool AdsCanEnable { get; private set => SetProperty(ref field, value, nameof(EnableAdsHand)); }

    /// <summary>
    /// An allowance of 5 with 2 viewed leaves 3. Without external services or a slot the answer is
    /// 1, which passes the test in CanViewAds.
    /// </summary>
    public int RemainAdsCount => Data.UseExternal && State.GetAdvertisementItemModel(AdCategory.ClearLevelSuccess) is { } slot
        ? slot.NestData.PlayAdCount - slot.ViewAdCount
        : 1;

    private static void ViewAdsCommand()
    {
        AudioName.Confirm.Play();
        if (Data.UseExternal)
            AdvertisementViewModel.PlayAd(AdCategory.ClearLevelSuccess);
    }

    /// <summary>
    /// The result is also stored in EnableRotateAds. CommandEnabled stands last and runs only if
    /// the first two tests hold, so AdsCanEnable is refreshed from here only in that case.
    /// </summary>
    private bool CanViewAds() => EnableRotateAds = !gotoNextLevel && RemainAdsCount >= 1 && CommandEnabled();

    private void DescribeRewards(LevelData level)
    {
        var factor = Flow.rewardScaleFactor;
        RewardFactorEnabled = factor > 0;
        RewardTitle =
            Texts.Format(RewardFactorEnabled ? TranslationID.InGame_AdsRewardTitle : TranslationID.InGame_AdsDesc, factor);
        RewardDesc = Texts.Get(TranslationID.InGame_AdsRewardDesc);

        var tables = GameDataSet.Instance;
        // An endless run earns its chapter's amount once per level, so 10 at level 7 gives 70.
        // Other levels count just the stars that are new.
        var earned = Run.IsEndless ? (tables.endlessChapterData?.Reward.Amount ?? 0) * Run.currentLevel : NewStarRewards(level);
        if (Run.IsEndless)
            EndlessRewardCount = $"x{earned}";
        // An offer of 20 with 30 earned and a factor of 2 shows 80. A factor of 0 leaves the offer
        // alone, and with no reward item both properties keep their values.
        if (tables.GetAdvertisementItemData(AdCategory.ClearLevelSuccess)?.RewardItems is [var offer, ..])
            (AdsRewardCount, AdsRewardIcon) = (offer.Amount + earned * factor, tables.GetHintItemData(offer.ItemID)?.IconName);
    }

    private int NewStarRewards(LevelData level)
    {
        (LevelGoalFlag Flag, List<Reward> Rewards)[] goals =
        [
            (LevelGoalFlag.LevelGoalA, level.FirstStarRewards),
            (LevelGoalFlag.LevelGoalB, level.SecondStarRewards),
            (LevelGoalFlag.LevelGoalC, level.ThirdStarRewards),
        ];
        // Take comes before Where so that stars match goals by position. With two stars and the
        // first goal already held, only the second star's first reward counts.
        return goals.Take(Data.StarCount).Where(goal => !goalFlag.HasFlag(goal.Flag))
            .Sum(goal => goal.Rewards.FirstOrDefault()?.Amount ?? 0);
    }

    private void OnAdViewed(ViewAdResult result, ViewAdReplyMessage reply)
    {
        if (result != ViewAdResult.Finished || reply.Category != AdCategory.ClearLevelSuccess)
            return;
        AudioName.CoinAdd.Play();
        adsViewed = true;
        NotifyPropertyChanged(nameof(EnableAdsHand));
        GoldCount = PlayerCharacter.Instance.Diamond;
        if (!FirstGotCard)
            StarFlyController.Instance?.OnAdsViewDone(hasCard: false);
        if (reply.EntryList is [{ ItemType: ItemType.Currency } first, ..]
            && GameDataSet.Instance.GetCurrencyItemData(first.ItemID) is { } money)
        {
            // The first entry gives the icon and name, while the amount adds up the currency
            // entries: 10 and 5 show as 15.
            var sum = reply.EntryList.Where(entry => entry.ItemType == ItemType.Currency).Sum(entry => entry.Amount);
            NewCollectItemViewModel.Instance?.EnableNewBoughtItem(money.IconName, money.Name, sum, money.Description);
        }
        // RemainAdsCount is computed from other models, so the binding has to be told that it
        // changed.
        NotifyPropertyChanged(nameof(RemainAdsCount));
    }

    private void ListenToAdvertisements()
    {
        var client = ClientService.Instance;
        this.Listen(() => client.ReplyViewAdEvent += OnAdViewed, () => client.ReplyViewAdEvent -= OnAdViewed);
    }
}
