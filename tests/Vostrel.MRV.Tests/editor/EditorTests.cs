/*
 * Drives the map editor through its buttons and grid, then checks what it shows, what it saves and
 * whether a saved map can be played. xUnit builds a new instance for each case, so the running
 * editor and the temporary folder are not shared between cases. Tests that edit a board ready it
 * with LayTwoRoads or SettingConfirm and then press EditorStateChange to reach the stage they
 * need: after LayTwoRoads, one press leads to the collectibles, two to placing and replacing
 * pieces, three to turning and sliding them. Expected failures run inside ExpectError, which is
 * given a part of the text to be logged.
 */
using Vostrel.MRV.Tools;
using static Vostrel.MRV.MapTerrainType;

namespace Vostrel.MRV.Tests;

public sealed class EditorTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly EditorDriver desk = new();

    private MapEditorViewModel Editor => desk.Editor;

    /// <summary>
    /// The editor is shut down before the folder that holds its saved files is given up.
    /// </summary>
    public void Dispose()
    {
        desk.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ALevelMadeByHandIsWonInTheRealGameInTwoMoves()
    {
        desk.LayTwoRoads();
        // Two presses reach the stage where ReplaceBlock works; two presses of that make the
        // corner at (0, 2) a piece that can be turned.
        desk.Click("EditorStateChange", "EditorStateChange");
        desk.ClickCell(0, 2);
        desk.Click("ReplaceBlock", "ReplaceBlock", "EditorStateChange");
        // This slide is taken back at once and must leave no trace in the step count checked
        // below.
        desk.Slide(0, 1, Direction.Back);
        desk.Click("Undo");
        desk.Slide(2, 1, Direction.Back);
        desk.ClickCell(0, 2);
        // One slide and one turn remain, so there are two steps, and the corner has been turned
        // once.
        Assert.Equal((RotateLeftBack, 1, 2), (desk[0, 2].layerTerrian, desk[0, 2].rotateCount, Editor.StepsCount));

        var content = ContentCopy();
        var file = Path.Combine(content, MapFile.Folder, "Level_005.json");
        desk.Fill("DataPath", file);
        // The first Save and its Confirm write the file; the second Save then finds it there and
        // has to ask before replacing it.
        desk.Click("Save", "Confirm", "Save");
        Assert.Equal("A file of this name exists already. Save the map over it?", desk.ReadText("Question"));

        var saved = MapFile.Parse(File.ReadAllText(file));
        // The designer slid first and turned second, but the file lists the turn first: the record
        // is the way back from the scrambled board to the finished one, so it runs against the
        // order of editing.
        Assert.Equal([true, false], saved.stepRecord!.Select(step => step.isRotate));
        // The road is saved as it runs when solved, through (2, 1), while the cell flags describe
        // the scrambled board, where the slide has carried that tile to (3, 1).
        Assert.Equal("(1, 2)(2, 2)(2, 1)(2, 0)", string.Concat(saved.pathNodesB!.Select(node => node.Cell)));
        Assert.True(saved.GetConfigDataByIndex(3, 1).pathNode && !saved.GetConfigDataByIndex(2, 1).pathNode);

        using var game = GameDriver.InLevel(5, options: new() { ContentFolder = content });
        // These are the two recorded steps as a player makes them: the turn at (0, 2), then the
        // slide from (3, 1) forward to (2, 1).
        game.Move(new(0, 2));
        game.Move(new(3, 1), Direction.Forward);
        Assert.Equal(2, game.Board.CharacterList.Count);
        game.WaitForResult();
        game.WaitFor("Next");
    }

    [Fact]
    public void EveryShippedMapOpensAndThoseWithTwoWalkersSaveBackToTheSameBoard()
    {
        desk.Click("SettingConfirm");
        foreach (var file in Directory.GetFiles(Path.Combine(desk.Host.ContentFolder, MapFile.Folder)))
        {
            var shipped = MapFile.Parse(File.ReadAllText(file));
            // The path is set on the view model, as this test is about loading and not about
            // typing into the field.
            Editor.DataPath = file;
            desk.Click("Load");
            Assert.Equal(shipped.stepRecord!.Length, Editor.StepsCount);
            // The round trip is checked just for maps with two walkers; for the others, opening
            // them with the right number of steps is enough.
            if (shipped.playerConfig.Count == 2)
            {
                Editor.DataPath = folder["copy.json"];
                // The copy has the same name for each map, so from the second one on Confirm also
                // agrees to replace the earlier copy.
                desk.Click("Save", "Confirm");
                // The shipped map is written out anew by ToJson before comparing, so differences
                // in the layout of the shipped text do not count.
                Assert.Equal(MapFile.ToJson(shipped), File.ReadAllText(folder["copy.json"]));
            }
            // A second press of Load must end with no steps and a state button that cannot run, so
            // nothing of this map is carried into the next round.
            desk.Click("Load");
            Assert.Equal((0, false), (Editor.StepsCount, Editor.EditorStateChange.CanExecute()));
        }
    }

    /// <summary>
    /// The first text breaks off inside an array, the second is valid JSON but gives one cell for a
    /// 4 by 4 board, and the third holds a null among its steps.
    /// </summary>
    [Theory]
    [InlineData("{ \"mapConfig\": [")]
    [InlineData("{ \"rowCount\": 4, \"columnCount\": 4, \"mapConfig\": [{}], \"playerConfig\": [{}] }")]
    [InlineData("{ \"rowCount\": 1, \"columnCount\": 1, \"mapConfig\": [{}], \"playerConfig\": [{}], \"stepRecord\": [null] }")]
    public void FilesThatCannotBeReadOrWrittenLeaveTheWorkInHand(string text)
    {
        desk.LayTwoRoads();
        // The kinds of the cells are kept here to show, after each failure, that the board is
        // still the same.
        var before = desk.Kinds;
        File.WriteAllText(folder["torn.json"], text);
        desk.Host.ExpectError("could not be opened as a map", () => desk.Open(folder["torn.json"]));
        desk.Step(2);
        Assert.StartsWith("The file could not be opened as a map: ", desk.ReadText("Message"));
        Assert.False(Editor.EnableConfirmWindow);
        Assert.Equal(before, desk.Kinds);
        // The editor must still move through its stages after the refusal, not merely show the old
        // board.
        desk.Click("EditorStateChange", "EditorStateChange", "EditorStateChange");

        // The folders in this path do not exist, so writing fails after the question has been
        // confirmed.
        Editor.DataPath = folder["no/such/folder.json"];
        desk.Host.ExpectError("not saved", () => desk.Click("Save", "Confirm"));
        // A file picker that fails must leave the path as it was and ask the designer to type it
        // instead.
        desk.Host.NextFilePick = new FilePick(Failure: "no portal");
        desk.Click("Browse");
        // The game's own news is not the designer's business.
        Log.Warning("There is no sound device, so the game is silent.");
        // After the unrelated warning the label has two frames in which it could change; the hint
        // about typing the path must still be there.
        desk.Step(2);

        Assert.Contains("type the path", desk.ReadText("Message"));
        Assert.Equal(folder["no/such/folder.json"], Editor.DataPath);
        Assert.Equal(before, desk.Kinds);
    }

    [Fact]
    public void TwentyPathsOfSevenCellsCrossTheSmallestBoard()
    {
        desk.Click("SettingConfirm");
        desk.ClickCell(1, 2);
        desk.ClickCell(3, 3);
        // Six presses ask for paths of 6 cells. From (0, 0) to (3, 3) takes 3 + 3 = 6 moves and so
        // at least 7 cells, hence the error.
        desk.Click(["EnableManualMode", .. Enumerable.Repeat("PathCount/More", 6)]);
        desk.Host.ExpectError("No path of 6 cells", () => desk.Click("CalculatePath"));

        // With 7 cells a path is 3 moves down and 3 across in any order, which gives 20.
        // PreviousPath steps back from the first path and wraps round to the last, so the text
        // reads 20/20.
        desk.Click("PathCount/More", "CalculatePath", "PreviousPath");
        Assert.Equal("20/20:  0,0 › 0,1 › 0,2 › 0,3 › 1,3 › 2,3 › 3,3", desk.ReadText("PathText"));
        Assert.Equal("Paths of 7 cells from (0, 0) to (3, 3): 20", desk.ReadText("Message"));
        // The board has 16 cells, and a path of 7 leaves 9 empty.
        Assert.Equal(9, Editor.EmptyCount);
    }

    // The numbers of self-avoiding walks between a square grid's opposite corners are well known.
    [Theory]
    [InlineData(4, 184)]
    [InlineData(5, 8512)]
    public void PruningLosesNoPath(int side, int expected) =>
        Assert.Equal(expected, Enumerable.Range(0, side * side + 1).Sum(cells =>
    {
        // A walk that visits no cell twice has at most side * side cells, so adding up the counts
        // for each length gives the total, 184 for side 4. New nodes and a new printer for each
        // length keep one count out of the next.
        var (nodes, printer) = (PathTest.CreateRelationPath(side, side), new PathPrinter(side, side));
        printer.GetPaths(nodes[0], nodes[^1], cells);
        return printer.sers.Count;
    }));

    [Fact]
    public void EditsDestroyNothingThatTheyDidNotPlace()
    {
        desk.LayTwoRoads();
        desk.Click("EditorStateChange");
        foreach (var row in (int[])[0, 2])
        {
            desk.ClickCell(row, 1);
            desk.Click("AddCollect");
        }
        // The collectible on (0, 1) is picked by clicking it rather than its tile; moving it onto
        // the occupied (2, 1) must be refused with both left in place.
        desk.ClickCell(0, 1, onCollectible: true);
        desk.Host.ExpectError("lies on (2, 1) already", () => desk.ClickCell(2, 1));
        Assert.True(desk[0, 1].containsCollect && desk[2, 1].containsCollect);

        desk.Click("EditorStateChange", "BlockCount/More", "UpdateBlock");
        // Kinds lists the board row by row with four columns, so index 6, for instance, is row 1,
        // column 2. The empty cell is looked up because UpdateBlock has just chosen a place for
        // its own piece.
        var (emptyRow, emptyColumn) = Math.DivRem(Array.IndexOf(desk.Kinds, None), 4);
        desk.ClickCell(emptyRow, emptyColumn);
        Editor.Both.Execute();
        desk.Click("UpdateBlock");
        // The second UpdateBlock replaces the piece it placed before, so there is one DragNone and
        // not two, while the DragBoth put down by hand stays.
        Assert.Equal((1, 1), (desk.Kinds.Count(kind => kind == DragNone), desk.Kinds.Count(kind => kind == DragBoth)));

        var before = desk.Kinds;
        // More pitfalls than the board has room for must be refused before anything is changed.
        Editor.PitfallCount = 8;
        desk.Host.ExpectError("do not fit", () => desk.Click("UpdateBlock"));
        Assert.Equal(before, desk.Kinds);
    }

    [Fact]
    public void APieceThatStopsTurningKeepsItsLookAndLosesItsTurns()
    {
        desk.LayTwoRoads();
        desk.Click("EditorStateChange", "EditorStateChange");
        desk.ClickCell(0, 1);
        desk.Click("ReplaceBlock", "ReplaceBlock", "EditorStateChange");
        // At this stage a click turns the piece, which gives it the turn that has to be gone at
        // the end.
        desk.ClickCell(0, 1);
        // Two more presses lead from turning back to the stage where ReplaceBlock works.
        desk.Click("EditorStateChange", "EditorStateChange");
        desk.ClickCell(0, 1);
        desk.Click("ReplaceBlock", "HiddenCommand");
        Assert.Equal((HiddenForwardBack, 0), (desk[0, 1].layerTerrian, desk[0, 1].rotateCount));
    }

    [Fact]
    public void TheDefaultBoardsRoadIsTakenAtOnceAndAStartThatOpensIntoItsGoalIsTracedToItAndNamed()
    {
        // The default board already holds a road, so it is accepted without a single edit.
        desk.Click("SettingConfirm", "SavePathCommand");
        Assert.Equal("A road of 3 tiles; the walkers cross 1 and 1.", desk.ReadText("Message"));
        Assert.False(Editor.EnableSettingPanel);

        // The goal's first turn opens it towards the second start.
        desk.ClickCell(1, 2);
        desk.ClickCell(1, 2);
        desk.Host.ExpectError("Start 2 opens straight into a goal", () => desk.Click("SavePathCommand"));
        Assert.StartsWith("Start 2 opens straight into a goal", desk.ReadText("Message"));

        Editor.DataPath = folder["beside.json"];
        // The error names the problem but does not block the map: the later stages, Save and
        // Confirm still go through.
        desk.Click("EditorStateChange", "EditorStateChange", "EditorStateChange", "Save", "Confirm");
        var saved = MapFile.Parse(File.ReadAllText(folder["beside.json"]));
        // Each road is written as its cells in order, first road A and then road B, which has to
        // reach (1, 1) from (1, 2).
        Assert.Equal(["(0, 0)", "(1, 2)(1, 1)"], new[] { saved.pathNodesA!, saved.pathNodesB! }
            .Select(road => string.Concat(road.Select(node => node.Cell))));
    }

    [Fact]
    public void TheBackKeyClosesWhatIsOpenOrAsksToLeaveAndWhatWasDoneIsNotShownAsAnError()
    {
        desk.Back();
        Assert.Equal("Close the editor? Whatever is not saved is lost.", desk.ReadText("Question"));
        // With the question open, Back closes that alone and leaves the setting panel beneath it
        // open.
        desk.Back();
        Assert.True(Editor is { EnableConfirmWindow: false, EnableSettingPanel: true });
        desk.Click("SettingConfirm", "MoreStateChange");
        desk.Back();
        Assert.False(Editor.EnableSettingPanel);

        desk.Open(Path.Combine(desk.Host.ContentFolder, MapFile.Folder, "Level_120.json"));
        // The same label carries news in teal and errors in dark rust, so the colour is checked as
        // well as the text.
        Assert.Equal((true, Theme.Teal), (desk.ReadText("Message").StartsWith("Opened "), desk.Find<Text>("Message").Color));
        Editor.DataPath = folder["no/such/folder.json"];
        desk.Host.ExpectError("not saved", () => desk.Click("Save", "Confirm"));
        Assert.Equal(Theme.DarkRust, desk.Find<Text>("Message").Color);

        // Nothing is open now, so Back asks about leaving, and Confirm answers that question and
        // not the failed save.
        desk.Back();
        desk.Click("Confirm");
        Assert.True(desk.Host.App.QuitRequested);
    }

    [Fact]
    public void AMapWhoseWalkersWouldSetOffAlongRoadsAlreadyWholeIsNotSaved()
    {
        desk.Click("SettingConfirm");
        desk.Open(Path.Combine(desk.Host.ContentFolder, MapFile.Folder, "Level_061.json"));
        Editor.DataPath = folder["whole.json"];
        // This complaint is logged, yet the map is written all the same, unlike the case below.
        desk.Host.ExpectError("Start 2 is not on the cell", () => desk.Click("Save", "Confirm"));
        Assert.True(File.Exists(folder["whole.json"]));

        // The file must go first, or its presence at the end would say nothing about the second
        // save.
        File.Delete(folder["whole.json"]);
        // The undos bring back the finished roads, which leaves the player nothing to do.
        desk.Click("Undo", "Undo");
        desk.Host.ExpectError("Not saved: its walkers set off by themselves", () => desk.Click("Save", "Confirm"));
        Assert.False(File.Exists(folder["whole.json"]));
        Assert.StartsWith("Not saved", desk.ReadText("Message"));
    }

    [Fact]
    public void AStartOffTheGridFailsItsCheckAndAResizeBeginsAfresh()
    {
        desk.LayTwoRoads();
        // Rows of the 4 by 4 board run from 0 to 3, so 5 lies outside it.
        Editor.Player2StartRow = 5;
        desk.Host.ExpectError("Start 2 is not on the cell", () => desk.Click("SavePathCommand"));

        desk.Click("RowMax/More", "SettingConfirm");
        // Five rows of four columns make 20 cells. The roads laid before are gone, and three cells
        // are filled.
        Assert.Equal((20, 3), (desk.Kinds.Length, desk.Kinds.Count(kind => kind != None)));
        Assert.False(desk.CanTap("EditorStateChange"));
    }

    [Fact]
    public void TheEditorSpeaksThePlayersLanguageAndFollowsAChangeOfIt()
    {
        using var german = new EditorDriver(Language.DEU);
        german.LayTwoRoads();
        german.Click("EditorStateChange");
        german.ClickCell(0, 1);
        Assert.Equal("Hinzufügen", german.ReadText("AddCollect"));
        german.Click("AddCollect");
        german.ClickCell(2, 1);
        german.Click("AddCollect");
        german.ClickCell(0, 1, onCollectible: true);
        german.Host.ExpectError("Auf (2, 1) liegt schon ein Andenken.", () => german.ClickCell(2, 1));
        Assert.Equal("Auf (2, 1) liegt schon ein Andenken.", german.ReadText("Message"));

        german.Click("Browse");
        // The title and the name of the file type are handed to the system's file picker, so they
        // have to be translated too.
        Assert.Equal(new FileQuestion("Levelplan öffnen", "Levelpläne", "json"), german.Host.LastFileQuestion);
        german.Click("Reset");
        Assert.StartsWith("Mit einem neuen Plan von vorn beginnen?", german.ReadText("Question"));

        Localization.Instance.Language = Language.CHS;
        // The texts are read after one more frame, in which the open question and the labels take
        // up the new language.
        german.Step();
        Assert.StartsWith("用一张新地图重新开始？", german.ReadText("Question"));
        // The button now offers to remove and no longer to add, since the collectibles have been
        // placed.
        Assert.Equal("移除", german.ReadText("AddCollect"));
    }

    /// <summary>The shipped content, but with a maps folder of its own.</summary>
    private string ContentCopy()
    {
        var (from, to) = (desk.Host.ContentFolder, folder["content"]);
        Directory.CreateDirectory(Path.Combine(to, MapFile.Folder));
        // Everything beside the maps folder is linked, not copied, so a write through a link would
        // reach the shipped content. The new maps folder starts empty, and saved levels land
        // there.
        foreach (var entry in Directory.GetFileSystemEntries(from).Where(entry => Path.GetFileName(entry) != MapFile.Folder))
            File.CreateSymbolicLink(Path.Combine(to, Path.GetFileName(entry)), entry);
        return to;
    }
}
