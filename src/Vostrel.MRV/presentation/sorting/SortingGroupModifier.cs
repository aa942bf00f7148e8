namespace Vostrel.MRV;

public enum ModifyType
{
    Relative,
    Override,
}

/// <summary>Shifts or fixes the sorting order of one part of a panel.</summary>
public sealed class SortingGroupModifier(int value, ModifyType modifyType = ModifyType.Relative) : SortingScope
{
    public void ApplySortingOrder(int baseValue) => SetOrder(modifyType switch
    {
        ModifyType.Relative => baseValue + value,
        ModifyType.Override => value,
        _ => 0,
    });
}
