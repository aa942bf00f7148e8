using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Vostrel.MRV;

/// <summary>Reads and writes the text of level maps. A map is checked whole before anything is built from it.</summary>
public static class MapFile
{
    public const string Folder = "LevelConfig";

    /// <summary>The map in a text, or null when there is no text or no board can be built from it.</summary>
    public static MapConfigItemJson? TryParse(string? json)
    {
        try
        {
            return Parse(json ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <exception cref="JsonException">The text is not a map that a board can be built from; the message says why.</exception>
    public static MapConfigItemJson Parse(string json)
    {
        var map = JsonExtension.FromJson<MapConfigItemJson>(json) ?? throw new JsonException("The map is empty.");
        return FaultOf(map) is { } fault ? throw new JsonException(fault) : map;
    }

    /// <summary>The path of a map in the content, by its name.</summary>
    public static string PathOf(string name) => $"{Folder}/{name}.json";

    /// <summary>Reads a map from the content.</summary>
    /// <exception cref="JsonException">There is no such file, or no board can be built from it; the message says why.</exception>
    public static MapConfigItemJson Read(string path) =>
        Parse(App.Current.Content.ReadText(path) ?? throw new JsonException("There is no such file."));

    /// <summary>The whole record, indented, with enumerations as names.</summary>
    public static string ToJson(MapConfigItemJson map) => map.ToJson(Formatting.Indented, new StringEnumConverter());

    private static string? FaultOf(MapConfigItemJson map)
    {
        // An explicit null in the file gets past the members' initial values, hence the patterns.
        if (map.mapConfig is not { Length: > 0 } cells || cells.Any(cell => cell is null))
            return "The map lacks cells.";
        if (map.rowCount < 1 || cells.Length != (long)map.rowCount * map.columnCount)
            return $"The map has {cells.Length} cells for {map.rowCount} rows of {map.columnCount}.";

        // A kind written as a number gets past the reader even when no tile has it.
        if (cells.Index().FirstOrDefault(cell => !Enum.IsDefined(cell.Item.layerTerrian)) is (var index, { } strange))
            return $"Cell {index} is of kind {(int)strange.layerTerrian}, which no tile has.";
        if (map.playerConfig is not { Count: > 0 } players || players.Any(player => player is null))
            return "The map lacks characters.";
        if (players.Find(player => !map.Contains(player.StartCell)) is { } stray)
            return $"A character starts off the board, at {stray.StartCell}.";
        if (players.Find(player => player.GoalCell != IntIndexVector2.None && !map.Contains(player.GoalCell)) is { } lost)
            return $"A character's goal lies off the board, at {lost.GoalCell}.";
        if (map.stepRecord?.Any(step => step is null || !map.Contains(step.start) || !map.Contains(step.target)) == true)
            return "A step of the solution leaves the board.";
        PathNode[] roads = [.. map.pathNodes ?? [], .. map.pathNodesA ?? [], .. map.pathNodesB ?? []];
        return roads.Any(node => node is null || !map.Contains(node.Cell)) ? "A road leaves the board." : null;
    }
}
