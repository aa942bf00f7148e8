namespace Vostrel.MRV.Tools;

/// <summary>A seasoned player's walk through every screen.</summary>
internal static class Tour
{
    public static void Prepare(GameDriver game)
    {
        game.WinThrough(120);
        game.SkipTutorials();
    }

    /// <summary>Opens one screen after another, and yields the name of each while it is open.</summary>
    public static IEnumerable<string> Visit(GameDriver game)
    {
        yield return "menu";
        foreach (var level in (int[])[39, 78, 119])
        {
            game.OpenLevel(level);
            yield return $"level {level}";
        }
    }

    public static void ReturnToMenu(GameDriver game)
    {
        SceneChangeController.Instance?.OpenLevel(SceneNames.MainMenu);
        game.WaitForScene(SceneNames.MainMenu);
    }

    public static List<FrameCost> TurnPages(GameDriver game, TimedWindow window) => window.Watch(() => game.Step(10));
}
