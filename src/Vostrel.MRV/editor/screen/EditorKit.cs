namespace Vostrel.MRV;

/// <summary>The editor's controls, smaller than the game's so that a whole step fits beneath the board.</summary>
internal static class EditorKit
{
    public const float RowHeight = 84;

    public static readonly Lettering Small = Theme.Caption.Bold;

    /// <summary>Controls side by side.</summary>
    public static Node Row(params IEnumerable<INodePart?> parts) =>
        new("Row") { Place.Size(660, RowHeight), new RowLayout(6), Node.Each(parts) };

    /// <summary>Rows one beneath the other, filling their parent.</summary>
    public static Node Rows(string name, params IEnumerable<INodePart?> parts) =>
        new(name) { Place.Fill(), new ColumnLayout(4), Node.Each(parts) };

    /// <summary>A button named after its command.</summary>
    public static Node Command(string command, Words words, float width = 216, Tone tone = Tone.Teal) =>
        Kit.Button(command, words, command, Place.Size(width, RowHeight), tone);

    public static Node Caption(Words words, float width) => Kit.Label(words, Small, Place.Size(width, RowHeight));

    public static Node Switch(string path, Words words, float width = 330) => new("Switch")
    {
        Place.Size(width, RowHeight),
        Kit.Switch(path, path, Place.Left(62, 2, 112, 60)),
        Kit.Label(words, Small.Left, Place.Fill(128, 0, 0, 4)),
    };

    /// <summary>A number with its name above it. A negative one is shown as a dash.</summary>
    public static Node Stepper(string path, Words words, int min, int max)
    {
        var (less, more) = (new Button(), new Button());
        var number = Kit.Label(Words.None, Theme.Control, Place.Bottom(0, 30, 48, 50), "Number");
        return new Node(path)
        {
            Place.Size(160, RowHeight),
            Kit.Label(words, Small.Sized(19), Place.TopBar(28)),
            Kit.RoundButton("Less", "minus", less, Place.BottomLeft(30, 28, 56, 56)),
            number,
            Kit.RoundButton("More", "plus", more, Place.BottomRight(30, 28, 56, 56)),
            new StepperBinder(path, number.Require<Text>(), less, more, min, max),
        };
    }

    /// <summary>The button that lays a piece, with that piece as its picture.</summary>
    public static Node Piece(Direction piece)
    {
        var (shape, angle) = BoardArt.ShapeOf(piece);
        var picture = Kit.Ornament($"Editor/{shape}", Place.Center(0, 2, 68, 68), Pose.Turn(angle));
        var button = Kit.Tappable($"{piece}", $"{piece}", Place.Size(74, RowHeight), new Image(Color.Clear), picture);
        var widget = button.Require<Widget>();
        widget.StateChanged += () => picture.Require<Image>().Alpha = widget.Interactable ? 1 : 0.4f;
        return button;
    }

    public static Node Field(string path, float width) => new(path)
    {
        Place.Size(width, 68),
        new Image("UI/well"),
        new Node("Text") { Place.Fill(20, 0, 20, 0), new Text("", 23, Theme.Ink) { Align = TextAlign.Left }.As(out var text) },
        new InputField(text),
        Bind.Input(path),
    };
}
