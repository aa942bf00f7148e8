namespace Vostrel.MRV;

public static partial class Kit
{
    /// <summary>Makes any parts into a button that moves and clicks.</summary>
    public static Node Tappable(string name, Click click, Place place, params IEnumerable<INodePart?> parts) => new(name)
    {
        place,
        click,
        new Node("Face") { Place.Fill(), Node.Each(parts) }.As(out var face),
        new PressFeedback(face),
    };

    /// <summary>A stitched button, at least 76 high, that turns grey while it cannot be used.</summary>
    public static Node Button(string name, Words words, Click click, Place place, Tone tone = Tone.Rust, string? icon = null)
    {
        var face = new Image(Art("button", tone));
        var lettering = Theme.Control.In(tone is Tone.Gold or Tone.Paper ? Theme.Ink : Theme.Paper);
        var label = Label(words, lettering, Place.Fill(icon is null ? 22 : 70, 6, 22, 22));
        var button = Tappable(name, click, place, face, icon is null ? null : Icon(icon, Place.Left(48, 8, 42, 42)), label);

        var (usable, unusable) = (face.Sprite, Sprite.Load("UI/button-off"));
        return WhileUsable(button, on =>
            (face.Sprite, label.Require<Text>().Color) = on ? (usable, lettering.Color) : (unusable, Theme.Faded));
    }

    /// <summary>A round button with one of content/Art/Icons, which fades while it cannot be used.</summary>
    public static Node RoundButton(string name, string icon, Click click, Place place, Tone tone = Tone.Paper)
    {
        var face = new Image(Art("round", tone));
        var picture = Icon(icon, new Place(new(0.23f, 0.27f), new(0.77f, 0.81f), new(0.5f), default, default));
        return WhileUsable(Tappable(name, click, place, face, picture), on =>
            (face.Grey, picture.Require<Image>().Alpha) = (!on, on ? 1 : 0.35f));
    }

    /// <summary>A switch, 112 by 60, bound both ways to a bool.</summary>
    public static Node Switch(string name, string path, Place place)
    {
        var (on, off) = (SwitchSide(true), SwitchSide(false));
        return Tappable(name, new Toggle { OnMark = on, OffMark = off }, place, off, on).AddRange(Bind.Toggle(path));
    }

    /// <summary>A switch that shows a bool, and leaves changing it to its click.</summary>
    public static Node Switch(string name, string path, Click click, Place place) =>
        Tappable(name, click, place, SwitchSide(false).AddRange(Bind.Hidden(path)), SwitchSide(true).AddRange(Bind.Active(path)));

    /// <summary>
    /// A tab, 72 high. <paramref name="whileChosen"/> shows its raised side: <c>Bind.ActiveWhen(path, value)</c>.
    /// </summary>
    public static Node Tab(string name, Words words, Click click, INodePart whileChosen, Place place)
    {
        var label = Label(words, Theme.Control.Sized(25), Place.Fill(16, 14, 16, 6));
        var raised = Picture("UI/tab-on", Place.Fill(), whileChosen,
            new ShownListener(shown => label.Require<Text>().Color = shown ? Theme.Paper : Theme.Brown));
        return Tappable(name, click, place, Picture("UI/tab-off", Place.Fill()), raised, label);
    }

    /// <summary>The player's diamonds in the top right corner, with a plus to get more if that has something to do.</summary>
    /// <param name="count">Shown instead, by a screen that counts up to them.</param>
    public static Node DiamondCounter(Click? more = null, Place? place = null, Words? count = null) => new("DiamondCounter")
    {
        place ?? Place.TopRight(more is null ? 108 : 130, 62, more is null ? 184 : 228, 72),
        new Image("UI/pill"),
        Icon("diamond", Place.Left(42, 3, 46, 46)),
        Label(count ?? Words.Bound(nameof(PlayerCharacter.Diamond)), Theme.Control, Place.Fill(66, 6, more is null ? 20 : 64, 14),
            "Diamonds")
            .AddRange(count is null ? Bind.Model(PlayerCharacter.Instance) : null),
        more is null ? null : RoundButton("MoreDiamonds", "plus-light", more, Place.Right(38, 3, 52, 52), Tone.Green),
    };

    private static Node SwitchSide(bool on) =>
        Picture(on ? "UI/switch-on" : "UI/switch-off", Place.Size(112, 60),
            Picture("UI/knob", Place.Center(on ? 26 : -26, -1, 64, 64)));

    private static string Art(string kind, Tone tone) => $"UI/{kind}-{tone.ToString().ToLowerInvariant()}";

    private static Node WhileUsable(Node button, Action<bool> show)
    {
        var widget = button.Require<Widget>();
        widget.StateChanged += () => show(widget.Interactable);
        show(widget.Interactable);
        return button;
    }
}
