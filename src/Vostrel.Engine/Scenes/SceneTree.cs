/*
 * Keeps the root nodes and at most one pending load, which Advance moves on by one stage per call.
 * A load from LoadAsync goes from 0 to Ready in one call and is activated in a later one, once
 * AllowActivation is true. Load sets Ready itself, so the next Advance can switch scenes.
 */
namespace Vostrel.Engine;

/// <summary>The nodes of one game, and the loads that will replace them.</summary>
internal sealed class SceneTree(App app, IGame game)
{
    private SceneLoad? pending;

    public event Action<string>? Loaded;

    public string Name { get; private set; } = "";

    public List<Node> Roots { get; } = [];

    public void Load(string name) => LoadAsync(name)?.Progress = SceneLoad.Ready;

    public SceneLoad? LoadAsync(string name)
    {
        if (game.FindScene(name) is not { } build)
        {
            Log.Error($"There is no scene named \"{name}\".");
            return null;
        }
        // A load that is overtaken counts as done, so that nothing waits for it for ever.
        pending?.Progress = 1;
        return pending = new SceneLoad(name, build);
    }

    public void Advance()
    {
        if (pending is { Progress: < SceneLoad.Ready })
            pending.Progress = SceneLoad.Ready;
        else if (pending is { AllowActivation: true })
            Activate(pending);
    }

    public List<T> FindAll<T>(bool includeInactive) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
        {
            if (includeInactive || root.Active)
                root.Collect(found, includeInactive);
        }
        return found;
    }

    public void Clear(bool keptToo)
    {
        var doomed = Roots.FindAll(root => keptToo || !root.IsKept);
        // All the doomed roots are switched off before the first is destroyed, so none is still
        // active while another goes.
        foreach (var root in doomed)
            root.Active = false;
        foreach (var root in doomed)
            root.DestroyNow();
    }

    private void Activate(SceneLoad load)
    {
        // Emptied first, so that a load requested while the old scene goes or the new one wakes is
        // kept for a later Advance.
        pending = null;
        Clear(keptToo: false);
        app.Input.ScreenAppeared();
        PictureCache.Current.SceneChanged();
        Name = load.Name;
        // Set before the build, so a waiter sees the load as done even if building throws. That
        // failure is logged, and Loaded is still raised.
        load.Progress = 1;
        Log.Guard(() => load.Build().EnterScene(app), $"Scene {Name}");
        Log.Info($"Loaded the scene {Name}");
        Log.Guard(() => Loaded?.Invoke(Name));
        app.GiveBackFreeMemory();
    }
}
