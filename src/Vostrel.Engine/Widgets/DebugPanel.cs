namespace Vostrel.Engine;

/// <summary>
/// The inside of a <see cref="DebugWindow"/>. Controls flow from left to right and wrap. Each call takes over the
/// control that the same call made a frame before, so nothing is built while the window stays as it is.
/// </summary>
public sealed class DebugPanel
{
    private const float Margin = 10, Gap = 6, RowHeight = 34, TitleHeight = 36;
    private const int FontSize = 18;
    private static readonly Color Ink = Color.Hex(0xF8EDD3), Back = Color.Hex(0x2B1F1B, 0.94f), Accent = Color.Hex(0x2F6660);

    private readonly List<Control> controls = [];
    private readonly Node window, body;
    private readonly Vector2 size;
    private Vector2 pen;
    private int used;

    internal DebugPanel(string title, Rect area)
    {
        size = area.Size;
        Root = new Node(title)
        {
            new Canvas { SortingLayer = SortingLayer.Overlay },
            new Node("Window")
            {
                Place.TopLeft(area.Center.X, area.Center.Y, size.X, size.Y).WithPivot(0, 1),
                new Image(Back),
                new Draggable(),
                new Node("Title")
                {
                    Place.TopBar(TitleHeight),
                    new Image(Accent),
                    new Text(title, FontSize, Ink) { FontStyle = FontStyle.Bold, BestFit = true, MinSize = 12 },
                },
                new Node("Body") { Place.Fill(Margin, TitleHeight + Margin, Margin, Margin), new RectMask() }.As(out body),
            }.As(out window),
        };
    }

    private enum Kind { Label, Button, Field }

    internal Node Root { get; }

    private float Width => size.X - 2 * Margin;

    /// <summary>Starts a new row, with a label if one is given.</summary>
    public void Row(string? label = null)
    {
        if (pen.X > 0)
            pen = new Vector2(0, pen.Y + RowHeight + Gap);
        if (label is not null)
            Label(label);
    }

    public void Label(string text) => Next(Kind.Label, text);

    /// <summary>Shows a button, and says whether it was clicked since the last frame.</summary>
    public bool Button(string text) => Next(Kind.Button, text).TakeUse();

    /// <summary>Shows a field over the rest of the row, and returns its text with whatever the developer has typed.</summary>
    public string TextField(string text)
    {
        var control = Next(Kind.Field, text);
        var field = control.Node.Require<InputField>();
        if (!control.TakeUse())
            field.Text = text;
        control.Used = false;
        return field.Text;
    }

    internal void Begin() => (pen, used) = (Vector2.Zero, 0);

    internal void End()
    {
        DropUnused();
        Row();
        window.Rect.Height = Math.Max(size.Y, TitleHeight + pen.Y - Gap + 2 * Margin);
    }

    private Control Next(Kind kind, string text)
    {
        if (used < controls.Count && controls[used].Kind != kind)
            DropUnused();
        if (used == controls.Count)
            controls.Add(new Control(kind, body));
        var control = controls[used++];

        float width = kind == Kind.Field ? Math.Max(Width - pen.X, Width / 3) : Math.Min(Width, control.Show(text));
        if (pen.X + width > Width + 0.5f)
            Row();
        control.Node.Rect.Set(Place.TopLeft(pen.X + width / 2, pen.Y + RowHeight / 2, width, RowHeight));
        pen.X += width + Gap;
        return control;
    }

    private void DropUnused()
    {
        while (controls.Count > used)
        {
            controls[^1].Node.DestroyNow();
            controls.RemoveAt(controls.Count - 1);
        }
    }

    private sealed class Control
    {
        private readonly Text label = new("", FontSize, Ink) { RichText = false, Wrap = false, Align = TextAlign.Left };
        private readonly float inset;
        private float width;

        public Control(Kind kind, Node parent)
        {
            (Kind, inset) = (kind, kind == Kind.Label ? 0 : Margin);
            Node = new Node(kind.ToString()) { Place.Size(0, 0), new Node("Label") { Place.Fill(inset, 0, inset, 0), label } };
            if (kind == Kind.Button)
                Node.AddRange(new Image(Accent), new Button(() => Used = true));
            if (kind == Kind.Field)
            {
                Node.Add(new Image(Ink.WithAlpha(0.14f)));
                Node.Add(new InputField(label)).TextChanged += _ => Used = true;
            }
            parent.Add(Node);
        }

        public Kind Kind { get; }

        public Node Node { get; }

        public bool Used { get; set; }

        public bool TakeUse()
        {
            bool wasUsed = Used;
            Used = false;
            return wasUsed;
        }

        /// <summary>Sets the text, and returns the width that the control needs for it.</summary>
        public float Show(string text)
        {
            if (label.Content != text)
            {
                Node.Name = label.Content = text;
                width = label.PreferredWidth + 2 * inset;
            }
            return width;
        }
    }
}
