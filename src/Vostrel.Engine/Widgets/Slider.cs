namespace Vostrel.Engine;

/// <summary>A number between two limits, set by pressing or dragging along a track from left to right.</summary>
public class Slider(float min = 0, float max = 1) : Widget, IDragHandler
{
    private float value = min;

    public float Min { get; set { field = value; Value = this.value; } } = min;

    public float Max { get; set { field = value; Value = this.value; } } = max;

    public bool WholeNumbers { get; init; }

    /// <summary>A node that is stretched from its parent's left edge as far as the value reaches.</summary>
    public Node? Fill { get; init; }

    /// <summary>A node that is anchored in its parent at the value. That parent is the track.</summary>
    public Node? Handle { get; init; }

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            float wanted = float.IsNaN(value) ? Min : WholeNumbers ? MathF.Round(value) : value;
            this.value = Math.Clamp(wanted, Min, Math.Max(Min, Max));
            Show();
            if (this.value != before)
                ValueChanged?.Invoke(this.value);
        }
    }

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<float>? ValueChanged;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        var track = (Handle ?? Fill)?.Parent ?? Node;
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Rect.Area.Left, track.Rect.Area.Right, pointer.In(track).X));
    }

    bool IDragTarget.WantsDrag(Vector2 direction) => IsInteractable;

    protected override void OnEnable() => Show();

    private void Show()
    {
        float share = Maths.InverseLerp(Min, Max, value);
        if (Fill?.Rect is { } fill)
            (fill.AnchorMin, fill.AnchorMax) = (fill.AnchorMin with { X = 0 }, fill.AnchorMax with { X = share });
        if (Handle?.Rect is { } handle)
            (handle.AnchorMin, handle.AnchorMax) = (handle.AnchorMin with { X = share }, handle.AnchorMax with { X = share });
    }
}
