/*
 * Measures the board once, in the constructor: Open first, then Neighbours, which is filtered by
 * Open, then Distance, which walks Neighbours. Distances take no account of sliding blocks in the
 * way, and rooted cells keep null rows in both tables.
 */
namespace Vostrel.MRV.Tools.Levels;

/// <summary>The cells through which blocks can slide, and how far apart they are around the rooted ones.</summary>
internal sealed class Terrain
{
    /// <summary>More moves than any search allows.</summary>
    public const int Far = 99;

    public Terrain(Puzzle puzzle)
    {
        Open = [.. puzzle.CellsWhere(block => !block.IsRooted)];
        Neighbours = new int[puzzle.Cells.Length][];
        Distance = new int[puzzle.Cells.Length][];
        foreach (var cell in Open)
            Neighbours[cell] = [.. Block.Sides.Select(side => puzzle.Neighbour(cell, side)).Where(Open.Contains)];
        foreach (var cell in Open)
            Distance[cell] = DistancesFrom(cell);
    }

    public int[] Open { get; }

    public int[][] Neighbours { get; }

    public int[][] Distance { get; }

    /// <summary>
    /// With no open cells, All is true before Open[0] is ever read.
    /// </summary>
    public bool IsInOnePiece => Open.All(cell => Distance[Open[0]][cell] < Far);

    private int[] DistancesFrom(int origin)
    {
        var distance = new int[Neighbours.Length];
        Array.Fill(distance, Far);
        distance[origin] = 0;
        Queue<int> frontier = new([origin]);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var next in Neighbours[cell])
            {
                // The queue hands out cells in order of distance, so the first value a cell gets
                // is its least.
                if (distance[next] != Far)
                    continue;
                distance[next] = distance[cell] + 1;
                frontier.Enqueue(next);
            }
        }
        return distance;
    }
}
