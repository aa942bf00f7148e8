namespace Vostrel.MRV;

// Where the two walkers start and, when each has a goal of its own, where they end.
public sealed partial class MapEditorViewModel
{
    /// <summary>Whether each walker has a goal of its own.</summary>
    public bool O2OMapping { get; set => SetProperty(ref field, value); }

    public int Player1StartRow { get; set => SetProperty(ref field, value); }

    public int Player1StartCol { get; set => SetProperty(ref field, value); }

    // The settings name the cells of the default board's starts, so that its first road can be taken as it stands.
    public int Player2StartRow { get; set => SetProperty(ref field, value); } = SecondStart.rowIndex;

    public int Player2StartCol { get; set => SetProperty(ref field, value); } = SecondStart.columnIndex;

    public int Player1Row { get; set => SetProperty(ref field, value); } = -1;

    public int Player1Col { get; set => SetProperty(ref field, value); } = -1;

    public int Player2Row { get; set => SetProperty(ref field, value); } = -1;

    public int Player2Col { get; set => SetProperty(ref field, value); } = -1;

    /// <summary>Where the default board's starts stand.</summary>
    private static IntIndexVector2 FirstStart => new(0, 0);

    private static IntIndexVector2 SecondStart => new(1, 1);

    private Walker First => new(new(Player1StartRow, Player1StartCol), new(Player1Row, Player1Col));

    private Walker Second => new(new(Player2StartRow, Player2StartCol), new(Player2Row, Player2Col));

    /// <summary>Whether starts and goals stand where the settings say. The first thing found wrong is logged.</summary>
    private bool VerifyPlayerStartAndEndPointIndex() =>
        Check(Holds(First.Start, MapTerrainType.StartPoint), "Editor_StartAstray", 1)
        && Check(Holds(Second.Start, MapTerrainType.StartPoint), "Editor_StartAstray", 2)
        && Check(First.Start != Second.Start, "Editor_SameStart")
        && (!O2OMapping || VerifyOwnGoals());

    private bool VerifyOwnGoals() =>
        Player1Row >= 0 && Player2Row >= 0
        && Check(Holds(First.Goal, MapTerrainType.GoalZone), "Editor_GoalAstray", 1)
        && Check(Holds(Second.Goal, MapTerrainType.GoalZone), "Editor_GoalAstray", 2)
        && Check(First.Goal != Second.Goal, "Editor_SameGoal");

    /// <summary>
    /// Whether the walkers set off by themselves along roads that already reach their goals, so that no move is ever made
    /// and no end reported.
    /// </summary>
    private bool EndsBeforeAMove()
    {
        if (mapConfigData.gameMode != GameMode.AutoMove)
            return false;

        // A map of one walker has a single start.
        var walkers = new[] { First, Second }.Where(walker => Holds(walker.Start, MapTerrainType.StartPoint));
        var goals = walkers.DistinctBy(walker => walker.Start).Select(walker => board.GoalReached(
            walker.Start, At(walker.Start).direction, O2OMapping ? walker.Goal : IntIndexVector2.None)).ToList();
        return goals.Count > 0 && goals.TrueForAll(goal => goal is not null)
            && (O2OMapping || goals.GroupBy(goal => goal).All(shared => shared.Count() <= shared.Key!.goalLockSemaphore));
    }

    private bool Holds(IntIndexVector2 cell, MapTerrainType kind) =>
        mapConfigData.Contains(cell) && At(cell).layerTerrian == kind;

    private PlayerConfig ConfigOf(Walker walker) => new()
    {
        rowIndex = walker.Start.rowIndex,
        columnIndex = walker.Start.columnIndex,
        preferDirection = mapConfigData.Contains(walker.Start) ? At(walker.Start).direction : Direction.None,
        goalRowIndex = O2OMapping ? walker.Goal.rowIndex : -1,
        goalColumnIndex = O2OMapping ? walker.Goal.columnIndex : -1,
    };

    private void LoadPlayerData()
    {
        var players = mapConfigData.playerConfig;
        ((Player1StartRow, Player1StartCol), (Player1Row, Player1Col)) = (players[0].StartCell, players[0].GoalCell);
        if (players is [_, var second, ..])
            ((Player2StartRow, Player2StartCol), (Player2Row, Player2Col)) = (second.StartCell, second.GoalCell);
        O2OMapping = players.Take(2).Last().goalColumnIndex != -1;
        GoalZoneCount = Math.Clamp(Cells.Count(cell => Holds(cell, MapTerrainType.GoalZone)) - 1, 0, 1);
    }

    private readonly record struct Walker(IntIndexVector2 Start, IntIndexVector2 Goal);
}
