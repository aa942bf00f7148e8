using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>A level map as it is stored: the scrambled board, its walkers and its solution.</summary>
public sealed class MapConfigItemJson
{
    public List<PlayerConfig> playerConfig = [];

    /// <summary>The cells, row by row.</summary>
    public TerrainConfigItem[] mapConfig = [];

    public int rowCount;
    public int columnCount;

    [JsonConverter(typeof(Vector3Converter))]
    public Vector3 terrianOffset;

    public float targetTime;
    public GameMode gameMode;
    public string? levelName;
    public int levelID;
    public string? sceneName;

    /// <summary>The scrambling moves, most recent first: undone in this order they solve the level.</summary>
    public StepRecord[]? stepRecord;

    /// <summary>The cells of the designed road, for the editor.</summary>
    public PathNode[]? pathNodes;

    /// <summary>The first walker's solution road, which the hint shows.</summary>
    public PathNode[]? pathNodesA;

    /// <summary>The second walker's solution road.</summary>
    public PathNode[]? pathNodesB;

    /// <summary>Takes the size and fresh copies of the cells of a grid.</summary>
    public void UpdateConfig(TerrainConfigItem[,] grid, int maxRowCount, int maxColumnCount, Vector3 offset)
    {
        rowCount = maxRowCount;
        columnCount = maxColumnCount;
        terrianOffset = offset;
        mapConfig = new TerrainConfigItem[rowCount * columnCount];
        for (var i = 0; i < mapConfig.Length; i++)
            mapConfig[i] = grid[i / columnCount, i % columnCount].Copy();
    }

    /// <summary>As <see cref="UpdateConfig"/>, and every copy remembers the cell it was taken from.</summary>
    public void UpdateConfigWithOriginalIndex(TerrainConfigItem[,] grid, int maxRowCount, int maxColumnCount, Vector3 offset)
    {
        UpdateConfig(grid, maxRowCount, maxColumnCount, offset);
        for (var i = 0; i < mapConfig.Length; i++)
            (mapConfig[i].oldRowIndex, mapConfig[i].oldColumnIndex) = Math.DivRem(i, columnCount);
    }

    /// <summary>Copies the cells into a new grid.</summary>
    public void DeserializeData(out TerrainConfigItem[,] grid)
    {
        grid = new TerrainConfigItem[rowCount, columnCount];
        for (var i = 0; i < grid.Length; i++)
            grid[i / columnCount, i % columnCount] = mapConfig[i].Copy();
    }

    public bool Contains(IntIndexVector2 cell) => (uint)cell.rowIndex < rowCount && (uint)cell.columnIndex < columnCount;

    /// <summary>The stored cell itself, not a copy.</summary>
    public TerrainConfigItem GetConfigDataByIndex(int row, int column) => mapConfig[IndexOf(row, column)];

    public void UpdateConfigDataByIndex(int row, int column, TerrainConfigItem cell) => mapConfig[IndexOf(row, column)] = cell;

    private int IndexOf(int row, int column)
    {
        var index = row * columnCount + column;
        if (row < 0 || row >= rowCount)
            throw new ArgumentOutOfRangeException(nameof(row), row, $"The map has {rowCount} rows.");
        if (column < 0 || column >= columnCount || index >= mapConfig.Length)
            throw new ArgumentOutOfRangeException(nameof(column), column, $"Row {row} of the map has no such cell.");
        return index;
    }
}
