namespace Vostrel.Engine;

/// <summary>The running game's scene. Loads happen between frames, and the old scene is gone before the new one wakes.</summary>
public static class Scene
{
    /// <summary>Raised with a scene's name after all of it has woken and before any of it starts.</summary>
    public static event Action<string> Loaded
    {
        add => Scenes.Loaded += value;
        remove => Scenes.Loaded -= value;
    }

    public static string Name => Scenes.Name;

    /// <summary>The nodes that have no parent, those kept from earlier scenes among them.</summary>
    public static IReadOnlyList<Node> Roots => Scenes.Roots;

    private static SceneTree Scenes => App.Current.Scenes;

    /// <summary>Puts a detached tree at the top of the scene, where it wakes within this call.</summary>
    public static T Add<T>(T node) where T : Node
    {
        if (node.App is not null || node.Parent is not null)
            throw new InvalidOperationException($"{node.Path} already has a place.");
        node.EnterScene(App.Current);
        return node;
    }

    /// <summary>Replaces the scene before the next frame. Loading the current scene builds it anew.</summary>
    public static void Load(string name) => Scenes.Load(name);

    /// <summary>Starts a load that can be watched and held back; null, with an error, when there is no such scene.</summary>
    public static SceneLoad? LoadAsync(string name) => Scenes.LoadAsync(name);

    /// <summary>The first component of a type or interface on an active node, enabled or not, woken or not.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Scenes.Roots)
        {
            if ((includeInactive || root.Active) && root.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Scenes.FindAll<T>(includeInactive);

    /// <summary>The first active node of that name.</summary>
    public static Node? FindNode(string name) =>
        Roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(node => node.ActiveInHierarchy && node.Name == name);
}
