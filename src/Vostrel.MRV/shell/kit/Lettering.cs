namespace Vostrel.MRV;

/// <summary>How a label is set. Start from one of the theme's: <c>Theme.Body.In(Theme.Paper).Left</c>.</summary>
public readonly record struct Lettering(Font Font, int Size, FontStyle Style, Color Color)
{
    private const int SmallestSize = 17;

    public TextAlign Align { get; init; } = TextAlign.Center;
    public TextShadow? Shadow { get; init; }

    public Lettering Left => this with { Align = TextAlign.Left };
    public Lettering Right => this with { Align = TextAlign.Right };
    public Lettering Bold => this with { Style = FontStyle.Bold };

    /// <summary>Paper-coloured with a shadow, for words that stand on a picture.</summary>
    public Lettering OnPicture =>
        this with { Color = Theme.Paper, Shadow = new(Color.Hex(0x1E1512, 0.6f), new(0, -Size / 14f), Size / 12f) };

    public Lettering In(Color color) => this with { Color = color };

    public Lettering Sized(int size) => this with { Size = size };

    /// <summary>A text that wraps, and shrinks until it fits its rectangle.</summary>
    public Text ToText() => new("", Size, Color)
    {
        Font = Font,
        FontStyle = Style,
        Align = Align,
        Shadow = Shadow,
        BestFit = true,
        MinSize = Math.Min(Size, SmallestSize),
    };
}
