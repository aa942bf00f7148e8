/*
 * Carries out the commands that replay the level, go on to the next one or take a new card to the
 * book. Most starts are requests sent through ClientService, and the scene opens only in the reply
 * handlers that ListenToStarts subscribes. A story replay differs, as it opens its scene without
 * waiting for the reply. The field requestedNext carries the chosen story level from the request
 * to its reply.
 */
namespace Vostrel.MRV;

public sealed partial class InGameCardController
{
    /// <summary>
    /// Once this is set, CanViewAds refuses the advertisement, so that none starts while the next
    /// level is being opened.
    /// </summary>
    private bool gotoNextLevel;

    // The story level that the rules were asked to start after this one.
    private LevelNodeInfo? requestedNext;

    /// <summary>Goes on from the won card to its menu.</summary>
    public ICommand NextStep { get; }

    public ICommand ResetLevel { get; }
    public ICommand MainMenu { get; }
    public ICommand NextLevel { get; }
    public ICommand MoreItems { get; }

    private static GameStateManager State => GameStateManager.Instance;
    /// <summary>
    /// Null unless the current level ID is a key of the endless levels, so callers match on it
    /// before use.
    /// </summary>
    private static EndlessLevelModel? EndlessPage => State.EndlessLevelDic.GetValueOrDefault(Run.currentLevelID ?? "");

    private static void WithSound(Action action)
    {
        GameAudioManager.GetInstance()?.PlayAudioIgnorePause(AudioName.ChangePanel);
        action();
    }

    private static void Open(LevelNodeInfo level)
    {
        LevelScene.Select(level);
        SceneChangeController.Instance?.OpenLevel(level.SceneAssetName);
    }

    private static void OnEndlessStarted(LevelResult result)
    {
        if (result == LevelResult.PlayAdNotReady)
            Toast.Show(TranslationID.ViewAdResult_NotReady);
        else if (result == LevelResult.Success && EndlessPage is { } page)
            EndlessRun.Start(page);
    }

    /// <summary>
    /// A failed start and an ID that isn't in LevelNodeDic end the same way, back at the book.
    /// </summary>
    private static void OnDailyStarted(LevelResult result, int levelID)
    {
        if (result != LevelResult.Success || !State.LevelNodeDic.TryGetValue(levelID, out var level))
        {
            WithSound(LevelExit.ToBook);
            return;
        }
        (Run.levelType, Run.LevelName) = (LevelType.DailyLevel, State.DailyLevelItemDic.GetValueOrDefault(levelID)?.NameKey);
        Open(level);
    }

    /// <summary>
    /// Also sets AdsCanEnable, so asking whether a command may run refreshes the advertisement's
    /// hand as well. Outside IdleState the answer is false, which holds the buttons back while a
    /// card flies or stars drop.
    /// </summary>
    private bool CommandEnabled() => AdsCanEnable = hsm.CurrentState is IdleState;

    private void Retry()
    {
        if (Run.IsEndless)
        {
            RetryEndless();
            return;
        }
        if (Level is { } level)
        {
            // With requestedNext null, OnStoryLevelStarted ignores the reply to this request.
            ClientService.Instance.DirectService.StartStoryLevel(level.LevelID);
            AnalyticsManager.Instance?.SendEvent(EventNameID.ReplayLevel,
                new Dictionary<string, string> { [$"Level{level.LevelID}"] = "1" });
        }
        SceneChangeController.Instance?.OpenLevel(GlobalManager.Instance.nextSceneName);
    }

    private void RetryEndless()
    {
        // A missing page and a used-up challenge count both fall through to the message box below.
        if (EndlessPage is { IsChallengeCountValid: true } page)
        {
            if (!EndlessRun.CanSetOff(page))
                return;
            ClientService.Instance.ServerService.StartEndlessLevel(page.LevelData.ItemID);
            return;
        }
        contentRoot.Active = Flow.EnableFailView = false;
        MessageBoxManager.Instance?.Open(ScreenStates.EndlessChallengeMessageBox, new MessageBoxManager.MessageBoxArgs());
    }

    private void GoToNextLevel()
    {
        gotoNextLevel = true;
        // The count is tested first because All is true for an empty list, which would otherwise
        // count as every daily level being complete.
        if (Run.levelType != LevelType.DailyLevel)
            GoOnInStory();
        else if (State.DailyLevelItems.Count > 0 && State.DailyLevelItems.All(level => level.IsComplete))
            LevelExit.ToBook();
        else
            ClientService.Instance.ServerService.StartDailyLevel();
    }

    private void GoOnInStory()
    {
        // A newly won card goes to the book in place of opening the next level.
        if (FirstGotCard)
        {
            FlyCardToBook();
            return;
        }
        if (Data.LevelNode is not { } current)
            return;
        // Levels follow each other by ID, so 12 leads to 13. If there is no 13, level 12 itself is
        // requested again.
        var next = State.LevelNodeDic.GetValueOrDefault(current.LevelID + 1) ?? current;
        if (next.ChapterID != current.ChapterID)
        {
            SceneChangeController.Instance?.OpenLevel(SceneNames.MainMenu);
            return;
        }
        // Stored before the request is sent, because the reply handler does nothing without it.
        requestedNext = next;
        ClientService.Instance.DirectService.StartStoryLevel(next.LevelID);
    }

    private void OnStoryLevelStarted(LevelResult result)
    {
        if (requestedNext is not { } next)
            return;
        // Cleared before anything opens, so a further reply can't open the same level twice.
        requestedNext = null;

        // A level that is still locked could be played, but its win would not be saved.
        if (result != LevelResult.Success)
        {
            LevelExit.ToBook();
            return;
        }
        // Moves the page's selection along only if the new level lies on the page that is
        // selected.
        if (State.SelectedPageItem is { } page && page.PageID == next.PageID)
            page.SelectedNodeItem = next;
        Open(next);
    }

    private void FlyCardToBook()
    {
        var (card, picture) = (cardFlyInConfig.moveItem, cardFlyInConfig.cardIcon.Sprite);
        // Both sides are scaled by X alone, so a card of 200 by 300 at scale 0.5 flies as 100 by
        // 150.
        var size = card.Rect.SizeDelta * card.LocalScale.X;
        var onScreen = uiCamera.WorldToScreen(card.Position) with { Z = 0 };
        ParticleSystemPlayHelper.PlayFx(cardFlyInConfig.fx, false);
        card.Active = false;
        currentMenuAnimator?.SetTrigger(FadeOutTrigger);
        GlobalManager.Instance.panelNames = [ScreenStates.LevelNodePanel];
        SceneChangeController.Instance?.DoCardFlyIn(picture, size, onScreen, SceneNames.MainMenu);
    }

    /// <summary>
    /// The client is held in a local so that each removal acts on the same object as its
    /// subscription.
    /// </summary>
    private void ListenToStarts()
    {
        var client = ClientService.Instance;
        this.Listen(() => client.ReplyStartStoryLevelEvent += OnStoryLevelStarted,
            () => client.ReplyStartStoryLevelEvent -= OnStoryLevelStarted);
        this.Listen(() => client.ReplyStartEndlessLevelEvent += OnEndlessStarted,
            () => client.ReplyStartEndlessLevelEvent -= OnEndlessStarted);
        this.Listen(() => client.ReplyStartDailyLevelEvent += OnDailyStarted,
            () => client.ReplyStartDailyLevelEvent -= OnDailyStarted);
    }
}
