namespace Vostrel.MRV;

/// <summary>The levels that one step of an endless run is drawn from; a run cycles through these rows.</summary>
public sealed class EndlessLevelConfigData
{
    public List<int> EasyLevelIDs { get; init; } = [];
    public List<int> NormalLevelIDs { get; init; } = [];
    public List<int> HardLevelIDs { get; init; } = [];
}
