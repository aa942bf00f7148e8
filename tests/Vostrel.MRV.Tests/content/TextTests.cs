/*
 * Checks the text sources for faults, and the language tables on disk against those composed
 * afresh from the same sources.
 */
using Vostrel.MRV.Bake;

namespace Vostrel.MRV.Tests;

public class TextTests
{
    private static readonly TextSources Sources = new(BakeCommand.ContentFolder);

    [Fact]
    public void Every_text_has_all_languages_with_the_same_placeholders() => Assert.Empty(Sources.Faults);

    [Fact]
    public void The_language_tables_are_current() => Assert.All(LanguageTables.Compose(Sources.Texts),
        table => Assert.Equal(table.Value, File.ReadAllText(Path.Combine(BakeCommand.ContentFolder, table.Key))));

    /// <summary>
    /// Works both ways: a key outside TranslationID must have no number.
    /// </summary>
    [Fact]
    public void A_text_that_code_names_by_number_has_that_number() => Assert.All(Sources.Texts,
        text => Assert.Equal(Enum.TryParse<TranslationID>(text.Key, out var id) ? (int)id : null, text.Id));
}
