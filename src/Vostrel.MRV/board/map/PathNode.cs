using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>One cell of a stored road, and a node of the level editor's grid graph.</summary>
public sealed class PathNode
{
    public string? name;

    [JsonIgnore]
    public List<PathNode> relationNodes = [];

    public int rowIndex;
    public int columIndex;
    public bool visited;

    [JsonIgnore]
    public IntIndexVector2 Cell => new(rowIndex, columIndex);

    public static PathNode At(int row, int column) =>
        new() { name = $"node {row}-{column}", rowIndex = row, columIndex = column };
}
