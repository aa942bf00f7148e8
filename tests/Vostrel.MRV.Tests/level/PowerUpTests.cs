/*
 * Covers the hint, step and still power-ups: what each does, what it costs, and how the shop,
 * advertisements and offers supply more. Most tests set a stock or a number of diamonds, tap the
 * buttons as a player would and compare the stock before and after. Time.Scale is checked beside
 * it, because shops and offers must hold the game still while they are open.
 * ResetUntilAHintIsOffered and UseUpSteps bring the game to the two points where it makes an offer
 * by itself.
 */
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public sealed class PowerUpTests
{
    private const string Shop = ScreenStates.InGameBuyHintMessageBox;
    private const string StepOffer = ScreenStates.EndlessStepMessageBox;

    private static PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;
    /// <summary>
    /// Built anew at each read, so a stored copy keeps the old numbers and can be compared with a
    /// later read.
    /// </summary>
    private static (long, long, long) Stocks => (Player.Hint, Player.Step, Player.Still);

    [Fact]
    public void EachPowerUpWorksAndSpendsOne()
    {
        using var game = GameDriver.InLevel(61);
        var (hints, steps, stills) = Stocks;
        game.TapWhenReady("Hud/Still");
        game.Step(3);
        var frozenAt = game.Walker.Node.Position;
        game.Run(2);
        Assert.Equal(frozenAt, game.Walker.Node.Position);
        // A second tap lets the walkers go again. It is free: the final comparison allows just one
        // still to be spent.
        game.Tap("Hud/Still");
        game.Run(0.5);
        Assert.NotEqual(frozenAt, game.Walker.Node.Position);

        game.OpenLevel(LevelFixture.StepLevel);
        game.Tap("Hud/Steps");
        game.WaitForText("0 / 4");
        // The extra step has been paid for, so the raised limit of 4 must outlast a reset.
        game.Reset();
        Assert.True(game.Shows("0 / 4"));

        game.Tap("Hud/Hint");
        game.WaitUntil(() => game.Flow.EnableHint);
        // The button is locked while a hint is showing, so a second tap cannot spend another. The
        // first move of the solution ends the hint.
        Assert.False(game.CanTap("Hud/Hint"));
        game.Solve(LevelFixture.StepLevel, count: 1);
        Assert.False(game.Flow.EnableHint);
        Assert.Equal((hints - 1, steps - 1, stills - 1), Stocks);
    }

    /// <summary>
    /// The pack size is what one purchase with diamonds adds. The advertisement adds one more, so a
    /// stock of 0 steps ends at 5 + 1 = 6, while hints and stills end at 2.
    /// </summary>
    [Theory]
    [InlineData(PowerUpType.Hint, 3, "Hud/Hint", 1)]
    [InlineData(PowerUpType.Step, 3, "Hud/Steps", 5)]
    [InlineData(PowerUpType.Still, 61, "Hud/Still", 1)]
    public void WithoutStockThePausedShopSellsIt(PowerUpType powerUp, int levelID, string button, int packSize)
    {
        using var game = GameDriver.InLevel(levelID);
        game.SetStock(powerUp, 0);
        game.SetDiamonds(500);
        game.TapWhenReady(button);
        game.TapWhenReady($"{Shop}/Buy");
        game.TapWhenReady("RewardPopUp/Continue");
        // The ending of the advertisement has to be queued before the tap that starts it.
        DesktopAdClient.Instance.Script.Enqueue(AdEnding.Watched);
        game.TapWhenReady($"{Shop}/WatchAd");
        game.TapWhenReady("RewardPopUp/Continue");
        game.WaitUntilGone("RewardPopUp/Item");
        // The shop stays open and paused after both rewards, and its label must agree with the
        // diamonds that are really left.
        Assert.Equal((0, $"{Player.Diamond}"), (Time.Scale, game.ReadText($"{Shop}/Diamonds")));
        Assert.True(Player.Diamond < 500);

        game.Back();
        Assert.Equal((1, $"{packSize + 1}"), (Time.Scale, game.ReadText($"{button}/Stock")));
    }

    [Fact]
    public void TooFewDiamondsOpenTheTopUpOverTheShop()
    {
        using var game = GameDriver.InLevel(3);
        game.SetStock(PowerUpType.Hint, 0);
        game.SetDiamonds(0);
        game.Tap("Hud/Hint");
        game.TapWhenReady($"{Shop}/Buy");
        game.WaitFor(ScreenStates.QuickPaymentMessageBox);
        game.Back();
        // Back closes only the top-up. The shop beneath it is the current box again and time still
        // stands.
        Assert.Equal((Shop, 0), (MessageBoxManager.Instance?.CurrentOpenMSG, Time.Scale));

        // Diamonds that arrive while the shop is open have to show without reopening it.
        game.SetDiamonds(60);
        game.WaitUntil(() => game.ReadText($"{Shop}/Diamonds") == "60");
    }

    [Fact]
    public void AClickOnTheHelpClosesItAndSpendsNothing()
    {
        using var game = GameDriver.InLevel(3);
        var before = Stocks;
        game.Tap("Hud/Help");
        game.Run(0.5);
        // Taps the place where the hint button lies, not the button, so the click lands on
        // whatever is on top. It must close the help without reaching the button below.
        game.Tap(game.PointOf("Hud/Hint"));
        game.Step(3);
        Assert.Equal((before, false, 1), (Stocks, game.Flow.EnableHelpPanel, Time.Scale));

        // Opens the help after the level has ended. A click there must not keep the result from
        // appearing.
        game.Flow.EndGame(isSuccess: false);
        game.Flow.Help.Execute();
        game.Step(30);
        game.Tap(game.PointOf("Hud/Hint"));
        game.WaitForResult();
    }

    [Fact]
    public void AStuckPlayerIsPointedToTheHintAndThenOfferedIt()
    {
        using var game = GameDriver.InLevel(3);
        game.WaitFor("KeyGuide");
        game.WaitUntilGone("KeyGuide");
        ResetUntilAHintIsOffered(game);
        game.TapWhenReady($"{ScreenStates.HintTipMessagebox}/Yes");
        game.WaitUntil(() => game.Flow.EnableHint);
    }

    [Fact]
    public void AnEndlessRunOffersStepsUntilTheyAreDeclined()
    {
        using var game = GameDriver.InLevel(1);
        game.SetStock(PowerUpType.Step, 2);
        game.EnterEndlessRun();
        UseUpSteps(game);
        // Going to the background and back must leave the open offer usable.
        game.Host.App.SetPaused(true);
        game.Host.App.SetPaused(false);
        // Raises the amount from one to two. That is the whole stock, so it cannot go higher, and
        // accepting gives exactly 2 steps.
        game.TapWhenReady($"{StepOffer}/More");
        game.Step();
        Assert.False(game.CanTap($"{StepOffer}/More"));
        game.Tap($"{StepOffer}/Yes");
        game.WaitUntil(() => game.ReadText("StepCounter/Count") == "2");

        // The stock is now empty, so the second offer cannot be accepted, and declining it ends
        // the run.
        UseUpSteps(game);
        Assert.False(game.CanTap($"{StepOffer}/Yes"));
        game.Back();
        game.WaitFor("EndlessResult");
    }

    [Fact]
    public void WhenTheDaysRunsAreUsedUpAnAdvertisementBuysAnother()
    {
        using var game = GameDriver.InLevel(1);
        game.EnterEndlessRun();
        var road = GameStateManager.Instance.EndlessLevelDic.Values.First();
        // Starts at 1 because entering has already used the first run. With 3 runs a day, two
        // retries start the second and third, and the next one meets the message box instead of a
        // level.
        for (var run = 1; run < road.LevelData.MaxChallengeCount; run++)
            game.Reload(GiveUpAndRetry);
        GiveUpAndRetry();
        DesktopAdClient.Instance.Script.Enqueue(AdEnding.Watched);
        game.Reload(() => game.TapWhenReady($"{ScreenStates.EndlessChallengeMessageBox}/WatchAd"));

        // The advertisement bought one run only. Giving that up brings the box back, and this time
        // Yes leads to the shop.
        GiveUpAndRetry();
        game.TapWhenReady($"{ScreenStates.EndlessChallengeMessageBox}/Yes");
        game.WaitFor(ScreenStates.ShopPanel);

        void GiveUpAndRetry()
        {
            game.Tap("Hud/Pause");
            game.TapWhenReady("Leave");
            game.TapWhenReady("EndlessResult/Retry");
        }
    }

    [Fact]
    public void ARunThatIsOverOffersNoStepsAndIsPaidOnce()
    {
        using var game = GameDriver.InLevel(1);
        game.EnterEndlessRun();
        EndlessLevelDataContainer.Instance.currentLevel = 2;
        game.Tap("Hud/Pause");
        game.TapWhenReady("Leave");
        // A report of missing steps that comes after the run has ended must not open an offer.
        game.Flow.OnStepNotEnough();
        Assert.Null(MessageBoxManager.Instance?.CurrentOpenMSG);

        game.WaitForResultButtons();
        var paid = Player.Diamond;
        // A walker lost after the result would end the run once more. The diamonds must stay as
        // they were when the result was complete.
        game.Walker.CollidePitfall();
        game.Run(1);
        Assert.Equal(paid, Player.Diamond);
    }

    [Fact]
    public void AWalkerWaitsWhileAHintIsOffered()
    {
        using var game = GameDriver.InLevel(61);
        ResetUntilAHintIsOffered(game);
        // The walkers of this level set off by themselves and would fall if left alone, so a long
        // wait without a loss shows that the offer holds them.
        game.Run(30);
        Assert.False(game.Flow.EnableFailView);
        game.Back();
        game.WaitForPlay();
        Assert.Equal((1, false), (Time.Scale, game.Flow.EnableHint));
    }

    /// <summary>
    /// Resets one time fewer than the limit, then makes the last reset through the button, since
    /// that is the one answered by the offer instead of a new start.
    /// </summary>
    private static void ResetUntilAHintIsOffered(GameDriver game)
    {
        for (var reset = 1; reset < GamePlayStateController.MaxResetLevel; reset++)
            game.Reset();
        game.Tap("Hud/Reset");
        game.WaitFor(ScreenStates.HintTipMessagebox);
    }

    /// <summary>Slides a block to and fro until more steps are offered.</summary>
    private static void UseUpSteps(GameDriver game)
    {
        // Finds a block that can be dragged and has an empty cell beside it on the board. The cast
        // to uint turns -1 into a huge number, so one comparison rules out both edges. First
        // throws if no block can move.
        var (block, side) = (
            from candidate in game.Board.map.OfType<BlockItem>()
            from way in new[] { Direction.Left, Direction.Right, Direction.Forward, Direction.Back }
            let target = candidate.Cell.Step(way)
            where candidate.CheckCanDrag() && game.Board.BlockAt(target) is null
                && (uint)target.rowIndex < game.Board.mapRowCount && (uint)target.columnIndex < game.Board.mapColumnCount
            select (candidate, way)).First();
        // Each slide costs one step. Without a task instance the difference is null, the
        // comparison is false and the loop does not run.
        for (var left = TaskViewModel.Instance?.TargetValue - game.Counters.StepCount; left > 0; left--)
        {
            var from = block.Cell;
            game.Move(from, side);
            // Turns round: the next slide goes from the new cell back to the one just left, which
            // is certain to be empty.
            side = block.Cell.Towards(from);
        }
        game.WaitFor(StepOffer);
        game.Run(0.4);
    }
}
