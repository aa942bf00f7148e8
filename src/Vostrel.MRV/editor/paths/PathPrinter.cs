namespace Vostrel.MRV;

/// <summary>Lists, depth first, the paths of a given length between two cells of a grid that cross no cell twice.</summary>
public sealed class PathPrinter(int rowCount, int columnCount)
{
    /// <summary>The search keeps its free cells as the bits of one number.</summary>
    public const int MostCells = 64;

    /// <summary>A large grid has hundreds of thousands, which nobody will step through.</summary>
    public const int MostPaths = 10_000;

    private readonly Stack<PathNode> stack = new();
    private readonly ulong leftEdge =
        Enumerable.Range(0, rowCount).Aggregate(0UL, (bits, row) => bits | 1UL << row * columnCount);
    private ulong free = ulong.MaxValue >> MostCells - rowCount * columnCount;

    /// <summary>The paths found, each from its end back to its start.</summary>
    public List<PathNode[]> sers { get; } = [];

    public static string Describe(IEnumerable<PathNode> path) => string.Join("->", path.Select(node => node.name));

    /// <param name="pathCount">The number of cells, both ends among them.</param>
    public void GetPaths(PathNode currentNode, PathNode endNode, int pathCount)
    {
        stack.Push(currentNode);
        free ^= Bit(currentNode);
        if (currentNode == endNode)
        {
            if (stack.Count == pathCount)
                sers.Add([.. stack]);
        }
        else if (CanFinish(currentNode, endNode, pathCount - stack.Count))
        {
            foreach (var next in currentNode.relationNodes)
            {
                if (!IsNodeInStack(next) && sers.Count < MostPaths)
                    GetPaths(next, endNode, pathCount);
            }
        }
        free ^= Bit(stack.Pop());
    }

    private bool IsNodeInStack(PathNode node) => (free & Bit(node)) == 0;

    /// <summary>
    /// Whether the end is within so many steps over free cells, with enough of them about to use every step up.
    /// </summary>
    private bool CanFinish(PathNode from, PathNode end, int steps)
    {
        // Each step changes the colour of the chequerboard.
        if (steps < 1 || (from.rowIndex + from.columIndex + end.rowIndex + end.columIndex + steps) % 2 != 0)
            return false;

        var (reached, goal) = (Bit(from), Bit(end));
        for (var step = 0; step < steps; step++)
        {
            // No path goes on past its end.
            var open = reached & ~goal;
            var sideways = (open << 1 & ~leftEdge) | (open & ~leftEdge) >> 1;
            var grown = reached | (sideways | open << columnCount | open >> columnCount) & free;
            if (grown == reached)
                break;
            reached = grown;
        }
        return (reached & goal) != 0 && BitOperations.PopCount(reached) > steps;
    }

    private ulong Bit(PathNode node) => 1UL << node.rowIndex * columnCount + node.columIndex;
}
