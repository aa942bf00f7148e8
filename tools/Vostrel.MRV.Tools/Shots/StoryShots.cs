/*
 * Uses three separate games, since each part needs its own progress: a card on its way to the
 * strip, a story not yet revealed, and a save with everything read. Pictures of one animation are
 * taken in sequence from a running game, so their delays add up.
 */
namespace Vostrel.MRV.Tools;

/// <summary>The card strip, a story's reveal, and the stage of every page with its whole cast.</summary>
internal sealed class StoryShots : IShotSet
{
    private const string Box = ScreenStates.CardStoryMessagebox;

    public void Take(Studio studio)
    {
        Arrival(studio);
        Reveal(studio);
        Stages(studio);
    }

    private static void Save(Studio studio, GameDriver game, string name, double after)
    {
        game.Run(after);
        studio.Save(game.Host, name);
    }

    private static void Arrival(Studio studio)
    {
        using var game = GameDriver.WithCardFlyingToItsPage(studio.Language);
        Save(studio, game, "CardStrip-Arriving", after: 0.3);
        Save(studio, game, "CardStrip-Lights", after: 1.2);
    }

    private static void Reveal(Studio studio)
    {
        // Eight wins are enough for a card whose story is still waiting to be revealed.
        using var game = GameDriver.AtMenu(studio.Language, prepare: save => save.WinThrough(8));
        game.OpenBook();
        Save(studio, game, "CardStrip", after: 1);
        game.Tap("CardStrip/Story");
        Save(studio, game, $"{Box}-Building", after: 0.6);
        Save(studio, game, $"{Box}-Waiting", after: 2);
        // Nothing is revealed until this tap, so the Building and Waiting pictures have to come
        // before it.
        game.Tap("Reveal[0]");
        Save(studio, game, $"{Box}-Revealing", after: 1.6);
        game.Back();
        Save(studio, game, "CardStrip-Unread", after: 1);
    }

    private static void Stages(Studio studio)
    {
        using var game = GameDriver.AtMenu(studio.Language, prepare: save =>
        {
            save.WinThrough(120);
            save.SkipTutorials();
            save.SeeBooksOpen();
            // Stories are marked as read for pages 1 to 12, so that each stage appears without a
            // reveal.
            foreach (var page in Enumerable.Range(1, 12))
                save.ReadStories(page);
        });
        game.OpenBook();
        foreach (var page in GameStateManager.Instance.PageNodeList)
        {
            // The book is moved to the page first, as the stories opened next are those of the
            // page it shows.
            SceneInstance<LevelNodeViewModel>.Require().SkipOnePage(page);
            game.OpenStories();
            Save(studio, game, $"{Box}-Page{page.PageID:00}", after: 1.6);
            // Only the fourth page of a chapter has its inset opened here; the first Back closes
            // that plot box, and the one after the block closes the stories.
            if (page.NumberInChapter == 4)
            {
                game.TapWhenReady("Inset");
                Save(studio, game, $"{ScreenStates.StoryPlotMessagebox}-Page{page.PageID:00}", after: 0.6);
                game.Back();
            }
            game.Back();
        }
    }
}
