namespace Vostrel.MRV;

/// <summary>An inset picture at full size, like a plate laid on the table. A tap anywhere puts it away.</summary>
public static class ItemInfoBox
{
    public static INodePart Build() => Node.Each(
        new ItemInfoViewModel(),
        new MessageBox(ScreenStates.ItemInfoMessageBox, source: nameof(ItemInfoViewModel), dim: Theme.Dim.WithAlpha(0.88f))
        {
            new Node("Outside") { Place.Fill(), new NonDrawingGraphic(), (Click)nameof(ItemInfoViewModel.BackCommand) },
            Kit.Ornament("UI/glow", Place.Center(0, 60, 1000, 1000)),
            Kit.BoundPicture(nameof(ItemInfoViewModel.IconName), Place.Center(0, 60, 680, 760)),
            Kit.Button("Close", "Common_Close", nameof(ItemInfoViewModel.BackCommand), Place.Center(0, -400, 250, 96), Tone.Teal),
        });
}
