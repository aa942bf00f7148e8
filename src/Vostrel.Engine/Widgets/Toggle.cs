namespace Vostrel.Engine;

/// <summary>A switch that each click turns over.</summary>
public class Toggle(bool isOn = false) : Widget, IClickHandler
{
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowMarks();
            ValueChanged?.Invoke(value);
        }
    } = isOn;

    /// <summary>A node that is active only while the switch is on.</summary>
    public Node? OnMark { get; init; }

    /// <summary>A node that is active only while the switch is off.</summary>
    public Node? OffMark { get; init; }

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<bool>? ValueChanged;

    public void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    protected override void OnEnable() => ShowMarks();

    private void ShowMarks()
    {
        OnMark?.Active = IsOn;
        OffMark?.Active = !IsOn;
    }
}
