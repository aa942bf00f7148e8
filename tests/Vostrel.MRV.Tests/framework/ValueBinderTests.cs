/*
 * Checks the binders that carry a model value to a node in one direction: which children are
 * active, texts, pictures, colours, sizes and the log. A test usually sets Model, calls Show to
 * build a node with the binder, then changes Model and reads the node. Show must come after the
 * starting values wherever the first display is under test. Model, Game and Show come from
 * BinderFixture.
 */
namespace Vostrel.MRV.Tests;

public sealed class ValueBinderTests : BinderFixture
{
    private static readonly Color Red = Color.Hex(0xFF0000), Blue = Color.Hex(0x0000FF);

    /// <summary>
    /// Children a, b and c stand at 0, 1 and 2. A count of 2 shows the first two, and an inverted
    /// count of 1 shows all but the first. For select, 3 shows none, whereas 5 ends on b, the child
    /// that the starting value 1 had shown.
    /// </summary>
    [Theory]
    [InlineData("count", 2, "ab")]
    [InlineData("count", 0, "")]
    [InlineData("count inverted", 1, "bc")]
    [InlineData("select", 2, "c")]
    [InlineData("select", 3, "")]
    [InlineData("select", 5, "b")]
    [InlineData("single", 0, "a")]
    [InlineData("single", 3, "")]
    [InlineData("single", -1, "")]
    public void ANumberPicksChildren(string kind, int value, string shown)
    {
        Model.Number = 1;
        var row = Show(Children("abc"), kind switch
        {
            "count" => Bind.Count(nameof(Model.Number)),
            "count inverted" => new IntValueBinder(nameof(Model.Number)) { Inverted = true },
            "select" => Bind.Select(nameof(Model.Number)),
            _ => new IntSingleValueBinder(nameof(Model.Number)) { IgnoreOutOfRange = true },
        });

        Model.Number = value;
        Assert.Equal(shown, ActiveChildren(row));
    }

    /// <summary>
    /// Each binder sits on the very node it switches off, so it has to keep following the model
    /// while that node is inactive. The Obsolete mark lets the test use an obsolete binder without
    /// a compiler warning.
    /// </summary>
    [Fact]
    [Obsolete("Covers the obsolete binder too.")]
    public void ANodeHiddenByItsOwnBinderComesBack()
    {
        var row = Show(
            new Node("a") { Bind.Active(nameof(Model.Flag)) },
            new Node("b") { Bind.Hidden(nameof(Model.Flag)) },
            new Node("c") { new ControlEnableBinder(nameof(Model.Flag)) },
            new Node("d") { Bind.ActiveWhen(nameof(Model.Anything), DayOfWeek.Saturday, DayOfWeek.Sunday) });
        Assert.Equal("b", ActiveChildren(row));

        (Model.Flag, Model.Anything) = (true, DayOfWeek.Sunday);
        Assert.Equal("acd", ActiveChildren(row));
    }

    /// <summary>
    /// Names are compared by case, so "A" picks nothing. Node y belongs to both entries and must
    /// stay visible when only one of them is chosen.
    /// </summary>
    [Theory]
    [InlineData("a", "a", "xy")]
    [InlineData("b", "b", "yz")]
    [InlineData("A", "", "")]
    public void ATextPicksNodes(string name, string byName, string byEntry)
    {
        Model.Name = name;
        Node x = new("x"), y = new("y"), z = new("z");

        Assert.Equal(byName, ActiveChildren(Show(Children("ab"), Bind.SelectByName(nameof(Model.Name)))));
        Assert.Equal(byEntry, ActiveChildren(Show(x, y, z,
            new StringSelector(nameof(Model.Name), ("a", [x, y]), ("b", [y, z])))));
    }

    [Fact]
    public void TextsFollowValuesAndTheLanguage()
    {
        Localization.Instance.Language = Language.ENU;
        (Model.Number, Model.Name) = (1234, "Fern");
        Show(
            new Node("Plain") { new Text(), Bind.Text(nameof(Model.Number), "x{0}") },
            new Node("Grouped") { new Text(), Bind.CultureText(nameof(Model.Number), "{0:N0}") },
            new Node("Sign") { new Text(), new TextMeshBinder(nameof(Model.Name)) });
        Assert.Equal(["x1234", "1,234", "Fern"], Read());

        // Number does not change after this, so the new grouping sign can only come from the
        // language change. The plain text has no grouping and stays the same.
        Localization.Instance.Language = Language.DEU;
        Model.Name = null;
        Assert.Equal(["x1234", "1.234", ""], Read());

        string[] Read() => [Game.ReadText("Plain"), Game.ReadText("Grouped"), Game.ReadText("Sign")];
    }

