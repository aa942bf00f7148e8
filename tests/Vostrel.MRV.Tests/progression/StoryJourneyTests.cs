/*
 * Follows the stories that won cards unlock on a page of the book, from the lit button to the
 * stage where actors play each passage. A test prepares a save, opens the book, enters the story
 * box and presses Reveal; the page's PlayFlag then records which cards have been read, and the
 * actors' states show the same on stage. AtFirstPage gives most tests their start, with the cards
 * won and a chosen set already read. Several tests leave in the middle of things, to check that a
 * reveal is neither lost nor counted too early.
 */
using Vostrel.MRV.Tools;
using static Vostrel.MRV.ActorController;
using static Vostrel.MRV.Tests.BookJourney;

namespace Vostrel.MRV.Tests;

public sealed class StoryJourneyTests
{
    private const string Box = ScreenStates.CardStoryMessagebox;
    private const string Glow = "CardStrip/Halo";
    private const string Hand = "CardStrip/hand";

    private static LevelPageModel FirstPage => Progress.PageNodeList[0];
    private static CardStoryViewModel Stories => SceneInstance<CardStoryViewModel>.Require();

    /// <summary>
    /// Lists the active actors with their states. A story still to be revealed has its actor in
    /// Wait, and a story already read has it in Idle.
    /// </summary>
    private static (string Name, ActorState State)[] Cast =>
        [.. Scene.FindAll<ActorController>().Select(actor => (actor.Node.Name, actor.State))];

    [Fact]
    public void AWonCardLightsItsStoryWhichStaysRead()
    {
        // Three wins stop just short of level 4, which brings the first card, so the story button
        // is still locked.
        using var game = GameDriver.AtMenu(prepare: save => save.WinThrough(3));
        game.OpenBook();
        game.TapWhenReady("CardStrip/Story");
        Assert.True(game.IsShown("CardStrip/Locked") && !game.IsShown(Box));

        WinTheFirstCard(game);
        game.WaitFor(Glow);
        Assert.True(game.IsShown("Card1/Won") && game.IsShown(Hand) && !game.IsShown("Card2/Won"));

        game.OpenStories();
        Assert.Equal([("SnowWhite", ActorState.Wait)], Cast);
        game.TapWhenReady("Reveal");
        // The flag is set some time after the tap on Reveal. Leaving before then would not count
        // the story as read.
        game.WaitUntil(() => FirstPage.PlayFlag == CardSlotItem.SlotA);
        Assert.Equal([("SnowWhite", ActorState.Idle)], Cast);
        game.TapAndWait($"{Box}/Back");
        Assert.False(game.IsShown(Glow) || game.IsShown(Hand));

        game.Restart();
        game.OpenBook();
        Assert.False(game.IsShown(Glow) || game.IsShown(Hand));
        game.OpenStories();
        Assert.Equal([("SnowWhite", ActorState.Idle)], Cast);
        // Only the first passage may be shown, and with nothing left to reveal its button is gone.
        // The text of a story not yet won must stay hidden.
        Assert.True(game.Shows("One winter morning") && !game.IsShown("Reveal") && !game.Shows("The king married"));
    }

    [Fact]
    public void AFlyingCardHoldsThePageUntilItsLightsReachTheStoryButton()
    {
        using var game = GameDriver.WithCardFlyingToItsPage();
        Assert.True(game.IsShown("CardStrip/Locked"));
        // While the card is in the air the page takes no input, not even on a level, and the story
        // button does not glow yet.
        Assert.False(game.IsShown(Glow) || game.CanTap("Level1/Select"));
        game.WaitFor(Glow);
        Assert.True(game.CanTap("CardStrip/Story") && game.IsShown("CardStrip/Unlocked"));
        // The arrival must leave its target at normal size, with no trace of an effect on the
        // scale.
        Assert.Equal(1, SceneInstance<MainMenuCardController>.Require().configs[0].flyTarget.LocalScale.X);
    }

    [Fact]
    public void LeavingByTheBackKeyLosesNoRevealAndDoublesNothing()
    {
        using var game = AtFirstPage(read: CardSlotItem.SlotA | CardSlotItem.SlotB);
        for (var visit = 0; visit < 2; visit++)
        {
            game.TapWhenReady("CardStrip/Story");
            // This press comes while the box is still opening. The box must nevertheless end up
            // complete and ready to reveal.
            game.Back();
            game.WaitUntil(() => game.CanTap("Reveal"));
            // A list filled twice would hold each story twice, so the comparison is with the
            // page's own list.
            Assert.Equal(FirstPage.StoryList, Stories.CurrentStoryList.Select(story => story.ItemID));
            Assert.Equal([("SnowWhite", ActorState.Idle), ("Queen", ActorState.Idle), ("Huntsman", ActorState.Wait)], Cast);

            game.Run(1);
            game.Tap("Reveal");
            game.Run(1);
            // Leaving one second into the reveal must not mark the story as read. The glow stays,
            // and the second visit finds the same cast with the third actor still waiting.
            game.BackAndWait();
            Assert.Empty(Cast);
            Assert.True(game.IsShown(Glow) && game.IsShown("Card3/Won"));
        }
        game.BackAndWait();
        Assert.False(game.IsShown(ScreenStates.LevelNodePanel));
    }

