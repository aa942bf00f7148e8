namespace Vostrel.MRV;

/// <summary>
/// Which lesson explains a board: the one for the latest idea, in the order the book teaches them, that it holds or that
/// its solution needs.
/// </summary>
public static class BoardLesson
{
    private const int Sliding = 1;
    private const int MakingRoom = 2;

    /// <summary>The level whose intro or tip teaches the newest idea on the board.</summary>
    public static int Of(MapConfigItemJson map, bool collects)
    {
        var kinds = map.mapConfig.Select(cell => cell.layerTerrian).ToList();
        bool Holds(TerrainFamily family) => kinds.Any(kind => kind.Family() == family);

        (bool Holds, int Level)[] ideas =
        [
            (map.gameMode == GameMode.AutoMove, 61),
            (map.playerConfig.Any(walker => walker.goalRowIndex >= 0), 54),
            (map.mapConfig.Any(cell => cell.layerTerrian == MapTerrainType.GoalZone && cell.lockSemaphore > 1), 46),
            (map.playerConfig.Count > 1, 41),
            (Holds(TerrainFamily.Hidden), 31),
            (kinds.Any(kind => kind.Piece() == Direction.Both), 21),
            (Holds(TerrainFamily.Pitfall), 14),
            (Holds(TerrainFamily.Rotate), 7),
            (collects, 4),
            (MovesATile(map), MakingRoom),
        ];
        return ideas.Where(idea => idea.Holds).Select(idea => idea.Level).DefaultIfEmpty(Sliding).First();
    }

    /// <summary>
    /// Whether the stored solution slides a tile without a road: one that is only in the way, so that the lesson is making
    /// room for the road rather than mending it. A record of the scramble is undone by moving what lies at its target back
    /// to its start, the newest record first.
    /// </summary>
    private static bool MovesATile(MapConfigItemJson map)
    {
        if (map.rowCount <= 0 || map.columnCount <= 0 || map.mapConfig.Length < map.rowCount * map.columnCount)
            return false;
        var cells = map.mapConfig.Select(cell => cell.layerTerrian).ToArray();
        foreach (var (start, target, isRotate) in map.stepRecord ?? [])
        {
            if (isRotate || !map.Contains(start) || !map.Contains(target))
                continue;
            var (from, to) = (At(target), At(start));
            if (cells[from].Family() == TerrainFamily.Tile)
                return true;
            (cells[to], cells[from]) = (cells[from], cells[to]);
        }
        return false;

        int At(IntIndexVector2 cell) => cell.rowIndex * map.columnCount + cell.columnIndex;
    }
}
