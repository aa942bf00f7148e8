/*
 * Builds the top-up dialog as a tree of nodes whose title, message, picture, pack text and price
 * button are bound by name to a QuickPaymentViewModel. The inLevel argument changes nothing in the
 * layout: it goes to the view model, where it governs which packs are loaded and whether the level
 * is paused.
 */
using Model = Vostrel.MRV.QuickPaymentViewModel;

namespace Vostrel.MRV;

/// <summary>The face of the <see cref="QuickPaymentViewModel"/>.</summary>
public static class TopUpBox
{
    public static INodePart Build(bool inLevel) => Node.Each(
        new Model(inLevel),
        new MessageBox(ScreenStates.QuickPaymentMessageBox, source: Model.BindName)
        {
            Kit.Dialog(Words.Bound(nameof(Model.TitleName)), 760, close: nameof(Model.BackCommand),
                Kit.Label(Words.Bound(nameof(Model.Description)), Theme.Body, Place.Top(0, 150, 510, 96), "Message"),
                Prizes.Window("dusk", 208,
                    Kit.Rays(Place.Size(330, 330)),
                    Kit.BoundPicture(nameof(Model.IconName), Place.Center(0, 4, 240, 240)).AddRange(Motion.Bob())),
                Kit.Picture("UI/pill", Place.Top(0, 528, 220, 72),
                    Kit.IconLabel(Words.Bound(nameof(Model.BuyItemDesc)), Theme.Number, Place.Fill(20, 4, 20, 12), "Pack")),
                Kit.PriceButton("Buy", Words.Bound(nameof(Model.CostDesc)), nameof(Model.BuyCommand),
                    Place.Bottom(0, 122, 300, 96), Tone.Green)),
        });
}
