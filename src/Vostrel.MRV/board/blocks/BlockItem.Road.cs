namespace Vostrel.MRV;

public partial class BlockItem
{
    /// <summary>How far the current road search has used a block.</summary>
    public enum ConnectState
    {
        None,
        HalfConnect,
        Connected,
    }

    public ConnectState connectState { get; set; }

    /// <summary>The axes of a cross piece that roads already use.</summary>
    public Direction lastConnectDirection { get; set; }

    /// <summary>The exit that the last lookup found, if this is a corner.</summary>
    public Node? endPoint { get; private set; }

    /// <summary>The walkers that the current search has counted into this goal.</summary>
    public int lockSemaphore { get; set; }

    /// <summary>How many walkers without a goal of their own this goal takes.</summary>
    public int goalLockSemaphore { get; set; }

    /// <summary>The marker at which a walker with that heading enters.</summary>
    public Node? GetStartPosition(Direction heading) => MarkerOf(ReverseDirection(heading));

    /// <summary>The marker at which a walker that enters with that heading leaves.</summary>
    public Node? GetPositionByGlobalDirection(Direction heading)
    {
        var exit = MarkerOf(GetExitDirection(heading));
        if (exit is not null)
            endPoint = DirectionUtility.IsCorner(terrainDirection) ? exit : null;
        return exit;
    }

    /// <summary>The heading after this block; none for a corner that is closed to the walker.</summary>
    public Direction GetExitDirection(Direction enter)
    {
        if (!DirectionUtility.IsCorner(terrainDirection))
            return enter;
        var entry = ReverseDirection(enter);
        return IsOpenOn(entry) ? terrainDirection & ~entry : Direction.None;
    }

    /// <summary>
    /// The neighbour that the road enters on leaving this block, which is marked as used.
    /// <paramref name="hitConnected"/> says that the road has run into itself there.
    /// </summary>
    public virtual BlockItem? GetNextConnectedBlock(Direction exitDirection, MapManager manager, out bool hitConnected)
    {
        // A road leaves only through an open side: a piece turned under a walker may no longer open the way it was going.
        var entry = ReverseDirection(exitDirection);
        var next = entry == Direction.None || !IsOpenOn(exitDirection) ? null : manager.BlockAt(Cell.Step(exitDirection));
        hitConnected = next?.connectState == ConnectState.Connected;
        if (next is null || !next.IsOpenOn(entry))
            return null;
        if (terrainType == TerrainType.StartPoint && next.terrainType == TerrainType.GoalZone)
            return null;

        if (next.terrainDirection != Direction.Both)
        {
            next.connectState = ConnectState.Connected;
        }
        else if (next.lastConnectDirection.HasFlag(entry))
        {
            hitConnected = true;
        }
        else
        {
            next.lastConnectDirection |= entry | exitDirection;
            next.connectState = next.lastConnectDirection == Direction.Both ? ConnectState.Connected : ConnectState.HalfConnect;
        }
        return next;
    }

    private bool IsOpenOn(Direction side) => (terrainDirection & side) != Direction.None;

    private Node? MarkerOf(Direction side) => Array.Find(positionItems, marker => marker.direction == side)?.targetTransform;
}
