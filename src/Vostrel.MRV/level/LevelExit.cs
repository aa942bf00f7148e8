namespace Vostrel.MRV;

/// <summary>The ways from a level back to the main menu. Each records the screens that the menu is to reopen.</summary>
public static class LevelExit
{
    private static GameStateManager State => GameStateManager.Instance;
    private static EndlessLevelDataContainer Run => EndlessLevelDataContainer.Instance;

    /// <summary>To the page that the level was started from.</summary>
    public static void ToBook()
    {
        if (Run.levelType == LevelType.DailyLevel)
        {
            Leave(screen: null);
            return;
        }
        RememberLevel();

        // The endless book is presented on the shelf when it has just opened.
        var presenting = State.EndlessChapter?.UnlockState == LevelUnlockState.Unlock;
        Leave(Run.IsEndless ? ScreenStates.EndlessForePanel : presenting ? null : ScreenStates.LevelNodePanel);
    }

    public static void ToShop()
    {
        GlobalManager.Instance.enterAdShop = false;
        RememberLevel();
        Leave(ScreenStates.ShopPanel);
    }

    private static void RememberLevel()
    {
        if (Run.IsEndless)
            State.chacedEndlessLevel = Run.currentLevelID;
        else if (Run.levelType == LevelType.NormalLevel)
            State.lastCachedLevelID = State.SelectedLevelNode?.LevelID ?? 0;
    }

    private static void Leave(string? screen)
    {
        GlobalManager.Instance.panelNames = screen is null ? [ScreenStates.MainMenuPanel] : [ScreenStates.MainMenuPanel, screen];
        SceneChangeController.Instance?.OpenLevel(SceneNames.MainMenu);
    }
}
