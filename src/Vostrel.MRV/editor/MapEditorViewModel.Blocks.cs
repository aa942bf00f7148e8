namespace Vostrel.MRV;

// What stands on the selected cell.
public sealed partial class MapEditorViewModel
{
    public BlockReplaceState ReplaceState { get; private set => SetProperty(ref field, value); }

    /// <summary>What the button for road pieces does: removes the selected one, or lays one in the selected cell.</summary>
    public string RemoveBlockContent => AddOrRemove(removesBlock);

    public ICommand LeftForward => field ??= PieceCommand(Direction.LeftForward);

    public ICommand LeftBack => field ??= PieceCommand(Direction.LeftBack);

    public ICommand RightBack => field ??= PieceCommand(Direction.RightBack);

    public ICommand RightForward => field ??= PieceCommand(Direction.RightForward);

    public ICommand LeftRight => field ??= PieceCommand(Direction.LeftRight);

    public ICommand ForwardBack => field ??= PieceCommand(Direction.ForwardBack);

    public ICommand Both => field ??= PieceCommand(Direction.Both);

    public ICommand RemovePath => field ??= new RelayCommand(RemovePathNode, () => IsDraggableSelected);

    public ICommand RemoveBlock => field ??= new RelayCommand(RemoveBlockCommand, CanRemoveBlock);

    public ICommand ReplaceBlock => field ??= new RelayCommand(ReplaceBlockCommand, CanReplaceBlock);

    public ICommand HiddenCommand => field ??= new RelayCommand(ChangeToHiddenItems, CanChangeToHiddenItems);

    private bool removesBlock
    {
        get;
        set
        {
            if (SetProperty(ref field, value))
                NotifyPropertyChanged(nameof(RemoveBlockContent));
        }
    } = true;

    private bool IsDraggableSelected => currentSelectItem?.terrainType == TerrainType.Draggable;

    /// <summary>A road piece goes from fixed to turning to sliding, and round again.</summary>
    private static (BlockReplaceState State, TerrainFamily? Family) NextOnRoad(BlockItem block) => block switch
    {
        { terrainType: TerrainType.Normal } => (BlockReplaceState.ReplaceRotate, TerrainFamily.Rotate),
        { terrainType: TerrainType.Draggable, enableRotate: true } => (BlockReplaceState.ReplaceNormal, TerrainFamily.Drag),
        { terrainType: TerrainType.Draggable } => (BlockReplaceState.ReplaceStatic, TerrainFamily.Fixed),
        _ => (BlockReplaceState.None, null),
    };

    /// <summary>Off the road a tile takes its next picture, and a piece its next shape.</summary>
    private static MapTerrainType NextOffRoad(BlockItem block) => block.mapTerrainType.Family() switch
    {
        TerrainFamily.Tile => After(block.mapTerrainType, TerrainKinds.Tiles),
        var family => (family is TerrainFamily.Drag or TerrainFamily.Pitfall ? family : TerrainFamily.Fixed)
            .With(After(block.terrainDirection, TerrainKinds.Pieces)),
    };

    private RelayCommand PieceCommand(Direction piece) =>
        new(() => SetPathDirection(piece), () => currentSelectItem is null ? emptyItem is not null : IsDraggableSelected);

    private void SetKind(IntIndexVector2 cell, MapTerrainType kind)
    {
        At(cell).layerTerrian = kind;

        // The game would give these turns to whatever stands here.
        if (kind.Family() != TerrainFamily.Rotate)
            At(cell).rotateCount = 0;
    }

    /// <summary>Puts something of the designer's own into a cell, which then holds no filler any more.</summary>
    private void Lay(IntIndexVector2 cell, MapTerrainType kind)
    {
        SetKind(cell, kind);
        updateBlocksRecords.Remove(cell);
    }

    private void SetPathDirection(Direction piece)
    {
        if ((currentSelectItem?.Cell ?? emptyItem?.Cell) is { } cell)
            Lay(cell, TerrainFamily.Drag.With(piece));
        Redraw();
    }

    private void RemovePathNode()
    {
        if (currentSelectItem is { } block)
            Lay(block.Cell, MapTerrainType.None);
        Redraw();
    }

    private bool CanRemoveBlock()
    {
        var removes = currentSelectItem is { } block && CheckIfBlockOnPath(block.Cell);
        removesBlock = removes;
        return removes || (emptyItem is { } empty && CheckIfBlockOnPath(empty.Cell));
    }

    private void RemoveBlockCommand()
    {
        // What the button says is what it does, also when a cell was selected before the block.
        if (currentSelectItem is not null)
            RemovePathNode();
        else if (emptyItem is { } empty && currentPathContainer.Length >= 3)
            RestoreRoadPiece(empty.Cell);
    }

    /// <summary>Lays the piece that joins a cell to those before and after it in the road's list.</summary>
    private void RestoreRoadPiece(IntIndexVector2 cell)
    {
        var road = currentPathContainer;
        var piece = Enumerable.Range(1, road.Length - 2).Where(i => road[i].Cell == cell).Aggregate(
            At(cell).layerTerrian.Piece(), (sides, i) => sides | cell.Towards(road[i - 1].Cell) | cell.Towards(road[i + 1].Cell));
        var kind = TerrainFamily.Drag.With(piece);
        if (!Check(kind != MapTerrainType.None, "Editor_NoPieceFits", cell))
            return;
        Lay(cell, kind);
        At(cell).pathNode = true;
        Redraw();
    }

    private bool CanReplaceBlock()
    {
        if (EditorState != MapEditorState.EditState || currentSelectItem is not { } block)
            return false;
        if (CheckIfBlockOnPath(block.Cell))
            return NextOnRoad(block).Family is not null;
        ReplaceState = BlockReplaceState.ReplaceNormal;
        return true;
    }

    private void ReplaceBlockCommand()
    {
        if (currentSelectItem is not { } block)
            return;
        Become(block, CheckIfBlockOnPath(block.Cell)
            ? NextOnRoad(block).Family?.With(block.terrainDirection) ?? block.mapTerrainType
            : NextOffRoad(block));
    }

    private bool CanChangeToHiddenItems() =>
        currentSelectItem?.mapTerrainType.Family() is TerrainFamily.Drag or TerrainFamily.Hidden;

    private void ChangeToHiddenItems()
    {
        if (currentSelectItem is { } block && CanChangeToHiddenItems())
            Become(block, (block.hiddenBlock ? TerrainFamily.Drag : TerrainFamily.Hidden).With(block.terrainDirection));
    }

    /// <summary>Changes a block's kind and keeps it selected.</summary>
    private void Become(BlockItem block, MapTerrainType kind)
    {
        SetKind(block.Cell, kind);
        Redraw();
        if (board.BlockAt(block.Cell) is { } redrawn)
            Select(redrawn);
    }
}
