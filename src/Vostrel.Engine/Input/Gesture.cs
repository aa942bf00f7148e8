namespace Vostrel.Engine;

/// <summary>One press of the pointer, which ends as a click, as a drag or as neither.</summary>
internal sealed class Gesture
{
    /// <summary>How far the pointer must move, in screen units, for a press to become a drag.</summary>
    public const float DragThreshold = 12;

    private readonly PointerEvent pointer;
    private readonly Node? clicked;
    private Node? pressed, dragged;

    public Gesture(Vector2 position, Node? target)
    {
        pointer = new PointerEvent(position, target);
        clicked = Handlers.FindNode<IClickHandler>(target);
        dragged = Handlers.FindNode<IDragTarget>(target);
        pressed = Handlers.FindNode<IPointerUpHandler>(target);

        Handlers.Send<IPointerDownHandler>(Handlers.FindNode<IPointerDownHandler>(target), h => h.OnPointerDown(pointer));
        Handlers.Send<IPotentialDragHandler>(dragged, h => h.OnPotentialDrag(pointer));
    }

    public void Move(Vector2 position)
    {
        if (position == pointer.Position)
            return;
        var travel = position - pointer.PressPosition;
        if (!pointer.IsDragging && dragged is not null && travel.Length() > DragThreshold)
            BeginDrag(travel.Normalized);

        pointer.Position = position;
        if (pointer.IsDragging)
            Handlers.Send<IDragHandler>(dragged, h => h.OnDrag(pointer));
    }

    public void Release(Vector2 position)
    {
        Move(position);
        bool clicks = pointer is { IsDragging: false, MayClick: true }
            && Handlers.FindNode<IClickHandler>(HitTest.At(position)) == clicked;
        End();
        if (clicks)
            Handlers.Send<IClickHandler>(clicked, h => h.OnClick(pointer));
    }

    public void Cancel()
    {
        pointer.IsCancelled = true;
        End();
    }

    private void BeginDrag(Vector2 direction)
    {
        dragged = Handlers.FindNode<IDragTarget>(dragged, target => target.WantsDrag(direction)) ?? dragged;
        pointer.IsDragging = true;
        if (pressed != dragged)
            EndPress();

        // A flick can arrive as a single long movement, which would all be lost if the drag began at its end.
        pointer.Position = pointer.PressPosition + direction * DragThreshold;
        Handlers.Send<IBeginDragHandler>(dragged, h => h.OnBeginDrag(pointer));
    }

    private void End()
    {
        EndPress();
        if (pointer.IsDragging)
            Handlers.Send<IEndDragHandler>(dragged, h => h.OnEndDrag(pointer));
    }

    private void EndPress()
    {
        Handlers.Send<IPointerUpHandler>(pressed, h => h.OnPointerUp(pointer));
        pressed = null;
    }
}
