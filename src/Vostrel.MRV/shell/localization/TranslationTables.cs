namespace Vostrel.MRV;

/// <summary>The table that gives each text key its id.</summary>
public sealed class TranslationKeyContainer
{
    public List<TranslationKey> Keys { get; init; } = [];
}

public sealed class TranslationKey
{
    public int id { get; init; }
    public string key { get; init; } = "";
}

/// <summary>The table of one language's texts.</summary>
public sealed class TranslationValueContainer
{
    public List<TranslationValue> Values { get; init; } = [];
}

public sealed class TranslationValue
{
    public int id { get; init; }
    public string value { get; init; } = "";
}
