namespace Vostrel.MRV;

/// <summary>What the two scenes list to sell things and to hand out rewards.</summary>
public static class EconomyScreens
{
    public static INodePart ForMenu() => Node.Each(
        Shared(inLevel: false),
        ShopPanel.Build(),
        GiftBoxes.Build(),
        SignInBox.Build(),
        WishingWellBox.Build(),
        OfferBoxes.Build(),
        SubscriptionBox.Build());

    public static INodePart ForLevel() => Node.Each(Shared(inLevel: true), RandomGiftBox.Build());

    private static INodePart Shared(bool inLevel) =>
        Node.Each(RewardPopUp.Build(), ItemInfoBox.Build(), new AdvertisementViewModel(), TopUpBox.Build(inLevel));
}
