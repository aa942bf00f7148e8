namespace Vostrel.MRV;

/// <summary>Which lesson explains a board: the one for the latest idea, in the order the book teaches them, that it holds.</summary>
public static class BoardLesson
{
    private const int Sliding = 1;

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
        ];
        return ideas.Where(idea => idea.Holds).Select(idea => idea.Level).DefaultIfEmpty(Sliding).First();
    }
}
