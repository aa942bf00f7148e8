/*
 * Builds the editor's panel as a tree of nodes whose texts, buttons and visibility are bound by
 * name to MapEditorViewModel; it keeps no state itself. EditorScene adds the result of Build to
 * its frame. EditorState picks one ribbon and one of the four step pages, and EnableManualMode
 * switches the road page between two sets of controls. The windows of EditorWindows hang in the
 * same panel, and their settings dialog calls back to Message for its own copy of the message
 * line.
 */
using static Vostrel.MRV.EditorKit;
using Editor = Vostrel.MRV.MapEditorViewModel;

namespace Vostrel.MRV;

/// <summary>
/// The editor's desk: the step's name above the board, and its controls, the file and the latest message below.
/// </summary>
internal static class EditorPanel
{
    /// <summary>
    /// EditorScene passes this to its SceneFrame too, so frame and panel share one name.
    /// </summary>
    public const string Name = "MapEditorPanel";

    /// <summary>
    /// Both Load buttons run the same command; MarkAsLoadedData only chooses which wording shows,
    /// so any difference between loading and unloading lies in the view model. The File node's
    /// height of 172 is two rows of 84 and a gap of 4.
    /// </summary>
    public static Panel Build() => new(Name, Editor.BindName, Entrance.None)
    {
        new Node("Step")
        {
            // Select shows the child whose index equals the state's value. The ribbons come in
            // ascending order of value, so they match only while the values run 0, 1, 2 and on
            // without gaps. The pages in the Steps node are ordered by hand and must follow the
            // same values.
            Place.Top(0, 70, 480, 112),
            Bind.Select(nameof(Editor.EditorState)),
            Node.Each(Enum.GetValues<MapEditorState>().Select(step => Kit.Ribbon($"Editor_{step}", Place.Fill()))),
        },
        Kit.RoundButton(
            nameof(Editor.MoreStateChange), "settings", nameof(Editor.MoreStateChange), Place.TopLeft(62, 62, 88, 88)),
        Kit.RoundButton(nameof(Editor.Reset), "reset", nameof(Editor.Reset), Place.TopRight(62, 62, 88, 88)),
        Kit.Picture("UI/sheet", Place.BottomBar(560, gap: -20, margin: -4),
            new Node("Steps")
            {
                Place.Top(0, 158, 660, 260), Bind.Select(nameof(Editor.EditorState)), Road(), Collectibles(), Blocks(),
                Scramble(),
            },
            Kit.Ornament("UI/rule", Place.Top(0, 294, 640, 8)),
            Message(Place.Top(0, 326, 650, 56)),
            new Node("File")
            {
                Place.Bottom(0, 118, 660, 172),
                Rows("Rows",
                    Row(Field(nameof(Editor.DataPath), 438), Command(nameof(Editor.Browse), "Editor_Browse", tone: Tone.Paper)),
                    Row(
                        Command(nameof(Editor.Load), "Editor_Load").AddRange(Bind.Hidden(nameof(Editor.MarkAsLoadedData))),
                        Command(nameof(Editor.Load), "Editor_Unload").AddRange(Bind.Active(nameof(Editor.MarkAsLoadedData))),
                        Command(nameof(Editor.Save), "Editor_Save", tone: Tone.Green),
                        Command(nameof(Editor.EditorStateChange), "Editor_NextStep", tone: Tone.Rust))),
            }),
        EditorWindows.Settings(),
        EditorWindows.Question(),
    };

    /// <summary>The newest message: what went wrong in rust, what was done in teal.</summary>
    public static Node Message(Place place)
    {
        var label = Kit.Label(Words.Bound(nameof(Editor.Message)), Theme.Caption.In(Theme.Teal), place, "Message");
        // Messages are plain text: markup in one is shown as it stands, and one too long for its
        // place is cut.
        var text = label.Require<Text>();
        (text.RichText, text.Truncate) = (false, true);
        return label.AddRange(
            Bind.To<bool>(nameof(Editor.MessageIsComplaint), complaint => text.Color = complaint ? Theme.DarkRust : Theme.Teal));
    }

