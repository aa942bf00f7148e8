/*
 * Steps one editor through settings, road, collectibles and blocks, then opens finished levels for
 * the later windows. States that the editor refuses are set up in fresh editors, so that their
 * broken maps don't disturb the main walk. The first editor stays open until Take returns,
 * alongside the others.
 */
namespace Vostrel.MRV.Tools;

/// <summary>The level editor's windows and its four steps.</summary>
internal sealed class EditorShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var editor = new EditorDriver(studio.Language);
        studio.Save(editor.Host, "MapEditor-SettingPanel");

        editor.LayTwoRoads();
        editor.ClickCell(3, 3);
        studio.Save(editor.Host, "MapEditor-Road");

        editor.Click("EditorStateChange");
        editor.ClickCell(0, 1);
        editor.Click("AddCollect");
        studio.Save(editor.Host, "MapEditor-Collectibles");

        // The clicks run in the order given: the first goes on to the next step, and the counts
        // are raised before UpdateBlock applies them.
        editor.Click(
            "EditorStateChange", "BlockCount/More", "BlockCount/More", "PitfallCount/More", "StaticCount/More", "UpdateBlock");
        editor.ClickCell(2, 1);
        editor.Click("HiddenCommand");
        studio.Save(editor.Host, "MapEditor-Blocks");

        editor.Open(Path.Combine(editor.Host.ContentFolder, MapFile.Folder, "Level_120.json"));
        studio.Save(editor.Host, "MapEditor-Scramble");
        editor.Click("Save");
        studio.Save(editor.Host, "MapEditor-ConfirmWindow");

        // Cancel has to come first, as the confirm window is still open from the last picture.
        editor.Click("Cancel", "Load", "EnableManualMode");
        editor.Editor.PathCount = 35;
        editor.Click("CalculatePath", "NextPath");
        studio.Save(editor.Host, "MapEditor-Paths");

        // The settings open again with the longest of the complaints.
        using var astray = new EditorDriver(studio.Language);
        astray.LayTwoRoads();
        // The roads are laid first and the second player's start is moved afterwards, so the start
        // no longer fits its road when the path is saved.
        astray.Editor.Player2StartRow = 3;
        // The click is made inside ExpectError because the refusal is the very thing to be
        // pictured.
        astray.Host.ExpectError("", () => astray.Click("SavePathCommand"));
        studio.Save(astray.Host, "MapEditor-StartAstray");
        Refusals(studio);
    }

    /// <summary>The two longest words on the message line: a start that opens into its goal, and a map left whole.</summary>
    private static void Refusals(Studio studio)
    {
        using var editor = new EditorDriver(studio.Language);
        editor.Click("SettingConfirm");
        editor.ClickCell(1, 2);
        editor.ClickCell(1, 2);
        editor.Host.ExpectError("", () => editor.Click("SavePathCommand"));
        studio.Save(editor.Host, "MapEditor-StartIntoGoal");

        editor.Open(Path.Combine(editor.Host.ContentFolder, MapFile.Folder, "Level_065.json"));
        // The number of undos belongs to this level; another file may need a different count to
        // get back to a whole map.
        editor.Click("Undo", "Undo", "Undo", "Undo");
        editor.Host.ExpectError("", () => editor.Click("Save", "Confirm"));
        studio.Save(editor.Host, "MapEditor-EndsBeforeAMove");
    }
}
