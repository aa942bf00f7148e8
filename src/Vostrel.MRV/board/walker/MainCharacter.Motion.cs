namespace Vostrel.MRV;

public sealed partial class MainCharacter
{
    private const float HandleLength = 1.38f;

    private float currentMoveScale = 1;
    private float speedRef;
    private Vector3 startPosition;
    private Vector3 currentHandleIn;
    private Vector3 currentHandleOut;

    public float blockWidth { get; init; } = MapManager.BlockWidth;

    /// <summary>Board units a second, before any speed-up.</summary>
    public float moveSpeed { get; init; } = 3;

    public float normalSpeedScale { get; init; } = 1;

    /// <summary>The fraction of the road's last block after which the level is told that the road is running out.</summary>
    public float guiderHintRatio { get; init; } = 0.6f;

    /// <summary>Where the walker left the block before this one.</summary>
    public Node? pendingCurrentPosition { get; set; }

    /// <summary>Where it enters the block that it crosses. The marker moves with its block, and so carries the walker.</summary>
    public Node? pendingStartPosition { get; set; }

    /// <summary>Where it leaves that block.</summary>
    public Node? pendingTargetPosition { get; set; }

    public float MoveScale => currentMoveScale;

    private float CrossBlockDuration => blockWidth / moveSpeed;

    public bool CanPauseCharacter() => hsm is not null && !IsCountingDown;

    public void PauseCharacter()
    {
        SetAnimationSpeed(0);
        (speedRef, currentMoveScale) = (currentMoveScale, 0);
    }

    public void ResumeCharacter()
    {
        SetAnimationSpeed(1);
        currentMoveScale = speedRef;
    }

    /// <summary>Works the curve out again from the markers, while a block turns.</summary>
    public void UpdateBezierHandles()
    {
        if (pendingStartPosition is not null)
            SetHandles(-pendingStartPosition.Heading);
    }

    private void UpdateCurrentBezierHandle() => SetHandles(moveGuider.Heading);

    private void SetHandles(Vector3 headingIn)
    {
        currentHandleIn = headingIn * HandleLength;
        currentHandleOut = -(pendingTargetPosition?.Heading ?? default) * HandleLength;
    }

    /// <summary>Places the walker on the block that it crosses: on a line when going forward, else on a curve.</summary>
    private void Move(float normalizedTime, Direction direction)
    {
        if (pendingTargetPosition?.Position is not { } target)
            return;
        CheckRoadEdge(normalizedTime);
        startPosition = pendingStartPosition?.Position ?? startPosition;
        PlaceAt(direction == Direction.Forward
            ? Maths.Lerp(startPosition, target, normalizedTime)
            : BezierCurvy.Bezier(
                startPosition + currentHandleIn, startPosition, target, target + currentHandleOut, normalizedTime));
    }

    private void MoveStraightTo(Node? target, float normalizedTime)
    {
        if (target is not null)
            PlaceAt(Maths.Lerp(startPosition, target.Position, normalizedTime));
    }

    private void PlaceAt(Vector3 position) => Node.Position = position with { Z = 0 };

    private void CheckRoadEdge(float normalizedTime)
    {
        if (remainBlockCount <= 0 && normalizedTime >= guiderHintRatio)
            Flow.OnMoveEdge();
    }
}
