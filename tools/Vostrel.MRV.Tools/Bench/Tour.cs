/*
 * Drives the game through its screens by tapping and going back, for trials that measure what is
 * on show. Prepare comes first and puts the player's progress in place. Visit is lazy: it yields a
 * name and pauses with that screen open, and asking for the next name moves the game on. Its four
 * walks run in a fixed order on one game, each starting where the one before stopped, so a change
 * to how one ends can break the next. TurnPages and ReturnToMenu serve the trial that plays a
 * level.
 */
namespace Vostrel.MRV.Tools;

/// <summary>A seasoned player's walk through every screen.</summary>
internal static class Tour
{
    // These open by the calendar or by chance, so no button leads to them for certain.
    private static readonly string[] Offers =
    [
        ScreenStates.GachaboxMessageBox, ScreenStates.DialyRewardMessageBox, ScreenStates.FreeRewardMessageBox,
        ScreenStates.ChildGiftMessageBox, ScreenStates.FatherGiftMessageBox, ScreenStates.SubscriptionMessageBox,
    ];

    /// <summary>
    /// Callers run this before they go to the menu, so that the menu is entered with this progress
    /// already made.
    /// </summary>
    public static void Prepare(GameDriver game)
    {
        // The same 120 is LargestLevel in Trials, the highest level that a trial opens; change the
        // two together.
        game.WinThrough(120);
        game.SkipTutorials();
        foreach (var page in GameStateManager.Instance.EndlessLevelDic.Keys)
            game.ReportRun(page, levels: 64, cardsToClaim: EndlessLevelModel.MaxSlotCount);
        foreach (var page in GameStateManager.Instance.PageNodeList)
            game.ReadStories(page.PageID);
        game.SeeBooksOpen();
        DesktopAdClient.Instance.HasFill = false;
    }

    /// <summary>Opens one screen after another, and yields the name of each while it is open.</summary>
    public static IEnumerable<string> Visit(GameDriver game) =>
        Menu(game).Concat(Belongings(game)).Concat(Books(game)).Concat(Levels(game));

    /// <summary>
    /// The scene is asked for and then waited for, so a caller that wraps this in Watch catches the
    /// frames of the change.
    /// </summary>
    public static void ReturnToMenu(GameDriver game)
    {
        SceneChangeController.Instance?.OpenLevel(SceneNames.MainMenu);
        game.WaitForScene(SceneNames.MainMenu);
    }

    /// <summary>From the shelf: the frames of leafing through the endless book and back.</summary>
    public static List<FrameCost> TurnPages(GameDriver game, TimedWindow window)
    {
        // Opened outside Watch, so that the frames of opening the book do not count as page turns.
        game.OpenEndlessBook();
        return window.Watch(() =>
        {
            foreach (var arrow in (string[])["NextPage", "NextPage", "PreviousPage", "PreviousPage"])
                game.TurnEndlessPage(arrow);
        });
    }

    /// <summary>
    /// The caller must already be at the menu, since the first name is yielded without a step.
    /// Names become figure names in Trials, so they must differ across all four walks: a repeated
    /// one would overwrite the earlier figure.
    /// </summary>
    private static IEnumerable<string> Menu(GameDriver game)
    {
        yield return "menu";
        game.TapWhenReady("MainMenuPanel/Missions");
        yield return "missions";
        game.TapWhenReady("LevelTab");
        yield return "daily levels";
        game.Back();
        game.TapWhenReady("Settings");
        yield return "settings";
        game.TapWhenReady("Profile");
        yield return "profile";
        game.TapWhenReady("Achievements");
        yield return "achievements";
        // Achievements was opened from the profile, and the profile from the settings, so three
        // steps lead back to the menu.
        Leave(game, screens: 3);
        game.OpenRanking();
        yield return "ranking";
        Leave(game);
        foreach (var box in Offers)
        {
            MessageBoxManager.Instance?.Open(box, new());
            yield return box;
            // Runs only when the caller asks for the next name, so the box stays open while it is
            // measured.
            game.Tap($"{box}/Close");
        }
    }

    private static IEnumerable<string> Belongings(GameDriver game)
    {
        game.TapWhenReady("MainMenuPanel/Shop");
        yield return "shop";
        game.Tap("GiftsTab");
        yield return "free gifts";
        game.Tap("ShopPanel/Back");
        game.OpenAvatars();
        yield return "avatars";
        game.Tap("AvaterPanel/Pets");
        yield return "pets";
        game.Tap("PetMessagebox/Close");
        game.TapWhenReady("AvaterPanel/Back");
        game.TapWhenReady("MainMenuPanel/Collection");
        yield return "keepsakes";
        game.Tap("CardTab");
        yield return "cards";
        game.Tap("EndlessCardTab");
        yield return "endless cards";
        Leave(game);
    }

    private static IEnumerable<string> Books(GameDriver game)
    {
        // Books still to come are skipped, so the number of figures follows the game's own list.
        foreach (var book in GameStateManager.Instance.LevelChapterList.Where(book => !book.IsComingSoon))
        {
            game.OpenBook(book.ChapterID);
            yield return $"book {book.ChapterID}";
            game.OpenStories();
            yield return $"stories {book.ChapterID}";
            Leave(game);
            game.TapWhenReady("Contents");
            yield return $"contents {book.ChapterID}";
            // One step leaves the contents and the other the book, so that the next round can open
            // another.
            Leave(game, screens: 2);
        }
        game.OpenEndlessBook();
        yield return "endless book";
        game.TurnEndlessPage();
        game.TapWhenReady("Page/Stories");
        yield return "endless stories";
        Leave(game);
        game.Reload(() => game.TapWhenReady("StartRun"));
        yield return "endless level";
        game.Tap("Pause");
        game.TapWhenReady("Leave");
        yield return "endless result";
    }

    /// <summary>
    /// Starts from the endless result, which Books leaves open, so it opens its level directly
    /// rather than through a button of the menu.
    /// </summary>
    private static IEnumerable<string> Levels(GameDriver game)
    {
        foreach (var level in (int[])[39, 78, 119])
        {
            game.OpenLevel(level);
            yield return $"level {level}";
        }
        game.OpenLevel(97);
        game.Tap("Hud/Help");
        yield return "help";
        Leave(game);
        game.Tap("Hud/Pause");
        yield return "pause";
        Leave(game);
        // Takes the number of the level opened above, and help and pause have been left by now, so
        // that the level itself is in front.
        game.Solve(97);
        game.WaitForResultButtons();
        yield return "result";
    }

    private static void Leave(GameDriver game, int screens = 1)
    {
        // The game runs on a little after each step, so that one screen can go before the next
        // step back.
        for (; screens > 0; screens--)
        {
            game.Back();
            game.Run(0.4);
        }
    }
}
