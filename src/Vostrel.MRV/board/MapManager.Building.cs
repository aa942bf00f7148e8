/*
 * Creates what stands on the board: ground tiles, blocks, the items on them and the walkers.
 * LoadMapConfig sizes the map first and builds the blocks before the walkers and goal pictures,
 * because items and walkers find their block through the map. Tiles, blocks and walkers hang from
 * mapRoot, items from their block.
 */
namespace Vostrel.MRV;

public sealed partial class MapManager
{
    /// <summary>Lays the ground of every cell, and the frame around them.</summary>
    public void CreateBgView(bool pushIntoContainer)
    {
        for (var row = 0; row < mapRowCount; row++)
        {
            for (var column = 0; column < mapColumnCount; column++)
            {
                // Lies two units deeper than the cell's centre, behind blocks at rest, which lie
                // one unit deep.
                var tile = Spawn(Templates.Background(), mapRoot, CalculatePosition(row, column) + 2 * Vector3.UnitZ);
                TellCell(tile, row, column);
                // The next load destroys the tiles in the container; the others outlive it.
                if (pushIntoContainer)
                    instanceContainer.Add(tile);
            }
        }
        Frame?.Surround(this);
    }

    /// <summary>Builds a block into a cell; null for a kind that has no template.</summary>
    public Node? CreateTerrianBlock(MapTerrainType type, int row, int column, int semaphore)
    {
        if (Templates.Block(type.Decoded()) is not { } node)
            return null;
        Spawn(node, mapRoot, AtDepthOf(type, row, CalculatePosition(row, column)));

        var block = node.Require<BlockItem>();
        var family = type.Family();
        block.Cell = block.originalIndex = new IntIndexVector2(row, column);
        block.mapTerrainType = type;
        // How many walkers without a goal of their own a goal admits: with 2, CheckBlockGoalZone
        // takes two and refuses a third; with 0 it refuses them all.
        block.goalLockSemaphore = semaphore;
        block.enableRotate = family == TerrainFamily.Rotate;
        block.rotateFlag?.Active = block.enableRotate;
        block.hiddenBlock = family == TerrainFamily.Hidden;
        block.AddHiddenFlag(block.hiddenBlock);
        block.InitSprite(type.TileVariant());
        // Stored before the pitfall is made, since PutOnBlock looks the block up in the map and
        // would otherwise create nothing.
        map[row, column] = block;
        if (family == TerrainFamily.Pitfall)
        {
            CreatePitfallItem(row, column);
            block.terrainType = TerrainType.SpikeWeed;
        }
        return node;
    }

    public Node? CreateCollectItem(int row, int column)
    {
        var item = PutOnBlock(Templates.Collectible, row, column);
        BlockAt(new(row, column))?.ownedCollect = item?.Get<CollectItem>();
        return item;
    }

    public Node? CreatePitfallItem(int row, int column) => PutOnBlock(Templates.Pitfall, row, column);

    public Node? CreateGoalZoneItem(string? itemName, int row, int column)
    {
        var item = string.IsNullOrEmpty(itemName) ? null : PutOnBlock(Templates.GoalPicture, row, column);
        item?.Get<GoalZoneItem>()?.iconName = itemName;
        return item;
    }

    public Node CreatePlayer(IntIndexVector2 start, Direction preferDirection, IntIndexVector2 goal)
    {
        var node = mapRoot.Add(BoardTemplates.Walker());
        var character = node.Require<MainCharacter>();
        (character.originalIndex, character.preferDirection, character.targetGoalIndex) = (start, preferDirection, goal);
        CharacterList.Add(character);
        PlaceOnStart(character);
        return node;
    }

    private static Node Spawn(Node node, Node parent, Vector3 position)
    {
        node.LocalPosition = position;
        return parent.Add(node);
    }

    private static void TellCell(Node node, int row, int column)
    {
        if (node.Get<ICellSelector>() is { } selector)
            (selector.rowIndex, selector.columnIndex) = (row, column);
    }

    /// <summary>
    /// Null for an empty cell or one off the board. The template is called only once the block is
    /// found, so no loose node is left behind; as the block's child, the item slides with it.
    /// </summary>
    private Node? PutOnBlock(Func<Node> template, int row, int column)
    {
        if (BlockAt(new(row, column)) is not { } block)
            return null;
        return Spawn(template(), block.Node, new Vector3(0, 0, LayerCollect));
    }

    /// <summary>
    /// Registering appends to the walker's road, so a reset must clear the old roads first, or the
    /// start block would be queued behind them.
    /// </summary>
    private void PlaceOnStart(MainCharacter character)
    {
        var (row, column) = character.originalIndex;
        character.Node.LocalPosition = CalculatePosition(row, column);
        character.Face(character.preferDirection);
        RegisterCharacter(character, row, column);
    }
}
