/*
 * Builds the random gift box as a view model plus a message box bound to it by name. Each colour
 * becomes one slot through Surprise, and Bind.Slots ties the slots to EntryItems, so the bindings
 * inside a slot name members of the entry model. IsFlipItem opens a parcel and reveals its prize;
 * IsSelected adds the light and the gold name.
 */
using Entry = Vostrel.MRV.RandomEntryItemModel;
using Model = Vostrel.MRV.RnadomGachaboxViewModel;

namespace Vostrel.MRV;

/// <summary>The face of the <see cref="RnadomGachaboxViewModel"/>: two shelves of parcels.</summary>
public static class RandomGiftBox
{
    /// <summary>
    /// One colour for each slot, so the length has to keep up with the six entries that the view
    /// model deals.
    /// </summary>
    private static readonly string[] Colors = ["rust", "teal", "plum", "teal", "plum", "rust"];

    /// <summary>
    /// The mask comes after the parcels so that it covers them from the pick onwards, and Continue
    /// stays outside it.
    /// </summary>
    public static INodePart Build() => Node.Each(
        new Model { SelectedDuration = 1.8f, ShowTime = 3.5f },
        new MessageBox(ScreenStates.RandomGachaboxMessagebox, source: nameof(RnadomGachaboxViewModel))
        {
            Kit.Dialog("RandomGachabox_Title", 930, close: null,
                Kit.Label("RandomGachabox_Desc", Theme.Body.Sized(26), Place.Top(0, 134, 510, 76)),
                Kit.Picture("UI/sheet-dark", Place.Top(0, 468, 560, 580),
                    Kit.Ornament("Rewards/shelf", Place.Top(0, 234, 540, 40)),
                    Kit.Ornament("Rewards/shelf", Place.Top(0, 494, 540, 40)),
                    new Node("Parcels") { Place.Fill(), Bind.Slots(nameof(Model.EntryItems), Colors.Select(Surprise)) },
                    Fx.Sparkles(460, 460).InRealTime(),
                    new Node("Mask") { Place.Fill(), new NonDrawingGraphic(), Bind.Active(nameof(Model.EnableMask)) }),
                Kit.Button("Continue", "Common_Continue", nameof(Model.ConfirmCommand), Place.Bottom(0, 108, 280, 96),
                    Tone.Green)),
        });

    /// <summary>
    /// Three to a row: index 4 gives x = (1 - 1) * 170 = 0 and y = 140 + 1 * 260 = 400. The 260
    /// step matches the distance between the shelves at 234 and 494.
    /// </summary>
    private static Node Surprise(string color, int index) => Kit.Tappable("Surprise", nameof(Entry.SelectCommand),
        Place.Top((index % 3 - 1) * 170, 140 + index / 3 * 260, 164, 170),
        Parcel.Build(color, nameof(Entry.IsFlipItem), Place.Bottom(0, 0, 0, 0), 0.74f,
            light: new Node("Pick") { Place.Size(0, 0), Bind.Active(nameof(Entry.IsSelected)), Parcel.Blaze() },
            prize: Kit.BoundPicture(nameof(Entry.RewardIcon), Place.Fill()), onShelf: true),
        new Node("Prize")
        {
            Place.Bottom(0, 0, 164, 0),
            Bind.Active(nameof(Entry.IsFlipItem)),
            Motion.FadeIn(delay: 0.8f),
            Kit.Ornament("UI/pill", Place.Center(0, 38, 104, 56),
                Kit.Label(Words.Bound(nameof(Entry.RewardCount), "×{0}"), Theme.Control, Place.Fill(10, 0, 10, 6))),
            Kit.Label(Words.Bound(nameof(Entry.RewardName)), Theme.Caption.Bold, Place.Center(0, -42, 164, 30), "Name")
                .AddRange(Bind.Color(nameof(Entry.IsSelected), Theme.Gold, Theme.Tan)),
        });
}
