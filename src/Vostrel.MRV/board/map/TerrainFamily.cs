namespace Vostrel.MRV;

/// <summary>The groups of <see cref="MapTerrainType"/> that behave alike, whatever their piece.</summary>
public enum TerrainFamily
{
    Empty,
    Start,
    Goal,
    Fixed,

    /// <summary>A sliding tile without a road.</summary>
    Tile,
    Drag,
    Rotate,
    Hidden,
    Pitfall,
}
