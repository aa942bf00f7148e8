namespace Vostrel.MRV;

/// <summary>Makes the graph that paths are looked for in.</summary>
public static class PathTest
{
    private static readonly Direction[] Sides = [Direction.Forward, Direction.Back, Direction.Left, Direction.Right];

    /// <summary>A node for each cell, row by row, each related to its neighbours above, below, left and right.</summary>
    public static List<PathNode> CreateRelationPath(int rowMax, int columnMax)
    {
        var nodes = Enumerable.Range(0, rowMax * columnMax).Select(i => PathNode.At(i / columnMax, i % columnMax)).ToList();
        var byCell = nodes.ToDictionary(node => node.Cell);
        foreach (var node in nodes)
            node.relationNodes = [.. Sides.Select(side => byCell.GetValueOrDefault(node.Cell.Step(side))).OfType<PathNode>()];
        return nodes;
    }
}
