using System.Text.Json;
using Vostrel.MRV.Bake;

namespace Vostrel.MRV.Tests;

/// <summary>
/// Traditional Chinese texts write no Simplified character, and Simplified ones no Traditional character. The table beside
/// this file, chinese-scripts.txt, is made from OpenCC's conversion tables by scripts/chinese-scripts.py (its header says
/// how). A character that is right in both scripts, as 只 is in 只是 but not in 一只, is judged by the word it stands in.
/// </summary>
public class ChineseScriptTests
{
    private static readonly IReadOnlyDictionary<string, string> Table = File
        .ReadLines(Path.Combine(BakeCommand.ContentFolder, "..", "tests", "Vostrel.MRV.Tests", "content", "chinese-scripts.txt"))
        .Where(line => !line.StartsWith('#'))
        .Select(line => line.Split(": ", 2))
        .ToDictionary(parts => parts[0], parts => parts[1]);

    private static readonly Script Simplified = new("simplified");
    private static readonly Script Traditional = new("traditional");

    [Theory]
    [InlineData("CHT", "simplified")]
    [InlineData("CHS", "traditional")]
    public void Each_Chinese_text_keeps_to_its_own_script(string language, string otherScript)
    {
        var other = otherScript == "simplified" ? Simplified : Traditional;
        var faults = new List<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(BakeCommand.ContentFolder, "Text"), "*.json").Order())
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var text = entry.Value.GetProperty(language).GetString() ?? "";
                // A name that every language writes alike, such as 简体中文 in the list of languages, is in its own script.
                if (text == entry.Value.GetProperty("ENU").GetString())
                    continue;
                faults.AddRange(other.Find(text).Select(found =>
                    $"{Path.GetFileNameWithoutExtension(file)}:{entry.Name} writes the {otherScript} {found}"));
            }
        }

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("simplified", "一只小花貓在樹下睡著了。", "只 in 一只")]
    [InlineData("simplified", "這只是一場夢，不只是夢。唯一只有你知道。", null)]
    [InlineData("simplified", "她住在台北，屋裡有三隻兔子，皇后也在。", null)]
    [InlineData("simplified", "老人划了三圈船，不准別人幫忙。", null)]
    [InlineData("simplified", "皇后在屋里照鏡子，然后笑了。", "里 in 屋里, 后 in 然后")]
    [InlineData("simplified", "这是一個夢。", "这")]
    [InlineData("simplified", "一群羊在床邊做什么？", "么")]
    [InlineData("traditional", "三隻兔子", "隻")]
    [InlineData("traditional", "皇后说：乾坤未定，只有一只猫知道。", null)]
    [InlineData("traditional", "他明瞭了。", "瞭 in 明瞭")]
    public void A_character_of_the_other_script_stands_out(string script, string text, string? found) => Assert.Equal(
        found?.Split(", ") ?? [], (script == "simplified" ? Simplified : Traditional).Find(text));

    /// <summary>The characters that only one script writes, and the two-character words that it spells its own way.</summary>
    private sealed class Script(string name)
    {
        private readonly HashSet<string> only = [.. Runes(Table[name])];
        private readonly HashSet<string> byWord = [.. Runes(Table[$"{name} by word"])];
        private readonly HashSet<string> words = [.. Table[$"{name} words"].Split(' ')];
        private readonly HashSet<string> kept = [.. Table[$"{name} kept"].Split(' ')];

        public IEnumerable<string> Find(string text)
        {
            var runes = Runes(text);
            string Pair(int at) => at >= 0 && at + 1 < runes.Count ? runes[at] + runes[at + 1] : "";
            for (var at = 0; at < runes.Count; at++)
            {
                if (only.Contains(runes[at]))
                    yield return runes[at];
                // 唯一只有 holds a wrong pair, 一只, beside one that keeps the character, 只有: it reads as 唯一 只有.
                else if (words.Contains(Pair(at)) && !kept.Contains(Pair(at - 1)) && !kept.Contains(Pair(at + 1)))
                    yield return $"{(byWord.Contains(runes[at]) ? runes[at] : runes[at + 1])} in {Pair(at)}";
            }
        }

        private static List<string> Runes(string text) => [.. text.EnumerateRunes().Select(rune => rune.ToString())];
    }
}
