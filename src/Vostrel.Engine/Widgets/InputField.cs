using System.Diagnostics.CodeAnalysis;

namespace Vostrel.Engine;

/// <summary>One line of editable text, shown by a label on a child node. Enter or a press elsewhere ends an edit.</summary>
public partial class InputField(Text label) : Widget, IDragHandler
{
    private readonly TextBuffer buffer = new();
    private string beforeEdit = "";
    private InputCaret? caret;

    /// <summary>Null is taken as empty.</summary>
    [AllowNull]
    public string Text
    {
        get => buffer.Text;
        set => Edit(() => buffer.Text = OneLine(value ?? ""));
    }

    /// <summary>A node that is active only while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>The most characters that the player can enter.</summary>
    public int CharacterLimit { get; init; } = 500;

    /// <summary>Which characters the player can enter; null allows all.</summary>
    public Func<char, bool>? Allows { get; init; }

    public bool IsEditing { get; private set; }

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<string>? TextChanged;

    public event Action<string>? EditEnded;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsInteractable)
            return;
        BeginEdit();
        Edit(() => buffer.MoveTo(StopNearest(pointer)));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsEditing)
            Edit(() => buffer.MoveTo(StopNearest(pointer), select: true));
    }

    /// <summary>Gives the field the keyboard, with the caret at the end.</summary>
    public void BeginEdit()
    {
        if (IsEditing)
            return;
        App.Current.Input.Selected = Node;
        (IsEditing, beforeEdit) = (true, Text);
        App.Current.Host.WantsText = true;
        Edit(() => buffer.MoveTo(Text.Length));
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;
        IsEditing = App.Current.Host.WantsText = false;
        Show();
        EditEnded?.Invoke(Text);
    }

    protected override void OnWake()
    {
        base.OnWake();
        (label.RichText, label.Wrap, label.BestFit) = (false, false, false);
        Node.GetOrAdd<RectMask>();
        label.Node.Add(new Node("Caret") { Node.Inactive, Place.Fill(), (caret = new InputCaret(label, buffer)) });
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    private static string OneLine(string text) => string.Concat(text.ReplaceLineEndings(" ").Where(c => !char.IsControl(c)));

    private int StopNearest(PointerEvent pointer)
    {
        float x = pointer.In(label.Node).X;
        return buffer.Stops.MinBy(stop => Math.Abs(label.BoxOf(stop).Left - x));
    }

    private void Edit(Action change)
    {
        string before = Text;
        change();
        Show();
        if (Text != before)
            TextChanged?.Invoke(Text);
    }

    private void Show()
    {
        label.Content = Text;
        Placeholder?.Active = Text.Length == 0;
        caret?.Node.Active = IsEditing;
        caret?.RestartBlink();
        if (!IsEditing)
        {
            label.Scroll = 0;
            return;
        }

        // Keep the caret in the label's box, and no room free at the right while text is hidden at the left.
        var area = label.Node.Rect.Area;
        label.Scroll = Math.Max(0, label.Scroll - Math.Max(0, area.Right - label.BoxOf(Text.Length).Left));
        float x = label.BoxOf(buffer.Caret).Left;
        label.Scroll += Math.Max(0, x - area.Right) + Math.Min(0, x - area.Left);
    }
}
