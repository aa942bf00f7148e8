/*
 * Drives three separate games, each with its own prepared save and disposed before the next
 * begins, and takes pictures along the way. Within a game the steps form one walk through the
 * screens: each tap relies on the screen that the step before it left open, so steps can't be
 * reordered or dropped on their own. Save lets game time pass before each picture.
 */
namespace Vostrel.MRV.Tools;

/// <summary>The shelf with each of its books, every page of the tales, and their boxes.</summary>
internal sealed class BookShots : IShotSet
{
    public void Take(Studio studio)
    {
        ShelfAndBoxes(studio);
        SnowPage(studio);
        Pages(studio);
    }

    /// <summary>
    /// The delay is counted from the previous step, not from the start, so the delays of successive
    /// pictures add up.
    /// </summary>
    private static void Save(Studio studio, GameDriver game, string name, double after = 0.8)
    {
        game.Run(after);
        studio.Save(game.Host, name);
    }

    private static void ShelfAndBoxes(Studio studio)
    {
        using var game = GameDriver.AtMenu(studio.Language, prepare: save =>
        {
            // Level 18, whose advert button is tapped further down, is the one after the last
            // level won here, so the two numbers belong together.
            save.WinThrough(17, stars: 2);
            save.SetDiamonds(900);
            save.SkipTutorials();
            save.SeeBooksOpen();
        });
        foreach (var book in SceneInstance<ChapterViewModel>.Require().LevelChapterList)
        {
            game.CentreBook(book.ChapterID);
            Save(studio, game, $"{ScreenStates.MainMenuPanel}-{BookArt.ThemeOf(book.BookMaterialName)}");
        }

        game.CentreBook(2);
        game.Tap("OfferBook");
        Save(studio, game, $"{ScreenStates.UnlockChapterMessageBox}-Offer");
        game.Tap("BuyBook");
        // This catches the book 1.55 seconds after the purchase, while it is still opening; the
        // next picture comes 2 seconds later, at 3.55.
        Save(studio, game, $"{ScreenStates.MainMenuPanel}-Opening", after: 1.55);
        Save(studio, game, $"{ScreenStates.UnlockChapterMessageBox}-Opened", after: 2);
        game.TapWhenReady("Continue");

        game.OpenBook(1);
        Save(studio, game, ScreenStates.LevelNodePanel);
        game.Tap("RewardC");
        Save(studio, game, ScreenStates.RewardPreviewMessagebox);
        game.Back();
        game.Tap("Level18/WatchAd");
        Save(studio, game, ScreenStates.LevelAdMessageBox);
        game.Back();
        game.Tap("NextPage");
        Save(studio, game, $"{ScreenStates.LevelNodePanel}-Locked");
        game.Tap("Contents");
        Save(studio, game, ScreenStates.SelectPageMessageBox);
        game.Tap("Introduction");
        Save(studio, game, ScreenStates.BookItroductionPanel);
        game.Back();
        // The advert client is a shared instance, so this setting holds beyond this line; Pages
        // sets it again for itself.
        DesktopAdClient.Instance.HasFill = false;
        game.Back();
        game.Run(0.5);
        game.Back();
        Save(studio, game, ScreenStates.ExitGameMessageBox);
    }

    // The first page is snow, where a pale stone is easily lost.
    private static void SnowPage(Studio studio)
    {
        using var game = GameDriver.AtMenu(studio.Language, prepare: save =>
        {
            save.WinThrough(3, stars: 3);
            save.SkipTutorials();
            save.SeeBooksOpen();
        });
        game.OpenBook(1);
        Save(studio, game, $"{ScreenStates.LevelNodePanel}-Snow");
    }

    private static void Pages(Studio studio)
    {
        using var game = GameDriver.AtMenu(studio.Language, prepare: save =>
        {
            save.WinThrough(114);
            DesktopAdClient.Instance.HasFill = false;
            save.SkipTutorials();
            save.SeeBooksOpen();
        });
        foreach (var book in GameStateManager.Instance.LevelChapterList.Where(book => !book.IsComingSoon))
        {
            game.OpenBook(book.ChapterID);
            foreach (var page in book.LevelPageItems)
            {
                page.SkipPageCommand.TryExecute();
                // The name holds the page number but not the book: page 7 gives "-Page07". A
                // PageID found in two books would therefore yield the same name twice.
                Save(studio, game, $"{ScreenStates.LevelNodePanel}-Page{page.PageID:00}");
            }
            // The next turn of the loop opens its book from the shelf, so this one has to be left
            // first.
            game.Back();
        }
    }
}
