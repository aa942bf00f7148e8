/*
 * Opens the panels, lessons, guides and message boxes of a level one after another and gathers the
 * text problems that the driver finds on each. The whole tour runs once per language, since the
 * length of a text depends on it. Problems are collected and asserted only at the end, so one run
 * names them all. The steps build on each other: level 7, opened early, stays the current level
 * until it is solved, and the endless run comes last.
 */
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public sealed class LevelTextTests
{
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLevelsPanelsHoldTheirTexts(Language language)
    {
        using var game = GameDriver.AtMenu(language, player => player.WinThrough(61));
        DesktopAdClient.Instance.HasFill = false;
        List<string> problems = [];

        // Shows a view, gives it time to open, then collects its problems. Back closes it again
        // unless close is false, which is for views that the next step replaces or that have
        // nothing to go back from.
        void Check(Action show, bool close = true)
        {
            show();
            game.Run(0.4);
            problems.AddRange(game.TextProblems());
            if (!close)
                return;
            game.Back();
            game.Run(0.3);
        }

        Check(() => game.OpenLevel(61));
        Check(() => game.Tap("Hud/Help"));
        Check(game.WaitForResultButtons, close: false);
        Check(() => game.OpenLevel(7));
        foreach (var intro in Lessons.Intros)
            Check(() => TutorialManager.Instance?.OpenLevelIntro(intro.levelID));
        // Levels 7 and 61 are left out because both have already been opened above.
        foreach (var tip in Lessons.Tips.Where(tip => tip.levelID is not (7 or 61)))
            Check(() => TutorialManager.Instance?.CheckIfNeedPopTutorial(tip.levelID));
        foreach (var guide in Enum.GetValues<GamePlayStateController.PowerUpGuider>())
            Check(() => game.Flow.GuiderType = guide, close: false);
        foreach (var box in new[] { ScreenStates.InGameBuyHintMessageBox, ScreenStates.EndlessStepMessageBox })
            Check(() => MessageBoxManager.Instance?.Open(box, new MessageBoxManager.MessageBoxArgs()));
        Check(() => game.Tap("Hud/Help"));
        Check(() => game.Tap("Hud/Pause"));
        game.Solve(7);
        Check(game.WaitForResultButtons, close: false);

        game.EnterEndlessRun();
        game.Flow.EndGame(isSuccess: false);
        Check(game.WaitForResultButtons, close: false);
        Check(() => MessageBoxManager.Instance?.Open(ScreenStates.EndlessChallengeMessageBox,
            new MessageBoxManager.MessageBoxArgs()));
        // The same problem can turn up in several views, so duplicates are dropped before the list
        // is reported.
        Assert.Empty(problems.Distinct());
    }
}
