/*
 * Lays out the pet screen over PetViewModel: a stage for the browsed pet, its name, a row of
 * choices and one action button. Build hands the stage node back to the caller, which puts the pet
 * under it, while Choice is the template for each model in PetItems.
 */
namespace Vostrel.MRV;

/// <summary>The browsed pet on its cushion, and the others waiting beneath.</summary>
public static class PetBox
{
    /// <param name="stand">The node that the browsed pet is put under.</param>
    public static MessageBox Build(out Node stand) => new(ScreenStates.PetMessagebox, PetViewModel.BindingName)
    {
        Kit.Dialog("Pet_Title", 830, nameof(PetViewModel.CloseCommand),
            Kit.Picture("Wardrobe/nook", Place.Top(0, 276, 520, 350),
                Fx.Sparkles(300, 200).At(0, 10),
                stand = AvatarStage.Stand("Pet", new(0, -116), 195)),
            Kit.Label(Words.Bound(nameof(PetViewModel.CurrentName)), Theme.Heading.In(Theme.DarkRust), Place.Top(0, 490, 500, 56),
                "Name"),
            new Node("Pets") { Place.Top(0, 586, 540, 110), new RowLayout(4), Bind.List(nameof(PetViewModel.PetItems), Choice) },
            Kit.PriceButton("Action", Words.Bound(nameof(PetViewModel.PaymentFormat)), nameof(PetViewModel.ClickCommand),
                Place.Bottom(0, 112, 340, Theme.ButtonHeight))),
        Kit.DiamondCounter(),
    };

    /// <summary>
    /// Bindings here name members of PetItemModel, not of PetViewModel. The gold ring follows the
    /// paper and precedes the icon, so it marks the browsed pet without covering its picture; the
    /// ownership marks come last, on top.
    /// </summary>
    private static Node Choice() => Kit.Tappable("Choice", nameof(PetItemModel.SelectCommond), Place.Size(104, 104),
        Kit.Picture("UI/round-paper", Place.Fill()),
        Kit.Ornament("UI/round-gold", Place.Fill(-4), Bind.Active(nameof(PetItemModel.IsSelected))),
        Kit.BoundPicture(nameof(PetItemModel.IconName), Place.Center(0, 5, 76, 76)),
        OwnershipMarks.Build(nameof(PetItemModel.IsOwn), nameof(PetItemModel.IsEquiped), Place.BottomRight(18, 12, 44, 44)));
}
