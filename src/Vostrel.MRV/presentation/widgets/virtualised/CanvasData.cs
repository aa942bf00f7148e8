namespace Vostrel.MRV;

/// <summary>A long scrolling canvas as data: its nodes, and the horizontal bands that each of them reaches into.</summary>
public sealed class CanvasData
{
    public CanvasData(Vector2 size, Vector2 sectionSize, IReadOnlyList<Node> nodeList, IReadOnlyList<Section> sectionList)
    {
        (Width, Height, SectionWidth, SectionHeight) = (size.X, size.Y, sectionSize.X, sectionSize.Y);
        (NodeList, SectionList) = (nodeList, sectionList);
        foreach (var section in sectionList)
            section.Children = [.. section.NodeIndexList.Select(index => nodeList[index])];
    }

    public float Width { get; }

    public float Height { get; }

    public float SectionWidth { get; }

    public float SectionHeight { get; }

    public IReadOnlyList<Node> NodeList { get; }

    /// <summary>The bands, from the bottom up.</summary>
    public IReadOnlyList<Section> SectionList { get; }

    /// <summary>Cuts a canvas into bands of that height, and files each node under those that it overlaps.</summary>
    public static CanvasData InBands(Vector2 size, float sectionHeight, IReadOnlyList<Node> nodes)
    {
        var sections = Enumerable.Range(0, (int)MathF.Ceiling(size.Y / sectionHeight)).Select(band =>
        {
            var area = new Rect(0, band * sectionHeight, size.X, sectionHeight);
            return new Section(band, [.. Enumerable.Range(0, nodes.Count).Where(index => nodes[index].Rect.Overlaps(area))]);
        });
        return new CanvasData(size, size with { Y = sectionHeight }, nodes, [.. sections]);
    }

    /// <summary>What the view of a node is built from. Views are reused among the nodes of one template.</summary>
    public sealed record Template(string Name, Func<Engine.Node> Build);

    /// <summary>One thing on the canvas, placed from its bottom left. The metadata is for those who fill its view.</summary>
    public sealed record Node(int Index, Template Template, Vector2 AnchoredPosition, Vector2 SizeDelta, string Metadata = "")
    {
        public Rect Rect => Rect.Around(AnchoredPosition, SizeDelta);

        public override string ToString() => $"(Node: {Template.Name}_{Index})";
    }

    /// <summary>One band, with the places in <see cref="NodeList"/> of the nodes that overlap it.</summary>
    public sealed class Section(int index, IReadOnlyList<int> nodeIndexList)
    {
        public int Index => index;

        public IReadOnlyList<int> NodeIndexList => nodeIndexList;

        public IReadOnlyList<Node> Children { get; internal set; } = [];

        public override string ToString() => $"(Section: {Index})";
    }
}
