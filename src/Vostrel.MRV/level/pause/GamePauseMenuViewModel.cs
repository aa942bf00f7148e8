/*
 * Offers the pause menu's commands and decides what the back key and a minimised window do. Both
 * paths share CheckScreenPanelStack, which closes the topmost open thing and says whether it did;
 * the menu opens only if there was nothing to close and the player may move blocks. Setting
 * EnablePauseMenu also pauses or resumes the level, so the methods change that property and leave
 * the level's state machine to its setter.
 */
namespace Vostrel.MRV;

/// <summary>The pause menu, and what the back key and minimising the window do in a level.</summary>
public sealed class GamePauseMenuViewModel : ViewModel
{
    public GamePauseMenuViewModel()
    {
        ResumeGame = Confirmed(() => EnablePauseMenu = false);
        PauseGame = Confirmed(() => EnablePauseMenu = true);
        ExitGame = Confirmed(ExitGameCommand);
        HelpGame = Confirmed(HelpGameCommand);
    }

    public bool EnablePauseMenu
    {
        get;
        set
        {
            // The level is told only when the value really changes, so closing a closed menu does
            // not send a second Running.
            if (SetProperty(ref field, value))
                LevelStateMachine.Instance?.ChangeState(value ? ILevelPause.Paused : ILevelPause.Running);
        }
    }

    public ICommand ResumeGame { get; }
    public ICommand PauseGame { get; }
    public ICommand ExitGame { get; }
    public ICommand HelpGame { get; }

    private static GamePlayStateController Flow => GamePlayStateController.Instance;
    /// <summary>
    /// Null when there is no tutorial manager as well as when its intro is closed, so callers need
    /// a single test.
    /// </summary>
    private static TutorialManager? OpenIntro =>
        TutorialManager.Instance is { EnableLevelIntro: true } tutorials ? tutorials : null;

    // Late, so that whatever lies over the whole game, such as an advertisement, can take the key first.
    protected override void OnLateUpdate()
    {
        if (BackKey.WasReleased)
            GameExit();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Closing the offer of steps would be taken as a no, and end the run.
        var isHeld = Flow.EnableHelpPanel || OpenIntro is not null
            || MessageBoxManager.Instance?.CurrentOpenMSG == ScreenStates.EndlessStepMessageBox;
        // CheckScreenPanelStack must stay last: it closes something as it answers, and the tests
        // before it keep that from happening on a return to the window or while something is held
        // open. If it did close something, the menu stays shut.
        if (paused && Flow.CheckIsNormalState() && !isHeld && !CheckScreenPanelStack())
            EnablePauseMenu = true;
    }

    /// <summary>
    /// Wraps an action so that the confirming sound comes first, even if the action leaves the
    /// scene.
    /// </summary>
    private static RelayCommand Confirmed(Action action) => new(() =>
    {
        GameAudioManager.GetInstance()?.PlayAudioIgnorePause(AudioName.Confirm);
        action();
    });

    /// <summary>Closes the topmost thing that is open, and tells whether there was one.</summary>
    private static bool CheckScreenPanelStack()
    {
        // The pop-up for a new item is tested before the message boxes, so it is the first to go
        // when both are open.
        if (NewCollectItemViewModel.Instance is { } popUp && (popUp.EnableCollectView || popUp.EnableDummyCard))
        {
            popUp.ExitPanelCommand.Execute();
            return true;
        }
        var boxes = MessageBoxManager.Instance;
        switch (boxes?.CurrentOpenMSG)
        {
            // Reached with no box open and also with no box manager; then the screens are next in
            // line.
            case null:
                return LeaveScreen();
            // The two endless boxes are closed by the view models that own them, through
            // CancelUse, instead of by the manager.
            case ScreenStates.EndlessStepMessageBox:
                InstanceManager.Instance?.useStepViewModel?.CancelUse();
                break;
            case ScreenStates.EndlessChallengeMessageBox:
                InstanceManager.Instance?.challengeCount?.CancelUse();
                break;
            default:
                // Runs the box's callback too, so whoever opened it gets an answer.
                boxes.CloseCurrentMessagebox(isCallback: true);
                break;
        }
        return true;
    }

    private static bool LeaveScreen()
    {
        // The start screen is the bottom of the stack and is never left; false lets the caller
        // open the pause menu instead.
        if (ScreenManager.Instance is not { } screens || screens.GetCurrentMenuName() == screens.startState)
            return false;
        // This panel has a way back of its own, so its command is run in place of the plain exit.
        if (screens.GetCurrentMenuName() == ScreenStates.LevelNodePanel)
            InstanceManager.Instance?.levelNode?.BackCommand.Execute();
        else
            screens.ExitCurrentMenu();
        return true;
    }

    private void GameExit()
    {
        // One press does one thing, from the top down: intro, help, pause menu, then boxes and
        // screens. The menu opens only when none of these was there and the level is in normal
        // play.
        if (OpenIntro is { } intro)
            intro.ExitPanelCommand.Execute();
        else if (Flow.EnableHelpPanel)
            Flow.Help.Execute();
        else if (EnablePauseMenu)
            EnablePauseMenu = false;
        else if (!CheckScreenPanelStack() && Flow.CheckIsNormalState())
            EnablePauseMenu = true;
    }

    // A story level shows the intro of its book; a daily level belongs to no book, so it shows the lesson of its board.
    private void HelpGameCommand()
    {
        // Closed first, which sets the level running again before the intro or lesson is opened.
        EnablePauseMenu = false;
        if (EndlessLevelDataContainer.Instance.levelType == LevelType.DailyLevel)
        {
            var collects = InGameGameData.Instance?.Level?.TaskType == KPIType.CollectCount;
            if (MapManager.Instance?.configData is { } map)
                TutorialManager.Instance?.OpenLesson(BoardLesson.Of(map, collects));
            return;
        }

        // A level without a chapter is looked up under 0, and an unknown chapter gives null; then,
        // or if the chapter has no pages, no intro opens.
        var chapter = GameStateManager.Instance.LevelChapterDic.GetValueOrDefault(InGameGameData.Instance?.Level?.ChapterID ?? 0);
        if (chapter?.LevelPageItems is [var firstPage, ..])
            TutorialManager.Instance?.OpenLevelIntro(firstPage.LevelRange.MinValue);
    }

    private void ExitGameCommand()
    {
        EnablePauseMenu = false;
        var run = EndlessLevelDataContainer.Instance;
        // An endless run ends as a lost one through the flow and does not go straight to the book.
        if (run.IsEndless)
        {
            Flow.EndGame(isSuccess: false);
            return;
        }
        // Leaving counts as a failure in the statistics for normal levels alone, and it is
        // reported before the scene is left. Without level data the ID sent is 0.
        if (run.levelType == LevelType.NormalLevel)
            AnalyticsManager.Instance?.FailLevel($"{InGameGameData.Instance?.Level?.LevelID ?? 0}");
        LevelExit.ToBook();
    }
}
