/*
 * Follows the panel that closes a level: its stars, diamonds and keepsakes, the reason for a loss,
 * the advertisement, and where its buttons lead. Tests usually solve or lose a level and wait in
 * one of two ways: WaitForResult returns early enough to see the panel before it has counted up,
 * while WaitForResultButtons returns when it can be used. Many of them switch advertisements off
 * through HasFill or queue an ending for one, so that none comes up by chance. Win is the short
 * form for solving a level and waiting for the buttons.
 */
using Vostrel.MRV.Tools;
using static Vostrel.MRV.Direction;

namespace Vostrel.MRV.Tests;

public sealed class ResultPanelTests
{
    private static GameStateManager State => GameStateManager.Instance;

    [Fact]
    public void AWinDropsItsStarsCountsItsDiamondsAndLeadsOn()
    {
        using var game = GameDriver.InLevel(4);
        var before = PlayerCharacter.Instance.Diamond;
        game.Solve(4);
        game.WaitForResult();
        // Looks in while the panel is still filling: the diamonds show the amount from before the
        // win, and Next cannot be tapped yet. Once the buttons are ready, the 8 diamonds of the
        // win have been added.
        game.Step(3);
        Assert.Equal($"{before}", game.ReadText("Result/Diamonds"));
        Assert.False(game.CanTap("Result/Next"));

        game.WaitForResultButtons();
        Assert.True(game.IsShown("StoryResult/Star3"));
        Assert.Equal(($"{before + 8}", "3/3"), (game.ReadText("Result/Diamonds"), game.ReadText("Keepsakes/Count")));
        Assert.Equal("Stars of this book: 10%", game.ReadText("Progress"));

        game.Reload(() => game.Tap("Result/Next"));
        game.Solve(5);
        game.WaitForResult();
        Assert.Equal(3, LevelFixture.SavedStars(5));
    }

    [Theory]
    [InlineData(17)] // The next level waits for an advertisement.
    [InlineData(40)] // The next level is in another book.
    public void NextLeadsToTheMenuWhenTheNextLevelCannotFollow(int levelID)
    {
        using var game = GameDriver.InLevel(levelID);
        game.Solve(levelID);
        game.WaitForResultButtons();
        game.Tap("Result/Next");
        game.WaitForScene(SceneNames.MainMenu);
    }

    [Fact]
    public void EachFailureGivesItsReasonAndARetryIsSaved()
    {
        using var game = GameDriver.InLevel(61);
        DesktopAdClient.Instance.HasFill = false;
        // No move is made. The walkers of this level set off by themselves and run out of road,
        // which is the first of the three reasons.
        game.WaitForResultButtons();
        Assert.Equal("The road ran out beneath your feet.", game.ReadText("Reason"));
        Assert.False(game.IsShown("Why/Pitfall"));
        game.Reload(() => game.Tap("Result/Retry"));
        Win(game, 61);
        Assert.Equal(3, LevelFixture.SavedStars(61));

        game.OpenLevel(14);
        game.Move(2, 2, Forward);
        game.WaitForResultButtons();
        Assert.Equal("You walked into the brambles.", game.ReadText("Reason"));
        Assert.True(game.IsShown("Why/Pitfall"));

        game.OpenLevel(1);
        // Wastes ten steps by moving one block between rows 3 and 2. The number is even, so the
        // block ends where it began and the solution that follows still fits.
        for (var step = 0; step < 10; step++)
            game.Move(step % 2 == 0 ? 3 : 2, 2, step % 2 == 0 ? Forward : Back);
        game.Solve(1);
        game.WaitForResultButtons();
        Assert.Equal("That took too many moves for a star.", game.ReadText("Reason"));
    }

    [Fact]
    public void TheAdvertisementPaysWhatItShowsOnce()
    {
        using var game = GameDriver.InLevel(1);
        var hints = PlayerCharacter.Instance.PlayerMsg.Hint;
        Win(game, 1);
        Assert.True(game.IsShown("Result/ClickingHand") && game.Shows("+1"));

        DesktopAdClient.Instance.Script.Enqueue(AdEnding.Watched);
        game.Tap("Result/WatchAd");
        game.TapWhenReady("RewardPopUp/Continue");
        game.WaitUntil(() => game.CanTap("Result/Next"));
        // One hint was promised and one arrives. The button and the pointing hand are then gone,
        // so it cannot be claimed again.
        Assert.Equal(hints + 1, PlayerCharacter.Instance.PlayerMsg.Hint);
        Assert.False(game.CanTap("Result/WatchAd") || game.IsShown("Result/ClickingHand"));
    }

    [Fact]
    public void AWonCardIsShownAndThenFliesToItsPage()
    {
        using var game = GameDriver.InLevel(4, options: new() { IsDebugBuild = true });
        DesktopAdClient.Instance.HasFill = false;
        game.Tap("TestLevel");
        game.WaitFor("WonCard/Continue");
        Assert.True(game.Shows("White as Snow"));
        game.Tap("WonCard/Continue");
        game.TapWhenReady("CardResult/Next");
        game.WaitForScene(SceneNames.MainMenu);
        game.WaitFor(ScreenStates.LevelNodePanel);
    }

