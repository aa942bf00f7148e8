/*
 * Mirrors the board's moves in the map and keeps the steps that scramble the level. The board's
 * events reach OnBlockMoved and OnRotateBlock, which change the map and record steps; UndoCommand
 * takes back the newest one on the board, then in the map. UpgradeDataCommand works on a separate
 * copy, undoing the map's stored steps there to find which blocks belong on the road.
 */
namespace Vostrel.MRV;

// Keeps the map in step with the board's moves, and records those that scramble the level.
public sealed partial class MapEditorViewModel
{
    private Stack<StepRecord> stepRecord = [];

    public int StepsCount => stepRecord.Count;

    public ICommand Undo =>
        field ??= new RelayCommand(UndoCommand, () => StepsCount > 0 && EditorState == MapEditorState.RecordState);

    public ICommand UpgradeData =>
        field ??= new RelayCommand(UpgradeDataCommand, () => MarkAsLoadedData && currentPathContainer.Length > 2);

    /// <summary>
    /// Enumerating a stack yields the newest step first, but building one pushes in order, hence
    /// the Reverse: 3, 2, 1 is pushed as 1, 2, 3 and leaves 3 on top.
    /// </summary>
    private void SetSteps(IEnumerable<StepRecord> newestFirst)
    {
        stepRecord = new Stack<StepRecord>(newestFirst.Reverse());
        NotifyPropertyChanged(nameof(StepsCount));
    }

    private void Record(StepRecord step) => SetSteps(stepRecord.Prepend(step));

    /// <summary>
    /// The row and column are those the block has left; block.Cell is already the new one.
    /// </summary>
    private void OnBlockMoved(int row, int column, BlockItem block)
    {
        var from = new IntIndexVector2(row, column);
        Carry(from, block.Cell);
        (At(from).lockSemaphore, At(from).direction) = (0, Direction.None);
        (At(block.Cell).lockSemaphore, At(block.Cell).direction) = (block.goalLockSemaphore, block.terrainDirection);
        if (block == currentSelectItem)
            Mark(block.Cell);

        // Moving a start or goal changes an end of the path search and is never recorded as a
        // step.
        if (block.terrainType == TerrainType.GoalZone)
            endPoint = block.Cell;
        else if (block.terrainType == TerrainType.StartPoint)
            startPoint = block.Cell;
        else if (EditorState == MapEditorState.RecordState)
            Record(new StepRecord(from, block.Cell, isRotate: false));
    }

    private void OnRotateBlock(int row, int column)
    {
        var cell = new IntIndexVector2(row, column);
        At(cell).rotateCount++;
        Record(new StepRecord(cell, cell, isRotate: true));
    }

    /// <summary>Takes a block, with all that travels with it, into an empty cell of the map.</summary>
    private void Carry(IntIndexVector2 from, IntIndexVector2 to)
    {
        At(to).SwapBlockWith(At(from));
        // Swaps whatever the target cell held into a throwaway item, leaving the old cell blank.
        At(from).SwapBlockWith(new TerrainConfigItem());
        if (updateBlocksRecords.Remove(from))
            updateBlocksRecords.Add(to);
    }

    private void UndoCommand()
    {
        if (!stepRecord.TryPeek(out var step))
            return;

        // The cell may have been filled since, in another step of the editor.
        var isFree = step.isRotate || board.BlockAt(step.start) is null;
        // The step is only peeked at so far, so a refusal here leaves record and map unchanged.
        if (!Check(isFree, "Editor_CellTaken", step.start) || !board.Undo(step))
            return;
        SetSteps(stepRecord.Skip(1));
        if (step.isRotate)
            At(step.start).rotateCount--;
        else
            Carry(step.target, step.start);
    }

    /// <summary>Flags, where they stand now, the blocks that the undone scramble would put on the road.</summary>
    private void UpgradeDataCommand()
    {
        mapConfigData.DeserializeData(out var grid);
        var solved = new MapConfigItemJson();
        solved.UpdateConfigWithOriginalIndex(grid, RowMax, ColumnMax, Vector3.Zero);
        // Steps are stored newest first, so swapping in this order runs them backwards. A block
        // that went from (0,1) to (0,2) to (1,2) returns through (0,2) to (0,1). A rotation has
        // equal cells and moves nothing.
        foreach (var (start, target, _) in mapConfigData.stepRecord ?? [])
        {
            var (a, b) = (Solved(start), Solved(target));
            solved.UpdateConfigDataByIndex(start.rowIndex, start.columnIndex, b);
            solved.UpdateConfigDataByIndex(target.rowIndex, target.columnIndex, a);
        }

        var road = currentPathContainer.Select(node => node.Cell).ToHashSet();
        // The cell is a place in the solved layout, while the old indices say where its block
        // stands now. Each block's flag is thus set or cleared at its present place.
        foreach (var cell in Cells)
            At(new(Solved(cell).oldRowIndex, Solved(cell).oldColumnIndex)).pathNode = road.Contains(cell);

        TerrainConfigItem Solved(IntIndexVector2 cell) => solved.GetConfigDataByIndex(cell.rowIndex, cell.columnIndex);
    }
}
