/*
 * Damages map files in a private copy of the content and checks that the game refuses such a level
 * openly: an error in the log, a message to the player, nothing spent and a way back to play. The
 * first test does this for single levels with several kinds of damage, the second for an endless
 * run. ExpectError wraps the step that must fail, so the awaited error is tied to that step.
 * Stocks are compared before and after to show that the refusal was free.
 */
using Vostrel.MRV.Tools;
using Vostrel.MRV.Tools.Levels;
using static Vostrel.MRV.Tests.BookJourney;

namespace Vostrel.MRV.Tests;

public sealed class RefusedLevelTests
{
    private const string Box = ScreenStates.GeneralMessageBox;

    private static PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;
    private static (long, long, long, long) Stocks => (Player.Hint, Player.Step, Player.Still, Diamonds);

    private const string Damaged = "The map of this level is damaged. Nothing has been spent.";

    /// <summary>
    /// The values are the kind of fault, the level to damage, another level that must still be
    /// playable, a part of the logged error and the message for the player. The first value also
    /// picks the damage in the test's switch, so a new row needs a matching arm or it gets the last
    /// one.
    /// </summary>
    public static TheoryData<string, int, int, string, string> Faults => new()
    {
        { "a cut text", 15, 14, "Unexpected end", Damaged },
        { "a wrong row count", 15, 14, "has 16 cells for 5 rows of 4", Damaged },
        { "an unknown tile kind", 15, 14, "Lava", Damaged },
        {
            "roads whole before a move, with walkers that set off by themselves", 65, 62, "before a move",
            "the road is already whole before the first move, so there is nothing to solve"
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void ALevelThatCannotBePlayedSaysSoCostsNothingAndLeavesThePageToPlayOn(
        string fault, int levelID, int other, string logged, string said)
    {
        using var content = new ContentCopy();
        // Level numbers are padded to three digits, so level 15 is Level_015.json.
        var file = $"{MapFile.Folder}/Level_{levelID:000}.json";
        var text = File.ReadAllText(Path.Combine(content.Path, file));
        // The first three arms spoil the real file: cut off before the row count, 16 cells
        // declared as 5 rows of 4, or a start tile of a kind that does not exist. The last arm
        // writes a readable map whose walkers already have a whole road, so it is refused by its
        // content and not by its form.
        content.Replace(file, fault switch
        {
            "a cut text" => text[..text.IndexOf("\"rowCount\"", StringComparison.Ordinal)],
            "a wrong row count" => text.Replace("\"rowCount\": 4", "\"rowCount\": 5"),
            "an unknown tile kind" => text.Replace("\"StartPoint\"", "\"Lava\""),
            _ => MapFile.ToJson(MapConversion.ToMap(Notation.Read(". . . .\nA> ═ ═ G<\n. . . .\n. . . ."))),
        });
        // The damage is done before the game starts. Winning the levels up to the one before opens
        // the damaged level itself.
        using var game = GameDriver.AtMenu(options: new() { ContentFolder = content.Path }, prepare: save =>
        {
            save.WinThrough(levelID - 1, collect: false);
            save.SkipTutorials();
            save.SeeBooksOpen();
        });
        game.OpenBook(GameStateManager.Instance.LevelNodeDic[levelID].NestLevelData.ChapterID);
        var before = Stocks;

        game.Host.ExpectError($"{file} cannot be played: ", () =>
        {
            game.AssertStarts(levelID);
            game.WaitForText("This level cannot be opened");
        });
        Assert.True(game.Host.Logged(Severity.Error, logged), string.Join("\n", game.Host.Entries));
        Assert.True(game.Shows(said));
        Assert.False(game.CanTap("Hud/Hint") || game.CanTap("Hud/Reset"));
        // Waits long enough for walkers that start by themselves to have moved or fallen. The
        // message must still be up and the level must not have begun.
        game.Run(10);
        Assert.True(game.IsShown(Box) && game.Flow.IsRefused && !game.Flow.CheckIsNormalState());

        game.TapText("OK");
        game.WaitForScene(SceneNames.MainMenu);
        game.WaitFor(ScreenStates.LevelNodePanel);
        Assert.Equal(before, Stocks);
        Assert.Equal(0, LevelFixture.SavedStars(levelID));

        // The refusal must not lock the page, so another level is started from it and won.
        game.Run(0.5);
        game.AssertStarts(other);
        game.WaitForPlay();
        game.Solve(other);
        game.WaitForResult();
        Assert.True(game.Flow.EnableSuccessView);
    }

    [Fact]
    public void ARunThatADamagedMapWouldStopDoesNotSetOffAndSpendsNoChallenge()
    {
        using var content = new ContentCopy();
        using var game = GameDriver.AtEndlessBook(options: new() { ContentFolder = content.Path });
        var road = game.EndlessBook.CurPageItem;
        // The fault sits in the last level of the road's pool, and the start must still be
        // refused, before a challenge is counted.
        var last = EndlessLevelDataContainer.PoolOf(road.LevelData.Difficulty).Last();
        var file = MapFile.PathOf(GameStateManager.Instance.LevelNodeDic[last].NestLevelData.AssetName);
        var text = File.ReadAllText(Path.Combine(content.Path, file));
        content.Replace(file, "{");
        var (runs, before) = (game.ReadText("Challenges"), Stocks);

        game.Host.ExpectError($"{file} cannot be played: ", () =>
        {
            game.Tap("StartRun");
            game.WaitForText("The map of a level on this road is damaged");
        });
        game.TapText("OK");
        game.Run(1);
        Assert.True(game.CanTap("StartRun"));
        Assert.Equal((runs, before), (game.ReadText("Challenges"), Stocks));

        // Mends the file while the game is running. The same button must now start the run, so an
        // earlier refusal may not be remembered.
        content.Replace(file, text);
        game.Reload(() => game.Tap("StartRun"));
        game.WaitForPlay();
    }
}
