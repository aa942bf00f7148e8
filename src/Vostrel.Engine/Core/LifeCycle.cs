/*
 * Takes components in as Component.Sync finds them running and drops them when they stop. Both
 * update passes first drain the start queue, so OnStart comes before a component's first update of
 * either kind. Destroy requests only wait in queues until DestroyDoomed carries them out.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vostrel.Engine;

/// <summary>Keeps the running components of one game, and calls them in the order in which they were enabled.</summary>
internal sealed class LifeCycle
{
    /// <summary>
    /// Shared by all games, which may run on different threads; the answer depends on the type
    /// alone.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (bool Updates, bool UpdatesLate)> Overrides = new();

    private readonly Queue<Component> starting = new();
    private readonly Roster<Component> updating = new();
    private readonly Roster<Component> updatingLate = new();
    private readonly Queue<Node> doomedNodes = new();
    private readonly Queue<Component> doomedComponents = new();

    public void Add(Component component)
    {
        // Switched off and on before starting, a component is queued twice; Component.Start
        // ignores the second turn.
        if (!component.HasStarted)
            starting.Enqueue(component);

        // Most components never update; leaving them out keeps a frame's cost to those that do.
        var (updates, updatesLate) = Overrides.GetOrAdd(
            component.GetType(), static type => (IsOverridden(type, "OnUpdate"), IsOverridden(type, "OnLateUpdate")));
        if (updates)
            updating.Add(component);
        if (updatesLate)
            updatingLate.Add(component);
    }

    public void Remove(Component component)
    {
        // The start queue keeps its entry, which Component.Start skips unless the component runs
        // again by then.
        updating.Remove(component);
        updatingLate.Remove(component);
    }

    public void DestroyLater(Node node) => doomedNodes.Enqueue(node);

    public void DestroyLater(Component component) => doomedComponents.Enqueue(component);

    public void StartPending()
    {
        while (starting.TryDequeue(out var component))
            component.Start();
    }

    public void Update()
    {
        StartPending();
        foreach (var component in updating)
            component.Update();
    }

    public void LateUpdate()
    {
        StartPending();
        foreach (var component in updatingLate)
            component.LateUpdate();
    }

    public void DestroyDoomed()
    {
        // Callbacks run here may doom more, so both counts are read again each turn, components
        // going first.
        while (doomedComponents.Count + doomedNodes.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
                component.DestroyNow();
            else
                doomedNodes.Dequeue().DestroyNow();
        }
    }

    /// <summary>
    /// Reflection finds the most derived version, so an override inherited from a class between
    /// also counts.
    /// </summary>
    private static bool IsOverridden(Type type, string callback) =>
        type.GetMethod(
            callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
