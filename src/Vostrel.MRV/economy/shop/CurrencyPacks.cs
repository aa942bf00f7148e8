namespace Vostrel.MRV;

/// <summary>What screens say about a pack of diamonds.</summary>
public static class CurrencyPacks
{
    /// <summary>The diamonds that come on top of the pack's own amount.</summary>
    public static int ExtraAmount(this CurrencyItemData pack) =>
        string.IsNullOrEmpty(pack.Extra) ? 0 : GameDataSet.Instance.GetCurrencyItemData(pack.Extra)?.Amount ?? 0;
}
