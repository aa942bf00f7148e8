namespace Vostrel.MRV;

/// <summary>One block of the board: a path piece, a tile without a road, a start or a goal.</summary>
public partial class BlockItem : Component
{
    public const string HiddenIdle = nameof(HiddenIdle);
    public const string HiddenFadeOut = nameof(HiddenFadeOut);

    private readonly HierarchicalStateMachine hsm = new();
    private InitState? initState;
    private Vector3 moveTargetPosition;

    /// <summary>The piece: the union of its open sides.</summary>
    public Direction terrainDirection { get; set; }

    public TerrainType terrainType { get; set; }

    /// <summary>A marker where the road crosses each side, pointing out of the block.</summary>
    public PositionItem[] positionItems { get; init; } = [];

    /// <summary>A view of each orientation that the piece can take.</summary>
    public PositionItem[] rotateItems { get; init; } = [];

    /// <summary>The pictures that a tile without a road can carry.</summary>
    public Node[] randomSprites { get; init; } = [];

    public Node? rotateFlag { get; init; }

    /// <summary>The cover of a hidden block.</summary>
    public Animator? hiddenView { get; init; }

    /// <summary>What marks a hidden block in the level editor.</summary>
    public Node? editorFlag { get; init; }

    /// <summary>Blocks appear in groups, the lowest first.</summary>
    public int scaleInPriority { get; init; } = 1;

    public float initDuration { get; private set; } = 0.1f;
    public float scaleInDuration { get; init; } = 0.3f;

    public int rowIndex { get; set; }
    public int columnIndex { get; set; }

    /// <summary>The kind that the map stores.</summary>
    public MapTerrainType mapTerrainType { get; set; }

    public bool enableRotate { get; set; }
    public bool hiddenBlock { get; set; }
    public IntIndexVector2 originalIndex { get; set; }

    /// <summary>The piece of a block that turns, as it was when the level began.</summary>
    public Direction originalDirection { get; set; }

    public CollectItem? ownedCollect { get; set; }

    /// <summary>The marker that lights its road.</summary>
    public HintItem? hintItem { get; set; }

    /// <summary>Whether a demonstration starts on this block.</summary>
    public bool tutorialMode { get; set; }

    public IntIndexVector2 Cell
    {
        get => new(rowIndex, columnIndex);
        set => (rowIndex, columnIndex) = value;
    }

    public bool IsIdle => hsm.CurrentState is IdleState;
    public bool IsCovered => hiddenBlock && hiddenView is { Node.Active: true };

    private static GamePlayStateController Flow => GamePlayStateController.Instance;
    private static MapManager Board => SceneInstance<MapManager>.Require();
    private static bool InEditor => Flow.gameMode == GameMode.DesignMode;

    public static Direction GetRotateTargetDirection(Direction piece) => DirectionUtility.RotateForward(piece);

    public static Direction GetReverseRotateTargetDirection(Direction piece) => DirectionUtility.RotateBackward(piece);

    public static Direction ReverseDirection(Direction side) => DirectionUtility.ReverseDirection(side);

    public bool CanUndo() => IsIdle;

    /// <summary>Starts a slide to a place on the board.</summary>
    public void DoBlockDrag(Vector3 targetPosition)
    {
        moveTargetPosition = MapManager.AtDepthOf(mapTerrainType, rowIndex, targetPosition);
        BeginMotion(nameof(MoveState));
    }

    /// <summary>Takes a turn back, if the block is at rest.</summary>
    public bool DoReverseRotate()
    {
        if (IsIdle)
            BeginMotion(InEditor ? nameof(RotateState) : nameof(ReverseRotateState));
        return IsIdle;
    }

    /// <summary>Makes the block wait longer before it appears.</summary>
    public void DelayAppearance(float seconds)
    {
        initDuration += seconds;
        initState?.ResetTimerDuration(initDuration);
    }

    /// <summary>Makes the block appear anew.</summary>
    public void ResetItem() => hsm.ForceChangeState(nameof(InitState));

    /// <summary>Makes the block vanish, unless it is a tile without a road.</summary>
    public void FadeOut()
    {
        if (terrainType != TerrainType.Draggable || terrainDirection != Direction.None)
            hsm.ChangeState(nameof(ScaleOutState));
    }

    public void ResetRotate()
    {
        terrainDirection = originalDirection;
        ShowPiece(true);
    }

    /// <summary>Turns the piece backwards so many times, without a show.</summary>
    public void DoRotate(int count)
    {
        for (var turn = 0; turn < count % 4; turn++)
            terrainDirection = GetReverseRotateTargetDirection(terrainDirection);
        ShowPiece(!IsCovered || InEditor);
    }

    /// <summary>Covers the block, or uncovers it.</summary>
    public void AddHiddenFlag(bool flag)
    {
        if (hiddenView is null)
            return;
        ShowPiece(InEditor || !flag);
        if (InEditor)
        {
            hiddenView.Enabled = false;
            hiddenView.Node.Active = flag;
            foreach (var part in hiddenView.Node.Children)
                part.Active = false;
            editorFlag?.Active = flag;
        }
        else if (flag || hiddenView.Node.Active)
        {
            hiddenView.Node.Active = true;
            hiddenView.Play(flag ? HiddenIdle : HiddenFadeOut);
        }
    }

    public void InitSprite(int activeIndex)
    {
        for (var i = 0; i < randomSprites.Length; i++)
            randomSprites[i].Active = i == activeIndex;
    }

    public PositionItem? GetRotateTargetRenderer(Direction piece) => Array.Find(rotateItems, view => view.direction == piece);

    /// <summary>Lets a kind of block add states of its own before the machine starts.</summary>
    protected virtual void AddStates(List<IState> states, HierarchicalStateMachine machine)
    {
    }

    protected void ChangeState(string stateName) => hsm.ChangeState(stateName);

    protected override void OnStart()
    {
        initState = new InitState(this, hsm);
        List<IState> states =
        [
            new IdleState(this, hsm), new MoveState(this, hsm), new ScaleInState(this, hsm), new SelectScaleState(this, hsm),
            initState, new RotateState(this, hsm), new ReverseRotateState(this, hsm), new ScaleOutState(this, hsm),
        ];
        AddStates(states, hsm);
        hsm.Init(states, InEditor ? IdleStateName : nameof(InitState));
        if (!hiddenBlock)
            ShowPiece(true);
    }

    protected override void OnUpdate() => hsm.Update();

    protected override void OnDisable()
    {
        // The editor may redraw the board in the middle of a slide.
        if (SceneInstance<GamePlayStateController>.Known is { } flow && flow.currentRotateBlock == this)
            flow.currentRotateBlock = null;
    }

    // The board is claimed with the request, not a frame later, so that two gestures in one frame cannot both count.
    private void BeginMotion(string stateName)
    {
        Flow.currentRotateBlock = this;
        hsm.ChangeState(stateName);
    }

    private void ShowPiece(bool visible)
    {
        foreach (var view in rotateItems)
        {
            view.targetTransform.Active = visible && view.direction == terrainDirection;
            view.targetTransform.Angle = 0;
            view.renderer?.Alpha = 1;
        }
    }

    private void SetScale(float scale) => Node.LocalScale = new Vector3(scale, scale, 1);
}
