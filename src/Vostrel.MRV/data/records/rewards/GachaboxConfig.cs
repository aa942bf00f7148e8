using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>What opening a gift box costs, in stars or in currency.</summary>
public sealed class GachaboxConfig
{
    public GachaboxType ItemType { get; init; }
    public int StarNumber { get; init; }
    public Payment ItemPayment { get; init; } = new();
}

/// <summary>The gift box that stars fill, and the one that is paid for.</summary>
public enum GachaboxType
{
    NormalA,
    NormalB,
}

/// <summary>The file "Common/GachaboxData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class GachaboxContainer
{
    public List<GachaboxConfig> Configs { get; init; } = [];
    public List<GachaboxEntry> NormalA { get; init; } = [];
    public List<GachaboxEntry> NormalB { get; init; } = [];
    public List<RandomGachaboxEntry> RandomEntry { get; init; } = [];
}
