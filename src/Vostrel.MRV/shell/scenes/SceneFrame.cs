namespace Vostrel.MRV;

/// <summary>
/// What every scene with screens has: camera, canvas, input, sound, the managers, the common boxes and the toast, and the
/// word that the save failed.
/// A <see cref="Panel"/> listed in it goes onto the canvas and is registered; all else stays on the always active root.
/// </summary>
public sealed class SceneFrame : Node
{
    private readonly ScreenManager screens;
    private readonly MessageBoxManager boxes = new();
    private readonly Node panels = new("Panels") { Place.Fill() };

    /// <param name="startState">The first screen.</param>
    /// <param name="music">The scene's music source, which plays <paramref name="tune"/> if that is given.</param>
    public SceneFrame(string name, string startState, AudioName music = AudioName.MainMenu_BGM, AudioName? tune = null)
        : base(name)
    {
        screens = new ScreenManager { startState = startState };
        Canvas = new Node("Canvas")
        {
            new Canvas(Camera) { SortingLayer = SortingLayer.Interface },
            Backdrop,
            panels,
            Toast.Build(),
        };
        AddRange(
            screens,
            boxes,
            new InstanceManager(),
            new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new(0, 0, -10) }.AddRange(Camera, new RippleEffect()),
            new Node("EventSystem") { new EventSystem() },
            GameAudioManager.Build(music, tune),
            Canvas,
            CommonBoxes.Question(ScreenStates.GeneralMessageBox),
            CommonBoxes.Question(ScreenStates.GeneralTextMessagebox),
            CommonBoxes.Question(SaveTrouble.BoxName),
            new SaveTrouble(),
            CommonBoxes.Mask());
    }

    /// <summary>Draws the canvas and, beneath it, the world; one of its units is 100 of the screen's.</summary>
    public Camera Camera { get; } = new() { Background = Theme.Night };

    public Node Canvas { get; }

    /// <summary>The part of the canvas behind all panels.</summary>
    public Node Backdrop { get; } = new(nameof(Backdrop)) { Place.Fill() };

    /// <summary>Listed in a frame, puts nodes on the canvas behind all panels, where they stay through every screen.</summary>
    public static INodePart Behind(params IEnumerable<INodePart?> parts) => OnFrame(frame => frame.Backdrop.AddRange(parts));

    /// <summary>Listed in a frame, puts nodes on the canvas in front of all panels and boxes.</summary>
    public static INodePart InFront(params IEnumerable<INodePart?> parts) => OnFrame(frame => frame.Canvas.AddRange(parts));

    /// <summary>Listed in a frame after its panels, defines a screen that is not simply the one panel of its name.</summary>
    public static INodePart Screen(string name, ScreenStateTag tag, params string[] panelNames) => OnFrame(frame =>
    {
        var members = panelNames.Select(panel =>
            frame.screens.GetPanel(panel) ?? throw new ArgumentException($"No panel {panel}."));
        frame.screens.States.RemoveAll(state => state.Name == name);
        frame.screens.States.Add(new ScreenState(name, [.. members]) { Tag = tag });
    });

    internal void Adopt(Panel panel)
    {
        panel.SetParent(panels);
        screens.Panels.Add(panel);
        if (panel is MessageBox)
            boxes.MessageBoxList.Add(panel);
        else
            screens.States.Add(new ScreenState(panel.Name, panel));
    }

    private static INodePart OnFrame(Action<SceneFrame> change) => With(node => change((SceneFrame)node));
}
