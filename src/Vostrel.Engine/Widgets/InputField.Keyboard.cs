/*
 * Turns keys and typed text into buffer changes while the field is being edited. They run inside
 * Edit, which refreshes the label and caret and raises TextChanged only if the text differs.
 */
namespace Vostrel.Engine;

public partial class InputField : IKeyboardHandler
{
    bool IKeyboardHandler.OnKey(InputEvent.KeyDown key)
    {
        if (!IsEditing)
            return false;
        Edit(() => Apply(key));
        // Ending comes after the key is applied, so after Escape EditEnded receives the restored
        // text.
        if (key.Key is Key.Enter or Key.Tab or Key.Escape)
            EndEdit();
        return true;
    }

    void IKeyboardHandler.OnText(string text)
    {
        if (IsEditing)
            Edit(() => Insert(text));
    }

    void IKeyboardHandler.OnDeselect() => EndEdit();

    private void Apply(InputEvent.KeyDown key)
    {
        switch (key.Key)
        {
            case Key.Escape:
                buffer.Text = beforeEdit;
                break;
            case Key.Backspace or Key.Delete:
                buffer.Delete(key.Key == Key.Backspace ? -1 : 1);
                break;
            case Key.Left or Key.Right:
                buffer.Step(key.Key == Key.Left ? -1 : 1, key.Shift);
                break;
            case Key.Home or Key.Up:
                buffer.MoveTo(0, key.Shift);
                break;
            case Key.End or Key.Down:
                buffer.MoveTo(Text.Length, key.Shift);
                break;
            case Key.A when key.Control:
                buffer.SelectAll();
                break;
            // The condition covers both keys, so with nothing selected the clipboard keeps its
            // content.
            case Key.C or Key.X when key.Control && buffer.Selection.Length > 0:
                App.Current.Host.Clipboard = buffer.Selection;
                if (key.Key == Key.X)
                    buffer.Delete(1);
                break;
            case Key.V when key.Control:
                Insert(App.Current.Host.Clipboard);
                break;
        }
    }

    private void Insert(string text)
    {
        // Line breaks become spaces and other control characters go before Allows is asked; a null
        // Allows yields null, which passes.
        string allowed = string.Concat(OneLine(text).Where(character => Allows?.Invoke(character) != false));
        // When nothing is left to insert, a selection stays as it is.
        if (allowed.Length > 0)
            buffer.Replace(allowed, CharacterLimit);
    }
}