    [Fact]
    public void APageWithoutAScriptShowsItsStoriesAndTakesInput()
    {
        using var game = AtFirstPage(read: CardSlotItem.SlotA);
        game.OpenStories();
        game.BackAndWait();

        // No script belongs to this stage name, so there is no scenery to build, but the story
        // texts come from the model and must still appear.
        Stories.UpdateStoryContext(new LevelPageModel(new LevelPageData { StageID = "Lost", StoryList = FirstPage.StoryList }));
        game.Run(0.5);
        Assert.True(game.IsShown("Stories") && !game.IsShown("Forest_1"));
        game.TapAndWait($"{Box}/Back");
        Assert.True(game.CanTap("CardStrip/Story"));
    }

    [Fact]
    public void AnActorCastTwiceIsPlacedLaterUnlessThePlayHasEnded()
    {
        using var game = AtFirstPage(read: CardSlotItem.SlotA);
        var script = GameDataSet.Instance.GetScriptItemData(FirstPage.StageID)!;
        // Changes the loaded table itself, so each later submission of this script casts its first
        // actor a second time.
        script.Actors.Add(script.Actors[0]);
        var director = SceneInstance<DirectorController>.Require();
        // Counts inactive actors too, so that one placed but not yet shown is not missed.
        int Placed() => Scene.FindAll<ActorController>(includeInactive: true).Count();

        director.SubmitScript(script.ItemID);
        Assert.Equal(3, Placed());
        game.Run(1.1);
        // The repeated actor is not placed at once: 3 are there at first, and the fourth follows
        // within 1.1 seconds.
        Assert.Equal(4, Placed());

        director.SubmitScript(script.ItemID);
        // The play ends while the second placing is still pending. If that were not cancelled, an
        // actor would turn up on an empty stage.
        director.TheEnd();
        game.Run(1.1);
        Assert.Equal(0, Placed());
    }

    [Fact]
    public void EveryPageHasItsStageAndCastAndItsPassagesFitInEveryLanguage()
    {
        using var game = GameDriver.AtMenu(prepare: save =>
        {
            // With ten levels to a page, 120 wins fill twelve pages, and the loop below marks the
            // stories of all twelve as read.
            save.WinThrough(120);
            save.SeeBooksOpen();
            foreach (var page in Enumerable.Range(1, 12))
                save.ReadStories(page);
        });
        game.OpenBook();
        foreach (var page in Progress.PageNodeList)
        {
            SceneInstance<LevelNodeViewModel>.Require().SkipOnePage(page);
            game.OpenStories();
            // Every story here has been read, so each must have one actor, and that actor must be
            // idle.
            Assert.Equal(page.StoryList.Count, Cast.Count(actor => actor.State == ActorState.Idle));
            foreach (var language in Enum.GetValues<Language>())
            {
                game.SetLanguage(language);
                Assert.True(game.Shows(Localization.Instance.Get(page.StoryList[0])!));
                Assert.Empty(game.TextProblems());
            }
            game.BackAndWait();
        }
    }

    /// <summary>On the first page, with its three cards won.</summary>
    private static GameDriver AtFirstPage(CardSlotItem read)
    {
        var game = GameDriver.AtMenu(prepare: save =>
        {
            save.WinThrough(10);
            save.SkipTutorials();
            save.SeeBooksOpen();
            // The flag is written to the save before the book opens, so the page is built with
            // these stories already read.
            ClientService.Instance.DirectService.SetOperaPlayFlag(1, read);
        });
        game.OpenBook();
        // Ten wins complete the first page and the book may open further on, so the page is chosen
        // explicitly.
        SceneInstance<LevelNodeViewModel>.Require().SkipOnePage(FirstPage);
        return game;
    }

    private static void WinTheFirstCard(GameDriver game)
    {
        DesktopAdClient.Instance.HasFill = false;
        // The complement sets every bit except the one for ViewCardStory, so this is the only
        // tutorial left to play. It is what brings up the hand.
        ClientService.Instance.DirectService.SetTriggerTutorialState(~(uint)TutorialFlag.ViewCardStory);
        game.AssertStarts(4);
        game.WaitForPlay();
        game.Solve(4);
        game.WaitForResultButtons();
        game.Tap("StoryResult/Book");
    }
}
