/*
 * Builds one canvas with a labelled row for each kind of control, uses some of them as a player
 * would, and saves a single picture. The static helpers build the nodes, and Take finds them again
 * by the node names given there, such as "Slider", "Name" and "Book". Those names must therefore
 * change on both sides together. A small debug window is drawn on the same canvas.
 */
namespace Vostrel.MRV.Tools;

/// <summary>The engine's controls in the game's dress, caught in use.</summary>
internal sealed class WidgetGallery : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = Driver.OnCanvas(() => Kit.Picture("UI/backdrop", Place.Fill(),
            Kit.Ribbon(Words.Plain("Controls"), Place.Top(0, 96, 440, 112)),
            new Node("Rows")
            {
                Place.Fill(56, 170, 56, 70),
                new ColumnLayout(Theme.Gap) { Stretch = true },
                Row("Button", 100,
                    Kit.Button("Play", Words.Plain("Play"), new Button(), Place.Size(200, 92)),
                    Kit.Button("Next", Words.Plain("Next"), new Button { Interactable = false }, Place.Size(200, 92))),
                Row("Toggle", 76, Switch(true), Switch(false)),
                Row("Slider", 76, Slider()),
                Row("Field", 84, Field("Name")),
                Row("Best fit", 84, Fitted("Shop"), Fitted("Tägliche Aufgaben")),
                Row("Slices", 190, Frame(250), Frame(170)),
                Row("Drop-down", 84, Dropdown()),
            },
            new SampleWindow()));

        game.Drag("Slider", new(90, 0));
        // The tap comes first so that the field has the focus when the text is typed.
        game.Tap("Name");
        game.Type("The little lamplighter");
        // Runs from 68 left of the field's point to 102 right of it, across the text just typed.
        game.Drag(game.PointOf("Name") + new Vector2(-68, 0), new(170, 0));
        // Opened after the other input, so that no later tap or drag can disturb the list. The
        // step that follows gives it a frame before the picture.
        game.Find<Dropdown>("Book").Open();
        game.Step();
        studio.Save(game.Host, nameof(WidgetGallery));
    }

    private static Node Row(string title, float height, params Node[] controls) => new()
    {
        Place.Size(0, height),
        new RowLayout(Theme.Gap, TextAlign.Left),
        Kit.Label(Words.Plain(title), Theme.Body.Left, Place.Size(156, 60)),
        Node.Each(controls),
    };

    /// <summary>
    /// Both looks are complete switches, each with its track and knob, laid on top of each other.
    /// The toggle is given one as its mark for on and the other for off. The knob sits 26 to one
    /// side or the other of the middle.
    /// </summary>
    private static Node Switch(bool isOn)
    {
        var (on, off) = (Side("UI/switch-on", 26), Side("UI/switch-off", -26));
        return new Node { Place.Size(112, 60), off, on, new Toggle(isOn) { OnMark = on, OffMark = off } };

        static Node Side(string track, float x) =>
            Kit.Picture(track, Place.Fill(), Kit.Picture("UI/knob", Place.Center(x, -1, 64, 64)));
    }

    /// <summary>
    /// The fill and the knob are caught with As while the tree is being built, so the Slider
    /// component that uses them has to come after them in the list.
    /// </summary>
    private static Node Slider() => new("Slider")
    {
        Place.Size(420, 64),
        Kit.Picture("UI/bar-track", Place.Size(400, 32),
            new Node { Place.Fill(2), new Image("UI/bar-fill", Theme.Rust) }.As(out var fill),
            Kit.Picture("UI/knob", Place.Size(64, 64)).As(out var knob)),
        new Slider { Fill = fill, Handle = knob },
    };

    private static Node Field(string name) => new(name)
    {
        Place.Size(430, 72),
        new Image("UI/well"),
        new Node { Place.Fill(22, 0, 22, 0), new Text("", 28, Theme.Ink) { Align = TextAlign.Left }.As(out var label) },
        new InputField(label),
    };

    /// <summary>
    /// The box has the same size for any text, so a long one such as "Tägliche Aufgaben" has to fit
    /// where "Shop" does.
    /// </summary>
    private static Node Fitted(string text) =>
        Kit.Picture("UI/row", Place.Size(208, 84), Kit.Label(Words.Plain(text), Theme.Heading, Place.Fill(16, 10, 16, 18)));

    /// <summary>
    /// The rows use 250 and 170 as widths with the same sprite and slice size, which shows how the
    /// frame copes with being stretched.
    /// </summary>
    private static Node Frame(float width) => new()
    {
        Place.Size(width, 180),
        new CustomSliceImage(Sprite.Load("UI/frame")) { Size = new(64, 64) },
        Kit.Icon("lantern", Place.Size(64, 64)),
    };

    /// <summary>
    /// The background and the highlight are given as functions, so each call makes a new image
    /// instead of sharing one node.
    /// </summary>
    private static Node Dropdown() => new("Book")
    {
        Place.Size(430, 76),
        new Image("UI/row"),
        new Node { Place.Fill(22, 0, 64, 8), Theme.Control.Left.ToText().As(out var caption) },
        Kit.Icon("down", Place.Right(40, 4, 36, 36)),
        new Dropdown(caption)
        {
            Options = { "Fernwood", "Dune Lamp", "Tea Garden" },
            Value = 1,
            ListBackground = () => new Image("UI/row"),
            Highlight = () => new Image("UI/patch", Theme.Tan),
        },
    };

    private sealed class SampleWindow() : DebugWindow("Debug window", new Rect(30, 1000, 180, 100))
    {
        private string seed = "42";

        protected override void Draw(DebugPanel panel)
        {
            panel.Row("Seed");
            // The panel keeps no text for the window: the field is handed the current text and
            // returns the edited one, which would be lost if it were not stored.
            seed = panel.TextField(seed);
            panel.Row();
            // The field above has already been drawn with the old text, so the cleared one is
            // passed to it at the next draw.
            if (panel.Button("Clear"))
                seed = "";
        }
    }
}
