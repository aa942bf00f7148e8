namespace Vostrel.MRV;

/// <summary>
/// Turns a sideways drag, or a click on an arrow, into a step to the left or right. As with a page, dragging to the left
/// is what leads to the right.
/// </summary>
public sealed class SwipePanel : Component, IPotentialDragHandler, IBeginDragHandler, IEndDragHandler
{
    private Vector2 startPosition;

    public Button? LeftButton { get; init; }

    public Button? RightButton { get; init; }

    public event Action? LeftSwipeDone;

    public event Action? RightSwipeDone;

    public void UpdateLeftButtonState(bool flag) => Show(LeftButton, flag);

    public void UpdateRightButtonState(bool flag) => Show(RightButton, flag);

    public void OnClickLeftButton() => LeftSwipeDone?.Invoke();

    public void OnClickRightButton() => RightSwipeDone?.Invoke();

    /// <summary>Less than 45 degrees off the horizontal.</summary>
    public bool WantsDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y);

    public void OnPotentialDrag(PointerEvent pointer) => startPosition = pointer.Position;

    public void OnBeginDrag(PointerEvent pointer) => startPosition = pointer.Position;

    public void OnEndDrag(PointerEvent pointer)
    {
        var travel = pointer.Position - startPosition;
        if (!pointer.IsCancelled && WantsDrag(travel))
            (travel.X < 0 ? RightSwipeDone : LeftSwipeDone)?.Invoke();
    }

    protected override void OnWake()
    {
        HitArea.Ensure(Node);
        LeftButton?.Clicked += OnClickLeftButton;
        RightButton?.Clicked += OnClickRightButton;
    }

    protected override void OnDestroy()
    {
        LeftButton?.Clicked -= OnClickLeftButton;
        RightButton?.Clicked -= OnClickRightButton;
    }

    private static void Show(Button? button, bool flag)
    {
        if (button is not null && button.Node.ActiveInHierarchy != flag)
            button.Node.Active = flag;
    }
}
