using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>One cell of a level map.</summary>
public sealed class TerrainConfigItem
{
    public MapTerrainType layerTerrian;
    public bool containsCollect;

    /// <summary>The editor's mark on the blocks that make up its road.</summary>
    public bool pathNode;

    /// <summary>Backward quarter turns given to the piece when the level loads.</summary>
    public int rotateCount;

    /// <summary>How many walkers without a goal of their own a goal zone takes.</summary>
    public int lockSemaphore;

    /// <summary>The one open side of a start or a goal.</summary>
    public Direction direction = Direction.Right;

    [JsonIgnore]
    public int oldRowIndex;

    [JsonIgnore]
    public int oldColumnIndex;

    /// <summary>Exchanges with another cell all that belongs to a block and not to its place.</summary>
    public void SwapBlockWith(TerrainConfigItem other)
    {
        (layerTerrian, other.layerTerrian) = (other.layerTerrian, layerTerrian);
        (containsCollect, other.containsCollect) = (other.containsCollect, containsCollect);
        (pathNode, other.pathNode) = (other.pathNode, pathNode);
        (rotateCount, other.rotateCount) = (other.rotateCount, rotateCount);
    }

    /// <summary>A fresh cell with the same stored members.</summary>
    public TerrainConfigItem Copy() => new()
    {
        layerTerrian = layerTerrian,
        containsCollect = containsCollect,
        pathNode = pathNode,
        rotateCount = rotateCount,
        lockSemaphore = lockSemaphore,
        direction = direction,
    };
}
