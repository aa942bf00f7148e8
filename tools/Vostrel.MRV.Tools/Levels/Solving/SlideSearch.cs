/*
 * Searches depth first for slides that bring a prepared board into its planned state, cutting
 * branches by a lower bound. Prepare must run before Find: it fills the occupants, holes and
 * distance tables and puts the turns at the head of moves, which Find then extends. A failed Find
 * undoes its slides, while a successful one leaves the board as moved, so Prepare must come before
 * the next search. The arrays are reused from call to call, so an instance can run only one search
 * at a time.
 */
namespace Vostrel.MRV.Tools.Levels;

/// <summary>Finds the slides that carry out a plan: its blocks onto their cells, and all others off the road.</summary>
internal sealed class SlideSearch
{
    // A cell holds nothing, a block that the plan does not use (these are all alike), or FirstPlaced + its place in the plan.
    private const int Hole = 0;
    private const int Bystander = 1;
    private const int FirstPlaced = 2;
    private const int MaxCells = 64;

    /// <summary>
    /// One number for each pair of block and cell. A board's signature is the XOR of its changes
    /// since Prepare, so sliding a block there and back gives 0 again, and two bystanders that
    /// trade cells make no difference.
    /// </summary>
    private static readonly ulong[] Signatures = RandomSignatures();

    private readonly Visit[] visits = new Visit[1 << 16];
    private readonly int[] occupant = new int[MaxCells];
    private readonly int[][] stepsToPlace = new int[FirstPlaced + MaxCells][];
    private readonly int[] stepsOffRoad = new int[MaxCells];
    private readonly List<Move> moves = [];
    private int[] holes = [];
    private int[][] neighbours = [];
    private int search;

    /// <summary>Takes up a plan, and gives the least number of moves that it can need.</summary>
    public int Prepare(Puzzle puzzle, Terrain terrain, Placement[] plan)
    {
        neighbours = terrain.Neighbours;
        moves.Clear();
        foreach (var cell in terrain.Open)
            (occupant[cell], stepsOffRoad[cell]) = (puzzle.Cells[cell].IsEmpty ? Hole : Bystander, 0);
        // The array is shared, not copied, so what MeasureWaysOffRoad writes later counts for the
        // bystanders too.
        stepsToPlace[Bystander] = stepsOffRoad;
        foreach (var (i, placement) in plan.Index())
        {
            occupant[placement.From] = FirstPlaced + i;
            stepsToPlace[FirstPlaced + i] = terrain.Distance[placement.To];
            stepsOffRoad[placement.To] = Terrain.Far;
            // Turns need no room, so they are all made first.
            for (var turn = 0; turn < placement.Turns; turn++)
                moves.Add(Move.Turn(placement.From));
        }
        MeasureWaysOffRoad(plan);
        holes = Array.FindAll(terrain.Open, cell => occupant[cell] == Hole);
        var least = moves.Count;
        // A slide moves one block by one cell and so lowers this sum by 1 at most, which makes it
        // a true lower bound.
        foreach (var cell in terrain.Open)
            least += occupant[cell] == Hole ? 0 : stepsToPlace[occupant[cell]][cell];
        return least;
    }

    /// <summary>The first way to carry out the prepared plan within a length that <paramref name="wins"/> approves of.</summary>
    public List<Move>? Find(int least, int length, Budget budget, Func<List<Move>, bool> wins)
    {
        // A new number makes older visits stale without clearing the table. The first is 1, so a
        // blank entry, whose Search is 0, does not match.
        search++;
        return Slide(least - moves.Count, length - moves.Count, 0) ? [.. moves] : null;

        bool Slide(int needed, int allowed, ulong signature)
        {
            if (needed == 0)
                return wins(moves);
            // A board already searched with at least as many moves left has nothing new to give.
            // Boards that share a slot overwrite each other, which costs only repeated work.
            ref var visit = ref visits[signature % (ulong)visits.Length];
            if ((visit.Search == search && visit.Signature == signature && visit.Allowed >= allowed) || !budget.Spend())
                return false;
            visit = new(signature, search, allowed);
            for (var i = 0; i < holes.Length; i++)
            {
                var to = holes[i];
                foreach (var from in neighbours[to])
                {
                    var block = occupant[from];
                    if (block == Hole)
                        continue;
                    // This slide uses up a move, so the rest must fit in allowed - 1. With needed
                    // 3 and allowed 4, a step nearer leaves 2 and goes on; a step away leaves 4
                    // and is cut.
                    var stillNeeded = needed + stepsToPlace[block][to] - stepsToPlace[block][from];
                    if (stillNeeded >= allowed)
                        continue;
                    (occupant[to], occupant[from], holes[i]) = (block, Hole, from);
                    moves.Add(new(from, to));
                    var change = Signatures[block * MaxCells + from] ^ Signatures[block * MaxCells + to];
                    if (Slide(stillNeeded, allowed - 1, signature ^ change))
                        return true;
                    moves.RemoveAt(moves.Count - 1);
                    (occupant[to], occupant[from], holes[i]) = (Hole, block, to);
                }
            }
            return false;
        }
    }

    private void MeasureWaysOffRoad(Placement[] plan)
    {
        // A road cell enclosed by others learns its distance through them, so one pass may not do.
        // If A touches only B, and B touches a free cell, B gets 1 and then A gets 2.
        for (var improved = true; improved;)
        {
            improved = false;
            foreach (var placement in plan)
            {
                foreach (var next in neighbours[placement.To])
                {
                    if (stepsOffRoad[next] + 1 < stepsOffRoad[placement.To])
                        (stepsOffRoad[placement.To], improved) = (stepsOffRoad[next] + 1, true);
                }
            }
        }
    }

    private static ulong[] RandomSignatures()
    {
        var random = new Random(1);
        return [.. Enumerable.Range(0, (FirstPlaced + MaxCells) * MaxCells).Select(_ => (ulong)random.NextInt64())];
    }

    private readonly record struct Visit(ulong Signature, int Search, int Allowed);
}