    // Next and the following level's hint lie in the same place.
    [Theory]
    [InlineData(0.15)] // a hurried hand that keeps clicking
    [InlineData(1.7)] // a second click as the level comes into view
    public void ClicksThatFollowNextSpendNoHintOfTheNextLevel(double every)
    {
        using var game = GameDriver.InLevel(4);
        game.SetStock(PowerUpType.Hint, 4);
        game.Solve(4);
        game.WaitForResultButtons();
        // The position is taken while Next is on the screen, because the later clicks have to hit
        // that same spot after the button has gone.
        var next = game.PointOf("Result/Next");
        game.Tap(next);
        // Clicks up to 1.7 seconds after Next: an interval of 0.15 gives eleven clicks, an
        // interval of 1.7 gives one at the very end.
        for (double time = every; time <= 1.7; time += every)
        {
            game.Run(every);
            game.TapAtOnce(next);
        }
        Assert.Equal((5, 4L), (State.SelectedLevelNode?.LevelID, PlayerCharacter.Instance.PlayerMsg.Hint));

        // A deliberate tap must work again and spend one hint, so the button was only guarded for
        // a while.
        game.Tap("Hud/Hint");
        Assert.Equal(3L, PlayerCharacter.Instance.PlayerMsg.Hint);
    }

    [Fact]
    public void DailyLevelsFollowEachOtherUntilTheDayIsDone()
    {
        using var game = GameDriver.InLevel(1);
        game.EnterDailyLevel();
        var levels = State.DailyLevelItemDic.Keys.ToList();
        // All but the last daily level lead straight on to the next one, so each Next loads a
        // level. The last is won outside the loop, because its Next leads to the menu.
        foreach (var levelID in levels[..^1])
        {
            Win(game, levelID);
            game.Reload(() => game.Tap("DailyResult/Next"));
        }
        Win(game, levels[^1]);
        game.Tap("DailyResult/Next");
        game.WaitForScene(SceneNames.MainMenu);
        Assert.All(State.DailyLevelItems, level => Assert.True(level.IsComplete));
    }

    [Fact]
    public void WhatIsStillFlyingAtAResetDoesNotArrive()
    {
        using var game = LevelFixture.Play("A> ═* ═ ═ G^", LevelFixture.AutoMoveLevel);
        game.WaitFor("FlyingItem");
        // Resets while the collected item is still on its way to the counter. The run that follows
        // is long enough for it to have landed, yet neither the star nor the fragment may be
        // counted.
        game.Reset();
        game.Run(1);
        Assert.False(game.IsShown("Star1/Lit"));
        Assert.Equal("0/5", game.ReadText("Fragments/Count"));

        // The walker collects the item again, and this time it arrives: one fragment, not two.
        game.WaitFor("Star1/Lit");
        Assert.Equal("1/5", game.ReadText("Fragments/Count"));
        foreach (var preview in new[] { "Fragments/Keepsake", "Fragments/Card" })
        {
            game.TapWhenReady(preview);
            Assert.Equal(0, Time.Scale);
            game.Back();
            game.WaitUntil(() => Time.Scale == 1);
        }
    }

    [Fact]
    public void AResultStartsFromTheDiamondsThatThePlayerHasByThen()
    {
        using var game = GameDriver.InLevel(14);
        DesktopAdClient.Instance.HasFill = false;
        game.SetDiamonds(7);
        game.Move(2, 2, Forward);
        game.WaitForResultButtons();
        Assert.Equal("7", game.ReadText("Result/Diamonds"));

        game.OpenLevel(14);
        // A different amount from the first result. A panel that kept its old starting value would
        // show 7 here instead of 2.
        game.SetDiamonds(2);
        game.Solve(14);
        game.WaitForResult();
        game.Step(3);
        Assert.Equal("2", game.ReadText("Result/Diamonds"));
    }

    /// <summary>
    /// The upper walker meets its gap after two tiles and brings on the result. The lower one has a
    /// longer road and falls later, when the panel is already open.
    /// </summary>
    [Fact]
    public void AWalkerThatFallsLaterLeavesTheShownResultAlone()
    {
        using var game = LevelFixture.Play("A> ═ . . . G<\nB> ═ ═ ═ ═ .", LevelFixture.AutoMoveLevel);
        DesktopAdClient.Instance.HasFill = false;
        game.WaitForResultButtons();
        // Checks after every frame, so that even a short change of state caused by the second fall
        // would be caught.
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            Assert.Equal("StatisticState", game.Flow.CurrentStateName);
        }
    }

    private static void Win(GameDriver game, int levelID)
    {
        game.Solve(levelID);
        game.WaitForResultButtons();
    }
}
