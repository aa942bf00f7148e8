namespace Vostrel.MRV.Tools;

// The endless book and its runs.
public sealed partial class GameDriver
{
    public EndlessLevelViewModel EndlessBook => SceneInstance<EndlessLevelViewModel>.Require();

    /// <summary>A player who has just earned the endless book, or come further, with it open at its first page.</summary>
    public static GameDriver AtEndlessBook(
        Language? language = null, Action<GameDriver>? prepare = null, HeadlessOptions? options = null)
    {
        var game = AtMenu(language, options: options, prepare: player =>
        {
            player.WinThrough(10);
            player.SkipTutorials();
            prepare?.Invoke(player);
            player.SeeBooksOpen();
        });
        game.OpenEndlessBook();
        return game;
    }

    /// <summary>From the shelf, past the introduction if that is shown.</summary>
    public void OpenEndlessBook()
    {
        var book = GameStateManager.Instance.EndlessChapter ?? throw new DriverException("The tables have no endless book.");
        CentreBook(book.ChapterID);
        TapWhenReady("OpenBook");
        if (book.CheckWillPopIntroduction())
            TapWhenReady("Read");
        WaitForEndlessBook();
    }

    public void WaitForEndlessBook()
    {
        WaitForScene(SceneNames.MainMenu);
        WaitUntil(() => EndlessBook.IsOpenFinish);
        Run(0.3);
    }

    /// <summary>Taps "NextPage" or "PreviousPage", and waits until the leaf has landed.</summary>
    public void TurnEndlessPage(string arrow = "NextPage")
    {
        Tap(arrow);
        WaitUntil(() => BookController.Instance?.currentState == BookController.State.Idle);
        Run(0.1);
    }

    /// <summary>Solves the run's open level, and follows the walker into the next.</summary>
    public void PassEndlessLevel() => Reload(() =>
    {
        Solve(GameStateManager.Instance.SelectedLevelNode?.LevelID ?? 0);
        Tap("Dash");
    });

    /// <summary>Reports a run to the rules without playing it, and claims what is due for a page's first few cards.</summary>
    public void ReportRun(string page, int levels, int cardsToClaim = 0)
    {
        Rules.EndEndlessLevel(new EndlessEndMessage { levelID = page, LevelCount = levels });
        var groups = GameDataSet.Instance.GetEndlessLevelData(page)?.Missions.Take(cardsToClaim) ?? [];
        foreach (var mission in groups.SelectMany(group =>
            GameDataSet.Instance.GetEndlessMissionConfigData(group)?.Missions ?? []))
            Rules.ClaimEndlessMission(mission);
    }
}
