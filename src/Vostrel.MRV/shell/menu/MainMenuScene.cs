namespace Vostrel.MRV;

/// <summary>The scene of the book and all its menus. Each feature lists its view models and panels here.</summary>
public static class MainMenuScene
{
    public static Node Build() => new SceneFrame(SceneNames.MainMenu, ScreenStates.MainMenuPanel)
    {
        new ScreenManagerInitState(),
        BookScreens.ForMenu(),
        DailyBox.Build(),
        PlatformScreens.ForMenu(),
        new FxColorManager(Fx.ChapterColors),
        EndlessScreens.ForMenu(out var book),
        WardrobeScreens.ForMenu(book),
        StoryScreens.ForMenu(),
        EconomyScreens.ForMenu(),
    };
}
