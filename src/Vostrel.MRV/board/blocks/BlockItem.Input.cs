/*
 * Turns pointer events on a block into moves: a tap turns a rotatable block or puts another into
 * its select state, and a drag slides a block one cell through the board. The drag handlers share
 * two flags: dragging marks a gesture under way, moveSuccess one that has already slid the block.
 * A running tutorial can block either gesture, and is told when the demonstrated one is done.
 */
namespace Vostrel.MRV;

public partial class BlockItem : IClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private bool dragging;
    private bool moveSuccess;

    /// <summary>
    /// Gates taps as well as drags, so in play a rotatable block turns only if its terrain type is
    /// one of the two below.
    /// </summary>
    public bool CheckCanDrag()
    {
        if (!IsIdle)
            return false;
        if (InEditor)
            return Flow.mapEditor?.CheckBlockCanMove(this) == true;
        return terrainType is TerrainType.Draggable or TerrainType.SpikeWeed
            && Flow.CheckIsNormalState()
            && Flow is { isUsingStepItem: false, useEndlessStepEnabled: false };
    }

    public void OnClick(PointerEvent pointer)
    {
        if (Flow.currentRotateBlock is not null || !IsIdle || dragging)
            return;
        if (CheckCanDrag())
        {
            if (!enableRotate)
                hsm.ChangeState(nameof(SelectScaleState));
            else if (PassesTapDemonstration())
                Turn();
        }
        if (InEditor && Flow.mapEditor is { } editor && editor.CheckBlockCanSelect(this))
            editor.OnSelectItem(this);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Flow.currentRotateBlock is not null)
            return;
        moveSuccess = false;
        if (Board.Tutor is { EnableDrag: true } tutor)
        {
            if (DemonstratedDrag(Cell) is null)
                return;
            tutor.SetEnableHand(false);
        }
        if (!IsIdle)
            return;
        if (CheckCanDrag())
        {
            dragging = true;
            BlockDragController.Instance.CreateSwipeData(pointer, Node);
        }
        else
        {
            SoundRefusal();
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        // One gesture slides at most one cell: after a success the rest is ignored until
        // OnBeginDrag clears moveSuccess.
        if (!dragging || moveSuccess || !CheckCanDrag())
            return;
        var direction = BlockDragController.Instance.UpdateCurrentSwipe(pointer, Node);
        if (direction == InputUtility.SwipeDirection.None)
            return;

        // Kept because a successful move changes Cell, while the tutor matches a drag by its
        // starting cell: a slide from (2, 1) to (2, 2) is looked up as (2, 1).
        var from = Cell;
        moveSuccess = Board.MoveBlockItem(direction, this);
        if (moveSuccess)
        {
            BlockDragController.Instance.ReleaseCurrentSwipeData(Node);
            DemonstratedDrag(from)?.CompleteDragTutorial();
        }
        else
        {
            SoundRefusal();
            // Ends the gesture at the first refused swipe; the pointer's own end event then finds
            // dragging false and does nothing.
            OnEndDrag(pointer);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!dragging)
            return;
        dragging = false;
        BlockDragController.Instance.ReleaseCurrentSwipeData(Node);
        if (moveSuccess)
            return;
        if (IsIdle)
            hsm.ChangeState(nameof(SelectScaleState));
        // The block has not moved, so Cell is still the cell that the demonstration starts from.
        DemonstratedDrag(Cell)?.SetEnableHand(true);
    }

    private static void SoundRefusal()
    {
        if (Board.CharacterList is [{ IsWaitState: true }, ..])
            GameAudioManager.GetInstance()?.PlaySingleAudio(AudioName.StaticPlot);
    }

    /// <summary>The tutor, if it is showing a drag of this block from that cell.</summary>
    private IBoardTutor? DemonstratedDrag(IntIndexVector2 from) =>
        Board.Tutor is { EnableDrag: true } tutor && tutor.CheckMatchTutorial(from.rowIndex, from.columnIndex, false, this)
            ? tutor
            : null;

    /// <summary>A demonstrated block takes only the demonstrated tap, until its demonstration is done.</summary>
    private bool PassesTapDemonstration()
    {
        if (!tutorialMode || Board.Tutor is not { } tutor || tutor.CheckTutorialHadCompleted())
            return true;
        if (!tutor.CheckMatchTutorial(rowIndex, columnIndex, true, this))
            return false;
        tutor.SetEnableHand(false);
        tutor.CompleteDragTutorial();
        return true;
    }

    private void Turn()
    {
        Flow.DisableHint.Execute();
        BeginMotion(InEditor ? nameof(ReverseRotateState) : nameof(RotateState));
        // Only hidden, not released: hintItem keeps the marker, and SetEnableHint can show it
        // again.
        hintItem?.Node.Active = false;
        Board.PushRotateRecord(rowIndex, columnIndex);
        // Undo takes a step back under the same condition, so the two must stay paired.
        if (!InEditor)
            InGameGameData.Instance?.MoveStepForward();
    }
}
