/*
 * Draws buttons that call straight into a ScreenManagerEx, to toggle panels by name, change or
 * push screens, and pop, save and load the stack. Saved stacks are held only in this window's list
 * and are labelled by their index, from 0.
 */
namespace Vostrel.MRV;

/// <summary>A developer's window for working a <see cref="ScreenManagerEx"/> by hand.</summary>
public sealed class MenuDebug(ScreenManagerEx screens) : DebugWindow("Menu Debug", new Rect(10, 10, 500, 500))
{
    private readonly List<ScreenManagerEx.StateMemento> mementos = [];

    protected override void Draw(DebugPanel panel)
    {
        void Buttons<T>(IEnumerable<T> items, Func<T, string> label, Action<T> act)
        {
            // The filter draws a button per item and keeps the pressed ones. ToList finishes the
            // row before act runs, so an action cannot change panels or the stack while the row is
            // still being drawn.
            foreach (var item in items.Where(item => panel.Button(label(item))).ToList())
                act(item);
        }

        panel.Row("Toggle Panel");
        Buttons(screens.Panels, node => node.Name, node => screens.TogglePanel(node.Name));

        panel.Row("Change State");
        Buttons(screens.States, state => state.Name, state => screens.ChangeState(state.Name));

        panel.Row("State Stack");
        panel.Label($"Count = {screens.StateStackCount}");
        Buttons(screens.States, state => $"Push {state.Name}", state => screens.PushState(state.Name));
        if (panel.Button("Pop"))
            screens.PopState();

        panel.Row("State Memento");
        panel.Label($"Count = {mementos.Count}");
        Buttons(mementos.Index(), saved => $"Load {saved.Index}", saved => screens.SetStateStackMemento(saved.Item));
        if (panel.Button("Save"))
            mementos.Add(screens.GetStateMemento());
        if (panel.Button("Clear"))
            mementos.Clear();
    }
}
