namespace Vostrel.MRV;

/// <summary>The card slots of a page. Saves hold <see cref="All"/> by name, so it keeps its odd value.</summary>
[Flags]
public enum CardSlotItem
{
    None = 0,
    SlotA = 1,
    SlotB = 2,
    SlotC = 4,
    SlotD = 8,
    SlotE = 16,
    SlotF = 32,
    SlotG = 64,
    SlotH = 128,
    All = 49,
}
