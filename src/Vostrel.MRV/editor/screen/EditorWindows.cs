/*
 * Builds the settings window and the confirmation window, which EditorPanel.Build places in its
 * own panel so that their paths lead to the same view model. Both are built with the panel and
 * merely shown or hidden by a bool. Their buttons only run commands, so a window closes when the
 * view model turns its bool false.
 */
using static Vostrel.MRV.EditorKit;
using Editor = Vostrel.MRV.MapEditorViewModel;

namespace Vostrel.MRV;

/// <summary>The two windows that open over the editor's desk.</summary>
internal static class EditorWindows
{
    /// <summary>
    /// Indices count from 0; the limit follows the largest grid, not the RowMax and ColumnMax
    /// chosen.
    /// </summary>
    private const int LastIndex = Editor.LargestSide - 1;

    /// <summary>
    /// Start cells begin at 0, but goal cells go down to -1, which the stepper shows as a dash.
    /// </summary>
    public static Node Settings() => Window("SettingPanel", nameof(Editor.EnableSettingPanel),
        Kit.Dialog("Editor_Settings", 900, close: null, new Node("Settings")
        {
            Place.Fill(0, 96, 0, 56),
            Rows("Rows",
                Row(
                    Stepper(nameof(Editor.RowMax), "Editor_Rows", Editor.SmallestSide, Editor.LargestSide),
                    Stepper(nameof(Editor.ColumnMax), "Editor_Columns", Editor.SmallestSide, Editor.LargestSide),
                    Stepper(nameof(Editor.GoalZoneCount), "Editor_ExtraGoal", 0, 1)),
                Cell("Editor_Start1", nameof(Editor.Player1StartRow), nameof(Editor.Player1StartCol), 0),
                Cell("Editor_Start2", nameof(Editor.Player2StartRow), nameof(Editor.Player2StartCol), 0),
                Row(Switch(nameof(Editor.O2OMapping), "Editor_OwnGoals", 490)),
                Cell("Editor_Goal1", nameof(Editor.Player1Row), nameof(Editor.Player1Col), -1),
                Cell("Editor_Goal2", nameof(Editor.Player2Row), nameof(Editor.Player2Col), -1),
                EditorPanel.Message(Place.Size(500, RowHeight)),
                Row(Command(nameof(Editor.SettingConfirm), "Common_OK", Theme.ButtonWidth, Tone.Rust))),
        }));

    /// <summary>
    /// Confirm and Cancel carry no word of what was asked, so the view model must remember that
    /// along with WindowContent.
    /// </summary>
    public static Node Question() => Window("ConfirmWindow", nameof(Editor.EnableConfirmWindow),
        Kit.FittedDialog("Common_Notice", close: null,
            Kit.Paragraph(Words.Bound(nameof(Editor.WindowContent)), name: "Question"),
            Kit.ButtonRow(
                Command(nameof(Editor.Cancel), "Common_Cancel", Theme.ButtonWidth),
                Command(nameof(Editor.Confirm), "Common_OK", Theme.ButtonWidth, Tone.Rust))));

    /// <summary>
    /// The binder sits on the window it hides, so the node must be built active or the binder never
    /// starts.
    /// </summary>
    private static Node Window(string name, string whileTrue, Node dialog) =>
        new(name) { Place.Fill(), new Image(Theme.Dim), Bind.Active(whileTrue), dialog };

    /// <summary>
    /// With a min of -1, one step down from 0 gives the dash and switches the minus button off.
    /// </summary>
    private static Node Cell(Words words, string row, string column, int min) =>
        Row(Caption(words, 160), Stepper(row, "Editor_Row", min, LastIndex), Stepper(column, "Editor_Column", min, LastIndex));
}
