/*
 * Finds or takes the road that solves the level. CalculatePath searches for paths between
 * startPoint and endPoint, and ChoosePath steps through them, clearing the board for each.
 * SavePath instead takes what stands on the board and traces each walker's route over it. Both
 * ways end in currentPathContainer, from which TakeRoad counts the cells left for fillers.
 */
namespace Vostrel.MRV;

// The solution road: drawn by hand and traced, or picked from all the paths across the bare grid.
public sealed partial class MapEditorViewModel
{
    private const int LoggedPaths = 100;

    /// <summary>
    /// The ends used by the path search. Adopt resets them, and OnBlockMoved sets them when a start
    /// or goal is moved.
    /// </summary>
    private IntIndexVector2 startPoint, endPoint;
    private List<PathNode[]> validPathContainer = [];
    private int currentPathIndex;
    /// <summary>
    /// A found path runs goal first, but after SavePath the cells stand row by row and their order
    /// says nothing of the route. The two traced roads below keep the route, goal first.
    /// </summary>
    private PathNode[] currentPathContainer = [];
    private PathNode[]? currentPathContainerA, currentPathContainerB;

    public bool EnableManualMode { get; set => SetProperty(ref field, value); } = true;

    /// <summary>How many cells the paths to look for have, both ends among them.</summary>
    public int PathCount { get; set => SetProperty(ref field, value); }

    /// <summary>The current one of the paths found, from its start to its end.</summary>
    public string PathText { get; private set => SetProperty(ref field, value); } = "";

    public ICommand CalculatePath => field ??= new RelayCommand(CalculateAllPath);

    public ICommand PreviousPath => field ??= new RelayCommand(() => ChoosePath(currentPathIndex - 1), PathValid);

    public ICommand NextPath => field ??= new RelayCommand(() => ChoosePath(currentPathIndex + 1), PathValid);

    public ICommand SavePathCommand => field ??= new RelayCommand(SavePath);

    private bool HasRoad => currentPathContainer.Length > 0;

    private bool PathValid() => HasRoad && validPathContainer.Count > 0;

    /// <summary>
    /// EmptyCount begins again at the full total; SetCount subtracts the fillers when one of their
    /// counts next changes.
    /// </summary>
    private void TakeRoad(PathNode[] road)
    {
        currentPathContainer = road;
        EmptyCount = totalValidEmptyCount = RowMax * ColumnMax - road.Length;
    }

    private void CalculateAllPath()
    {
        if (!Check(RowMax * ColumnMax <= PathPrinter.MostCells && mapConfigData.Contains(endPoint), "Editor_GoalOffBoard"))
            return;
        var nodes = PathTest.CreateRelationPath(RowMax, ColumnMax).ToDictionary(node => node.Cell);
        var printer = new PathPrinter(RowMax, ColumnMax);
        printer.GetPaths(nodes[startPoint], nodes[endPoint], PathCount);
        (validPathContainer, PathText) = (printer.sers, "");
        // With nothing found, the road and the board stay as they were, while the empty list
        // disables PreviousPath and NextPath.
        if (!Check(validPathContainer.Count > 0, "Editor_NoPaths", PathCount, startPoint, endPoint))
            return;

        var stopped = validPathContainer.Count == PathPrinter.MostPaths;
        var found = Localization.Instance.Format(
            stopped ? "Editor_PathsStopped" : "Editor_PathsFound", validPathContainer.Count, PathCount, startPoint, endPoint);
        var lines = validPathContainer.Take(LoggedPaths).Select(PathPrinter.Describe);
        Log.Info($"{found}\n{string.Join('\n', lines)}");
        Show(found);
        // ChoosePath does not count the empty cells again. Once is enough, because the paths of
        // one search all have PathCount cells.
        TakeRoad(validPathContainer[0]);
        ChoosePath(0);
    }

    private void ChoosePath(int index)
    {
        var count = validPathContainer.Count;
        if (count == 0)
            return;
        // Wraps at both ends: of 5 paths, index -1 gives 4 and index 5 gives 0.
        currentPathIndex = (index + count) % count;
        currentPathContainer = validPathContainer[currentPathIndex];
        // Reversed to read from the start. This call leaves the array itself alone, which matters
        // because validPathContainer holds the same one.
        var cells = Enumerable.Reverse(currentPathContainer).Select(node => $"{node.rowIndex},{node.columIndex}");
        PathText = $"{currentPathIndex + 1}/{count}:  {string.Join(" › ", cells)}";
        ClearDataIgnoreStartEnd();
        Redraw();
    }

    private void ClearDataIgnoreStartEnd()
    {
        // Must be read before the steps are cleared. Collectibles off the starts and goals survive
        // a change of path only if nothing had been scrambled.
        var wasScrambled = StepsCount > 0;
        SetSteps([]);
        foreach (var cell in Cells.Where(
            cell => At(cell).layerTerrian.Family() is not (TerrainFamily.Start or TerrainFamily.Goal)))
        {
            Lay(cell, MapTerrainType.None);
            At(cell).pathNode = false;
            At(cell).containsCollect &= !wasScrambled;
        }
    }

    /// <summary>Takes all that stands on the board as the road.</summary>
    private void SavePath()
    {
        if (!VerifyPlayerStartAndEndPointIndex())
        {
            EnableSettingPanel = true;
            return;
        }

        // Any cell that is not empty counts as road, so scattered fillers still on the board would
        // be taken in too.
        var road =
            Cells.Where(cell => !Holds(cell, MapTerrainType.None)).Select(cell => PathNode.At(cell.rowIndex, cell.columnIndex));
        TakeRoad([.. road]);
        foreach (var node in currentPathContainer)
            At(node.Cell).pathNode = node.visited = true;
        (currentPathContainerA, currentPathContainerB) = (Trace(First), Trace(Second));
        EditorState = MapEditorState.PrepareState;
        Tell("Editor_RoadTaken", currentPathContainer.Length, currentPathContainerA.Length, currentPathContainerB.Length);
        // Two nodes mean a start that opens straight into its goal. This only complains; the road
        // has been taken already.
        foreach (var (number, traced) in new[] { currentPathContainerA, currentPathContainerB }.Index())
            Check(traced is not [_, _], "Editor_StartIntoGoal", number + 1);

        // Goal settings left at -1, -1 let the trace end in any goal.
        PathNode[] Trace(Walker walker) => board.CalculatePath(walker.Start, At(walker.Start).direction, walker.Goal);
    }
}