    /// <summary>
    /// By hand, three rows of 84 and two gaps of 4 make 260, the whole height of the Steps node, so
    /// a fourth would not fit. By search, the last row is given a second size, 168 or two rows
    /// high, to hold the path's text.
    /// </summary>
    private static Node Road() => Rows("Road",
        Row(
            Switch(nameof(Editor.EnableManualMode), "Editor_ByHand", 274),
            Command(nameof(Editor.SavePathCommand), "Editor_TakeRoad", 380, Tone.Green).AddRange(ByHand),
            Stepper(nameof(Editor.PathCount), "Editor_PathCells", 0, Editor.LargestSide * Editor.LargestSide).AddRange(BySearch),
            Command(nameof(Editor.CalculatePath), "Editor_FindPaths").AddRange(BySearch)),
        Row(
            ByHand,
            Node.Each(TerrainKinds.Pieces.Select(Piece)),
            Kit.RoundButton(nameof(Editor.RemovePath), "close", nameof(Editor.RemovePath), Place.Size(76, 76))),
        Row(ByHand, Caption("Editor_RoadHelp", 650)),
        Row(
            BySearch,
            Kit.RoundButton(nameof(Editor.PreviousPath), "back", nameof(Editor.PreviousPath), Place.Size(76, 76)),
            Kit.Label(Words.Bound(nameof(Editor.PathText)), Small, Place.Size(490, 168), nameof(Editor.PathText)),
            Kit.RoundButton(nameof(Editor.NextPath), "forward", nameof(Editor.NextPath), Place.Size(76, 76)),
            Place.Size(660, 168)));

    private static Node Collectibles() => Rows("Collectibles",
        Row(
            Kit.Icon("apple", Place.Size(56, 56)),
            Command(nameof(Editor.AddCollect), Words.Bound(nameof(Editor.CollectContent))),
            Switch(nameof(Editor.EnableReplaceBlock), "Editor_Swap")),
        Row(Caption("Editor_CollectHelp", 650)));

    /// <summary>
    /// Four steppers of 160 and three gaps of 6 come to 658 of a row's 660, so a fifth needs
    /// another row.
    /// </summary>
    private static Node Blocks() => Rows("Blocks",
        Row(
            Command(nameof(Editor.ReplaceBlock), "Editor_Replace"),
            Command(nameof(Editor.HiddenCommand), "Editor_Hide"),
            Command(nameof(Editor.RemoveBlock), Words.Bound(nameof(Editor.RemoveBlockContent)))),
        Row(
            Fillers(nameof(Editor.NormalCount), "Editor_Sliding"),
            Fillers(nameof(Editor.StaticCount), "Editor_Fixed"),
            Fillers(nameof(Editor.BlockCount), "Editor_Blank"),
            Fillers(nameof(Editor.PitfallCount), "Editor_Pitfalls")),
        Row(
            Caption(Words.Filled("Editor_EmptyCells", nameof(Editor.EmptyCount)), 320),
            Command(nameof(Editor.UpdateBlock), "Editor_Scatter", 330, Tone.Green)));

    private static Node Scramble() => Rows("Scramble",
        Row(
            Kit.Amount("boot", Words.Bound(nameof(Editor.StepsCount)), Theme.Number, Place.Size(140, RowHeight)),
            Command(nameof(Editor.Undo), "Editor_Undo"),
            Command(nameof(Editor.UpgradeData), "Editor_MarkRoad", 290)),
        Row(Caption("Editor_ScrambleHelp", 650)));

    /// <summary>
    /// Read anew at each use, so each node gets a part of its own.
    /// </summary>
    private static INodePart ByHand => Bind.Active(nameof(Editor.EnableManualMode));

    /// <summary>
    /// Follows the same bool as ByHand, so a control marked with one shows exactly when those
    /// marked with the other are hidden.
    /// </summary>
    private static INodePart BySearch => Bind.Hidden(nameof(Editor.EnableManualMode));

    /// <summary>
    /// The upper limit is the cell count of the largest grid, whatever size is set.
    /// </summary>
    private static Node Fillers(string path, Words words) => Stepper(path, words, 0, Editor.LargestSide * Editor.LargestSide);
}
