/*
 * Plays through the album as a player would: wins some levels, opens the album from the main menu,
 * and goes through its items, cards and endless cards. One test counts the entries in each state
 * and taps them; the other reads a name from each tab in every language. OpenAlbum has to come
 * first, as both rely on the panel being open.
 */
namespace Vostrel.MRV.Tests;

public class AlbumJourneyTests : EconomyJourney
{
    [Fact]
    public void The_album_shows_what_was_found_and_each_entry_answers_a_tap()
    {
        OpenAlbum();
        // The counts hold for the five levels that OpenAlbum wins by default: 2 + 34 = 36 items,
        // and below 1 + 1 + 34 = 36 cards.
        Assert.Equal((2, 34), (Count("Found"), Count("Missing")));
        Game.Tap("Forest/Found");
        Assert.Equal("Snowflake", TakeReward());

        Game.Tap("CardTab");
        Game.Run(0.4);
        Assert.Equal((1, 1, 34), (Count("Owned"), Count("Begun"), Count("Locked")));
        Game.Tap("Forest/Owned");
        Assert.Equal("White as Snow", TakeReward());
        Game.Tap("Forest/Begun");
        Assert.Equal("Hand Mirror", TakeReward());
        Game.Tap("Forest/Locked");
        Game.WaitForText($"{BagManager.Instance.AllCardItemDic["Card_Forest_03"].UnlockDesc}");

        Game.Tap("EndlessCardTab");
        Game.Run(0.4);
        Assert.Equal([8, 8, 8], new[] { "Easy", "Normal", "Hard" }.Select(road => Count($"{road}/Locked")));

        // With no advertisement to be had, the album must still open again, on its items.
        DesktopAdClient.Instance.HasFill = false;
        Game.Back();
        Game.TapWhenReady("MainMenuPanel/Collection");
        Game.WaitFor("ItemLeaf");
    }

    [Fact]
    public void Every_text_follows_the_language_and_fits()
    {
        OpenAlbum(lastLevel: 120);
        var (bag, road) = (BagManager.Instance, GameStateManager.Instance.EndlessChapter?.EndlessModelList[0]);
        (string Tab, Func<string?> Text)[] leaves =
        [
            ("ItemTab", () => bag.FragmentList[0].Name),
            ("CardTab", () => bag.CardItemList[0].Name),
            ("EndlessCardTab", () => road?.LevelName),
        ];
        foreach (var (tab, text) in leaves)
        {
            Game.Tap(tab);
            Game.Run(0.4);
            foreach (var language in Enum.GetValues<Language>())
            {
                Game.SetLanguage(language);
                Assert.Contains(text(), Game.VisibleTexts());
                Assert.Empty(Game.TextProblems());
            }
        }
    }

    private void OpenAlbum(int lastLevel = 5)
    {
        Start(prepare: game => game.WinThrough(lastLevel)).TapWhenReady("MainMenuPanel/Collection");
        Game.Run(0.4);
    }

    private int Count(string entry) => Game.FindAll($"AlbumPanel/{entry}").Count;
}
