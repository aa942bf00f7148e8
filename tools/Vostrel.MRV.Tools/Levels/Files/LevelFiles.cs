/*
 * Keeps levels in a content folder, each as a JSON map plus a row in a shared table. A row's
 * AssetName is the only link to its map, so Read starts from a row and Write names the map file by
 * it. Write merges into the stored rows, so a few levels can be rebuilt alone.
 */
using Newtonsoft.Json.Linq;

namespace Vostrel.MRV.Tools.Levels;

/// <summary>The maps and level rows in a content folder.</summary>
internal sealed class LevelFiles(string contentFolder)
{
    private const string LevelTable = "LevelData";
    private const string LevelList = "Levels";

    public static LevelFiles Shipped =>
        new(Content.Locate() ?? throw new DirectoryNotFoundException("There is no content folder above this program."));

    /// <summary>
    /// Pads to three digits: 7 gives Level_007, and 1000 gives Level_1000.
    /// </summary>
    public static string MapName(int levelId) => $"Level_{levelId:000}";

    /// <summary>A map with one cell, move or node to a line. Cells leave out what is the default.</summary>
    public static string Format(MapConfigItemJson map)
    {
        var json = JObject.Parse(MapFile.ToJson(map));
        // The defaults come from serialising an untouched cell, so they follow the type when it
        // changes.
        var blank = JObject.Parse(MapFile.ToJson(new() { mapConfig = [new()] }))[nameof(map.mapConfig)]?[0];
        // Listed first, because Remove changes the tree being walked.
        foreach (var member in json.SelectTokens($"{nameof(map.mapConfig)}[*]").Children().Cast<JProperty>().ToList())
        {
            // The terrain stays in each cell, even at its default.
            var isNeeded = member.Name == nameof(TerrainConfigItem.layerTerrian);
            if (!isNeeded && JToken.DeepEquals(member.Value, blank?[member.Name]))
                member.Remove();
        }
        return TableFile.Format(json);
    }

    public string MapPath(string name) => Path.Combine(contentFolder, MapFile.Folder, name + ".json");

    public StoredLevel Read(LevelData row) => new(row, MapFile.Parse(File.ReadAllText(MapPath(row.AssetName))));

    /// <summary>
    /// No table yet counts as no rows, so a first Write works; ListOf itself throws on a missing
    /// file.
    /// </summary>
    public List<LevelData> Rows() => File.Exists(TablePath(LevelTable)) ? ListOf<LevelData>(LevelTable, LevelList) : [];

    /// <summary>One list of a table in Data/Common.</summary>
    public List<T> ListOf<T>(string table, string list) =>
        JObject.Parse(File.ReadAllText(TablePath(table)))[list]?.ToObject<List<T>>() ?? [];

    /// <summary>Writes the maps and rows of these levels, and keeps those of the others.</summary>
    public void Write(IReadOnlyList<StoredLevel> levels)
    {
        Directory.CreateDirectory(Path.Combine(contentFolder, MapFile.Folder));
        foreach (var level in levels)
            File.WriteAllText(MapPath(level.Row.AssetName), Format(level.Map));
        // UnionBy keeps the first row of each LevelID, so new rows must come first: writing 7 over
        // stored 6, 7, 8 gives 6, new 7, 8.
        var rows = levels.Select(level => level.Row).UnionBy(Rows(), row => row.LevelID).OrderBy(row => row.LevelID);
        TableFile.Replace(TablePath(LevelTable), LevelList, rows.ToList());
        // These two tables do not depend on the levels passed in.
        TableFile.Replace(TablePath("EndlessLevelData"), "LevelConfigItems", LevelRows.EndlessStages());
        TableFile.Replace(TablePath("DailyLevelData"), "DailyLevelItems", LevelRows.DailyPools());
    }

    private string TablePath(string table) => Path.Combine(contentFolder, "Data", "Common", table + ".json");
}
