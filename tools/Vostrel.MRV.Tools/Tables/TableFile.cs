/*
 * Turns objects into JSON text with a layout of its own and writes it to disk. Replace changes one
 * member of a file and passes the result to Write, which formats it through Format. Append does
 * the layout: it calls itself for each nested value and asks OnOneLine for the short form, which
 * it uses where that fits.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Vostrel.MRV.Tools;

/// <summary>Writes design tables in the layout that they are kept in: whatever fits on a line stays on one.</summary>
public static class TableFile
{
    private const int LineWidth = 130;

    /// <summary>Replaces one list of a table and leaves the others as they are. A missing file is created.</summary>
    public static void Replace(string path, string member, object rows)
    {
        // Assigning to a member that exists keeps its place in the file, while a new one goes to
        // the end.
        var table = File.Exists(path) ? JObject.Parse(File.ReadAllText(path)) : [];
        table[member] = ToToken(rows);
        Write(path, table);
    }

    public static void Write(string path, object table)
    {
        // The full path is needed because a bare file name has an empty folder part, which cannot
        // be created.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(path, Format(table));
    }

    public static string Format(object table)
    {
        var text = new StringBuilder();
        Append(text, ToToken(table), depth: 0, column: 0);
        return text.Append('\n').ToString();
    }

    /// <summary>
    /// Tokens pass through as they are. Anything else is serialised with enums as names instead of
    /// numbers.
    /// </summary>
    private static JToken ToToken(object value) =>
        value as JToken ?? JToken.FromObject(value, new JsonSerializer { Converters = { new StringEnumConverter() } });

    private static void Append(StringBuilder text, JToken token, int depth, int column)
    {
        var line = OnOneLine(token);
        // A property is itself a container, so any filled object in the top two levels is broken
        // up, however short. A list of plain numbers there may stay on its line.
        var isListOfRows = depth <= 1 && token.Children().Any(child => child is JContainer);
        // Plain values and empty containers are written whole at any length. For others, 125
        // characters at column 4 fit, and 126 do not.
        if (!token.HasValues || (!isListOfRows && column + line.Length < LineWidth))
        {
            text.Append(line);
            return;
        }

        text.Append(token is JArray ? '[' : '{');
        foreach (var child in token.Children())
        {
            // The label is part of the start, so its length counts towards the column: "rows" at
            // the top level puts its value at column 10.
            var start = new string(' ', 2 * (depth + 1)) + (child is JProperty property ? Label(property) : "");
            text.Append('\n').Append(start);
            Append(text, (child as JProperty)?.Value ?? child, depth + 1, start.Length);
            if (child.Next != null)
                text.Append(',');
        }
        text.Append('\n').Append(' ', 2 * depth).Append(token is JArray ? ']' : '}');
    }

    /// <summary>
    /// Filled objects get spaces inside their braces, as in { "a": 1 }. Empty ones fall to the last
    /// case and become {}.
    /// </summary>
    private static string OnOneLine(JToken token) => token switch
    {
        JProperty property => Label(property) + OnOneLine(property.Value),
        JArray array => $"[{string.Join(", ", array.Select(OnOneLine))}]",
        JObject { HasValues: true } row => $"{{ {string.Join(", ", row.Properties().Select(OnOneLine))} }}",
        _ => token.ToString(Formatting.None),
    };

    private static string Label(JProperty property) => $"{JsonConvert.ToString(property.Name)}: ";
}
