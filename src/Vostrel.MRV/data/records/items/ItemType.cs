namespace Vostrel.MRV;

/// <summary>The kind of an item, which decides the table its id is looked up in.</summary>
public enum ItemType
{
    None,
    Currency,
    Character,
    Package,
    Hint,
    Fragment,
    CardItem,
    SpecialItem,
    AdHint,
    Pet,
}
