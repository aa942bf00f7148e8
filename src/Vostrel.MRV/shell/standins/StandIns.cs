/*
 * Builds the banner, the advertisement card and the store box under one node that outlives scene
 * changes, and connects them to StandInFaces, whose delegates show, hide or question them.
 */
namespace Vostrel.MRV;

/// <summary>The faces of the stand-ins for phone services. Like those services, they lie over every scene.</summary>
public static class StandIns
{
    public static Node Build()
    {
        var (banner, advertisement, store) = (new BannerStrip(), new AdvertisementCard(), new StoreBox());
        var faces = StandInFaces.Instance;
        faces.SetBannerVisible = visible => banner.Active = visible;
        faces.ShowAdvertisement = advertisement.Show;
        faces.HideAdvertisement = advertisement.Hide;
        faces.ConfirmPurchase = (_, answer) => store.Ask(answer);
        faces.ShowMarketNotice = () => Toast.Show(Localization.Instance.Get("StandIn_Market"));

        // The sorting order is one below that of the scene transition, so that a transition on the
        // same layer still covers these faces.
        return new Node(nameof(StandIns))
        {
            new KeptAcrossScenes(),
            new Canvas { SortingLayer = SortingLayer.Overlay, SortingOrder = SceneTransition.SortingOrder - 1 },
            banner,
            advertisement,
            store,
        };
    }
}
