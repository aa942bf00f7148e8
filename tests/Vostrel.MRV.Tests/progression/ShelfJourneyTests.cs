/*
 * Plays through the book shelf of the main menu as a player would: swiping, buying, opening, going
 * back and returning from other screens. Each test starts a headless game, through After or
 * GameDriver.AtMenu with a prepared save, drives it by button names, and then checks both what is
 * on screen and what the view model and progress data hold. The shelf has to be centred on a book
 * before that book's buttons can be used, so CentreBook or OpenBook comes first. One test compares
 * pictures frame by frame, and another looks for texts that do not fit.
 */
using Vostrel.MRV.Tools;
using static Vostrel.MRV.Tests.BookJourney;

namespace Vostrel.MRV.Tests;

public sealed class ShelfJourneyTests
{
    /// <summary>
    /// Looked up on each read, so a test that passes through other screens asks for the instance
    /// present at that moment.
    /// </summary>
    private static ChapterViewModel Shelf => SceneInstance<ChapterViewModel>.Require();

    [Fact]
    public void A_new_player_finds_the_first_tale_and_can_open_no_other()
    {
        using var game = GameDriver.AtMenu();
        Assert.Equal(1, Shelf.SelectedItem?.ChapterID);
        Assert.Equal("Shelf/backdrop-Forest", game.Find<Image>("Backdrop/Current").Sprite?.Name);

        // Book 4 has the backdrop for books still to come and carries no price, so a tap on it
        // must lead nowhere.
        game.CentreBook(4);
        game.TapAndWait("OpenBook");
        Assert.Equal("Shelf/backdrop-Soon", game.Find<Image>("Backdrop/Current").Sprite?.Name);
        Assert.False(game.IsShown("OfferBook"));

        game.CentreBook(Config.EndlessChapterID);
        game.TapAndWait("UnlockBook");
        Assert.Equal(ScreenStates.MainMenuPanel, ScreenManager.Instance?.GetCurrentMenuName());
        // The tap on the locked endless book must neither leave the menu nor put up a message box.
        Assert.Empty(MessageBoxManager.Instance?.MsgboxNameStack ?? []);
    }

