/*
 * Shows the open page's stars and goals, claims their rewards and buys a locked page. Both actions
 * take two steps: a request goes to the server service, and a reply event, subscribed to in
 * ListenForPages, carries on if the result is a success. ClaimPageCompleteReward leaves the page
 * in pendingClaimItem for OnClaimed, while OnPageBought starts the timed RevealPage. The simple
 * properties read from CurPageItem and rely on NotifyAllPropertiesChanged to refresh the view.
 */
namespace Vostrel.MRV;

// The page's stars and their rewards, and buying a page that is locked.
public sealed partial class LevelNodeViewModel
{
    /// <summary>
    /// The reply brings only a result, so the page that was asked about has to be remembered here.
    /// </summary>
    private LevelPageModel? pendingClaimItem;

    /// <summary>The seconds from the purchase of a page to its effect.</summary>
    public float unlockPageDuration { get; init; } = 2;

    /// <summary>The seconds that the effect then shows.</summary>
    public float unlockPagePlayFxDuration { get; init; } = 5;

    public string CollectStarDesc => CurPageItem.CollectStarDesc;
    public string? RewardText => CurPageItem.RewardText;
    public string? ClickText => CurPageItem.ClickText;
    public string RewardAmount => CurPageItem.RewardAmount;
    public string ReWardIcon => CurPageItem.CliamRewardIcon;
    public bool IsShake => CurPageItem.IsShake;
    public PageGoal[] Goals => CurPageItem.Goals;

    /// <summary>The page's stars over the next target.</summary>
    public string CollectCurrentPageStars =>
        Goals.FirstOrDefault(goal => !goal.IsEarned) is { } next
            ? $"{CurPageItem.Stars}/{next.Target}"
            : $"{Goals[^1].Target}/{Goals[^1].Target}";

    /// <summary>How far the stars have come along the three targets, which count as evenly spaced.</summary>
    public float GoalProgress => Goals.Select((goal, index) =>
    {
        // Each goal is measured from the one before it. With targets 10, 20 and 30 and 15 stars,
        // the first goal being earned, the shares are 1, 0.5 and 0, which average to 0.5.
        var from = index == 0 ? 0 : Goals[index - 1].Target;
        // The outer Max keeps a goal that lies further on from counting below zero, and the inner
        // one avoids dividing by zero when two targets are equal.
        return goal.IsEarned ? 1 : Math.Max(0, (float)(CurPageItem.Stars - from) / Math.Max(1, goal.Target - from));
    }).Average();

    public bool HavePageReward { get; set => SetProperty(ref field, value); }

    /// <summary>How many pages of the book have a reward waiting.</summary>
    public int PageRewardAmount { get; set => SetProperty(ref field, value); }

    public string? UnlockDescription => CurPageItem.UnlockDescription;
    public string UnlockPayment =>
        Localization.Instance.Format(TranslationID.UnlockLevel, CurPageItem.UnlockCurrency, CurPageItem.UnlockPrice);
    /// <summary>
    /// Stored rather than read from the page, so that the cover can stay up while RevealPage runs,
    /// although the page may already count as unlocked.
    /// </summary>
    public bool IsUnlockPageStory { get; set => SetProperty(ref field, value); }
    public bool IsPlayUnlockPageFx { get; set => SetProperty(ref field, value); }
    public BoolValueEvent UnlockPageEvent { get; set => SetProperty(ref field, value); } = new();

    public ICommand UnlockPageCommand { get; }
    public ICommand OpenGetRewardCommand { get; }

    public void ClaimPageCompleteReward(LevelPageModel? page)
    {
        if (page is null)
            return;
        pendingClaimItem = page;
        ClientService.Instance.ServerService.ClaimLevelPageReward(page.PageID);
    }

    private void ListenForPages(ClientService client)
    {
        this.Listen(
            () => client.ReplyUnlockLevelPageEvent += OnPageBought,
            () => client.ReplyUnlockLevelPageEvent -= OnPageBought);
        this.Listen(
            () => client.ReplyClaimLevelPageRewardEvent += OnClaimed,
            () => client.ReplyClaimLevelPageRewardEvent -= OnClaimed);
    }

    /// <summary>
    /// Counts over the whole book, not just the open page, so it has to run again after each claim
    /// and each change of page.
    /// </summary>
    private void UpdatePageRewardInfo()
    {
        PageRewardAmount = Chapter.LevelPageItems.Count(page => page.IsShake);
        HavePageReward = PageRewardAmount > 0;
    }

    private void OnClaimed(LevelResult result)
    {
        if (result != LevelResult.Success || pendingClaimItem is not { } page)
            return;
        // Has to come before the goals are searched, so that the search meets the refreshed claim
        // state.
        page.UpdateCompleteRewardState();
        NotifyAllPropertiesChanged();

        // They are paid in order, so the last one claimed is the one just paid.
        var paid = page.Goals.LastOrDefault(goal => goal.IsClaimed) ?? page.Goals[^1];
        var reward = new RewardItemModel(paid.Reward);
        // A character goes to its own presentation and gets the sound played here; other rewards
        // are handed whole to Present.
        if (reward.ItemType == ItemType.Character)
        {
            NewCollectItemViewModel.Instance?.EnableNewCharacterItem(reward.IconName, reward.Name, reward.Count, reward.Desc);
            AudioName.CoinAdd.Play();
        }
        else
        {
            NewCollectItemViewModel.Instance?.Present(reward);
        }
        UpdatePageRewardInfo();
    }

    private void UnlockPage()
    {
        AudioName.Confirm.Play();
        ClientService.Instance.ServerService.UnlockLevelPage(CurPageItem.PageID);
    }

    private void OnPageBought(LevelResult result)
    {
        if (result == LevelResult.Success)
            StartRoutine(RevealPage());
    }

    /// <summary>
    /// Runs for 7 seconds with the default durations: 2 for the cover to open and 5 for the effect.
    /// The page's contents return only at the end.
    /// </summary>
    private IEnumerable<Wait> RevealPage()
    {
        AudioName.UnlockStory.Play();
        UnlockPageEvent.Invoke(true);
        // CurPageItem is read again after both waits, so the player must not turn the page in
        // between. Input is given back in the last step.
        InstanceManager.AllowInput(false);
        // UpdatePageData appends to the lists, so without this the page's levels and cards would
        // appear twice.
        ClearPage();
        yield return Wait.Seconds(unlockPageDuration);

        RippleEffect.Instance?.Play();
        IsPlayUnlockPageFx = true;
        yield return Wait.Seconds(unlockPagePlayFxDuration);

        IsPlayUnlockPageFx = false;
        UpdatePageData(CurPageItem);
        InstanceManager.AllowInput(true);
    }
}
