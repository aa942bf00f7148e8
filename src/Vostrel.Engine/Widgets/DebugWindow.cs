namespace Vostrel.Engine;

/// <summary>A developer's window over the game, moved by dragging. A subclass says each frame what is in it.</summary>
/// <param name="title">The text of its title bar.</param>
/// <param name="area">Where it opens, measured from the screen's top left. It grows when its rows need more height.</param>
public abstract class DebugWindow(string title, Rect area) : Component
{
    private DebugPanel? panel;

    /// <summary>Lists the window's rows, and acts on the buttons that report a click.</summary>
    protected abstract void Draw(DebugPanel panel);

    protected override void OnUpdate()
    {
        // The window is a root of its own, which a scene load takes away even when this component stays.
        if (panel is null || panel.Root.IsDestroyed)
            Scene.Add((panel = new DebugPanel(title, area)).Root);
        panel.Begin();
        Draw(panel);
        panel.End();
    }

    protected override void OnDisable()
    {
        panel?.Root.Destroy();
        panel = null;
    }
}
