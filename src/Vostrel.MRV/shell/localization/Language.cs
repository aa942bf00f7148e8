namespace Vostrel.MRV;

/// <summary>The interface languages. The values are stored in the player's preferences.</summary>
public enum Language
{
    CHS,
    CHT,
    JPN,
    ENU,
    FRA,
    DEU,
    SPA,
    POR,
}

/// <summary>A set of languages: the bit of each is <c>1 &lt;&lt; language</c>.</summary>
[Flags]
public enum LanguageFlag
{
    CHS = 1,
    CHT = 2,
    JPN = 4,
    ENU = 8,
    FRA = 16,
    DEU = 32,
    SPA = 64,
    POR = 128,
}
