namespace Vostrel.MRV;

public sealed partial class MapManager
{
    /// <summary>Raised by each slide with the block's former row and column, once the block has its new cell.</summary>
    public event Action<int, int, BlockItem>? OnBlockMoved;

    /// <summary>Raised by each recorded turn with its row and column.</summary>
    public event Action<int, int>? OnRotateBlock;

    public Stack<StepRecord> stepsRecords { get; } = new();

    /// <summary>Slides a block one cell, if that cell is on the board and empty.</summary>
    public bool MoveBlockItem(InputUtility.SwipeDirection direction, BlockItem block)
    {
        if (enableDebug)
            Log.Info($"Move item to direction: {direction}");
        var from = block.Cell;
        var (row, column) = from;
        if (CalculateIndex(direction, ref row, ref column) || map[row, column] is not null)
            return false;
        if (block.tutorialMode && Tutor is { } tutor
            && !tutor.CheckTargetMatch(row, column, block) && !tutor.CheckTutorialHadCompleted())
        {
            return false;
        }

        Relocate(block, new IntIndexVector2(row, column));
        RaiseDust(block);
        OnBlockMoved?.Invoke(from.rowIndex, from.columnIndex, block);
        block.DoBlockDrag(GetBlockPositionByIndex(row, column));
        stepsRecords.Push(new StepRecord(from, block.Cell, isRotate: false));
        if (!InEditor)
            InGameGameData.Instance?.MoveStepForward();
        ClearMarkersAfterMove(block);
        return true;
    }

    /// <summary>Moves the indices one cell, and tells whether the board's edge kept them where they were.</summary>
    public bool CalculateIndex(InputUtility.SwipeDirection direction, ref int row, ref int column)
    {
        var target = new IntIndexVector2(row, column).Step(direction.Side());
        if ((uint)target.rowIndex >= mapRowCount || (uint)target.columnIndex >= mapColumnCount)
            return true;
        (row, column) = target;
        return false;
    }

    public void PushRotateRecord(int row, int column)
    {
        OnRotateBlock?.Invoke(row, column);
        var cell = new IntIndexVector2(row, column);
        stepsRecords.Push(new StepRecord(cell, cell, isRotate: true));
    }

    /// <summary>Not during a demonstration, whose next step builds on the one before.</summary>
    public bool CanUndo() =>
        stepsRecords.Count > 0 && Flow.CheckIsNormalState() && !Flow.isUsingStepItem && Tutor?.EnableDrag != true;

    public void UndoCommand()
    {
        GameAudioManager.GetInstance()?.PlayAudioIgnorePause(AudioName.Confirm);
        if (stepsRecords.TryPeek(out var newest) && Undo(newest))
            stepsRecords.Pop();
    }

    /// <summary>Takes a move back, unless its block is busy.</summary>
    public bool Undo(StepRecord record)
    {
        if (BlockAt(record.target) is not { } block || !block.CanUndo())
            return false;
        if (!InEditor)
            InGameGameData.Instance?.UndoStep();
        if (record.isRotate)
        {
            block.DoReverseRotate();
        }
        else
        {
            Relocate(block, record.start);
            block.DoBlockDrag(GetBlockPositionByIndex(block.rowIndex, block.columnIndex));
        }
        ClearMarkersAfterMove(block);
        return true;
    }

    private void Relocate(BlockItem block, IntIndexVector2 cell)
    {
        map[block.rowIndex, block.columnIndex] = null;
        map[cell.rowIndex, cell.columnIndex] = block;
        block.Cell = cell;
    }

    private void ClearMarkersAfterMove(BlockItem block)
    {
        Flow.DisableHint.Execute();
        DisableHint(block);
    }

    private void RaiseDust(BlockItem block)
    {
        if (dragTrail is null)
            return;
        dragTrail.Node.SetParent(block.Node);
        dragTrail.Node.LocalPosition = new Vector3(0, 0, 0.1f);
        ParticleSystemPlayHelper.PlayFx(dragTrail, true);
        dragTrail.Node.Get<BlockMoveParticleController>()?.Init();
    }
}
