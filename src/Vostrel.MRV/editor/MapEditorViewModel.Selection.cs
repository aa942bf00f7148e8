/*
 * Decides what the designer may move or select in each editor step, and turns clicks into edits.
 * The board's clicks arrive at OnSelectItem, OnSelectEmpty and OnSelectCollectItem, whose effect
 * depends on EditorState and on what was selected before. Edits to blocks and collectibles change
 * the map and redraw, except that turning an end or moving a block directly updates the block in
 * place. The marker follows the selection through Mark and HideMarker.
 */
namespace Vostrel.MRV;

// What the board may do in each step, and what its clicks select. A redraw destroys, and so deselects, everything.
public sealed partial class MapEditorViewModel : IMapEditor
{
    private static readonly Direction[] StartTurns = [Direction.Right, Direction.Left, Direction.Forward, Direction.Back];
    /// <summary>
    /// StartTurns must stay declared above this, since static fields are initialised in textual
    /// order and it would still be null here.
    /// </summary>
    private static readonly Direction[] GoalTurns =
        [.. StartTurns, Direction.RightForward, Direction.LeftRight, Direction.ForwardBack];
    /// <summary>
    /// A goal with one of these headings cycles among these three only and does not pass into
    /// GoalTurns.
    /// </summary>
    private static readonly Direction[] CornerTurns = [Direction.LeftForward, Direction.LeftBack, Direction.RightBack];

    /// <summary>Whether, among the collectibles' step, clicking a second block swaps the two.</summary>
    public bool EnableReplaceBlock { get; set => SetProperty(ref field, value); }

    /// <summary>What the collectible button does to the selected block.</summary>
    public string CollectContent => AddOrRemove(removesCollectible);

    public ICommand AddCollect => field ??= new RelayCommand(
        AddCollectCommand, () => currentSelectItem is not null && EditorState == MapEditorState.CollectPlace);

    private bool removesCollectible
    {
        get;
        set
        {
            if (SetProperty(ref field, value))
                NotifyPropertyChanged(nameof(CollectContent));
        }
    }

    /// <summary>
    /// Read through OrNull, so a block destroyed by a redraw counts as no selection and need not be
    /// cleared by hand.
    /// </summary>
    private BlockItem? currentSelectItem { get => field.OrNull(); set; }

    private CollectItemSelector? currentCollcetItem { get => field.OrNull(); set; }

    private BlockSelector? emptyItem { get => field.OrNull(); set; }

    public bool CheckBlockCanMove(BlockItem block) => EditorState switch
    {
        MapEditorState.PrepareState => block is StartGoalBlock,
        MapEditorState.EditState => block.terrainType is TerrainType.Normal or TerrainType.SpikeWeed,
        MapEditorState.RecordState => block.terrainType is TerrainType.Draggable or TerrainType.SpikeWeed,
        _ => false,
    };

    /// <summary>
    /// While steps are recorded nothing can be selected, so clicks there leave the selection alone.
    /// </summary>
    public bool CheckBlockCanSelect(BlockItem block) => EditorState switch
    {
        MapEditorState.PrepareState => EnableManualMode,
        MapEditorState.CollectPlace => block is not StartGoalBlock && CheckIfBlockOnPath(block.Cell),
        MapEditorState.EditState => block is not StartGoalBlock,
        _ => false,
    };

    public void OnSelectItem(BlockItem block)
    {
        var collecting = EditorState == MapEditorState.CollectPlace;
        // With a block already selected, a click on any block turns the selected end and selects
        // nothing new. A click on an empty cell drops the selection.
        if (EditorState == MapEditorState.PrepareState && EnableManualMode && currentSelectItem is not null)
        {
            if (currentSelectItem is StartGoalBlock end)
                ChangeEndStartPointDirection(end);
            return;
        }
        if (collecting && EnableReplaceBlock && currentSelectItem is { } first)
        {
            DoReplace(At(first.Cell), At(block.Cell));
            return;
        }

        // Set before the branches below, so that the button's label fits the clicked block whether
        // it is selected or receives a collectible.
        removesCollectible = At(block.Cell).containsCollect;
        if (collecting && currentCollcetItem is { } collectible)
            MoveCollectItem(collectible.Cell, block.Cell);
        else if (block != currentSelectItem)
            Select(block);
    }

