namespace Vostrel.MRV;

public sealed partial class MapManager
{
    private readonly Queue<HintItem> hintInstanceContainer = [];

    /// <summary>The markers on the board, of roads and of the hint alike.</summary>
    public List<HintItem> pathHintTargetList { get; } = [];

    /// <summary>Shows the roads of the stored solution in place of the lit ones.</summary>
    public void HintCommand()
    {
        Flow.EnableHint = true;
        ResetHintState();
        ShowSolution(configData?.pathNodesA ?? []);
        ShowSolution(configData?.pathNodesB ?? []);
    }

    /// <summary>Takes the solution away again, and lights the roads as they are.</summary>
    public void DisableHintCommand()
    {
        if (InEditor || !Flow.EnableHint)
            return;
        Flow.EnableHint = false;
        ResetHintState();
        while (pathHintTargetList is [.., var marker])
            Release(marker);
        CombinedRoad.ForEach(SetEnableHint);
    }

    public void ResetHintState()
    {
        foreach (var block in Blocks)
            DisableHint(block);
    }

    /// <summary>Lights a block's road; of a cross that one road passes, only that axis.</summary>
    public void SetEnableHint(BlockItem block)
    {
        if (block.terrainType is TerrainType.StartPoint or TerrainType.GoalZone)
            return;
        var marker = block.hintItem ??= TakeMarker(block.Cell);
        marker.Node.Active = true;

        // Each walker's search forgets the last one's states, but not the axes that it used.
        var oneAxis = block.lastConnectDirection is Direction.LeftRight or Direction.ForwardBack;
        marker.SetDirection(oneAxis ? block.lastConnectDirection : block.terrainDirection, isNormal: true);
    }

    public void DisableHint(BlockItem block)
    {
        if (block.hintItem is { } marker)
            Release(marker);
        block.hintItem = null;
    }

    private void ShowSolution(IReadOnlyList<PathNode> road)
    {
        var hintItemDictionary = new Dictionary<IntIndexVector2, HintItem>();
        for (var i = 1; i < road.Count - 1; i++)
        {
            var cell = road[i].Cell;
            var piece = cell.Towards(road[i - 1].Cell) | cell.Towards(road[i + 1].Cell);
            if (hintItemDictionary.TryGetValue(cell, out var marker))
                piece = Direction.Both;
            else
                hintItemDictionary[cell] = marker = TakeMarker(cell);
            marker.SetDirection(piece, isNormal: false);
        }
    }

    private HintItem TakeMarker(IntIndexVector2 cell)
    {
        if (!hintInstanceContainer.TryDequeue(out var marker))
            marker = mapRoot.Add(BoardTemplates.Marker()).Require<HintItem>();
        marker.Node.LocalPosition = CalculatePosition(cell.rowIndex, cell.columnIndex) with { Z = LayerHint };
        marker.Node.Active = true;
        pathHintTargetList.Add(marker);
        return marker;
    }

    private void Release(HintItem marker)
    {
        marker.SetDirection(Direction.None, isNormal: true);
        marker.Node.Active = false;
        pathHintTargetList.Remove(marker);
        hintInstanceContainer.Enqueue(marker);
    }
}
