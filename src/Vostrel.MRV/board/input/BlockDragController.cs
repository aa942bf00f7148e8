namespace Vostrel.MRV;

/// <summary>Follows the one swipe that is under way on the board.</summary>
public sealed class BlockDragController : Component
{
    private InputUtility.Swipe? currentSwipe;

    public static BlockDragController Instance => SceneInstance<BlockDragController>.Require();

    // Measured from the press, so that the block answers as soon as the pointer has moved enough to be a drag.
    public void CreateSwipeData(PointerEvent pointer, Node target) =>
        currentSwipe = new(target, pointer.PressPosition, Time.Real);

    public InputUtility.SwipeDirection UpdateCurrentSwipe(PointerEvent pointer, Node target)
    {
        if (currentSwipe?.target != target)
            return InputUtility.SwipeDirection.None;
        (currentSwipe.end, currentSwipe.endTime) = (pointer.Position, Time.Real);
        return InputUtility.AnalyzeSwipe(currentSwipe);
    }

    public void ReleaseCurrentSwipeData(Node target)
    {
        if (currentSwipe?.target == target)
            currentSwipe = null;
    }
}
