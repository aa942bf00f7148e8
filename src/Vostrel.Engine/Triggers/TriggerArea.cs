namespace Vostrel.Engine;

/// <summary>A component that is told when a collider enters the trigger area on its node.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}

/// <summary>A disc, in the node's own units, that reports each collider entering it once, after the frame's animation.</summary>
public sealed class TriggerArea(float radius) : Component
{
    private readonly List<Collider> inside = [];

    public float Radius { get; set; } = radius;

    internal static void CheckAll()
    {
        var colliders = PerGame.Get<Roster<Collider>>();
        foreach (var area in PerGame.Get<Roster<TriggerArea>>())
        {
            area.inside.RemoveAll(static collider => !collider.IsRunning);
            foreach (var collider in colliders)
                area.Check(collider);
        }
        foreach (var collider in colliders)
            collider.LastPosition = collider.Node.Position.XY;
    }

    protected override void OnEnable() => PerGame.Get<Roster<TriggerArea>>().Add(this);

    protected override void OnDisable()
    {
        PerGame.Get<Roster<TriggerArea>>().Remove(this);
        inside.Clear();
    }

    private void Check(Collider collider)
    {
        if (!IsRunning || !collider.Passed(Node.Position.XY, Radius * Math.Abs(Node.WorldScale.X)))
            inside.Remove(collider);
        else if (!inside.Contains(collider))
            Report(collider);
    }

    private void Report(Collider collider)
    {
        inside.Add(collider);
        foreach (var listener in Node.Components.OfType<ITriggerListener>().ToList())
            Log.Guard(() => listener.OnTriggerEnter(collider), listener);
    }
}