    /// <summary>
    /// Drawn as a window draws, where a picture that is not decoded yet may keep others waiting: in the frame where the
    /// book in the middle changes, the room behind the shelf is one room or the other, or both, and never the bare wall
    /// behind it; and a price that comes into sight shows its diamond at once.
    /// </summary>
    [Fact]
    public void Every_frame_of_a_swipe_shows_a_room_behind_the_shelf()
    {
        using var game = GameDriver.AtMenu(options: new HeadlessOptions { Display = new Unseen() });
        game.Run(1);
        var room = new Node[] { game.Find("Backdrop/Former"), game.Find("Backdrop/Current") };
        // Both backdrops are hidden for one picture, to learn how the bare wall looks at each
        // sample point. They must be back before the swipe starts, or every frame would count as
        // bare.
        Array.ForEach(room, part => part.Active = false);
        var bare = Samples(game.TakePicture());
        Array.ForEach(room, part => part.Active = true);

        var grip = game.PointOf("Carousel");
        foreach (var book in new[] { 2, 3 })
        {
            game.Press(grip);
            for (var frame = 1; frame <= 40; frame++)
            {
                // The finger moves 8 further left each frame, measured from the grip, so 40 frames
                // make a drag of 320 without letting go.
                game.MoveTo(grip - new Vector2(8 * frame, 0));
                var bared = Samples(game.TakePicture()).Zip(bare).Count(pair => Near(pair.First, pair.Second));
                // There are 3 × 18 = 54 samples and 54 / 4 is 13, so up to 12 points may match the
                // wall by chance before a frame fails.
                Assert.True(bared < bare.Length / 4, $"Frame {frame} towards book {book} shows the bare wall at {bared} points.");
                if (game.IsShown("OfferBook"))
                    Assert.True(game.IsShown("OfferBook/Emoji_ICON_diamond"), $"Frame {frame} shows a price with no diamond.");
            }
            // The selection has to change during the drag, before the release. The pause after the
            // release lets the shelf settle before the next grip.
            Assert.Equal(book, Shelf.SelectedItem?.ChapterID);
            game.Release();
            game.Run(1.5);
        }

        // Compares the largest difference in any one colour channel and leaves transparency out.
        static bool Near(Color a, Color b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))) < 0.05f;
    }

    [Fact]
    public void A_book_is_bought_once_and_its_first_level_starts()
    {
        using var game = After(0);
        game.CentreBook(2);
        game.TapAndWait("UnlockBook");
        game.TapAndWait("BuyBook");
        // Input is held while the purchase plays, so even the shop button must not respond until
        // the book has opened.
        Assert.False(game.CanTap("Shop"));
        game.WaitForText("Book Two Is Open!");

        game.TapAndWait("Opened/Continue");
        // The balance is what remains once the price has been taken a single time. A second charge
        // would show here.
        Assert.Equal(600, Diamonds);
        Assert.False(game.IsShown("OfferBook"));
        Assert.True(PlayerCharacter.Instance.PlayerMsg.RateGameFlag.HasFlag(PopItemFlag.UnlockBookB));

        // Turning down the next offer must not play the purchase over again.
        game.CentreBook(3);
        game.TapAndWait("OfferBook");
        game.TapAndWait("Later");
        Assert.True(game.CanTap("Shop"));

        game.OpenBook(2);
        // Book one holds 40 levels, so the first level of book two is 41.
        game.AssertStarts(41);
    }

    [Fact]
    public void A_book_that_costs_too_much_stays_shut()
    {
        using var game = After(0, diamonds: 399);
        game.CentreBook(2);
        game.TapAndWait("OfferBook");
        game.TapAndWait("BuyBook");
        Assert.True(game.IsShown(ScreenStates.QuickPaymentMessageBox));

        // Going back closes only the payment box. The offer beneath must be usable again, with
        // neither the diamonds nor the lock touched.
        game.BackAndWait();
        Assert.True(game.CanTap("BuyBook"));
        Assert.Equal((399, LevelUnlockState.Lock), (Diamonds, Progress.LevelChapterDic[2].UnlockState));
    }

    [Fact]
    public void An_earned_book_opens_by_itself_and_its_first_level_starts()
    {
        using var game = GameDriver.AtMenu(prepare: save =>
        {
            // The order matters: books opened by the first 39 wins are marked as seen, and then
            // level 40 is won, so that the opening it brings is still waiting to be shown in the
            // menu.
            save.WinThrough(39, collect: false);
            save.SeeBooksOpen();
            save.WinThrough(40, collect: false);
        });
        game.TapAndWait("Opened/Continue");
        Assert.Equal((2, false), (Shelf.SelectedItem?.ChapterID, Shelf.SelectedItem?.IsLockChapter));

        game.OpenBook(2);
        // Level 41 may still be locked when the book's page appears, so the test waits for it
        // before starting it.
        game.WaitUntil(() => !Progress.LevelNodeDic[41].IsLocked);
        game.AssertStarts(41);
    }

    [Fact]
    public void Input_comes_back_when_the_rules_refuse_an_opening()
    {
        using var game = After(0);
        // Input is switched off by hand, as it is during an opening, and the refusal is raised
        // directly. Only the handler of that reply can give input back within the 20 frames.
        InstanceManager.AllowInput(false);
        ClientService.Instance.RaiseReplySetLevelChapterUnlockStateEvent(LevelResult.LockedLevelChapter);
        game.WaitUntil(() => game.CanTap("Shop"), frames: 20);
    }

    /// <summary>
    /// Level 45 lies beyond the 40 levels of book one and so leads to book two. Neither 0 nor 7777
    /// leads to a later book, and the shelf falls back to book one.
    /// </summary>
    [Theory]
    [InlineData(45, 2)]
    [InlineData(0, 1)]
    [InlineData(7777, 1)]
    public void The_shelf_starts_at_the_book_last_played(int cachedLevel, int chapter)
    {
        // The level is set while the save is prepared, because the shelf chooses its book when the
        // menu opens.
        using var game = GameDriver.AtMenu(prepare: _ => Progress.lastCachedLevelID = cachedLevel);
        Assert.Equal(chapter, Shelf.SelectedItem?.ChapterID);
    }

    [Fact]
    public void The_shelf_stays_at_the_book_it_was_swiped_to_when_the_shop_has_been_open()
    {
        using var game = After(0);
        // Book one is opened and left first, so that a shelf returning to the last opened book
        // would show 1 instead of the 3 it was swiped to.
        game.OpenBook();
        game.TapAndWait("Back");
        game.CentreBook(3);
        game.TapAndWait("MainMenuPanel/Shop");
        game.TapAndWait("ShopPanel/Back");
        game.Run(0.5);
        Assert.Equal(3, Shelf.SelectedItem?.ChapterID);
    }

    [Fact]
    public void The_back_key_undoes_one_thing_at_a_time_and_then_asks()
    {
        using var game = After(0);
        game.OpenBook();
        game.TapAndWait("Contents");
        game.BackAndWait();
        Assert.True(game.CanTap("Contents"));

        // With the mask up, the back key must change nothing: both the mask and the page under it
        // stay. Skipping 11 seconds outlasts the mask, so the next press reaches the page again.
        InstanceManager.Instance?.mainMenu?.StartMask();
        game.BackAndWait();
        Assert.True(game.IsShown(ScreenStates.MaskMessageBox) && game.IsShown(ScreenStates.LevelNodePanel));
        game.Host.Skip(TimeSpan.FromSeconds(11));

        game.BackAndWait();
        Assert.True(game.CanTap("OpenBook"));
        game.BackAndWait();
        // After this second press the question about leaving must still be up, because its No
        // button is tapped next.
        game.BackAndWait();
        game.TapAndWait("No");
        Assert.True(game.CanTap("OpenBook"));
        Assert.False(game.Host.App.QuitRequested);

        game.BackAndWait();
        game.Tap("Yes");
        Assert.True(game.Host.App.QuitRequested);
    }

    /// <summary>
    /// The shelf is reached in the same way in both cases. Only the number of won levels decides
    /// whether the advertisement card appears.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Coming_back_to_the_shelf_shows_an_advertisement_only_once_a_level_is_won(int levelsWon, bool shown)
    {
        using var game = After(levelsWon);
        game.OpenBook();
        game.TapAndWait("Back");
        Assert.Equal(shown, game.IsShown(nameof(AdvertisementCard)));
    }

    // Across the sky and the walls of the room, above the books, below the top bar and beside the title.
    private static Color[] Samples(PixelTexture picture) =>
        [.. from y in new[] { 960, 1020, 1120 } from x in Enumerable.Range(0, 18) select picture[20 + 40 * x, y]];

    /// <summary>
    /// Draws nothing. Passing it as the display is enough to make the game load pictures as it
    /// would for a window.
    /// </summary>
    private sealed class Unseen : IDisplay
    {
        public void BeginFrame() { }

        public void Show(App app) { }
    }

    [Theory]
    [InlineData(Language.DEU)]
    [InlineData(Language.POR)]
    [InlineData(Language.JPN)]
    public void The_texts_fit(Language language)
    {
        using var game = After(17, language: language);
        // Book 2 comes last on purpose, because the shelf then stands at a book with a price,
        // which the visit to OfferBook needs.
        foreach (var chapter in new[] { Config.EndlessChapterID, 4, 3, 2 })
        {
            game.CentreBook(chapter);
            Assert.Empty(game.TextProblems());
        }
        Visit("OfferBook", "Later");
        game.OpenBook();
        // The buttons form a path: each one is reachable only from the screen left by those before
        // it. Level 18 is the next to play after 17 wins.
        Visit("RewardC", "Close", "Level18/WatchAd", "No", "NextPage", "Contents", "Introduction");

        void Visit(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                game.TapAndWait(button);
                Assert.Empty(game.TextProblems());
            }
        }
    }
}
