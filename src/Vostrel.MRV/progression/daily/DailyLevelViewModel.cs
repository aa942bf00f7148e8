/*
 * Drives the level tab through one main button, which starts a level until all are complete and
 * then claims the reward. Clicks only send a request to the server service; the outcome arrives
 * through the two reply events, which open the level, present the reward or show a toast. The
 * displayed properties are computed from the level records on each read, so Refresh has to
 * announce them whenever something they depend on changes.
 */
namespace Vostrel.MRV;

/// <summary>Starts today's levels one after another, and claims their shared reward, plain and doubled.</summary>
public sealed class DailyLevelViewModel : ViewModel
{
    public const string BindingName = nameof(DailyLevelViewModel);

    private readonly GameStateManager gsm = GameStateManager.Instance;

    public DailyLevelViewModel()
    {
        ClaimCommand = new RelayCommand(ClickClaimBtn);
        DoubleCommand = new RelayCommand(ClickDoubleBtn);
    }

    /// <summary>
    /// Without reward data the list is empty, and OnClaimed then presents nothing.
    /// </summary>
    public ObservableList<RewardItemModel> RewardItems { get; } =
        [.. GameDataSet.Instance.dailyLevelRewardData?.Rewards.Select(reward => new RewardItemModel(reward)) ?? []];

    public ICommand ClaimCommand { get; }
    public ICommand DoubleCommand { get; }
    public bool IsClaimed => CheckDailyLevelClaimState();
    public bool IsClaimable => CheckDailyLevelState() && !IsClaimed;
    public bool IsDoubled => PlayerCharacter.Instance.PlayerMsg.FreeRewardState.DailyLevelDouble;

    /// <summary>
    /// The order of the tests matters: claimed is asked first, then claimable, and start is what
    /// remains. With three levels, two complete and one not, both tests fail and the start text
    /// shows.
    /// </summary>
    public string? StartLevelFormat => Localization.Instance.Get(
        IsClaimed ? TranslationID.EndlessReward_Complete
        : IsClaimable ? TranslationID.DailyLevel_ClaimBtn
        : TranslationID.DailyLevel_StartBtn);

    private static ClientService Client => ClientService.Instance;

    /// <summary>
    /// All is true for an empty list, so no levels reads as claimed.
    /// </summary>
    public bool CheckDailyLevelClaimState() =>
        gsm.DailyLevelItems.All(level => level.NestMissionMsg.State == MissionState.Claimed);

    /// <summary>
    /// The count test keeps an empty list from passing as complete. Claimed levels also pass, since
    /// IsComplete only rules out Uncompleted.
    /// </summary>
    public bool CheckDailyLevelState() => gsm.DailyLevelItems.Count > 0 && gsm.DailyLevelItems.All(level => level.IsComplete);

    protected override void OnStart()
    {
        base.OnStart();
        this.Offer(gsm, GameStateManager.GameStateManagerString);

        var client = Client;
        this.Listen(() => client.ReplyStartDailyLevelEvent += OnStarted, () => client.ReplyStartDailyLevelEvent -= OnStarted);
        this.Listen(() => client.ReplyClaimDailyLevelEvent += OnClaimed, () => client.ReplyClaimDailyLevelEvent -= OnClaimed);
        Localization.Instance.Follow(this, OnLanguageChanged);

        // Midnight may bring new levels while the menu is open.
        this.Listen(gsm.DailyLevelItems, (_, _) => Refresh());
        // Doubling changes the player's free reward state and not the levels, so it needs a
        // listener of its own.
        this.Listen(PlayerCharacter.Instance.PlayerMsg.FreeRewardState, nameof(FreeRewardStateMessage.DailyLevelDouble), Refresh);
    }

    private static void Tell(TranslationID text) => Toast.Show(Localization.Instance.Get(text));

    private void Refresh() => this.Announce(nameof(StartLevelFormat), nameof(IsClaimed), nameof(IsClaimable), nameof(IsDoubled));

    private void OnLanguageChanged()
    {
        // The level models do not follow the language themselves; they are told from here.
        foreach (var level in gsm.DailyLevelItems)
            level.OnLanguageChanged();
        Refresh();
    }

    /// <summary>
    /// After a claim the levels still count as complete, so another click sends a claim again, and
    /// the AlreadyClaimed reply becomes a toast.
    /// </summary>
    private void ClickClaimBtn()
    {
        if (CheckDailyLevelState())
            Client.ServerService.ClaimDailyLevel(false);
        else
            Client.ServerService.StartDailyLevel();
    }

    private void ClickDoubleBtn()
    {
        if (IsDoubled)
            Tell(TranslationID.EndlessReward_Complete);
        else
            Client.ServerService.ClaimDailyLevel(true);
    }

    /// <summary>
    /// The server names the level to open, and it must be a key of DailyLevelItemDic. Any result
    /// but Success leaves the player in the menu.
    /// </summary>
    private void OnStarted(LevelResult result, int levelID)
    {
        if (result == LevelResult.Success)
            gsm.DailyLevelItemDic[levelID].Open();
    }

    private void OnClaimed(MissionResult result)
    {
        switch (result)
        {
            case MissionResult.Success:
                if (RewardItems is [var first, ..])
                    NewCollectItemViewModel.Instance?.Present(first);
                Refresh();
                break;
            case MissionResult.UncompletedMission:
                Tell(TranslationID.DailyMission_Hint);
                break;
            case MissionResult.AlreadyClaimed:
                Tell(TranslationID.EndlessReward_Complete);
                break;
        }
    }
}
