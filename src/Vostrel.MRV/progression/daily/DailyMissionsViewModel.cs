/*
 * Runs the mission tab of the daily box: claiming one mission or all, claiming the activity
 * reward, and exchanging the missions for new ones. Requests go to the server service, and the
 * replies come back as events that show rewards or toasts. The missions themselves live in
 * GameStateManager and outlast this object, so OnStart lends them claim commands and takes these
 * back at the end. It also switches the tabs and reopens the box after a daily level.
 */
namespace Vostrel.MRV;

/// <summary>The daily box's two tabs, and on the first the day's missions and their activity reward.</summary>
public sealed class DailyMissionsViewModel : ViewModel
{
    public const string BindName = nameof(DailyMissionsViewModel);
    public const string ActivitySourceName = "DailyMissionActivityMission";

    private const float ReopenDelay = 0.1f;

    private readonly GameStateManager gsm = GameStateManager.Instance;
    private readonly ClientService client = ClientService.Instance;
    private readonly ActivityMissionItemModel activityMission;
    private readonly WaitingMask mask;
    private ICollectionView? collectionView;

    /// <summary>The missions of each claim that still waits for its reply.</summary>
    private readonly Queue<(DailyMissionsItemModel Shown, int Count)> claims = [];

    public DailyMissionsViewModel()
    {
        // First throws on an empty sequence, so the activity missions must be loaded before this
        // view model is built.
        activityMission = gsm.ActivityMissionItemModelDic.Values.First();
        mask = new WaitingMask(this);
        MissionTabCommand = new RelayCommand(ClickMissionTab);
        LevelTabCommand = new RelayCommand(ClickLevelTab);
        ClaimFinishCommand = new RelayCommand(ClaimActivityMission);
        // Enabled only while some mission is done and unclaimed, so Claim is not meant to be
        // reached with an empty list, nor Missions[0] with no missions.
        ClaimAllCommand = new RelayCommand(ClaimAllFinish, () => Missions.Any(mission => mission.IsDone));
        // Once all rewards have been taken there is nothing left to exchange; an empty list
        // disables it too.
        RefreshCommand = new RelayCommand(RefreshNewMission, () => Missions.Any(mission => !mission.IsGetAward));
    }

    /// <summary>The real seconds after which a refresh without a reply gives the input back.</summary>
    public float WaitTime { get; init; } = 20;

    public bool EnableRedPoint { get; private set => SetProperty(ref field, value); }
    public bool EnableMissionTab { get; private set => SetProperty(ref field, value); } = true;
    public bool EnableLevelTab { get; private set => SetProperty(ref field, value); }

    public ICommand BackCommand { get; } = new RelayCommand(CloseMission);
    public ICommand MissionTabCommand { get; }
    public ICommand LevelTabCommand { get; }
    public ICommand ClaimFinishCommand { get; }
    public ICommand ClaimAllCommand { get; }
    public ICommand RefreshCommand { get; }

    private ObservableList<DailyMissionsItemModel> Missions => gsm.DailyMissionsItemModelList;

    protected override void OnStart()
    {
        var views = CollectionViewSource.Instance;
        // The view over the missions is created and dropped outside this class, so the callback is
        // the way to learn of both.
        this.Listen(() => views.AddCallback(Missions, OnCollectionView), () => views.RemoveCallback(Missions, OnCollectionView));

        // A refresh brings new missions, and so does midnight.
        this.Listen(LoadData, UnloadData);
        // Rows added later come without a claim command, and LoadData gives them one.
        this.Listen(Missions, (_, _) => LoadData());

        this.Listen(() => client.ReplyClaimDailyMissionRewardEvent += OnClaimed,
            () => client.ReplyClaimDailyMissionRewardEvent -= OnClaimed);
        this.Listen(() => client.ReplyClaimActivityMissionEvent += OnActivityClaimed,
            () => client.ReplyClaimActivityMissionEvent -= OnActivityClaimed);
        this.Listen(() => client.ReplyRefreshDailyMissionEvent += OnRefreshed,
            () => client.ReplyRefreshDailyMissionEvent -= OnRefreshed);
        this.Listen(() => gsm.NotifyHaveItemChange += UpdateRedPoint, () => gsm.NotifyHaveItemChange -= UpdateRedPoint);
        Localization.Instance.Follow(this, activityMission.OnLocalize);
        // The event only reports later changes, so the present count is read once here.
        UpdateRedPoint();

        base.OnStart();
        this.Offer(activityMission, ActivitySourceName);
        this.Offer(gsm, GameStateManager.GameStateManagerString);
        // DailyLevelItemModel.Open sets this type when a daily level starts. Finding it here means
        // the player comes back from one, and the box opens again on the level tab.
        if (EndlessLevelDataContainer.Instance.levelType == LevelType.DailyLevel)
            StartRoutine(ReopenOnLevels());
    }

    /// <summary>
    /// Audio muted for a refresh would otherwise stay muted if this object goes before the reply
    /// comes.
    /// </summary>
    protected override void OnDestroy() => GameAudioManager.GetInstance()?.ResumeAllAudio();

