namespace Vostrel.MRV;

public static partial class Kit
{
    public const float DialogWidth = 640;

    /// <summary>
    /// A whole screen of paper under the trees, with a header. Its content goes in <see cref="Theme.PageContent"/>.
    /// </summary>
    public static Node Page(Words title, Click back) => Picture("UI/backdrop", Place.Fill(), Header(title, back));

    /// <summary>The back button and the title. The top right corner is left for the <see cref="DiamondCounter"/>.</summary>
    public static Node Header(Words title, Click back) => new("Header")
    {
        Place.TopBar(210),
        Ribbon(title, Place.Top(0, 156, 500, 112)),
        RoundButton("Back", "back", back, Place.TopLeft(64, 62, Theme.RoundButtonSize, Theme.RoundButtonSize)),
    };

    /// <summary>
    /// The paper of a box, with its title on a ribbon and a cross if it can be closed. The ribbon takes the top 90, and the
    /// stitching 50 at the sides and 56 at the bottom.
    /// </summary>
    public static Node Dialog(Words title, float height, Click? close, params IEnumerable<INodePart?> parts) => new("Dialog")
    {
        Place.Center(0, 10, DialogWidth, height),
        new Image("UI/panel"),
        Node.Each(parts),
        new Node("Trim")
        {
            Place.Fill(),
            new LayoutItem { Ignore = true },
            Ornament("UI/sprig", Place.BottomLeft(44, 68, 91, 105)),
            Ornament("UI/sprig", Place.BottomRight(42, 62, 78, 90), Node.With(node => node.LocalScale = new Vector3(-1, 1, 1))),
            Ribbon(title, Place.Top(0, 26, close is null ? 540 : 490, 112)),
            close is null ? null : RoundButton("Close", "close", close, Place.TopRight(36, 34, 80, 80)),
        },
    };

    /// <summary>A <see cref="Dialog"/> as high as its parts, which stand one beneath the other.</summary>
    public static Node FittedDialog(Words title, Click? close, params IEnumerable<INodePart?> parts) => Dialog(title, 0, close,
        [new ColumnLayout(26) { Padding = new Padding(64, 116, 64, 66), Stretch = true }, new SizeFitter(), .. parts]);

    /// <summary>Running text in a column, as high as it needs to be.</summary>
    public static Node Paragraph(Words words, Lettering? lettering = null, string name = "Message") =>
        Label(words, lettering ?? Theme.Body, Place.Size(DialogWidth - 128, 0), name).AddRange(new SizeFitter());

    /// <summary>Buttons side by side, in a column. Give each <see cref="ButtonPlace"/>.</summary>
    public static Node ButtonRow(params IEnumerable<INodePart?> buttons) =>
        new("Buttons") { Place.Size(DialogWidth - 128, Theme.ButtonHeight), new RowLayout(8), Node.Each(buttons) };

    public static Place ButtonPlace => Place.Size(Theme.ButtonWidth, Theme.ButtonHeight);

    /// <summary>A column that scrolls.</summary>
    public static Node Scroll(string name, Place place, params IEnumerable<INodePart?> parts) =>
        Scrolling(name, place, [new ColumnLayout(Theme.Gap / 2) { Stretch = true }, .. parts]);

    /// <summary>A scrolling column with a row from the template for each item of a collection.</summary>
    public static Node List(string name, string path, Func<Node> row, Place place) => Scroll(name, place, Bind.List(path, row));

    /// <summary>A scrolling grid with a cell from the template for each item of a collection.</summary>
    public static Node Grid(string name, string path, Func<Node> cell, Vector2 cellSize, Place place) =>
        Scrolling(name, place, [new GridLayout(cellSize, Theme.Gap), Bind.List(path, cell)]);

    private static Node Scrolling(string name, Place place, IEnumerable<INodePart?> parts) => new(name)
    {
        place,
        new ScrollView(),
        new Node("Content") { Place.TopBar(0), new SizeFitter(), Node.Each(parts) },
    };
}
