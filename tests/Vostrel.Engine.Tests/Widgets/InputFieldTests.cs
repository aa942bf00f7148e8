/*
 * Types, cuts, pastes, drags and taps in one input field and checks its text, the clipboard and
 * what EditEnded reports. The constructor runs anew for each test and taps the field, so a test
 * starts in an empty field that is being edited. The label is left aligned in a field 200 wide, so
 * its text starts at 260.
 */
namespace Vostrel.Engine.Tests;

public sealed class InputFieldTests : IDisposable
{
    private readonly Text label = new("", 20) { Align = TextAlign.Left };
    private readonly List<string> ended = [];
    private readonly InputField field;
    private readonly Driver game;

    public InputFieldTests()
    {
        field = new InputField(label) { CharacterLimit = 30 };
        field.EditEnded += ended.Add;
        game = Driver.OnCanvas(() => new Node("Field") { Place.Size(200, 50), field, new Node { Place.Fill(), label } });
        game.Tap("Field");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EditsByWholeCharactersAndThroughTheClipboard()
    {
        game.Type("ab𠮷e\u0301");
        game.PressKey(Key.Left);
        // Left has stepped over the e and its accent together; this takes both halves of the
        // surrogate pair.
        game.PressKey(Key.Backspace);
        Assert.Equal("abe\u0301", field.Text);

        game.PressKey(Key.Home, shift: true);
        game.PressKey(Key.X, control: true);
        game.PressKey(Key.End);
        game.PressKey(Key.V, control: true);
        Assert.Equal(("e\u0301ab", "ab"), (field.Text, game.Host.Clipboard));

        game.Host.Clipboard = "\n<color=#FF0000>" + new string('x', 50);
        game.PressKey(Key.V, control: true);
        // The line break has become a space and the tag stays plain text. The limit counts chars:
        // 4 before the space, the space, 15 for the tag and 10 x make 30.
        Assert.Equal("e\u0301ab <color=#FF0000>xxxxxxxxxx", game.ReadText("Field"));
        Assert.InRange(label.BoxOf(30).Left, 99.9, 100.1);
    }

    [Fact]
    public void ADragSelects()
    {
        field.Text = "一二三四五";
        // Characters are 20 wide, so 281 is next to the gap after the first and 341 next to the
        // gap after the fourth.
        game.Drag(new Vector2(281, 640), new Vector2(60, 0));
        game.Type("-");

        Assert.Equal("一-五", field.Text);
    }

    [Fact]
    public void EnterOrAPressElsewhereKeepsTheEditAndEscapeTakesItBack()
    {
        Assert.True(game.Host.WantsText);
        game.Type("a");
        game.PressKey(Key.Enter);
        game.Type("lost");

        game.Tap("Field");
        game.Type("b");
        game.Tap(Vector2.One);

        game.Tap("Field");
        game.Type("c");
        game.Back();
        // Escape reports too, with the text from before that edit.
        Assert.Equal(["a", "ab", "ab"], ended);
        Assert.False(BackKey.WasReleased || game.Host.WantsText);
    }
}
