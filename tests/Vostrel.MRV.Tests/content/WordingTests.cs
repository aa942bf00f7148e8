/*
 * Checks each text in content/Text against typographic rules for its language and against the
 * words that the glossary forbids. Glossary.Read parses the markdown into terms per language and
 * collects its own faults, ReadTexts yields the texts, and Faults applies the rules to one text at
 * a time. The theory runs the same Faults method on short samples with a small glossary, so a
 * change to a rule shows there as well as in the real texts. Tags are removed before any rule
 * runs, and the order in which faults are yielded is part of what the samples expect.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Vostrel.MRV.Bake;

namespace Vostrel.MRV.Tests;

/// <summary>
/// What a machine can see of the wording in content/Text: French spacing and apostrophes, Brazilian forms in the European
/// Portuguese, and the words that docs/glossary.md rules out in each language.
/// </summary>
public partial class WordingTests
{
    // Words that European Portuguese never writes where Brazil does; each is whole-word and any case. Forms that are good
    // European Portuguese in another sense (assinatura, sumário, travou, tela, fato, salvar...) and the plural vocês stay out, since a check
    // must not flag a good sentence: those are for the reader.
    private static readonly string[] Brazilian =
    [
        "você", "configurações", "compartilhar", "compartilha", "compartilhe", "compartilhado", "compartilhados",
        "coletar", "coletado", "coletados", "coletada", "coletadas", "coletou", "prêmio", "prêmios", "bônus", "todo dia",
        "usuário", "usuários", "deletar", "equipe", "registro", "contato", "ônibus", "planejar", "celular", "gênio",
    ];

    /// <summary>
    /// These languages put no spaces between words, so Contains looks for a plain substring in
    /// them; they also get the ellipsis and full-width punctuation rules.
    /// </summary>
    private static readonly HashSet<string> Logographic = ["CHS", "CHT", "JPN"];

    // The languages whose numbers stand a space apart from their percent sign, as the game formats them.
    private static readonly HashSet<string> SpacedPercent = ["FRA", "DEU", "SPA"];

    [Fact]
    public void Every_text_keeps_its_language_s_wording_and_the_glossary()
    {
        var glossary = Glossary.Read(File.ReadAllText(Path.Combine(Path.GetDirectoryName(BakeCommand.ContentFolder)!,
            "docs", "glossary.md")));
        // Faults in the glossary itself come first, since a row that could not be read leaves its
        // words unchecked.
        var faults = glossary.Faults.Concat(ReadTexts().SelectMany(text => Faults(text.Language, text.Value, glossary)
            .Select(fault => $"{text.Place} ({text.Language}): {fault}"))).ToList();
        // Reports the whole list in one run, where an assertion per text would stop at the first.
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// A row with nothing after the text must come out clean. Expected faults are compared in
    /// sequence, so they are written in the order in which Faults yields them.
    /// </summary>
    [Theory]
    [InlineData("FRA", "Déjà l’heure\u00a0? «\u00a0Oui\u00a0», dit-il\u00a0: c’est prêt\u00a0!")]
    [InlineData("FRA", "Trop tôt ?", "an ordinary space before ?")]
    [InlineData("FRA", "Il dit : « Oui » ; puis rien !", "an ordinary space before :", "an ordinary space after «",
        "an ordinary space before »", "an ordinary space before ;", "an ordinary space before !")]
    [InlineData("FRA", "L'heure d'or", "a straight apostrophe")]
    [InlineData("FRA", "<color=#ff0000 size='2'>Vite</color>\u00a0!")]
    [InlineData("FRA", "Un fragment\u00a0!", "the glossary's fragment (say souvenir)")]
    [InlineData("FRA", "Une fragmentation")]
    [InlineData("POR", "Obrigado, Você!", "the Brazilian você")]
    [InlineData("POR", "Volta todo dia.", "the Brazilian todo dia")]
    [InlineData("POR", "Passaste todo o dia a jogar.")]
    [InlineData("POR", "Abre o ranking.", "the glossary's ranking (say classificação)")]
    [InlineData("SPA", "Tu recompensa de bônus")]
    [InlineData("JPN", "思い出の品をもらった", "the glossary's 思い出の品 (say かけら)")]
    [InlineData("CHT", "一只小猫", "the glossary's 只 (say 隻)")]
    [InlineData("CHT", "無盡之路")]
    [InlineData("CHT", "無盡模式，無盡之路", "the glossary's 無盡 (say 無盡之路)")]
    [InlineData("CHT", "檔案對話方塊")]
    [InlineData("CHS", "正在加载……“好……”")]
    [InlineData("CHS", "正在加载…", "an ellipsis that is not ……")]
    [InlineData("JPN", "あと少し...", "an ellipsis that is not ……")]
    [InlineData("JPN", "「来たよ。」", "。 before 」")]
    [InlineData("JPN", "きれいなカップを！ みんな", "a space after ！ or ？")]
    [InlineData("DEU", "Warte...", "three dots for …")]
    [InlineData("FRA", "Lu\u00a0: 42\u00a0% et {0}\u00a0%")]
    [InlineData("FRA", "Lu\u00a0: 42 %", "a percent sign without a no-break space before it")]
    [InlineData("DEU", "Gelesen: 42%", "a percent sign without a no-break space before it")]
    [InlineData("POR", "Lido: 42%")]
    [InlineData("POR", "Lido: {0} %", "a space before a percent sign")]
    public void Each_rule_flags_what_it_names_and_nothing_else(string language, string text, params string[] expected)
    {
        // Read trims each line, so the indentation here does no harm. Languages without a heading,
        // such as DEU and SPA, have no terms, and their rows test the other rules alone.
        var glossary = Glossary.Read("""
            ## FRA
            | Thing | Word | Never |
            |---|---|---|
            | keepsake | souvenir | fragment, fragments |
            ## POR
            | Thing | Word | Never |
            |---|---|---|
            | ranking | classificação | ranking |
            ## JPN
            | Thing | Word | Never |
            |---|---|---|
            | keepsake | かけら | 思い出の品 |
            ## CHT
            | Thing | Word | Never |
            |---|---|---|
            | measure word | 隻 | 只 |
            | endless book | 無盡之路 | 無盡 |
            | dialog box | 對話方塊 | 對話框 |
            | tile | 地塊 | 方塊 |
            """);
        Assert.Empty(glossary.Faults);
        Assert.Equal(expected, Faults(language, text, glossary));
    }

    /// <summary>
    /// One sample for each kind of fault: an unknown heading, a row with two cells, and a word that
    /// is both recommended and forbidden. The last is compared without regard to case, so Carte
    /// clashes with carte while cartes does not.
    /// </summary>
    [Fact]
    public void A_glossary_names_its_faults() => Assert.Equal(
        ["docs/glossary.md: ## XYZ is not a language.", "docs/glossary.md, FRA: the row | card | carte | needs three cells.",
            "docs/glossary.md, FRA: Carte is both the word for card and one that it rules out."],
        Glossary.Read("""
            ## XYZ
            ## FRA
            | Thing | Word | Never |
            |---|---|---|
            | card | carte |
            | card | carte | Carte, cartes |
            """).Faults);

    private static IEnumerable<string> Faults(string language, string text, Glossary glossary)
    {
        // Markup goes first, or the quotes in size='2' would count as straight apostrophes.
        text = Tag().Replace(text, "");
        if (language == "FRA")
        {
            // A match is two characters long: « comes first when the space follows it, otherwise
            // the space comes first and the mark is at index 1.
            foreach (Match mark in FrenchSpace().Matches(text))
                yield return mark.Value[0] == '«' ? "an ordinary space after «" : $"an ordinary space before {mark.Value[1]}";
            if (text.Contains('\''))
                yield return "a straight apostrophe";
        }
        if (Logographic.Contains(language))
        {
            // Chinese and Japanese write an ellipsis as two marks, ……, and never a single one or three dots.
            if (Ellipsis().Matches(text).Any(mark => mark.Value != "……"))
                yield return "an ellipsis that is not ……";
            if (language == "JPN" && text.Contains("。」", StringComparison.Ordinal))
                yield return "。 before 」";
            if (text.Contains("！ ", StringComparison.Ordinal) || text.Contains("？ ", StringComparison.Ordinal))
                yield return "a space after ！ or ？";
        }
        else if (text.Contains("...", StringComparison.Ordinal))
            yield return "three dots for …";
        // Group 1 is what stands between the number and the sign. FRA, DEU and SPA need a no-break
        // space there, so both 42% and 42 % with an ordinary space are faults; the other languages
        // need nothing there, and even a no-break space is one.
        foreach (Match mark in Percent().Matches(text))
        {
            if (mark.Groups[1].Value != (SpacedPercent.Contains(language) ? "\u00a0" : ""))
                yield return SpacedPercent.Contains(language) ? "a percent sign without a no-break space before it"
                    : "a space before a percent sign";
        }
        if (language == "POR")
        {
            foreach (var word in Brazilian.Where(word => Contains(language, text, word)))
                yield return $"the Brazilian {word}";
        }
        // Kept as a list because Outside goes through all the terms again for each forbidden word.
        var terms = glossary.Terms(language).ToList();
        foreach (var term in terms)
        {
            // The glossary's own words are cut out before the search. 無盡之路 alone leaves no 無盡
            // behind, but 無盡模式，無盡之路 still holds the first one and is reported. The mark put in
            // their place keeps the text on either side from joining into a forbidden word.
            foreach (var word in term.Never.Where(word => Contains(language, Outside(terms, language, text, word), word)))
                yield return $"the glossary's {word} (say {term.Word})";
        }
    }

    // A word ruled out that is a part of one of the glossary's own (无尽 of 无尽之路, 方塊 of 對話方塊) is looked for only
    // outside them.
    private static string Outside(IEnumerable<Term> terms, string language, string text, string word) => terms
        .Select(term => term.Word).Where(own => Contains(language, own, word))
        .Aggregate(text, (rest, own) => rest.Replace(own, "\u0001", StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Outside CHS, CHT and JPN a word counts only when no letter, combining mark or digit touches
    /// it: fragment is found in "Un fragment !" but not in fragmentation. Case is ignored by
    /// invariant rules, so the result does not depend on the machine's culture.
    /// </summary>
    private static bool Contains(string language, string text, string word) => Logographic.Contains(language)
        ? text.Contains(word, StringComparison.Ordinal)
        : Regex.IsMatch(text, $@"(?<![\p{{L}}\p{{M}}\p{{N}}]){Regex.Escape(word)}(?![\p{{L}}\p{{M}}\p{{N}}])",
            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    /// <summary>
    /// Yields a text for each language that an entry has. A language that is absent is skipped, and
    /// a JSON null is read as an empty text. Files are taken in ordinal order, so the report keeps
    /// the same order on every machine.
    /// </summary>
    private static IEnumerable<(string Place, string Language, string Value)> ReadTexts()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(BakeCommand.ContentFolder, "Text"), "*.json").Order(StringComparer.Ordinal))
        {
            // The document stays open while its entries are being yielded and is disposed before
            // the next file is read.
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                foreach (var language in TextSources.Languages.Where(language => entry.Value.TryGetProperty(language, out _)))
                    yield return ($"{Path.GetFileNameWithoutExtension(file)}:{entry.Name}", language,
                        entry.Value.GetProperty(language).GetString() ?? "");
            }
        }
    }

    private sealed record Term(string Thing, string Word, IReadOnlyList<string> Never);

    /// <summary>docs/glossary.md: under each language's heading, a table of Thing | Word | Never (comma-separated).</summary>
    private sealed class Glossary
    {
        private readonly Dictionary<string, List<Term>> terms = [];

        public List<string> Faults { get; } = [];

        /// <summary>
        /// A language without a section gives an empty sequence, so no glossary rule applies to it.
        /// </summary>
        public IEnumerable<Term> Terms(string language) => terms.GetValueOrDefault(language) ?? [];

        public static Glossary Read(string markdown)
        {
            var glossary = new Glossary();
            // Null until a known language's heading has been read; rows met while it is null are
            // passed over.
            List<Term>? table = null;
            var language = "";
            // Trimming also removes the carriage return that a file with Windows line ends leaves
            // after the split.
            foreach (var line in markdown.Split('\n').Select(line => line.Trim()))
            {
                if (line.StartsWith("## ", StringComparison.Ordinal))
                {
                    language = line[3..].Trim();
                    // Cleared before the language is checked, so that rows under an unknown
                    // heading are not added to the language above it.
                    table = null;
                    if (TextSources.Languages.Contains(language))
                        glossary.terms[language] = table = [];
                    else
                        glossary.Faults.Add($"docs/glossary.md: ## {language} is not a language.");
                }
                else if (table != null && line.StartsWith('|') && !line.StartsWith("| Thing ", StringComparison.Ordinal)
                         && !line.StartsWith("|-", StringComparison.Ordinal))
                {
                    // Only the outer bars are stripped, so a row ending in "| |" still has three
                    // cells, the last one empty.
                    var cells = line.Trim('|').Split('|').Select(cell => cell.Trim()).ToArray();
                    if (cells.Length != 3)
                    {
                        glossary.Faults.Add($"docs/glossary.md, {language}: the row {line} needs three cells.");
                        continue;
                    }
                    // An empty cell, a hyphen or a dash means that nothing is forbidden for this
                    // term.
                    var never = cells[2].Split(',').Select(word => word.Trim()).Where(word => word is not ("" or "-" or "—")).ToList();
                    // The clash is reported, but the term is still added with all its words.
                    foreach (var word in never.Where(word => word.Equals(cells[1], StringComparison.OrdinalIgnoreCase)))
                        glossary.Faults.Add($"docs/glossary.md, {language}: {word} is both the word for {cells[0]} and one that it rules out.");
                    table.Add(new Term(cells[0], cells[1], never));
                }
            }
            return glossary;
        }
    }

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tag();

    /// <summary>
    /// Takes a run as a whole, so ……… is one match and not …… with a remainder. Two full stops are
    /// too few to match.
    /// </summary>
    [GeneratedRegex(@"…+|\.{3,}|・{3,}")]
    private static partial Regex Ellipsis();

    /// <summary>
    /// The sign counts only after a digit or a closing brace, so {0}% is judged like 42%.
    /// </summary>
    [GeneratedRegex(@"(?<=[\d}])(\s?)%")]
    private static partial Regex Percent();

    /// <summary>
    /// Matches an ordinary space alone: a no-break space is accepted, and so is a mark with no
    /// space at all.
    /// </summary>
    [GeneratedRegex("«\u0020|\u0020[!?:;»]")]
    private static partial Regex FrenchSpace();
}
