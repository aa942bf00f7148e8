namespace Vostrel.MRV;

/// <summary>
/// The scene's view models and shared objects, through which screens reach each other. Each is looked up on first use,
/// and is null in a scene that lacks it.
/// </summary>
public sealed partial class InstanceManager : Component
{
    public static InstanceManager? Instance => SceneInstance<InstanceManager>.Find();

    /// <summary>While this node is inactive, the scene takes no pointer input.</summary>
    public Node? eventSystem => field ??= Node.GetInChildren<EventSystem>(includeInactive: true)?.Node;

    public ToastViewModel? toast => field ??= Find<ToastViewModel>();

    private static T? Find<T>() where T : Component => Scene.Find<T>(includeInactive: true);
}
