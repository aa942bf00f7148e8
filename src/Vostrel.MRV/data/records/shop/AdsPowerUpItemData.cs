namespace Vostrel.MRV;

/// <summary>A shop offer that is paid for by watching an advertisement.</summary>
public sealed class AdsPowerUpItemData
{
    public string AdsPowerUpID { get; init; } = "";
    public int shopItemID { get; init; }

    /// <summary>How often it may be taken in a day.</summary>
    public int viewAdCount { get; init; }
}
