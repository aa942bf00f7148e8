namespace Vostrel.MRV;

/// <summary>Passes a panel's place in the stack on to its canvas, its renderers and its modifiers.</summary>
public sealed class SortingGroup : SortingScope
{
    private List<SortingGroupModifier>? modifiers;

    public int CurrentSortingOrder { get; private set; }

    // Parents come first, so that the deepest modifier has the last word.
    private List<SortingGroupModifier> Modifiers =>
        modifiers ??= Node.GetAllInChildren<SortingGroupModifier>(includeInactive: true);

    public void ApplySortingOrder(int newValue)
    {
        CurrentSortingOrder = newValue;
        SetOrder(newValue);
        foreach (var modifier in Modifiers)
            modifier.ApplySortingOrder(newValue);
    }

    protected override void OnWake()
    {
        base.OnWake();
        modifiers = Modifiers;
    }
}
