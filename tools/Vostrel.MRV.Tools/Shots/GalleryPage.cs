/*
 * Lays out a complete scene, with camera, canvas, title and a grid of labelled exhibits, for a
 * caller to run and photograph.
 */
namespace Vostrel.MRV.Tools;

/// <summary>A page of labelled exhibits, three to a row.</summary>
internal static class GalleryPage
{
    public static readonly Color Ink = Color.Hex(0x46302A);
    public static readonly Color Paper = Color.Hex(0xF8EDD3);
    public static readonly Color Night = Color.Hex(0x21453F);

    public static Node Build(string title, Color ground, params (string Label, Node Exhibit)[] exhibits)
    {
        // Paper gets dark ink; any other ground, such as Night, gets paper-coloured text.
        var ink = ground == Paper ? Ink : Paper;
        // The camera node comes first because the canvas needs its variable. Integer division
        // picks the row: exhibit 4 has column 1 and row 1, so it stands at x = 0, y = 530.
        return new Node("Gallery")
        {
            new Node("Camera") { new Camera { Background = ground }.As(out var camera) },
            new Node("Canvas")
            {
                new Canvas(camera),
                new Node("Title") { Place.Top(0, 60, 680, 70), new Text(title, 44, ink) { Font = Font.Serif } },
                Node.Each(exhibits.Select((entry, i) => new Node(entry.Label)
                {
                    Place.Top((i % 3 - 1) * 230, 245 + i / 3 * 285, 200, 220),
                    entry.Exhibit,
                    new Node("Label") { Place.Bottom(0, -20, 220, 36), new Text(entry.Label, 21, ink) },
                })),
            },
            PaperGrain.Overlay(),
        };
    }
}