    [Fact]
    public void PicturesComeByFullNameOrFromATable()
    {
        var (star, dummy) = (Sprite.Load("Icons/star"), Sprite.Load("UI/dot"));
        // The converter is shown first because the SpriteBinder below refers to it by name. A name
        // missing from its table, such as "comet", gives the dummy sprite, whereas the empty name
        // bound directly gives no sprite.
        Show(new IconNameConverter(new SpriteTable(star)) { DummySprite = dummy });
        (Model.Name, Model.Anything) = ("Icons/star", "star");
        Show(new Image().As(out var image), Bind.Sprite(nameof(Model.Name)));
        // Starting with the dummy sprite makes sure that the star seen below was put there by the
        // binder.
        Show(new SpriteRenderer(dummy).As(out var renderer), new SpriteBinder(nameof(Model.Anything), nameof(IconNameConverter)));
        Assert.Equal((star, star), (image.Sprite, renderer.Sprite));

        (Model.Name, Model.Anything) = ("", "comet");
        Assert.Equal((null, dummy), (image.Sprite, renderer.Sprite));
    }

    [Fact]
    public void ColoursComeByFlagByIndexOrDirectly()
    {
        (Model.Flag, Model.Number, Model.Anything) = (true, 1, Red);
        Show(new Image().As(out var byFlag), Bind.Color(nameof(Model.Flag), Red, Blue));
        Show(new Image().As(out var byIndex), Bind.Palette(nameof(Model.Number), Red, Blue));
        Show(new Text().As(out var direct), Bind.Color(nameof(Model.Anything)));

        Assert.Equal((Red, Blue, Red), (byFlag.Color, byIndex.Color, direct.Color));
        // Changes reach binders inside the setter, so the palette's failure on an index past its
        // two colours surfaces at the assignment.
        Assert.Throws<ArgumentOutOfRangeException>(() => Model.Number = 2);
    }

    /// <summary>
    /// The bar is 400 wide and keeps an offset of 40, which leaves 360 to fill. Reverted, 0.25
    /// becomes 0.75, and 40 + 0.75 * 360 = 310. An amount of 2 is held at 1. Zero is the model's
    /// default and raises no change, so the width of 40 shows that the first value is applied
    /// without one.
    /// </summary>
    [Theory]
    [InlineData(0, false, 40)]
    [InlineData(0.25f, true, 310)]
    [InlineData(2, false, 400)]
    public void ABarShowsItsFirstValueEvenWhenEmpty(float amount, bool revert, float width)
    {
        Model.Amount = amount;
        var bar = Show(
            new Image(Red).As(out var image),
            Bind.Fill(nameof(Model.Amount)),
            new MaskFillBinder(nameof(Model.Amount)) { Offset = 40, Revert = revert });

        Assert.Equal((new Vector2(width, 200), Math.Min(amount, 1)), (bar.Rect.Size, image.FillAmount));
    }

    [Fact]
    public void ABoundSizeMovesItsNeighboursInALayout()
    {
        var next = new Node("Next") { Place.Size(50, 50) };
        var sized = new Node { Place.Size(50, 50), new LayoutSizeBinder(nameof(Model.Flag), new(90, 50), new(10, 50)) };
        Show(new RowLayout(0), sized, next);
        var gap = Gap();

        Model.Flag = true;
        // The neighbour moves only when the layout runs again, which takes a frame.
        Game.Step();
        // With no spacing, the distance between centres is half of both widths: (10 + 50) / 2 = 30
        // before and (90 + 50) / 2 = 70 after.
        Assert.Equal((30, 70), (gap, Gap()));

        float Gap() => next.LocalPosition.X - sized.LocalPosition.X;
    }

    [Fact]
    public void OneCornerOfARectangleMovesWithoutTheOther()
    {
        Model.Anything = new Vector2(100, 0);
        var node = Show(new RectTransformBinder(itemOffsetMin: nameof(Model.Anything)));

        // The 400 by 200 node has its upper corner at (200, 100) from the centre, and that corner
        // stays. Moving the lower one to (100, 0) leaves a size of (100, 100) around the centre
        // (150, 50).
        Assert.Equal((new Vector2(100, 100), new Vector2(150, 50)), (node.Rect.Size, node.Rect.AnchoredPosition));
    }

    [Fact]
    public void TheLogIsMirroredInColour()
    {
        Show(new Text("old").As(out var text), new TextLogger(text));
        Log.Info("one");
        Log.Warning("two");
        // The text is read only after a frame has passed; by then the lines have replaced the old
        // content.
        Game.Step();

        Assert.Equal("<color=white>one</color>\n<color=yellow>two</color>\n", text.Content);
    }
}
