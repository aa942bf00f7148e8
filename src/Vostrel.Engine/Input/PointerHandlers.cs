namespace Vostrel.Engine;

// An event goes to the nearest node, from the thing under the pointer upwards, that has a running handler for it.

/// <summary>Hears the pointer go down.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press: the release, or a drag that another node took over.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and a release on the same node with no drag between them.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>What can be dragged. Implement the stages that matter.</summary>
public interface IDragTarget
{
    /// <summary>Whether it wants a drag that starts this way. One that it declines goes to an ancestor that wants it.</summary>
    bool WantsDrag(Vector2 direction) => true;
}

/// <summary>Hears a press that may yet become a drag.</summary>
public interface IPotentialDragHandler : IDragTarget
{
    void OnPotentialDrag(PointerEvent pointer);
}

/// <summary>Hears the pointer leave the place where it went down.</summary>
public interface IBeginDragHandler : IDragTarget
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Hears each movement of a drag.</summary>
public interface IDragHandler : IDragTarget
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears the end of a drag.</summary>
public interface IEndDragHandler : IDragTarget
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears the wheel turn under the pointer.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
