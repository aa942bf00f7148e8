/*
 * Builds the three package offers from one layout. Build pairs each view model with its scene,
 * package picture and description, and Box binds the shared layout to members declared on the base
 * class.
 */
using Model = Vostrel.MRV.PackageOfferViewModel;

namespace Vostrel.MRV;

/// <summary>The faces of the three <see cref="PackageOfferViewModel"/>s.</summary>
public static class OfferBoxes
{
    /// <summary>
    /// The initialiser runs after the constructor, so 14 replaces the 12 that FatherGiftViewModel
    /// passes to its base; purchases and replies are then matched against 14.
    /// </summary>
    public static INodePart Build() => Node.Each(
        Box(new ChildGiftViewModel(), "snow", "OneRMBGiftBag", Words.Bound(nameof(ChildGiftViewModel.SpecialItemDesc)), Saving()),
        Box(new FatherGiftViewModel { ShopID = 14 }, "dusk", "FatherGiftBag",
            Words.Bound(nameof(FatherGiftViewModel.SpecialItemDesc)), Saving()),
        Box(new CompensateGiftViewModel(), "dusk", "CompensateGift", "Package_CompensateGift_Desc"));

    /// <summary>
    /// The source is the runtime type's name, which keeps the three boxes bound to their own view
    /// models. The buy button shows only while EnableBuy is true, so the satchel never shows it.
    /// </summary>
    private static INodePart Box(Model model, string scene, string package, Words description, Node? saving = null) => Node.Each(
        model,
        new MessageBox(model.BoxName, source: model.GetType().Name)
        {
            Kit.Dialog(Words.Bound(nameof(Model.Title)), 900, close: nameof(Model.CloseCommand),
                Prizes.Window(scene, 96,
                    Kit.Rays(Place.Center(-40, 0, 330, 330)),
                    Kit.Ornament("Rewards/wreath", Place.Center(-40, 0, 322, 308), Motion.Bob(5, 3),
                        Kit.BoundPicture(nameof(Model.SpecialItemIcon), Place.Center(0, 10, 170, 170))),
                    Kit.Ornament($"Items/package-{package}", Place.Center(140, -56, 150, 150))),
                Kit.Label(description, Theme.Body.Sized(26), Place.Top(0, 466, 510, 90), "Message"),
                Prizes.Row(nameof(Model.RewardItemList), 120, Place.Top(0, 584, 500, 120)),
                saving,
                Kit.PriceButton("Buy", Words.Bound(nameof(Model.PaymentFormat)), nameof(Model.BuyCommand),
                    Place.Bottom(0, 116, 300, 96), Tone.Gold)
                    .AddRange(Bind.Active(nameof(Model.EnableBuy)))),
        });

    /// <summary>
    /// Binding goes by property name, so this also serves FatherGiftViewModel, which has its own
    /// OriginalPayment.
    /// </summary>
    private static Node Saving() =>
        Kit.Label(Words.Bound(nameof(ChildGiftViewModel.OriginalPayment)), Theme.Caption.Sized(22), Place.Top(0, 698, 480, 40),
            "Worth");
}
