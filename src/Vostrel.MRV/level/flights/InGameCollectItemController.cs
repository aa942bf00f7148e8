/*
 * Tracks how many keepsakes the level's card has and turns that into a bar, icons and burst events
 * for bound views. OnStart notes the best star level and then LoadData finds the card and shows
 * the bag's count. After that StarFlyController raises CurrentCollectCount as keepsakes land, and
 * OnUpdate moves the bar. The count is for display: nothing here writes it to the bag, and calling
 * LoadData again returns to the bag's figure.
 */
namespace Vostrel.MRV;

/// <summary>The keepsakes gathered so far for the level's card, with a preview of each.</summary>
public sealed class InGameCollectItemController : ViewModel, ICardFragments
{
    public const string BindName = nameof(InGameCollectItemController);

    private Timer timer;
    private bool enableProgressAnimation;
    private float startProgress;
    private float targetProgress;
    private int currentCollectCount;
    private CardItemData? cardData;
    /// <summary>
    /// The best star level as it stood in OnStart. It is not read again, so a third star won while
    /// the scene runs does not stop the count.
    /// </summary>
    private LevelStarNumber previousState;
    private bool init;

    public InGameCollectItemController()
    {
        // With no keepsake yet there is nothing to preview, so the command is available only from
        // a count of one.
        ClickIconCommand = new RelayCommand(OnClickIcon, () => CurrentCollectCount > 0);
        ClickCardCommand = new RelayCommand(OnClickCardIcon);
    }

    public static InGameCollectItemController? Instance => SceneInstance<InGameCollectItemController>.Find();

    /// <summary>The real seconds in which the bar follows the count.</summary>
    public float animationDuration { get; init; } = 1;

    public bool EnableCollectView { get; private set => SetProperty(ref field, value); }
    public string? IconName { get; private set => SetProperty(ref field, value); }

    /// <summary>The text key of the keepsake's name.</summary>
    public string? ItemName { get; private set => SetProperty(ref field, value); }

    /// <summary>The text key of its description.</summary>
    public string? ItemDesc { get; private set => SetProperty(ref field, value); }

    public string? FxColorKey { get; private set => SetProperty(ref field, value); }
    public string? CardIconName => cardData?.IconName;
    public int MaxCollectCount { get; private set => SetProperty(ref field, value); }
    public string ProgressDesc => $"{CurrentCollectCount}/{MaxCollectCount}";
    public float CollectProgress { get; private set => SetProperty(ref field, value); }
    public BooleanEvent FxEvent { get; } = new();
    public BooleanEvent CardFxEvent { get; } = new();
    public ICommand ClickIconCommand { get; }
    public ICommand ClickCardCommand { get; }

    /// <summary>A level that already has its three stars adds nothing.</summary>
    public int CurrentCollectCount
    {
        get => currentCollectCount;
        set
        {
            // Guards gains only. LoadData calls ShowCount directly, so a level with three stars
            // still shows what the bag holds.
            if (value != currentCollectCount && Level is not null && previousState != LevelStarNumber.Three)
                ShowCount(value);
        }
    }

    public bool IsCollectDone
    {
        get;
        private set
        {
            // Fires only on the change from false to true; falling back to false, as a reload can
            // cause, is silent.
            if (SetProperty(ref field, value) && value)
                CardFxEvent.Invoke(true);
        }
    }

    private static LevelNodeInfo? Level => InGameGameData.Instance?.LevelNode;

    public void LoadData()
    {
        // A scene on its own settings has no book level or card, so it shows a fixed sample: 10 of
        // 20 fills the bar to 0.5.
        if (InGameGameData.Instance is { UseExternal: false })
        {
            (EnableCollectView, MaxCollectCount, IconName, ItemName) = (true, 20, "icon_sample_fragment", "Test Data");
            ShowCount(10);
            return;
        }

        cardData = FindCard(out var isFirst);
        // The whole corner is shown only for a card that is made from keepsakes. Without one the
        // method stops here and the earlier count stays.
        EnableCollectView = cardData?.UnlockCardInfo is not null;
        if (cardData is not { UnlockCardInfo: { } recipe })
            return;
        GamePlayStateController.Instance.isFirstGetCard = isFirst;
        // Must come before ShowCount, which divides by this maximum and compares the count with
        // it.
        MaxCollectCount = recipe.Amount;
        ShowCount(BagManager.Instance.AllCardItemDic.GetValueOrDefault(cardData.ItemID)?.CurrentCollectItemCount ?? 0);
        if (GameDataSet.Instance.GetFragmentItemData(recipe.ItemID) is { } fragment)
            (IconName, ItemName, ItemDesc, FxColorKey) =
                (fragment.IconName, fragment.Name, fragment.Description, fragment.FxColorKey);
    }

