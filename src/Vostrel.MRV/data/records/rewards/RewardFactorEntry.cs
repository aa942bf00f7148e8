namespace Vostrel.MRV;

/// <summary>A factor that a level's end may report.</summary>
public sealed class RewardFactorEntry : BaseGachaboxEntry
{
    public string ItemID { get; init; } = "";
    public int RewardFactor { get; init; }
}

/// <summary>An entry of a <see cref="GachaboxTemplate{TEntry}"/>.</summary>
public class BaseGachaboxEntry
{
    public int Weight { get; init; }

    /// <summary>The running total of the weights, kept by the draw.</summary>
    internal int NormalWeight { get; set; }
}
