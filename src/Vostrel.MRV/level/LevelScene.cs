namespace Vostrel.MRV;

/// <summary>The scene in which every level is played, in the look of the level's book.</summary>
public static class LevelScene
{
    /// <summary>Makes a level the one that the scene plays when it is next loaded.</summary>
    public static void Select(LevelNodeInfo level)
    {
        GameStateManager.Instance.SelectedLevelNode = level;
        GlobalManager.Instance.nextSceneName = level.NestLevelData.SceneAssetName;
        GlobalManager.Instance.levelData.levelConfigID = level.NestLevelData.AssetName;
    }

    public static Node Build()
    {
        var theme = BoardTheme.OfChapter(GameStateManager.Instance.SelectedLevelNode?.NestLevelData.ChapterID);
        var frame = new SceneFrame(SceneNames.Level, ScreenStates.EmptyPanel, AudioName.InGame_BGM, theme.Tune);
        var hud = new LevelHud(frame.Camera);
        var (board, fragments, results) =
            (new BoardView(theme, frame.Camera), new FragmentDisplay(), new ResultPanel(frame.Camera));
        hud.Info.AddRange(fragments, PauseMenu.Button(), Guidance.Bubbles(hud));
        return frame.AddRange(
            board,
            Flow(GameMode.Normal, standsAlone: false),
            new InGameCollectItemController { animationDuration = 0.5f },
            new FxColorManager(Fx.ChapterColors),
            SceneFrame.Behind(hud, results, StarFlights.Build(frame.Camera, hud, fragments, results), HelpOverlay.Build(),
                PauseMenu.Build()),
            TutorialScreens.Build(board.Manager, hud),
            new Panel(ScreenStates.EmptyPanel),
            Guidance.HintOffer(),
            PowerUpBoxes.Build(),
            EconomyScreens.ForLevel());
    }

    /// <summary>What runs a board. List it after the board, whose start it builds on.</summary>
    /// <param name="standsAlone">Whether the scene keeps apart from the book and the player's progress.</param>
    public static Node Flow(GameMode mode, bool standsAlone) => new("Flow")
    {
        new TimeController(),
        new LevelStateMachine(),
        new InGameGameData { tutorialMode = standsAlone },
        new TaskViewModel { enableDebug = true },
        new GamePlayStateController
        {
            gameMode = mode,
            moveInFxPoint = 0.1f,
            resetDuration = 0.05f,
            preConnectGoalDuration = 0.6f,
            victoryDuration = 1.4f,
            failDuration = 1.3f,
        },
    };
}
