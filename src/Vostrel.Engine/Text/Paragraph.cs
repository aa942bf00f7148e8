namespace Vostrel.Engine;

/// <summary>Shaped text broken into lines and placed in a box. Positions run right and down from the box's top left.</summary>
internal sealed class Paragraph(ShapedText text, float lineSpacing)
{
    // Lines have air above and below their letters, which may stick out of a box unseen.
    private const float SpareEms = 0.25f;
    private const float Tolerance = 0.01f;

    // A last line narrower than this many ems looks left behind; to mend it, lines may grow at most this much narrower.
    private const float WidowEms = 3;
    private const float MostNarrowing = 0.25f;

    private readonly List<Line> lines = [];
    private bool splitsWord;

    public ShapedText Text => text;

    public IReadOnlyList<Line> Lines => lines;

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Fills each line with as much as fits into <paramref name="width"/>.</summary>
    public void Break(float fontSize, float width)
    {
        FontSize = fontSize;
        splitsWord = false;
        lines.Clear();

        string characters = text.Characters;
        float room = (width + Tolerance) / fontSize, widest = 0, middle = 0, lastHeight = 0;
        int start = 0;
        while (start <= characters.Length)
        {
            int next = EndOfLine(start, room, out int end);
            float lineWidth = text.Width(start, TrimEnd(start, end)) * fontSize;
            float height = ShapedText.LineHeight * fontSize * TallestIn(start, end);
            middle += lines.Count == 0 ? height / 2 : (lastHeight + height) / 2 * lineSpacing;
            lines.Add(new Line(start, end, lineWidth, height, new Vector2(0, middle)));
            (start, lastHeight, widest) = (next, height, Math.Max(widest, lineWidth));
        }
        Size = new Vector2(widest, middle + lastHeight / 2);
    }

    /// <summary>Breaks the text at the largest whole size that fits the box, or at the smallest when none does.</summary>
    public void BreakToFit(int smallest, int largest, Vector2 box, float width)
    {
        for (int size = largest; ; size--)
        {
            Break(size, width);
            if (size <= smallest || Fits(box))
                return;
        }
    }

    /// <summary>Narrows the lines as far as their number allows, so that no last word stands alone under a long line.</summary>
    public void Balance()
    {
        int count = lines.Count;
        if (count == 1 || splitsWord)
            return;
        float enough = Size.X, tooLittle = enough / 2;
        while (enough - tooLittle > FontSize / 4)
        {
            float width = (enough + tooLittle) / 2;
            Break(FontSize, width);
            (enough, tooLittle) = lines.Count == count && !splitsWord ? (width, tooLittle) : (enough, width);
        }
        Break(FontSize, enough);
    }

    /// <summary>
    /// Moves a little of the line before down to a last line that would hold next to nothing, as one or two characters of
    /// Chinese or Japanese do, by narrowing all lines as long as their number stays. A line that the text breaks itself
    /// is left alone.
    /// </summary>
    public void AvoidWidow(float width)
    {
        int count = lines.Count;
        if (count == 1 || splitsWord || lines[^1].Width >= WidowEms * FontSize || text.Characters[lines[^1].Start - 1] == '\n')
            return;
        float widest = Size.X;
        for (float narrower = widest - FontSize / 2; narrower > widest * (1 - MostNarrowing); narrower -= FontSize / 2)
        {
            Break(FontSize, narrower);
            if (lines.Count != count || splitsWord)
                break;
            if (lines[^1].Width >= WidowEms * FontSize)
                return;
        }
        Break(FontSize, width);
    }

    /// <summary>Drops the lines that end below the box.</summary>
    public void Truncate(float height)
    {
        while (lines.Count > 1 && lines[^1].Bottom > height + SpareEms * FontSize)
            lines.RemoveAt(lines.Count - 1);
        Size = Size with { Y = lines[^1].Bottom };
    }

    public void Align(Vector2 box, Vector2 shares)
    {
        float top = (box.Y - Size.Y) * shares.Y;
        for (int i = 0; i < lines.Count; i++)
            lines[i] = lines[i] with { Origin = new Vector2((box.X - lines[i].Width) * shares.X, lines[i].Origin.Y + top) };
    }

    public bool Fits(Vector2 box) => !splitsWord && Size.X <= box.X + 0.5f && Size.Y <= box.Y + SpareEms * FontSize;

    /// <summary>Where a character of a line starts.</summary>
    public float Left(in Line line, int character) => line.Origin.X + text.Width(line.Start, character) * FontSize;

    /// <summary>Finds where the line's characters end, and returns where the next line starts.</summary>
    private int EndOfLine(int start, float room, out int end)
    {
        string characters = text.Characters;
        int lastChance = start;
        for (end = start; end < characters.Length && characters[end] != '\n'; end++)
        {
            if (end == start)
                continue;
            if (LineBreaks.AllowedBefore(characters, end))
                lastChance = end;
            if (LineBreaks.IsSpace(characters[end]) || text.Width(start, end + 1) <= room || text.Width(end, end + 1) == 0)
                continue;

            splitsWord |= lastChance == start;
            return end = lastChance > start ? lastChance : end;
        }
        return end + 1;
    }

    private int TrimEnd(int start, int end)
    {
        while (end > start && LineBreaks.IsSpace(text.Characters[end - 1]))
            end--;
        return end;
    }

    private float TallestIn(int start, int end)
    {
        float tallest = 1;
        for (int i = start; i < end; i++)
            tallest = Math.Max(tallest, text.Marks[i].QuadSize);
        return tallest;
    }
}

/// <summary>One line of a paragraph. Its origin is the middle of its left edge.</summary>
internal readonly record struct Line(int Start, int End, float Width, float Height, Vector2 Origin)
{
    public float Bottom => Origin.Y + Height / 2;
}
