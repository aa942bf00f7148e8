namespace Vostrel.MRV;

/// <summary>Stands where a phone's store would ask for payment, and says that none is taken.</summary>
public sealed class StoreBox : StandInBox
{
    public StoreBox() : base(nameof(StoreBox)) => Add(Kit.FittedDialog("StandIn_StoreTitle", close: null,
        Motion.PopIn(),
        new Node("Basket") { Place.Size(0, 110), Kit.Icon("shop", Place.Size(128, 128)) },
        Kit.Paragraph("StandIn_StoreMessage"),
        Kit.ButtonRow(
            Kit.Button("Cancel", "Common_Cancel", new Button(() => Answer(false)), Kit.ButtonPlace, Tone.Teal),
            Kit.Button("Confirm", "StandIn_StoreConfirm", new Button(() => Answer(true)), Kit.ButtonPlace))));
}
