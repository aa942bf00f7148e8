namespace Vostrel.Engine;

/// <summary>Lets the pointer into the scene. While no event system is running, all pointer input is dropped.</summary>
public sealed class EventSystem : Component
{
    /// <summary>The running event system, or null while input is blocked.</summary>
    public static EventSystem? Current => App.Current.Input.Gates is [.., var last] ? last : null;

    /// <summary>The node of the widget that was pressed last, which is also the one that hears the keyboard.</summary>
    public Node? Selected
    {
        get => App.Current.Input.Selected;
        set => App.Current.Input.Selected = value;
    }

    /// <summary>
    /// Says that a new screen has come into view under the pointer, as a box or a scene that a veil uncovers: a press,
    /// drag or key that began before it does not act on it.
    /// </summary>
    public static void NewScreen() => App.Current.Input.ScreenAppeared();

    protected override void OnEnable() => App.Current.Input.Open(this);

    protected override void OnDisable() => App.Current.Input.Gates.Remove(this);
}
