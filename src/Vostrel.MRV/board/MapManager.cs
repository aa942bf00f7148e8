namespace Vostrel.MRV;

/// <summary>The board: a grid of blocks built from a level map, with its walkers, their roads and the record of moves.</summary>
public sealed partial class MapManager : Component
{
    /// <summary>The distance between cell centres.</summary>
    public const float BlockWidth = 2.1f;

    public const float HalfBlockWidth = BlockWidth / 2;

    // Depths; smaller is nearer.
    public const float LayerDragNone = -1.1f;
    public const float LayerDragNoneOffset = -0.01f;
    public const float LayerCollect = -1;
    public const float LayerHint = -2.5f;

    // The board's scale, by its number of rows.
    public static Vector3 Scale4th => Vector3.One;
    public static Vector3 Scale5th => new(0.9f);
    public static Vector3 Scale6th => new(0.8f);

    /// <summary>Null in a scene without a board. Asking before the board has woken is a mistake, and is logged.</summary>
    public static MapManager? Instance
    {
        get
        {
            if (SceneInstance<MapManager>.Known is null && SceneInstance<MapManager>.Find() is not null)
                Log.Error("Get Instance");
            return SceneInstance<MapManager>.Known;
        }
    }

    /// <summary>The parent of everything on the board.</summary>
    public required Node mapRoot { get; init; }

    public required BoardTemplates Templates { get; init; }
    public required Camera sceneCamera { get; init; }

    /// <summary>What is drawn around the cells.</summary>
    public BoardFrame? Frame { get; init; }

    /// <summary>The dust behind a sliding block.</summary>
    public ParticleSystem? dragTrail { get; init; }

    public Node? tutorialHand { get; set; }
    public bool enableDebug { get; set; }

    public int mapRowCount { get; set; } = 6;
    public int mapColumnCount { get; set; } = 6;

    /// <summary>The block in each cell, by row and column.</summary>
    public BlockItem?[,] map { get; set; } = new BlockItem?[0, 0];

    /// <summary>Everything that the last load built, and the next will destroy.</summary>
    public List<Node> instanceContainer { get; } = [];

    /// <summary>The last goal that was built.</summary>
    public StartGoalBlock? goalZone { get; private set; }

    /// <summary>The walkers, in the map's order.</summary>
    public List<MainCharacter> CharacterList { get; } = [];

    public IBoardTutor? Tutor { get; private set; }

    private static GamePlayStateController Flow => GamePlayStateController.Instance;
    private static bool InEditor => Flow.gameMode == GameMode.DesignMode;

    private IEnumerable<BlockItem> Blocks => map.OfType<BlockItem>();

    /// <summary>A block's place at the depth that its kind asks for: tiles without a road keep their rows in order.</summary>
    public static Vector3 AtDepthOf(MapTerrainType kind, int row, Vector3 position) =>
        kind.Family() == TerrainFamily.Tile ? position with { Z = LayerDragNone + (row + 1) * LayerDragNoneOffset } : position;

    /// <summary>The block in a cell; null for an empty cell or one off the board.</summary>
    public BlockItem? BlockAt(IntIndexVector2 cell) =>
        (uint)cell.rowIndex < map.GetLength(0) && (uint)cell.columnIndex < map.GetLength(1)
            ? map[cell.rowIndex, cell.columnIndex]
            : null;

    /// <summary>A cell's centre within <see cref="mapRoot"/>. The grid is centred, with row 0 at the top.</summary>
    public Vector3 CalculatePosition(int row, int column) =>
        new Vector3(2 * column + 1 - mapColumnCount, mapRowCount - 1 - 2 * row, 0) * HalfBlockWidth;

    /// <summary>Where a block comes to rest in a cell.</summary>
    public Vector3 GetBlockPositionByIndex(int row, int column) => CalculatePosition(row, column) + Vector3.UnitZ;

    public void SetMapScale(int rowCount) => mapRoot.LocalScale = rowCount switch
    {
        5 => Scale5th,
        6 => Scale6th,
        _ => Scale4th,
    };

    /// <summary>Puts every block and walker back where the level began.</summary>
    public void ResetMapData()
    {
        stepsRecords.Clear();
        characterPathDictionary.Clear();
        Array.Clear(map);
        foreach (var block in instanceContainer.Select(node => node.Get<BlockItem>()).OfType<BlockItem>())
            Restore(block);
        foreach (var character in CharacterList)
        {
            PlaceOnStart(character);
            character.ResetCharacter();
        }
        Flow.PrepareGame();
    }

    protected override void OnWake()
    {
        if (SceneInstance<MapManager>.Known is { } other && other != this)
            Log.Info("Instance not null");
        SceneInstance<MapManager>.Register(this);
        Tutor = Scene.Find<IBoardTutor>();
    }

    protected override void OnStart()
    {
        if (InEditor || !LoadMapConfig())
            return;
        CreateBgView(false);
        Tutor?.LoadCurrentLevelConfig();
    }

    private void Restore(BlockItem block)
    {
        var (row, column) = block.Cell = block.originalIndex;
        map[row, column] = block;
        block.Node.LocalPosition = AtDepthOf(block.mapTerrainType, row, GetBlockPositionByIndex(row, column));
        block.ownedCollect?.ResetItem();
        block.ResetItem();
        if (block.enableRotate)
            block.ResetRotate();

        // The search after a reset clears nothing: it would find a cross or a goal still taken by the old roads.
        block.lastConnectDirection = Direction.None;
        block.lockSemaphore = 0;
        DisableHint(block);
    }
}
