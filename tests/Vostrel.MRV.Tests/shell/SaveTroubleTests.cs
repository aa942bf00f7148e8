using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public sealed class SaveTroubleTests
{
    private const string Box = SaveTrouble.BoxName;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_cannot_be_written_is_said_once_and_a_quit_waits_for_the_player(bool freesSpace)
    {
        using var game = GameDriver.AtMenu();
        game.WinThrough(1);
        var blocked = Block(game);
        game.WinThrough(2);
        game.WaitForText("Your progress cannot be saved");
        Assert.True(game.Shows("the game keeps trying to save"));
        game.TapAndWait($"{Box}/Yes");

        // Played on: more changes fail too, and nobody is told again.
        game.WinThrough(3);
        game.Run(1);
        Assert.False(game.IsShown(Box));
        Assert.Single(game.Host.Entries, entry => entry.Message.Contains("The save could not be written"));

        game.Host.App.Quit();
        game.Step();
        Assert.False(game.Host.App.QuitRequested);
        game.WaitForText("what you played since the last save is lost");
        game.TapAndWait($"{Box}/Yes");
        Assert.False(game.Host.App.QuitRequested);
        Assert.True(game.IsShown(Box));

        if (freesSpace)
        {
            Directory.Delete(blocked);
            game.Tap($"{Box}/Yes");
        }
        else
        {
            game.Tap($"{Box}/No");
        }
        Assert.True(game.Host.App.QuitRequested);

        // Left all the same: what was not written is gone, and all that was written before is there.
        game.Relaunch();
        if (!freesSpace)
            Directory.Delete(blocked);
        game.GoToMenu();
        var levels = DatabaseService.Instance.FindState().LevelStates;
        Assert.Equal(freesSpace, levels[3].BestStarLevel > 0);
        Assert.True(levels[1].BestStarLevel > 0);
        // The writer may still be at work on its own thread: a temporary file is looked for once it has written all.
        game.WaitUntil(() => DatabaseService.Instance.IsWritten, what: "the save to be written");
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.tmp"));
    }

    [Fact]
    public void Once_the_save_goes_through_again_the_player_is_told_so()
    {
        using var game = GameDriver.AtMenu();
        var blocked = Block(game);
        game.WinThrough(1);
        game.WaitForText("Your progress cannot be saved");
        game.TapAndWait($"{Box}/Yes");
        game.BackAndWait();
        Assert.True(game.Shows("Your last moves are not saved yet."));
        game.TapAndWait($"{ScreenStates.ExitGameMessageBox}/No");

        Directory.Delete(blocked);
        game.WinThrough(2);
        game.WaitForText("Your progress is saved again");
        Assert.Null(DatabaseService.Instance.Failure);

        // Failing again at once, the box does not stand beside a toast that says the opposite.
        Block(game);
        game.WinThrough(3);
        game.WaitForText("Your progress cannot be saved");
        game.Run(0.5);
        Assert.False(game.Shows("Your progress is saved again"));
        game.TapAndWait($"{Box}/Yes");
        Directory.Delete(blocked);

        // A quit writes what waits at once, and so goes through.
        game.Host.App.Quit();
        Assert.True(game.Host.App.QuitRequested);
    }

    // A folder where the progress's next file is written fails every write of it, as a full disk does, even for root.
    private static string Block(GameDriver game)
    {
        game.WaitUntil(() => DatabaseService.Instance.IsWritten, what: "the save to be written");
        var blocked = Path.Combine(game.Host.DataFolder, "State.json.tmp");
        Directory.CreateDirectory(blocked);
        game.Host.AllowError("State.json.tmp");
        return blocked;
    }
}
