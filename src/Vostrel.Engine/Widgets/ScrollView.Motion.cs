namespace Vostrel.Engine;

public partial class ScrollView : IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    // Rates are in 1/s: a speed or a distance shrinks to 1/e of itself in the reciprocal of the rate.
    private const float CoastingDrag = 2.6f, EdgeDrag = 32, GlideRate = 14, SpeedSmoothing = 24;
    private const float RestingSpeed = 14, CatchSpeed = 240, TopSpeed = 7000, RestingDistance = 0.25f;

    private Vector2 grip, offsetAtGrip, lastOffset;
    private Vector2? glideTarget;

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float WheelStep { get; init; } = 120;

    /// <summary>The content's speed in the viewport's units a second; exactly zero at rest.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public bool IsMoving => IsDragging || Velocity != Vector2.Zero || glideTarget is not null;

    private bool IsBeyondEnd => Vector2.Distance(Offset, Confine(Offset)) > 0.01f;

    public void StopMovement() => (Velocity, glideTarget) = (Vector2.Zero, null);

    public bool WantsDrag(Vector2 direction) => Scrolls(Math.Abs(direction.X) > Math.Abs(direction.Y) ? 0 : 1);

    public virtual void OnPotentialDrag(PointerEvent pointer)
    {
        // A press that catches a flying list is not meant for the row that happens to be passing.
        if (Velocity.Length() > CatchSpeed)
            pointer.CancelClick();
        StopMovement();
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        (grip, offsetAtGrip, lastOffset) = (pointer.In(Viewport), Offset, Offset);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var wanted = offsetAtGrip + pointer.In(Viewport) - grip;
        var offset = Confine(wanted);
        for (int axis = 0; axis < 2; axis++)
        {
            if (Scrolls(axis))
                offset[axis] += Stretch(wanted[axis] - offset[axis], Viewport.Rect.Size[axis]);
        }
        Offset = offset;
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        // The last movement may have come in the same frame as the release.
        if (Offset != lastOffset)
            TrackSpeed(Time.UnscaledDelta);
        IsDragging = false;
    }

    public virtual void OnWheel(PointerEvent pointer)
    {
        var notches = pointer.Wheel;
        var shift = Axes == Axes.Horizontal ? new Vector2(notches.Y - notches.X, 0) : -notches;
        GlideTo((glideTarget ?? Offset) + shift * WheelStep);
    }

    private protected void GlideTo(Vector2 offset) => glideTarget = Confine(offset);

    /// <summary>How far the content follows a pull beyond its end: less and less, and never a whole view.</summary>
    private static float Stretch(float pull, float view) => pull * 0.5f * view / (Math.Abs(pull) * 0.9f + Math.Max(1, view));

    private static float Decay(float rate, float seconds) => MathF.Exp(-rate * seconds);

    private void Move(float seconds)
    {
        if (seconds <= 0)
            return;
        if (IsDragging)
            TrackSpeed(seconds);
        else if (glideTarget is { } target)
            Glide(Confine(target), seconds);
        else
            Coast(seconds);
    }

    private void TrackSpeed(float seconds)
    {
        if (seconds > 0)
            Velocity = Vector2.Lerp((Offset - lastOffset) / seconds, Velocity, Decay(SpeedSmoothing, seconds));
        Velocity = Vector2.Clamp(Velocity, new Vector2(-TopSpeed), new Vector2(TopSpeed));
        lastOffset = Offset;
    }

    private void Glide(Vector2 target, float seconds)
    {
        var next = Vector2.Lerp(target, Offset, Decay(GlideRate, seconds));
        Velocity = (next - Offset) / seconds;
        if (Vector2.Distance(next, target) < RestingDistance)
        {
            next = target;
            StopMovement();
        }
        Offset = next;
    }

    private void Coast(float seconds)
    {
        var beyond = Offset - Confine(Offset);
        bool outside = IsBeyondEnd;
        float drag = outside ? EdgeDrag : CoastingDrag, kept = Decay(drag, seconds);
        var velocity = Velocity * new Vector2(Scrolls(0) ? 1 : 0, Scrolls(1) ? 1 : 0);

        // Past an end a fling is braked hard, and once it has all but stopped the content glides back.
        if (outside && Vector2.Dot(velocity, beyond.Normalized) < CatchSpeed)
        {
            GlideTo(Offset);
            Glide(Confine(Offset), seconds);
        }
        else if (velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
        else
            (Offset, Velocity) = (Offset + velocity * (1 - kept) / drag, velocity * kept);
    }
}
