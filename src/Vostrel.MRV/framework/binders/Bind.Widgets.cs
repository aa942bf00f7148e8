namespace Vostrel;

public static partial class Bind
{
    /// <summary>Any value on this node's text, through a format such as "x{0}" if one is given.</summary>
    public static INodePart Text(string path, string? format = null) => new TextBinder(path, format);

    /// <summary>A number or date on this node's text, as the current language writes it: "{0:N0}" groups the digits.</summary>
    public static INodePart CultureText(string path, string? format = null) => new CultureTextBinder(path, format);

    /// <summary>Runs a command when this node is clicked. The node gets a plain button if it has none.</summary>
    public static INodePart Click(string path) => new ButtonBinder(path);

    /// <summary>Switches this node's widget on and off. A button with a command follows that instead.</summary>
    public static INodePart Interactable(string path) => new InteractableBinder(path);

    /// <summary>This node's toggle and a bool, both ways.</summary>
    public static INodePart Toggle(string path) => new ToggleBinder(path);

    /// <summary>This node's slider and a number, both ways.</summary>
    public static INodePart Slider(string path) => new SliderBinder(path);

    /// <summary>This node's input field and a text, which goes back when editing ends.</summary>
    public static INodePart Input(string path, string? countPath = null) => new InputFieldBinder(path, countPath);

    /// <summary>This node's drop-down and an index, both ways.</summary>
    public static INodePart Dropdown(string path, string? optionsPath = null) => new DropdownBinder(path, optionsPath);

    /// <summary>Reports the page of this node's paged view, once settled and while moving.</summary>
    public static INodePart Page(string? settledPath, string? movingPath = null) =>
        new HorizontalScrollSnapBinder(settledPath, movingPath);

    /// <summary>Fills this node's vertical scroll view with rows of one height, building only the visible ones.</summary>
    public static INodePart VirtualList(string path, Func<Node> template, float rowHeight) =>
        new ListDynamicBinder(path, template, rowHeight);
}