    private static void CloseMission() => MessageBoxManager.Instance?.Close(ScreenStates.DialyMissionMessageBox, true);

    /// <summary>
    /// Orders by rank: 0 to claim, 1 unfinished, 2 claimed. A list of claimed, unfinished, done is
    /// shown as done, unfinished, claimed.
    /// </summary>
    private static int SortItem(object first, object second) => ((DailyMissionsItemModel)first).CompareTo(second);

    private static void ShowReward(RewardItemModel reward, int times = 1) =>
        NewCollectItemViewModel.Instance?.EnableNewBoughtItem(reward.IconName, reward.Name, reward.Count * times, reward.Desc);

    private void ClickMissionTab() => (EnableMissionTab, EnableLevelTab) = (true, false);

    private void ClickLevelTab() => (EnableMissionTab, EnableLevelTab) = (false, true);

    /// <summary>
    /// The tab is chosen before the box opens, so that the mission tab does not show first.
    /// </summary>
    private IEnumerable<Wait> ReopenOnLevels()
    {
        yield return Wait.RealSeconds(ReopenDelay);
        ClickLevelTab();
        MessageBoxManager.Instance?.Open(ScreenStates.DialyMissionMessageBox, new());
    }

    /// <summary>
    /// WaitingRewards adds one to HaveItem for each completed mission record and takes it off again
    /// when the record leaves that state.
    /// </summary>
    private void UpdateRedPoint() => EnableRedPoint = gsm.HaveItem > 0;

    private void LoadData()
    {
        // This runs again on each list change, and ??= leaves commands already given in place.
        // Each lambda captures the mission of its own turn of the loop.
        foreach (var mission in Missions)
            mission.ClaimCommand ??= new RelayCommand(() => ClaimDailyMissionItem(mission));
        activityMission.ClaimCommand = ClaimFinishCommand;
    }

    // The models outlive the scene, and must not keep it alive.
    private void UnloadData()
    {
        // LoadData keeps a command it finds, so one left behind would go on calling this view
        // model after its end.
        foreach (var mission in Missions)
            mission.ClaimCommand = null;
        activityMission.ClaimCommand = null;
    }

    /// <summary>
    /// When the view goes away the reference goes with it, so OnClaimed does not refresh a view
    /// that is no longer in use.
    /// </summary>
    private void OnCollectionView(ICollectionView view, bool exists)
    {
        view.Sort = exists ? SortItem : null;
        collectionView = exists ? view : null;
    }

    private void ClaimDailyMissionItem(DailyMissionsItemModel mission)
    {
        if (mission.IsDone)
            Claim([mission], shown: mission);
    }

    // All missions pay the same, so the first one's reward stands for them all.
    private void ClaimAllFinish() => Claim([.. Missions.Where(mission => mission.IsDone)], shown: Missions[0]);

    /// <summary>
    /// The reply carries only a result and no mission IDs, so what was asked is queued here and
    /// matched by order. The entry is queued before the request is sent, so that it is there
    /// whenever the reply comes.
    /// </summary>
    private void Claim(List<DailyMissionsItemModel> missions, DailyMissionsItemModel shown)
    {
        var args = new MissionMessageArgs();
        args.missionIDs.AddRange(missions.Select(mission => mission.ItemID));
        claims.Enqueue((shown, missions.Count));
        client.ServerService.ClaimDailyMissionReward(args);
    }

    private void OnClaimed(MissionResult result)
    {
        // TryDequeue comes first on purpose: a failed claim must also drop its entry, or the next
        // reply would be matched with the wrong missions.
        if (!claims.TryDequeue(out var claim) || result != MissionResult.Success)
            return;
        // With three missions claimed at once and a first reward of 50, one popup shows 50 * 3 =
        // 150.
        if (claim.Shown.AwardList is [var reward, ..])
            ShowReward(reward, claim.Count);
        // A claim changes the rank of a mission but not the list, so the view is asked to sort
        // again.
        collectionView?.Refresh();
    }

    private void ClaimActivityMission() =>
        client.ServerService.ClaimActivityMission(activityMission.NestMissionMessage.MissionID);

    private void OnActivityClaimed(MissionResult result)
    {
        if (result == MissionResult.Success)
            ShowReward(activityMission.NestRewardItemModel);
        else if (result == MissionResult.UncompletedMission)
            Toast.Show(Localization.Instance.Get(TranslationID.DailyMission_Hint));
    }

    /// <summary>
    /// The mask blocks input until OnRefreshed lifts it or WaitTime runs out, 20 real seconds by
    /// default.
    /// </summary>
    private void RefreshNewMission()
    {
        client.ServerService.RefreshDailyMission();
        GameAudioManager.GetInstance()?.MuteAllAudio();
        mask.Raise(WaitTime);
    }

    /// <summary>
    /// Mask and sound are restored whatever the result, since a failed refresh must also give
    /// control back.
    /// </summary>
    private void OnRefreshed(MissionResult result)
    {
        if (result == MissionResult.AdsFailed)
            Toast.Show(Localization.Instance.Get(TranslationID.ViewAdResult_NotReady));
        mask.Lift();
        GameAudioManager.GetInstance()?.ResumeAllAudio();
    }
}
