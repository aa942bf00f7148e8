/*
 * Exercises the endless book: its turning pages, its missions and cards, and the ways in and out
 * of it. Most tests begin at its first page through GameDriver.AtEndlessBook and turn with
 * TurnEndlessPage or a swipe. A turn hides the flat page, shows a 3D model carrying pictures of
 * both pages, and then brings the flat page back, with input off in between. The tests therefore
 * watch BookController's state and sample the colour of one point, Sky, to find out which page is
 * really visible.
 */
using Newtonsoft.Json.Linq;
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public sealed class EndlessBookTests
{
    private static BookController Book => SceneInstance<BookController>.Require();

    /// <summary>
    /// The book is first turned to page 2, so a swipe to the left leads to the last page and one to
    /// the right back to the first.
    /// </summary>
    [Theory]
    [InlineData(-200, "3/3")]
    [InlineData(200, "1/3")]
    public void ATurnHandsOverToTheModelAndBackWithoutAFlicker(float swipe, string arrivesAt)
    {
        using var game = GameDriver.AtEndlessBook();
        game.TurnEndlessPage();
        var (old, blank) = (Sky(game), Book.blankTexture);

        game.Swipe(new Vector2(360, 640), new Vector2(swipe, 0));
        // For as long as the flat page is up it must show the old picture. The same check after
        // the loop covers the frame in which the model takes over.
        while (Book.endlessPageUI.Active)
        {
            AssertLooksLike(old, Sky(game));
            game.Step();
        }
        AssertLooksLike(old, Sky(game));
        Assert.False(InstanceManager.Instance?.eventSystem?.Active);
        var (leaf, beneath) = (Book.pageA.renderer.Material!, Book.pageB.renderer.Material!);
        // Turning forward, the leaf carries texture A and the page beneath it texture B; turning
        // back, they change places. A mistake would show the wrong page at the start of the turn.
        Assert.Same(Book.renderTextureA, (swipe < 0 ? leaf : beneath).MainTexture);
        Assert.Same(Book.renderTextureB, (swipe < 0 ? beneath : leaf).MainTexture);
        // The second material of the leaf must carry the same picture as the page beneath.
        Assert.Same(beneath.MainTexture, Book.pageA.renderer.Materials[1]?.MainTexture);

        // The book cannot be shut in the middle of a turn.
        game.Back();
        // This stops just before the end of the turn. The colour seen here must still be there
        // once the flat page is back, at most 12 frames later.
        game.Run(0.96);
        var landing = Sky(game);
        Assert.Equal(BookController.State.Turning, Book.currentState);
        game.WaitUntil(() => Book.currentState == BookController.State.Idle, frames: 12);
        AssertLooksLike(landing, Sky(game));
        // The two pages must differ clearly at this point, or the comparisons above would pass
        // whatever was shown.
        Assert.True(Difference(old, landing) > 0.2f);
        // Both materials must return to the blank texture with no offset and normal scale, so that
        // nothing of this turn carries over into the next.
        Assert.All([leaf, beneath], page =>
            Assert.Equal((blank, Vector2.Zero, Vector2.One), (page.MainTexture, page.TextureOffset, page.TextureScale)));

        // There is no page beyond this one.
        game.Swipe(new Vector2(360, 640), new Vector2(swipe, 0));
        Assert.Equal((BookController.State.Idle, arrivesAt), (Book.currentState, game.ReadText("PageNumber")));
        Assert.True(game.CanTap("StartRun"));
    }

    [Fact]
    public void WithoutAnEndlessBookInTheTablesTheMenuStillOpens()
    {
        // Declared before the game and so disposed after it: the folder has to outlast the game
        // that reads from it.
        using var content = new ContentCopy();
        var path = "Data/Common/EndlessLevelData.json";
        var table = JObject.Parse(File.ReadAllText($"{content.Path}/{path}"));
        table["ChapterDataItems"] = new JArray();
        content.Replace(path, table.ToString());
        using var game = GameDriver.Launch(options: new() { ContentFolder = content.Path });
        // The error is expected and has to be allowed before the menu loads.
        game.Host.AllowError("Endless chapter data error");

        game.GoToMenu();

        Assert.Null(GameStateManager.Instance.EndlessChapter);
        Assert.True(game.IsShown(ScreenStates.MainMenuPanel));
    }

    [Fact]
    public void TheBackKeyAtTheVeryStartOfATurnIsIgnored()
    {
        using var game = GameDriver.AtEndlessBook();
        game.EndlessBook.SwipeRightCommand.Execute();
        // The two commands run with no frame between them, so the back request meets a turn that
        // has only just begun. The turn must finish at page 2, and input must return.
        game.EndlessBook.BackCommand.Execute();
        game.Run(3);
        Assert.True(InstanceManager.Instance?.eventSystem?.Active);
        Assert.Equal("2/3", game.ReadText("PageNumber"));
    }

    [Fact]
    public void TheBookShutsAndOpensAgainWhereItWasLeft()
    {
        using var game = GameDriver.AtEndlessBook();
        DesktopAdClient.Instance.HasFill = false;
        game.TurnEndlessPage();
        game.Back();
        game.Step();
        // One step after the back key the book is already closing, and no run may be started from
        // it.
        Assert.False(game.CanTap("StartRun"));
        game.WaitFor(ScreenStates.MainMenuPanel);
        Assert.False(game.IsShown(UIModelManager.OpenBook + "/Spine"));

        game.OpenEndlessBook();
        game.TurnEndlessPage();
        // The book was left at page 2. Had it opened at the first page again, this turn would end
        // at 2/3.
        Assert.Equal("3/3", game.ReadText("PageNumber"));

        // Even a book that is stuck lets its reader go.
        game.Find<Animator>("Travel").Enabled = false;
        game.Tap("Page/Back");
        game.WaitFor(ScreenStates.MainMenuPanel, frames: 120);
    }

    [Fact]
    public void AFinishedMissionGroupGivesItsCardAndBringsTheNext()
    {
        // A run of three levels on this road completes the first mission group, so its rewards are
        // ready to be claimed.
        using var game = GameDriver.AtEndlessBook(prepare: save => save.ReportRun("Easy", levels: 3));
        game.Tap("EndlessCard/Card");
        game.WaitForText("Finish these missions");
        game.TapWhenReady("Claim");
        game.TapWhenReady("Continue");
        game.TapWhenReady("Claim");
        // The next card's picture must not appear while rewards of the current group are still
        // being claimed.
        Assert.False(game.IsShown("A/Snail"));
        game.TapWhenReady("Continue");
        game.WaitForText("The Snail Sets Out");
        game.TapWhenReady("Continue");
        game.Run(0.8);
        // Input stays held until the next group has been brought in, so that a run cannot start
        // halfway through the change.
        Assert.False(game.CanTap("StartRun"));

        game.WaitFor("A/Snail");
        game.Step(2);
        Assert.Equal("Cards/Easy-02", game.Find<Image>("EndlessCard/CardIconName").Sprite?.Name);
        Assert.True(game.IsShown("EndlessCard/padlock"));
        Assert.Equal([1021, 1022], game.EndlessBook.MissionList.Select(mission => mission.ItemID));
        Assert.True(game.CanTap("StartRun"));
    }

    [Fact]
    public void TheCardGlittersUntilItsStoryHasBeenRead()
    {
        // The card has been claimed but its story not read, and that is the state in which the
        // effect plays.
        using var game = GameDriver.AtEndlessBook(prepare: save => save.ReportRun("Easy", levels: 3, cardsToClaim: 1));
        var glitter = SceneInstance<EndlessCardGotController>.Require().unlockFx;
        Assert.True(glitter.IsPlaying);
        game.Tap("Page/Stories");
        game.TapWhenReady("Reveal");
        game.WaitForText("The lamplighter promised");
        // The reveal needs time to be counted, so the box is left only after four seconds.
        game.Run(4);
        game.BackAndWait();

        Assert.Equal((CardSlotItem.SlotA, false), (game.EndlessBook.CurPageItem.PlayFlag, glitter.IsPlaying));
        game.TurnEndlessPage();
        Assert.Equal("2/3", game.ReadText("PageNumber"));
    }

    [Fact]
    public void TheDevelopersToolsTurnTheBookAndStartARun()
    {
        using var game = GameDriver.AtEndlessBook();
        var (pages, run) = (new BookControllerTest(Book), new EndlessModeTest());
        Scene.Add(new Node("Tools") { pages, run, new BookControllerDebug(Book) });
        // The tool goes to and fro: the first tap brings in the page whose first node is named 20,
        // and the second tap returns to 00.
        foreach (var firstNode in (string[])["20", "00"])
        {
            game.TapText("PingPong Page");
            game.Run(1.5);
            Assert.Equal(firstNode, pages.LevelNodeList[0].Name);
        }

        // The command starts a run and so loads another scene. Reload is given the command itself,
        // to run it and wait for that load.
        game.Reload(run.TestCommand.Execute);
        Assert.True(game.Shows("Level 1"));
    }

    [Fact]
    public void EveryPageFitsInEveryLanguage()
    {
        using var game = GameDriver.AtEndlessBook();
        for (var page = 1; page <= 3; page++)
        {
            foreach (var language in Enum.GetValues<Language>())
            {
                game.SetLanguage(language);
                Assert.Empty(game.TextProblems());
            }
            // The third page is the last, so no turn follows it.
            if (page < 3)
                game.TurnEndlessPage();
        }
    }

    /// <summary>A point of the page's picture whose colour differs from road to road.</summary>
    private static Color Sky(GameDriver game) => game.TakePicture()[430, 810];

    private static void AssertLooksLike(Color expected, Color actual) =>
        Assert.True(Difference(expected, actual) < 0.1f, $"{actual} is not {expected}.");

    /// <summary>
    /// The straight distance between two colours in red, green and blue: 0 for equal ones and about
    /// 1.73 from black to white. Transparency is ignored.
    /// </summary>
    private static float Difference(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();
}
