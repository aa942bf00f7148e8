namespace Vostrel.MRV;

/// <summary>What the two scenes list to sell things and to hand out rewards.</summary>
public static class EconomyScreens
{
    public static INodePart ForMenu() => Node.Each(
        Shared());

    public static INodePart ForLevel() => Node.Each(
        Shared());

    private static INodePart Shared() => Node.Each(RewardPopUp.Build(), ItemInfoBox.Build(), new AdvertisementViewModel());
}
