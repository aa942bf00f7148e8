namespace Vostrel.MRV;

/// <summary>The role of a built block.</summary>
public enum TerrainType
{
    Normal,
    GoalZone,
    StartPoint,
    Draggable,
    SpikeWeed,
}