    protected override void OnStart()
    {
        // Read before LoadData, and null-safe because a scene on its own settings has no level.
        previousState = Level?.NestLevelStateMsg.BestStarLevel ?? LevelStarNumber.None;
        LoadData();
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        // A card that is already complete raised its event during OnStart. Raising it once more on
        // the first update reaches views that began to listen after that.
        if (!init && IsCollectDone)
            CardFxEvent.Invoke(true);
        init = true;
        if (!enableProgressAnimation)
            return;
        timer.Update();
        CollectProgress = Maths.Lerp(startProgress, targetProgress, timer.NormalizedTime);
        enableProgressAnimation = !timer.IsEnd;
    }

    /// <summary>The story level's card, and whether its page still has an empty slot for it.</summary>
    private static CardItemData? FindCard(out bool isFirst)
    {
        isFirst = false;
        // Endless and daily levels, an unknown page and a card that the page does not list all
        // give null, which hides the view.
        if (EndlessLevelDataContainer.Instance.levelType != LevelType.NormalLevel
            || Level is not { } level
            || !GameStateManager.Instance.PageNodeDic.TryGetValue(level.PageID, out var page)
            || !page.CardList.Contains(level.CardID))
        {
            return null;
        }
        // Bit n of the flag stands for slot n, and a clear bit is an empty slot. With a flag of 5
        // (binary 101), a card in slot 1 tests 5 & 2 = 0, so it is still a first. A card listed in
        // several slots counts as first while any of them is empty.
        isFirst = page.CardList.Where((card, slot) => card == level.CardID && ((int)page.CardSlotFlag & (1 << slot)) == 0).Any();
        return GameDataSet.Instance.GetCardItemData(level.CardID);
    }

    /// <summary>
    /// Starts the bar from where it is now, so a keepsake that lands in mid-glide causes no jump.
    /// With the bar at 0.5, a count of 3 out of 4 glides to 0.75; a count of 5 is clamped to a full
    /// bar.
    /// </summary>
    private void ShowCount(int count)
    {
        currentCollectCount = count;
        NotifyPropertyChanged(nameof(CurrentCollectCount));
        NotifyPropertyChanged(nameof(ProgressDesc));
        (startProgress, targetProgress) = (CollectProgress, Maths.Clamp01((float)count / MaxCollectCount));
        (timer, enableProgressAnimation) = (new Timer(animationDuration, ignoreScale: true), true);
        // Follows the real count and not the bar, so the card turns over while the bar is still
        // filling.
        IsCollectDone = count >= MaxCollectCount;
    }

    private void OnClickIcon()
    {
        // Checked before pausing, because the preview is what later calls Resume; without it the
        // level would stay paused.
        if (NewCollectItemViewModel.Instance is not { } preview)
            return;
        LevelStateMachine.Pause();
        var texts = Localization.Instance;
        preview.EnableCollectItemPreview(IconName ?? "", texts.Get(ItemName), 0, texts.Get(ItemDesc), LevelStateMachine.Resume);
        (preview.IsPreviewCollect, preview.FxColorKey) = (true, FxColorKey);
    }

    private void OnClickCardIcon()
    {
        if (NewCollectItemViewModel.Instance is not { } preview)
            return;
        LevelStateMachine.Pause();
        if (!IsCollectDone || cardData is not { } card)
        {
            preview.EnableDummyCard = true;
            return;
        }
        var texts = Localization.Instance;
        preview.EnableCardItemPreview(card.IconName, texts.Get(card.Name), 0, texts.Get(card.Description),
            LevelStateMachine.Resume);
        preview.IsPreviewCollect = true;
    }
}
