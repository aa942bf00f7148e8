using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>How one kind of event is counted and tested.</summary>
public sealed class KPIConfig
{
    public KPIType Type { get; init; }
    public KPIValueOperation Operation { get; init; }
    public KPICompleteFunction Function { get; init; }
    public KPICategory Category { get; init; }

    /// <summary>A second kind that a level's end posts with the same value.</summary>
    public KPIType RelatedType { get; init; }

    public string Description { get; init; } = "";
}

/// <summary>How an event's value is folded into the current one.</summary>
public enum KPIValueOperation
{
    Add,
    Overwrite,
    Max,
}

/// <summary>The test of a current value against its target.</summary>
public enum KPICompleteFunction
{
    Never,
    Less,
    LessEqual,
    Greater,
    GreaterEqual,
    Equal,
    NotEqual,
    Always,
}

/// <summary>A level may report only kinds of category <see cref="Game"/>.</summary>
public enum KPICategory
{
    Game,
    Level,
    Character,
    Pet,
    Weapon,
    Equipment,
    Fragment,
    Gachabox,
    Shop,
    Player,
    Mecha,
}

/// <summary>The file "Common/KPIData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class KPIContainer
{
    public List<KPIConfig> Configs { get; init; } = [];
}
