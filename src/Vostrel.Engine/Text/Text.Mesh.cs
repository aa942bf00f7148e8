namespace Vostrel.Engine;

/// <summary>A component beside a <see cref="Text"/> that is shown where its characters went, each time it is set anew.</summary>
public interface ITextMeshModifier
{
    /// <summary>
    /// Gets six vertices, in the node's space, for each character of the raw string up to the last one that was set: top left,
    /// top right, bottom right, bottom right, bottom left, top left. Those of markup all lie on one point.
    /// </summary>
    void ModifyMesh(IReadOnlyList<Vector3> vertices);
}

public partial class Text
{
    /// <summary>The box, in the node's space, of a character on the first line; behind the last it is empty.</summary>
    internal Rect BoxOf(int character) => BoxOf(Paragraph.Lines[0], Math.Min(character, Paragraph.Lines[0].End));

    internal void PublishMesh()
    {
        if (!IsRunning)
            return;
        var vertices = new List<Vector3>();
        foreach (var line in Paragraph.Lines)
        {
            for (int i = line.Start; i < line.End; i++)
            {
                var box = BoxOf(line, i);
                PadUpTo(Shaped.Marks[i].Source, box.Min);
                Vector3 topLeft = new(box.Left, box.Top, 0), bottomRight = new(box.Right, box.Bottom, 0);
                vertices.AddRange(topLeft, box.Max.WithZ(), bottomRight, bottomRight, box.Min.WithZ(), topLeft);
            }
        }
        if (Paragraph.Lines[^1].End == Shaped.Characters.Length)
            PadUpTo(Content.Length, Vector2.Zero);
        Handlers.Send<ITextMeshModifier>(Node, modifier => modifier.ModifyMesh(vertices));

        void PadUpTo(int character, Vector2 point) =>
            vertices.AddRange(Enumerable.Repeat(point.WithZ(), character * 6 - vertices.Count));
    }

    private Rect BoxOf(in Line line, int character)
    {
        float left = Paragraph.Left(line, character);
        float width = character < line.End ? Paragraph.Left(line, character + 1) - left : 0;
        bool isQuad = character < line.End && Shaped.Marks[character].QuadSize > 0;
        float height = isQuad ? width : ShapedText.LineHeight * Paragraph.FontSize;
        return new Rect(Origin.X + left, Origin.Y - line.Origin.Y - height / 2, width, height);
    }
}
