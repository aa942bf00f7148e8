using System.Diagnostics.CodeAnalysis;

namespace Vostrel.Engine;

/// <summary>
/// A string set in its node's rectangle. It may hold <c>&lt;color=#RRGGBB&gt;</c> spans and <c>&lt;quad size=100 /&gt;</c>
/// placeholders. Nothing is shaped until the text is measured or drawn. With no width it is set on one line.
/// </summary>
public partial class Text : Graphic, IMeasurable
{
    private ShapedText? shaped;
    private FontChain? shapedWith;
    private Paragraph? paragraph;

    public Text(string content = "", int size = 26, Color? color = null)
    {
        Content = content;
        FontSize = size;
        Color = color ?? Color.White;
        RaycastTarget = false;
    }

    /// <summary>The string, markup included. Null is taken as empty.</summary>
    [AllowNull]
    public string Content { get; set => Reshape(ref field, value ?? ""); } = "";

    /// <summary>Whether tags are read. Switch it off for what the player has typed.</summary>
    public bool RichText { get; set => Reshape(ref field, value); } = true;

    public Font Font { get; set => Change(ref field, value); } = Font.Sans;

    public FontStyle FontStyle { get; set => Change(ref field, value); }

    /// <summary>The tag of the language that it is written in, when that is not the game's, as in a list of languages.</summary>
    public string? Language { get; set => Change(ref field, value); }

    public int FontSize { get; set => Change(ref field, Math.Max(1, value)); }

    public TextAlign Align { get; set => Change(ref field, value); } = TextAlign.Center;

    /// <summary>Whether long lines are broken at the rectangle's width.</summary>
    public bool Wrap { get; set => Change(ref field, value); } = true;

    /// <summary>Whether lines that end below the rectangle are left out.</summary>
    public bool Truncate { get; set => Change(ref field, value); }

    /// <summary>Whether the text takes the largest size from <see cref="MaxSize"/> to <see cref="MinSize"/> that fits.</summary>
    public bool BestFit { get; set => Change(ref field, value); }

    public int MinSize { get; set => Change(ref field, Math.Max(1, value)); } = 17;

    /// <summary>The size that best fit starts from; 0 means <see cref="FontSize"/>.</summary>
    public int MaxSize { get; set => Change(ref field, value); }

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>The string as the player reads it, without its tags and placeholders.</summary>
    public string PlainText =>
        Content.Contains('<') ? Markup.Parse(Content, RichText).Visible.Replace($"{Markup.Placeholder}", "") : Content;

    /// <summary>The size that the text is set in, after best fit.</summary>
    public int ShownSize => (int)Paragraph.FontSize;

    /// <summary>The visible text, line by line as it is broken.</summary>
    public IReadOnlyList<string> Lines => [.. Paragraph.Lines.Select(line => Shaped.Characters[line.Start..line.End].TrimEnd())];

    /// <summary>Whether the text sticks out of its rectangle, or a word had to be cut in two.</summary>
    public bool Overflows => Content.Length > 0 && !Paragraph.Fits(Room);

    /// <summary>The characters of the text that no font has.</summary>
    public string MissingCharacters => Shaped.Missing;

    public float PreferredWidth => MathF.Ceiling(Measure(0).X);

    private int LargestSize => BestFit && MaxSize > 0 ? MaxSize : FontSize;

    private Vector2 Room => new(Unbounded(Node.Rect.Width), Unbounded(Node.Rect.Height));

    private ShapedText Shaped
    {
        get
        {
            var fonts = Typography.Current.Fonts(Font, FontStyle, Language);
            if (shaped is null || shapedWith != fonts)
                (shaped, shapedWith) = (new ShapedText(Markup.Parse(Content, RichText), fonts), fonts);
            return shaped;
        }
    }

    private Paragraph Paragraph => paragraph ??= SetParagraph();

    public float PreferredHeight(float width) => MathF.Ceiling(Measure(width).Y);

    /// <summary>Has the text set anew, and its mesh shown to its modifiers at the end of the frame.</summary>
    public void Invalidate()
    {
        Forget();
        if (IsRunning)
            Layouts.Invalidate(Node);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Invalidate();
    }

    protected internal override void OnRectResized()
    {
        base.OnRectResized();
        Forget();
    }

    private static float Unbounded(float length) => length > 0 ? length : float.PositiveInfinity;

    private void Forget()
    {
        (paragraph, runs) = (null, null);
        if (IsRunning && Node.Get<ITextMeshModifier>() is not null)
            Node.App?.Layout.Add(this);
    }

    private Vector2 Measure(float width)
    {
        var trial = new Paragraph(Shaped, LineSpacing);
        trial.Break(LargestSize, Wrap ? Unbounded(width) : float.PositiveInfinity);
        return trial.Size;
    }

    private Paragraph SetParagraph()
    {
        var set = new Paragraph(Shaped, LineSpacing);
        var shares = Align.Shares();
        set.BreakToFit(BestFit ? MinSize : LargestSize, LargestSize, Room, Wrap ? Room.X : float.PositiveInfinity);
        if (shares.X == 0.5f)
            set.Balance();
        else if (Wrap)
            set.AvoidWidow(Room.X);
        if (Truncate)
            set.Truncate(Room.Y);
        set.Align(Node.Rect.Size, shares);
        return set;
    }

    private void Reshape<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            shaped = null;
        Change(ref setting, value);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }
}
