namespace Vostrel.MRV;

// What only the level editor asks of the board.
public sealed partial class MapManager
{
    /// <summary>Draws a map afresh, without its walkers.</summary>
    public void CreateMapView(MapConfigItemJson config)
    {
        // At once, so that whatever still points into the old drawing sees it gone.
        dragTrail?.Node.SetParent(mapRoot);
        instanceContainer.ForEach(node => node.DestroyNow());
        instanceContainer.Clear();

        (mapRowCount, mapColumnCount) = (config.rowCount, config.columnCount);
        map = new BlockItem?[mapRowCount, mapColumnCount];
        SetMapScale(Math.Max(mapRowCount, mapColumnCount));
        CreateBgView(true);
        for (var i = 0; i < config.mapConfig.Length; i++)
            BuildCell(config.mapConfig[i], i / mapColumnCount, i % mapColumnCount);
        foreach (var goal in Blocks.Where(block => block.terrainType == TerrainType.GoalZone))
            PutOnBlock(Templates.GoalPicture, goal.rowIndex, goal.columnIndex);
    }

    /// <summary>Puts a block straight into any empty cell. Nothing is recorded or counted.</summary>
    public void DirectMoveBlock(int row, int column, BlockItem moveTarget)
    {
        var from = moveTarget.Cell;
        Relocate(moveTarget, new IntIndexVector2(row, column));
        OnBlockMoved?.Invoke(from.rowIndex, from.columnIndex, moveTarget);
        moveTarget.DoBlockDrag(GetBlockPositionByIndex(row, column));
    }

    /// <summary>
    /// The road that leaves a start with that heading, goal first. One that falls short has its goal put at its end all
    /// the same: the one in <paramref name="goalCell"/>, or the board's last. So has a start that opens straight into a
    /// goal that takes it, although no walker enters a goal from its start. One that goes nowhere else is its start alone.
    /// </summary>
    public PathNode[] CalculatePath(IntIndexVector2 startCell, Direction heading, IntIndexVector2 goalCell)
    {
        if (BlockAt(startCell) is not { terrainType: TerrainType.StartPoint } start)
            return [];
        var road = SearchConnectedBlocks(start, heading);
        var anyGoal = goalCell is { rowIndex: < 0, columnIndex: < 0 };
        bool Takes(BlockItem? block) => block?.terrainType == TerrainType.GoalZone && (anyGoal || block.Cell == goalCell);

        var beside = BlockAt(startCell.Step(heading));
        if (road is [_] && Takes(beside) && beside!.terrainDirection.HasFlag(BlockItem.ReverseDirection(heading)))
            road.Add(beside);
        else if (road is [_, .., { terrainType: not TerrainType.GoalZone }] && Blocks.LastOrDefault(Takes) is { } goal)
            road.Add(goal);
        return [.. road.Select(block => PathNode.At(block.rowIndex, block.columnIndex)).Reverse()];
    }

    /// <summary>The goal in which the road that leaves a start with that heading ends, if it takes the walker.</summary>
    /// <param name="goalCell">The walker's own goal, or <see cref="IntIndexVector2.None"/> when any goal will do.</param>
    public BlockItem? GoalReached(IntIndexVector2 startCell, Direction heading, IntIndexVector2 goalCell) =>
        BlockAt(startCell) is { terrainType: TerrainType.StartPoint } start
        && SearchConnectedBlocks(start, heading) is [_, .., { terrainType: TerrainType.GoalZone } goal]
        && (goalCell == IntIndexVector2.None || goal.Cell == goalCell)
            ? goal
            : null;

    private List<BlockItem> SearchConnectedBlocks(BlockItem start, Direction heading)
    {
        foreach (var block in Blocks)
            (block.lastConnectDirection, block.connectState) = (Direction.None, BlockItem.ConnectState.None);

        List<BlockItem> road = [start];
        while (road[^1].GetNextConnectedBlock(heading, this, out var hitConnected) is { } next && !hitConnected)
        {
            heading = next.GetExitDirection(heading);
            road.Add(next);
            if (next.terrainType is TerrainType.GoalZone or TerrainType.StartPoint or TerrainType.SpikeWeed)
                break;
        }
        return road;
    }
}
