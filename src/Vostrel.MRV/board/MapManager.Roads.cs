namespace Vostrel.MRV;

public sealed partial class MapManager
{
    /// <summary>Each walker's road, from the block that it is on. Earlier walkers win where two compete.</summary>
    public OrderedDictionary<MainCharacter, Queue<BlockItem>> characterPathDictionary { get; } = [];

    private List<BlockItem> CombinedRoad => [.. characterPathDictionary.Values.SelectMany(road => road)];

    /// <summary>The side that a unit vector points at; none, with a note in the log, when it points between two.</summary>
    public static Direction TransformForwardToDirection(Vector3 forward)
    {
        foreach (var side in Headings.Sides)
        {
            if (Math.Abs(Vector2.Dot(forward.XY, Headings.Towards(side)) - 1) < 0.1f)
                return side;
        }
        Log.Info(forward.ToString());
        return Direction.None;
    }

    /// <summary>Begins a walker's road with the block in that cell.</summary>
    public void RegisterCharacter(MainCharacter character, int row, int column)
    {
        if (BlockAt(new(row, column)) is not { } block)
        {
            Log.Error("Block is NULL");
            return;
        }
        characterPathDictionary.TryAdd(character, []);
        characterPathDictionary[character].Enqueue(block);
    }

    /// <summary>Shows the walkers and finds their roads. This first search lights nothing and reports nothing.</summary>
    public void StartPathFinding()
    {
        foreach (var (character, road) in characterPathDictionary)
        {
            character.ChangeToIdleState(road.Peek());
            SearchAnew(character, character.moveGuider, road);
        }
    }

    /// <summary>Searches every road again after a move, and reports them.</summary>
    public void ForceUpdateAllPath()
    {
        if (InEditor)
            return;
        foreach (var character in CharacterList)
        {
            character.pendingGoalZoneConnected = MainCharacter.GoalZoneConnectState.None;
            character.goalZoneBlock?.lockSemaphore = 0;
            character.goalZoneBlock = null;
        }
        ResetBlockLastConnectDirection();
        foreach (var (character, road) in characterPathDictionary)
            ForceSearchConnectedBlock(road, character);
        AllCharacterConnectGoalZone(AllRoadsWhole);
    }

    /// <summary>Whether the last search found every walker's road ending in a goal that takes it.</summary>
    public bool AllRoadsWhole => CharacterList.Count > 0 && CharacterList.TrueForAll(character =>
        character.pendingGoalZoneConnected == MainCharacter.GoalZoneConnectState.Done);

    public void ForceSearchConnectedBlock(Queue<BlockItem> queue, MainCharacter character) =>
        SearchAnew(character, character.pendingTargetPosition, queue);

    /// <summary>Extends a road from its first block, setting out along the first axis of <paramref name="owner"/>.</summary>
    public void SearchConnectedBlocks(MainCharacter character, Node? owner, Queue<BlockItem> queue)
    {
        foreach (var block in Blocks)
            block.connectState = BlockItem.ConnectState.None;

        var current = queue.Peek();
        var heading = owner is null ? Direction.None : TransformForwardToDirection(owner.Heading);
        while (current.terrainType != TerrainType.GoalZone
            && current.GetNextConnectedBlock(heading, this, out var hitConnected) is { } next
            && !hitConnected)
        {
            heading = next.GetExitDirection(heading);
            queue.Enqueue(current = next);
            if (next.terrainType == TerrainType.StartPoint)
                break;
        }

        if (!CheckBlockGoalZone(current, character))
            return;
        character.goalZoneBlock = current as StartGoalBlock;
        character.pendingGoalZoneConnected = MainCharacter.GoalZoneConnectState.Done;
    }

    /// <summary>Whether the block is a goal that takes this walker. One with no goal of its own then has a place.</summary>
    public static bool CheckBlockGoalZone(BlockItem? block, MainCharacter? character)
    {
        if (block?.terrainType != TerrainType.GoalZone || character is null)
            return false;
        if (character.targetGoalIndex != IntIndexVector2.None)
            return character.targetGoalIndex == block.Cell;
        if (block.lockSemaphore >= block.goalLockSemaphore)
            return false;
        block.lockSemaphore++;
        return true;
    }

    public void ResetBlockLastConnectDirection()
    {
        foreach (var block in Blocks)
            block.lastConnectDirection = Direction.None;
    }

    /// <summary>Lights the roads and, when they are all whole, starts the walk and clears away what is not needed.</summary>
    public void AllCharacterConnectGoalZone(bool connected)
    {
        var road = CombinedRoad;
        connected = connected && Flow.ConnectGoalZone(road);
        if (connected)
        {
            foreach (var character in CharacterList)
                character.accelerationState.State = MainCharacter.AccelerationState.AccelerationType.PreGoalZoneMove;
            foreach (var block in road.Where(block => block.hiddenBlock))
                block.AddHiddenFlag(false);
        }

        foreach (var block in Blocks.Where(block => block.IsCovered || !road.Contains(block)))
            DisableHint(block);
        foreach (var block in road.TakeWhile(block => connected || !block.IsCovered))
            SetEnableHint(block);
        if (!connected)
            return;

        foreach (var block in Blocks.Except(road))
            block.FadeOut();
        foreach (var (index, block) in road.Index())
            block.hintItem?.Flare(Flow.preConnectGoalDuration * index / road.Count);
    }

    /// <summary>
    /// Moves a walker's road on by one block, and tells whether that block goes straight on (forward), left or right.
    /// None means that the road ends.
    /// </summary>
    public Direction CheckCharacterMoveDirection(MainCharacter character, out int remainBlockCount)
    {
        var road = characterPathDictionary.GetValueOrDefault(character) ?? [];
        if (road.Count == 1)
            SearchConnectedBlocks(character, character.moveGuider, road);
        remainBlockCount = road.Count - 2;
        if (road.Count < 2)
        {
            character.nextBlock = road.FirstOrDefault();
            return Direction.None;
        }

        var heading = TransformForwardToDirection(character.moveGuider.Heading);
        character.pendingCurrentPosition = road.Dequeue().GetPositionByGlobalDirection(heading);
        var next = character.nextBlock = road.Peek();
        character.pendingTargetPosition = next.GetPositionByGlobalDirection(heading);
        character.pendingStartPosition = next.GetStartPosition(heading);
        if (next.endPoint is null)
            return Direction.Forward;
        var exit = TransformForwardToDirection(next.endPoint.Heading);
        return exit == DirectionUtility.TurnRight(heading) ? Direction.Right : Direction.Left;
    }

    public void UpdateCharacterBezier() => CharacterList.ForEach(static character => character.UpdateBezierHandles());

    private void SearchAnew(MainCharacter character, Node? heading, Queue<BlockItem> road)
    {
        var first = road.Peek();
        road.Clear();
        road.Enqueue(first);
        SearchConnectedBlocks(character, heading, road);
        character.remainBlockCount = road.Count - 1;
    }
}
