namespace Vostrel.MRV;

/// <summary>
/// What the desktop's stand-ins for phone services put on the screen. The shell fills these in; the clients know no widgets.
/// </summary>
public sealed class StandInFaces
{
    public static StandInFaces Instance => PerGame.Get<StandInFaces>();

    /// <summary>Shows the card, and answers true when it has run to its end or false when it was skipped.</summary>
    public Action<AdsType, Action<bool>>? ShowAdvertisement { get; set; }

    /// <summary>Takes the card away. Called when any advertisement is over, also one that overstayed without answering.</summary>
    public Action? HideAdvertisement { get; set; }

    public Action<bool>? SetBannerVisible { get; set; }

    /// <summary>Asks whether the player wants the product, and answers once.</summary>
    public Action<ProductData, Action<bool>>? ConfirmPurchase { get; set; }

    /// <summary>Says that there is no market to rate the game in.</summary>
    public Action? ShowMarketNotice { get; set; }

    public Action? ShowLeaderboards { get; set; }

    public Action? ShowAchievements { get; set; }
}
