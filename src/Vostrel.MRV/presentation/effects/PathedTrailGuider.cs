using System.Reflection;

namespace Vostrel.MRV;

/// <summary>Flies a light of the chapter's colour from waypoint to waypoint, lets it rest, and puts it back.</summary>
public sealed class PathedTrailGuider : Component
{
    private bool enableMove;
    private bool enableDelay;
    private int currentNodeIndex;
    private Timer timer;
    private Vector3 position;
    private Vector3 startPosition;

    /// <summary>What flies; <see cref="Move"/> replaces it with the trail of the colour asked for.</summary>
    public Node? MoveTarget { get; set; }

    public IReadOnlyList<PathNode> PathNodes { get; init; } = [];

    public IReadOnlyList<ColorConfig> ColorConfigs { get; init; } = [];

    /// <summary>The seconds that the light rests at the last waypoint.</summary>
    public float DelayTime { get; init; }

    public static void SetPrivateField(TrailRenderer trail, string fieldName, object? value) =>
        typeof(TrailRenderer).GetField(fieldName, BindingFlags.Instance | BindingFlags.NonPublic)?.SetValue(trail, value);

    public void Move(string? key)
    {
        if (PathNodes.Count == 0 || !MoveTarget.IsAlive())
            return;
        // Otherwise the rest would go on beside the new flight, share its timer, and leave the light at the wrong end.
        if (enableDelay)
            EndRest(MoveTarget);

        foreach (var (trail, trailKey) in ColorConfigs)
        {
            trail.Active = trailKey == key;
            if (trailKey == key)
                MoveTarget = trail;
        }
        foreach (var trail in MoveTarget.GetAllInChildren<TrailRenderer>())
            trail.Clear();

        position = MoveTarget.Position;
        enableMove = true;
        BeginLeg(0, position);
    }

    protected override void OnUpdate()
    {
        if (!(enableMove || enableDelay) || !MoveTarget.IsAlive())
            return;
        timer.Update();
        if (enableMove)
            Fly(MoveTarget);
        else if (timer.IsEnd)
            EndRest(MoveTarget);
    }

    private void Fly(Node light)
    {
        light.Position = Maths.Lerp(startPosition, PathNodes[currentNodeIndex].Target.Position, timer.NormalizedTime);
        if (!timer.IsEnd)
            return;
        if (currentNodeIndex + 1 < PathNodes.Count)
            BeginLeg(currentNodeIndex + 1, light.Position);
        else
            (timer, enableMove, enableDelay) = (new Timer(DelayTime), false, true);
    }

    private void BeginLeg(int index, Vector3 from) =>
        (currentNodeIndex, startPosition, timer) = (index, from, new Timer(PathNodes[index].Duration));

    private void EndRest(Node light)
    {
        enableDelay = false;
        light.Position = position;
        foreach (var trail in light.GetAllInChildren<TrailRenderer>())
            trail.Clear();
    }

    /// <summary>A waypoint, and the seconds of the leg that ends there.</summary>
    public sealed record PathNode(float Duration, Node Target);

    public sealed record ColorConfig(Node Trail, string Key);
}