    public void OnSelectEmpty(BlockSelector item)
    {
        // Only a block off the road jumps to the clicked cell. With a road block selected, the
        // click goes on to mark the empty cell instead.
        if (currentSelectItem is { } block && !CheckIfBlockOnPath(block.Cell))
        {
            MoveDirectly(block, item.Cell);
        }
        else if (EnableManualMode || CheckIfBlockOnPath(item.Cell))
        {
            emptyItem = item;
            Mark(item.Cell);
        }
        else
        {
            HideMarker();
        }
        currentSelectItem = null;
    }

    public void OnSelectCollectItem(CollectItemSelector collectItem)
    {
        (currentSelectItem, removesCollectible) = (null, true);
        if (collectItem == currentCollcetItem)
            HideMarker();
        else
            Mark((currentCollcetItem = collectItem).Cell);
    }

    /// <summary>The member after this one, round and round; the first for one that is not among them.</summary>
    private static T After<T>(T current, IReadOnlyList<T> cycle) => cycle[(cycle.ToList().IndexOf(current) + 1) % cycle.Count];

    private bool CheckIfBlockOnPath(IntIndexVector2 cell) => At(cell).pathNode;

    private void Mark(IntIndexVector2 cell) =>
        (selectHint.LocalPosition, selectHint.Active) = (board.CalculatePosition(cell.rowIndex, cell.columnIndex), true);

    private void HideMarker() => selectHint.Active = false;

    private void Select(BlockItem block)
    {
        currentSelectItem = block;
        if (CheckIfBlockOnPath(block.Cell))
            ReplaceState = NextOnRoad(block).State;
        Mark(block.Cell);
    }

    private void MoveDirectly(BlockItem block, IntIndexVector2 cell)
    {
        if (Check(board.BlockAt(cell) is null, "Editor_CellTaken", cell))
        {
            // The recorded steps name cells, and would no longer fit the board once a block is
            // placed by hand.
            SetSteps([]);
            board.DirectMoveBlock(cell.rowIndex, cell.columnIndex, block);
        }
        // OnBlockMoved has just marked the new cell, as the block was still selected;
        // OnSelectEmpty drops the selection next.
        HideMarker();
    }

    private void MoveCollectItem(IntIndexVector2 from, IntIndexVector2 to)
    {
        // A cell holds one collectible at most, as a flag, so moving onto another would lose one.
        if (Check(!At(to).containsCollect, "Editor_CollectibleThere", to))
            (At(from).containsCollect, At(to).containsCollect) = (false, true);
        Redraw();
    }

    private void AddCollectCommand()
    {
        // Flips the flag, so one command both adds and removes.
        if (currentSelectItem is { } block)
            At(block.Cell).containsCollect ^= true;
        Redraw();
    }

    private void DoReplace(TerrainConfigItem first, TerrainConfigItem second)
    {
        // Swaps the contents in the map only; the redraw then shows it and ends the selection.
        first.SwapBlockWith(second);
        Redraw();
    }

    private void ChangeEndStartPointDirection(StartGoalBlock block)
    {
        var turns = block.terrainType == TerrainType.StartPoint ? StartTurns
            : CornerTurns.Contains(block.terrainDirection) ? CornerTurns
            : GoalTurns;
        // Writes the new heading to map and block together. Without a redraw the block stays
        // selected, so repeated clicks turn a start from Right to Left, Forward, Back and round to
        // Right.
        block.InitDirection(At(block.Cell).direction = After(block.terrainDirection, turns));
    }
}
