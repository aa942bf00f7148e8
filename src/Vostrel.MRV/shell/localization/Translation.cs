/*
 * Holds one text in each of eight languages. A text is read by language through the indexer, and
 * LanguageContainer sorts such rows into lists by place of use.
 */
namespace Vostrel.MRV;

/// <summary>One text in all languages, the form in which translators exchange them.</summary>
public sealed class Translation
{
    public int id { get; init; }
    public string? key { get; init; }
    public string? chs { get; init; }
    public string? enu { get; init; }
    public string? cht { get; init; }
    public string? jpn { get; init; }
    public string? fra { get; init; }
    public string? deu { get; init; }
    public string? spa { get; init; }
    public string? por { get; init; }

    /// <summary>
    /// Null comes back both for a language without an arm here and for a text that was not filled
    /// in, so callers can't tell the two apart. A new language needs a property and an arm.
    /// </summary>
    public string? this[Language language] => language switch
    {
        Language.CHS => chs,
        Language.CHT => cht,
        Language.JPN => jpn,
        Language.ENU => enu,
        Language.FRA => fra,
        Language.DEU => deu,
        Language.SPA => spa,
        Language.POR => por,
        _ => null,
    };
}

/// <summary>Translations, grouped by where they are used.</summary>
public sealed class LanguageContainer
{
    /// <summary>
    /// A group that is not set stays an empty list.
    /// </summary>
    public List<Translation> Menu { get; init; } = [];
    public List<Translation> Game { get; init; } = [];
    public List<Translation> Tutorial { get; init; } = [];
    public List<Translation> Hint { get; init; } = [];
    public List<Translation> Enum { get; init; } = [];
    public List<Translation> Data { get; init; } = [];
    public List<Translation> Store { get; init; } = [];
}
