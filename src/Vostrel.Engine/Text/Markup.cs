using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Vostrel.Engine;

/// <summary>What the markup says about one visible character.</summary>
/// <param name="Source">Its index in the raw string.</param>
/// <param name="Color">The colour of the span around it, if any.</param>
/// <param name="QuadSize">For a placeholder, its side in line heights; otherwise 0.</param>
internal readonly record struct Mark(int Source, Color? Color, float QuadSize);

/// <summary>A string parted into its visible characters and their marks. What is not a known tag is shown as it stands.</summary>
internal sealed partial record Markup(string Visible, Mark[] Marks)
{
    /// <summary>The character that stands for a <c>quad</c> tag.</summary>
    public const char Placeholder = '\uFFFC';

    public static Markup Parse(string raw, bool readTags)
    {
        var visible = new StringBuilder(raw.Length);
        var marks = new List<Mark>(raw.Length);
        var colors = new Stack<Color>();
        for (int i = 0; i < raw.Length; i++)
        {
            var tag = readTags && raw[i] == '<' ? Tag().Match(raw, i) : Match.Empty;
            if (!tag.Success)
            {
                if (raw[i] != '\r')
                    Add(raw[i] == '\t' ? ' ' : raw[i], i, 0);
                continue;
            }

            if (Color.TryParse(tag.Groups["color"].ValueSpan, out var color))
                colors.Push(color);
            else if (tag.Groups["name"] is { Success: true } name)
                colors.Push(Color.Hex(name.Value switch { "yellow" => 0xFFFF00u, "red" => 0xFF0000u, _ => 0xFFFFFFu }));
            else if (tag.Groups["quad"].Success)
                Add(Placeholder, i, ReadQuadSize(tag.Groups["size"]));
            else
                colors.TryPop(out _);
            i += tag.Length - 1;
        }
        return new Markup(visible.ToString(), [.. marks]);

        void Add(char character, int source, float quadSize)
        {
            visible.Append(character);
            marks.Add(new Mark(source, colors.Count > 0 ? colors.Peek() : null, quadSize));
        }
    }

    // A quad's size is a percentage of the line's height, so that pictures shrink with the text around them.
    private static float ReadQuadSize(Group size) =>
        float.TryParse(size.Value, CultureInfo.InvariantCulture, out float percent) && percent > 0 ? percent / 100 : 1;

    [GeneratedRegex("""
        \G<( color="?\#(?<color>[0-9a-fA-F]{6}|[0-9a-fA-F]{8})"?
           | color=(?<name>white|yellow|red)
           | /color
           | (?<quad>quad)(\s+(size=(?<size>[^\s/>]+)|\w+=([^\s/>]|/(?!>))+))*\s*/?
           )>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();
}
