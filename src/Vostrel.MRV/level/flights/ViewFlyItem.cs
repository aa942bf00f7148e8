namespace Vostrel.MRV;

/// <summary>Flies its node along a curve, and then hands it back to its pool.</summary>
public sealed class ViewFlyItem : Component
{
    private Timer timer;
    private Vector3 startPosition;
    private Vector3 targetPosition;
    private Vector3 currentHandleIn;
    private IInstanceContainer? container;
    private bool enableFlying;

    public float duration { get; init; } = 1;

    /// <summary>How far the flight may swing out sideways as it starts, in world units.</summary>
    public Vector2 handleInRange { get; init; } = new(-1, 1);

    /// <summary>How far it swings upwards.</summary>
    public float constValue { get; init; }

    public Action? CompleteAction { get; private set; }

    public void StartFlying(IInstanceContainer? owner, Vector3 src, Vector3 dest, Action? action)
    {
        Node.Position = startPosition = src;
        (targetPosition, CompleteAction, container, enableFlying) = (dest, action, owner, true);
        currentHandleIn = new Vector3(Dice.Range(handleInRange.X, handleInRange.Y), constValue, 0);
        timer = new Timer(duration);
    }

    protected override void OnUpdate()
    {
        if (!enableFlying)
            return;
        timer.Update();
        Node.Position = BezierCurvy.Bezier(
            startPosition + currentHandleIn, startPosition, targetPosition, targetPosition, timer.NormalizedTime);
        if (!timer.IsEnd)
            return;
        CompleteAction?.Invoke();
        enableFlying = false;
        if (container is null)
            Node.Destroy();
        else
            container.Recycle(Node);
    }
}
