namespace Vostrel.MRV.Tools.Levels;

/// <summary>Turns drafts into stored maps, and stored maps back into the boards that the game builds from them.</summary>
internal static class MapConversion
{
    public static MapConfigItemJson ToMap(Draft draft, int levelId)
    {
        var puzzle = draft.Puzzle;
        var tracks = draft.Played().Tracks;
        var road = draft.RoadBlocks();
        return new()
        {
            playerConfig = [.. puzzle.Walkers.Select(walker => ToPlayer(puzzle, walker))],
            mapConfig = [.. puzzle.Cells.Select((_, cell) => ToCell(draft, cell, road.Contains(cell), levelId))],
            rowCount = puzzle.Rows,
            columnCount = puzzle.Columns,
            gameMode = puzzle.AutoMove ? GameMode.AutoMove : GameMode.Normal,
            levelName = LevelFiles.MapName(levelId),
            levelID = levelId,
            sceneName = LevelRows.Scene,
            stepRecord = [.. draft.Solution.Moves.Select(Scramble)],
            pathNodes = [.. Nodes(tracks.SelectMany(track => track).Distinct().Order(), visited: true)],
            pathNodesA = [.. Nodes(tracks[0], visited: false)],
            pathNodesB = [.. Nodes(tracks.ElementAtOrDefault(1) ?? [], visited: false)],
        };

        // A record describes the scramble, so it runs against the move that undoes it.
        StepRecord Scramble(Move move) => new(puzzle.IndexOf(move.To), puzzle.IndexOf(move.From), move.IsTurn);

        IEnumerable<PathNode> Nodes(IEnumerable<int> cells, bool visited) => cells.Select(puzzle.IndexOf).Select(index =>
        {
            var node = PathNode.At(index.rowIndex, index.columnIndex);
            node.visited = visited;
            return node;
        });
    }

    /// <summary>A map of a board as it lies, with no solution.</summary>
    public static MapConfigItemJson ToMap(Puzzle puzzle)
    {
        var unsolved = new Draft(puzzle, new Solution([], IsProved: false));
        return new()
        {
            playerConfig = [.. puzzle.Walkers.Select(walker => ToPlayer(puzzle, walker))],
            mapConfig = [.. puzzle.Cells.Select((_, cell) => ToCell(unsolved, cell, isRoad: false, levelId: 0))],
            rowCount = puzzle.Rows,
            columnCount = puzzle.Columns,
        };
    }

    /// <summary>The board at load. The rules come from the level's row, as they do in the game.</summary>
    public static Puzzle ToPuzzle(MapConfigItemJson map, LevelData row)
    {
        var board = new Puzzle(map.rowCount, map.columnCount, [.. map.mapConfig.Select(ToBlock)], []);
        return board with
        {
            Walkers = [.. map.playerConfig.Select(player => new Walker(
                board.CellAt(player.StartCell),
                player.preferDirection,
                player.GoalCell == IntIndexVector2.None ? null : board.CellAt(player.GoalCell)))],
            MustCollect = row.TaskType == KPIType.CollectCount,
            AutoMove = row.LevelCategory == LevelCategory.AutoMove,
        };
    }

    /// <summary>The moves that undo the map's scramble.</summary>
    public static List<Move> StoredSolution(MapConfigItemJson map, Puzzle puzzle) =>
        [.. (map.stepRecord ?? []).Select(step => new Move(puzzle.CellAt(step.target), puzzle.CellAt(step.start)))];

    private static PlayerConfig ToPlayer(Puzzle puzzle, Walker walker)
    {
        var start = puzzle.IndexOf(walker.Cell);
        var goal = walker.Goal is { } own ? puzzle.IndexOf(own) : IntIndexVector2.None;
        return new()
        {
            rowIndex = start.rowIndex,
            columnIndex = start.columnIndex,
            preferDirection = walker.Heading,
            goalRowIndex = goal.rowIndex,
            goalColumnIndex = goal.columnIndex,
        };
    }

    private static TerrainConfigItem ToCell(Draft draft, int cell, bool isRoad, int levelId)
    {
        var block = draft.Puzzle.Cells[cell];
        var turns = draft.MovesOf(cell).Count(move => move.IsTurn);
        // The file names a piece as it lies in the solution, and says how far it is turned back from there.
        var solved = Enumerable.Range(0, turns).Aggregate(block, (turned, _) => turned.Turned);
        var isEnd = block.Family is TerrainFamily.Start or TerrainFamily.Goal;
        return new()
        {
            layerTerrian = block.Family == TerrainFamily.Tile
                ? TileAt(draft.Puzzle.IndexOf(cell), levelId)
                : block.Family.With(solved.Piece),
            containsCollect = block.Collectible,
            pathNode = isRoad || isEnd,
            rotateCount = turns,
            lockSemaphore = block.Room,
            direction = isEnd ? block.Piece : Direction.Right,
        };
    }

    /// <summary>A knight's-move pattern, so that no two touching tiles show the same picture.</summary>
    private static MapTerrainType TileAt(IntIndexVector2 cell, int levelId) =>
        TerrainKinds.Tiles[(levelId + 2 * cell.rowIndex + cell.columnIndex) % TerrainKinds.Tiles.Count];

    private static Block ToBlock(TerrainConfigItem cell)
    {
        var family = cell.layerTerrian.Family();
        if (family is TerrainFamily.Start or TerrainFamily.Goal)
            return new(family, cell.direction, Room: cell.lockSemaphore);
        var piece = cell.layerTerrian.Piece();
        for (var turn = 0; turn < cell.rotateCount; turn++)
            piece = DirectionUtility.RotateBackward(piece);
        return new(family, piece, cell.containsCollect);
    }
}
