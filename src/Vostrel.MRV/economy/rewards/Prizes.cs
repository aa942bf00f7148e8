namespace Vostrel.MRV;

/// <summary>The pieces with which boxes show what is to be had.</summary>
public static class Prizes
{
    /// <summary>A scene of content/Art/Rewards at its own size, with a prize standing in its light.</summary>
    public static Node Window(string scene, float down, params IEnumerable<INodePart?> parts)
    {
        var picture = $"Rewards/{scene}";
        var size = new Image(picture).NativeSize;
        return Kit.Ornament(picture, Place.Top(0, down + size.Y / 2, size.X, size.Y),
            [.. parts, Fx.Sparkles(size.X - 160, size.Y - 120).InRealTime()]);
    }

    /// <summary>A list of rewards side by side, each in a slot of this size.</summary>
    public static Node Row(string path, float size, Place place, TextAlign align = TextAlign.Center) =>
        new("Rewards") { place, new RowLayout(size / 10, align), Bind.List(path, () => Slot(Place.Size(size, size))) };

    /// <summary>The picture and the amount of the <see cref="RewardItemModel"/> that is the node's source.</summary>
    public static Node Slot(Place place)
    {
        var size = place.SizeDelta.X;
        var amount = Theme.Number.Sized((int)Math.Max(19, size / 4.4f)).In(Theme.Paper);
        return new Node("Reward")
        {
            place,
            new Image("UI/slot") { PixelsPerUnit = 128 / size },
            Kit.BoundPicture(nameof(RewardItemModel.IconName), Place.Center(0, size * 0.1f, size * 0.66f, size * 0.66f)),
            new Node("Count")
            {
                Place.Bottom(0, size * 0.1f, size * 0.74f, amount.Size * 1.3f),
                new Image("UI/patch", Theme.Teal) { PixelsPerUnit = 1.8f },
                Kit.Label(Words.Bound(nameof(RewardItemModel.Count), "×{0}"), amount, Place.Fill(0, -6, 0, -4)),
            },
        };
    }
}
