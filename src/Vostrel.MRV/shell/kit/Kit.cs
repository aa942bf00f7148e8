namespace Vostrel.MRV;

/// <summary>The pieces that screens are made of; docs/screens.md shows them in use. Add to one with <c>AddRange</c>.</summary>
public static partial class Kit
{
    public static Node Label(Words words, Lettering lettering, Place place, string name = "Label") =>
        new(name) { place, lettering.ToText(), words };

    /// <summary>A picture stretched to its place, by its border if it has one.</summary>
    public static Node Picture(string sprite, Place place, params IEnumerable<INodePart?> parts) =>
        new(Path.GetFileName(sprite)) { place, new Image(sprite), Node.Each(parts) };

    /// <summary>A picture that the pointer passes through.</summary>
    public static Node Ornament(string sprite, Place place, params IEnumerable<INodePart?> parts) =>
        new(Path.GetFileName(sprite)) { place, new Image(sprite) { RaycastTarget = false }, Node.Each(parts) };

    /// <summary>One of content/Art/Icons, by its name.</summary>
    public static Node Icon(string icon, Place place) => Ornament($"Icons/{icon}", place);

    /// <summary>A picture whose name or sprite is a property, fitted into its place.</summary>
    public static Node BoundPicture(string path, Place place, string converter = nameof(PictureConverter)) =>
        new(path) { place, new Image { PreserveAspect = true, RaycastTarget = false }, Bind.Sprite(path, converter) };

    /// <summary>An icon with a number or a few words beside it, centred together.</summary>
    public static Node Amount(string icon, Words words, Lettering lettering, Place place) => new("Amount")
    {
        place,
        new RowLayout(6) { FitChildren = true },
        Icon(icon, Place.Size(lettering.Size * 1.4f, lettering.Size * 1.4f)),
        Label(words, lettering, Place.Size(0, 0)),
    };

    /// <summary>A title on a ribbon, which looks best 112 high.</summary>
    public static Node Ribbon(Words title, Place place, string sprite = "UI/ribbon-rust") =>
        Ornament(sprite, place, Label(title, Theme.Heading.In(Theme.Paper), Place.Fill(68, 10, 68, 34), "Title"));

    /// <summary>A bar filled by a property from 0 to 1.</summary>
    public static Node Bar(string path, Place place, Color? color = null)
    {
        var track = new Image("UI/bar-track");
        var fineness = place.SizeDelta.Y > 0 ? track.NativeSize.Y / place.SizeDelta.Y : 1;
        track.PixelsPerUnit = fineness;
        return new Node("Bar")
        {
            place,
            track,
            new Node("Fill")
            {
                Place.Fill(2 / fineness),
                new Image("UI/bar-fill", color ?? Theme.Rust) { PixelsPerUnit = fineness, FillAmount = 0 },
                Bind.Fill(path),
            },
        };
    }

    /// <summary>Three stars as high as their place, of which a property says how many are won.</summary>
    public static Node Stars(string path, Place place)
    {
        var size = place.SizeDelta.Y;
        IEnumerable<Node> Row(string icon) =>
            Enumerable.Range(-1, 3).Select(i => Icon(icon, Place.Center(i * size * 0.92f, 0, size, size)));
        return new Node("Stars")
        {
            place,
            Node.Each(Row("star-empty")),
            new Node("Won") { Place.Fill(), Bind.Count(path), Node.Each(Row("star")) },
        };
    }

    /// <summary>A count in the top right corner of its parent, shown while it is above 0.</summary>
    public static Node Badge(string path) => new("Badge")
    {
        Place.TopRight(16, 16, 44, 44),
        Ornament("UI/badge", Place.Fill(), Node.Inactive, Motion.PopIn(),
            Label(Words.Bound(path), Theme.Caption.Bold.In(Theme.Paper), Place.Center(0, 3, 40, 36))).As(out var badge),
        Bind.To<int>(path, count => badge.Active = count > 0),
    };

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Node Rays(Place place) => Ornament("UI/rays", place, Motion.Spin());

    public static Node Spinner(Place place) => Ornament("UI/spinner", place, Motion.Spin(1.4f));
}
