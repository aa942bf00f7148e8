namespace Vostrel.MRV;

/// <summary>The pictures of a book, which are named after its material.</summary>
public static class BookArt
{
    public const string Greyed = "Gray";

    public static string ThemeOf(string materialName) =>
        materialName.EndsWith(Greyed) ? materialName[..^Greyed.Length] : materialName;

    /// <summary>A closed book, 368 by 520, and the means to dress it as another or to drain its colour.</summary>
    public static Node Build(out Action<string, bool> dress, params IEnumerable<INodePart?> onCover)
    {
        var (block, cover) = (new Image { RaycastTarget = false }, new Image());
        dress = (materialName, grey) =>
        {
            block.Sprite = Sprite.Load($"Title/block-{ThemeOf(materialName)}");
            cover.Sprite = Sprite.Load($"Title/cover-{ThemeOf(materialName)}");
            block.Grey = cover.Grey = grey;
        };
        return new Node("Book")
        {
            Place.Size(368, 520),
            new Node("Block") { Place.Center(0, -10, 440, 600), block },
            new Node("Cover")
            {
                Place.Fill(),
                cover,
                Kit.Label(Words.Bound(nameof(IBookChapter.ChapterName)), Theme.Heading.Sized(35).In(Theme.Paper),
                    Place.Top(5, 73, 270, 94), "Title"),
                Node.Each(onCover),
            },
        };
    }

    /// <summary>The book in the middle of the shelf, small and in its colours, for a box that speaks of it.</summary>
    public static Node Selected(float scale, params IEnumerable<INodePart?> behind)
    {
        var book = Build(out var dress);
        book.LocalScale = new Vector3(scale);
        return new Node("SelectedBook")
        {
            Place.Size(368 * scale, 520 * scale),
            Node.Each(behind),
            book,
            Bind.To<IBookChapter?>(nameof(ChapterViewModel.SelectedItem), selected =>
            {
                if (selected is not null)
                    dress(selected.BookMaterialName, false);
            }),
        };
    }
}
