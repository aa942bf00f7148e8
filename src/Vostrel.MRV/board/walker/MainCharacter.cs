namespace Vostrel.MRV;

/// <summary>A walker: it waits on its start block, then follows its road block by block to its goal, or falls.</summary>
public sealed partial class MainCharacter : ViewModel, IMoveOwner
{
    public enum GoalZoneConnectState
    {
        None,
        Done,
    }

    public const string BindName = nameof(MainCharacter);

    /// <summary>How fast the figure turns round, in widths a second.</summary>
    private const float FlipSpeed = 14;

    private HierarchicalStateMachine? hsm;
    private Animator? animator;
    private float facing = 1;

    public MainCharacter()
    {
        accelerationState = new AccelerationState(this);
        AccelerateCommand = new RelayCommand(ClickAccelerate);
    }

    /// <summary>Seconds before it sets off by itself, in the levels where it does.</summary>
    public float maxWaitTime { get; init; } = 6;

    /// <summary>Mirrored to face the way of travel.</summary>
    public required Node characterModel { get; init; }

    /// <summary>Its first axis is the heading.</summary>
    public required Node moveGuider { get; init; }

    /// <summary>Hidden until the walker is placed, and after its victory.</summary>
    public required Node model { get; init; }

    public required Node cardPoint { get; init; }
    public ParticleSystem? moveInFx { get; init; }
    public bool enableDebug { get; init; }

    public IntIndexVector2 originalIndex { get; set; }

    /// <summary>Its own goal cell, or none when any goal will do.</summary>
    public IntIndexVector2 targetGoalIndex { get; set; } = IntIndexVector2.None;

    public Direction preferDirection { get; set; }
    public string? characterAssetName { get; set; }
    public BlockItem? currentBlock { get; private set; }
    public BlockItem? nextBlock { get; set; }

    /// <summary>The blocks of the road beyond the one being crossed.</summary>
    public int remainBlockCount { get; set; }

    public StartGoalBlock? goalZoneBlock { get; set; }
    public GoalZoneConnectState pendingGoalZoneConnected { get; set; }
    public bool IsWaitState => hsm?.In(nameof(WaitState)) == true;

    /// <summary>The whole seconds left before it sets off by itself.</summary>
    public int DownCount
    {
        get;
        private set
        {
            if (!SetProperty(ref field, value))
                return;
            CountDownEvent.Invoke(true);
            if (value is >= 1 and <= 5 && EnableDownCount)
                GameAudioManager.GetInstance()?.PlayMultipleAudio(AudioName.CountDown, this);
        }
    }

    public bool EnableDownCount { get; private set => SetProperty(ref field, value); }
    public BooleanEvent CountDownEvent { get; } = new();

    private static GamePlayStateController Flow => GamePlayStateController.Instance;
    private bool IsCountingDown => hsm?.In(nameof(IdleState)) == true;

    /// <summary>Points the walker and its figure in a direction at once.</summary>
    public void Face(Direction heading)
    {
        if (Headings.AngleOf(heading) is not { } angle)
            return;
        moveGuider.Angle = angle;
        facing = heading is Direction.Right or Direction.Forward ? 1 : -1;
        characterModel.LocalScale = new Vector3(facing, 1, 1);
    }

    /// <summary>Shows the walker on its start block, as play begins.</summary>
    public void ChangeToIdleState(BlockItem startPoint)
    {
        currentBlock = startPoint;
        var heading = MapManager.TransformForwardToDirection(moveGuider.Heading);
        pendingTargetPosition = startPoint.GetPositionByGlobalDirection(heading);
        pendingStartPosition = startPoint.GetStartPosition(heading);
        model.Active = true;
        if (Flow.gameMode == GameMode.AutoMove)
            Request<IdleState>();
    }

    /// <summary>Sets off, unless it is a walker that has set off by itself.</summary>
    public void StartMove()
    {
        if (Flow.gameMode != GameMode.AutoMove || IsWaitState || IsCountingDown)
            SwitchToStartMoveState();
    }

    public void SwitchToStartMoveState() => Request<StartMoveState>();

    public void ResetCharacter()
    {
        // At once: a move that ran for one more frame would carry the walker off its start block again.
        hsm?.ForceChangeState(nameof(WaitState));
        model.Active = false;
        currentMoveScale = normalSpeedScale;
        Node.Get<Collider>()?.Teleport();
    }

    public void CollidePitfall() => Fail(GamePlayStateController.FailMode.CollidePitfall);

    public void PlayMoveInFx() => ParticleSystemPlayHelper.PlayFx(moveInFx, true);

    public void Jump() => animator?.SetTrigger(CharacterAnimations.Jump);

    public void UpdateAnimator(Animator modelAnimator)
    {
        animator = modelAnimator;
        SetAnimationSpeed(1);
    }

    protected override void OnStart()
    {
        model.Active = false;
        hsm = new HierarchicalStateMachine(enableDebug, Node);
        hsm.Init(
        [
            new IdleState(this, hsm), new WaitState(this, hsm), new MoveState(this, hsm), new TurnLeftState(this, hsm),
            new TurnRightState(this, hsm), new StartMoveState(this, hsm), new GoalZoneMoveState(this, hsm),
            new VictoryState(this, hsm), new DeadState(this, hsm), new FinishState(this, hsm),
        ], nameof(WaitState));
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        hsm?.Update();
        accelerationState.Update();
        TurnFigure();
    }

    private void Request<TState>() where TState : State<MainCharacter> => hsm?.ChangeState(typeof(TState).Name);

    private void Fail(GamePlayStateController.FailMode reason)
    {
        Request<DeadState>();
        Flow.failMode = reason;
    }

    /// <summary>Asks the board for the way on, once no block is moving.</summary>
    private void SwitchNextMovePattern()
    {
        if (Flow.currentRotateBlock is not null)
            return;
        var way = Direction.None;
        if (MapManager.Instance is { } board)
        {
            way = board.CheckCharacterMoveDirection(this, out var remaining);
            remainBlockCount = remaining;
        }
        if (way == Direction.None)
        {
            Fail(GamePlayStateController.FailMode.DownCliff);
            return;
        }

        currentBlock = nextBlock;
        if (nextBlock?.terrainType == TerrainType.GoalZone)
            Request<GoalZoneMoveState>();
        else if (way == Direction.Right)
            Request<TurnRightState>();
        else if (way == Direction.Left)
            Request<TurnLeftState>();
        else
            Request<MoveState>();

        if (MapManager.Instance?.Tutor is { } tutor && tutor.CheckMoveBlockTutorialEnabled())
            tutor.InitDragTutorial();
    }

    // The figure is a paper cut-out: it flips over to face left or right, and keeps its side on the way up or down.
    private void TurnFigure()
    {
        var sideways = moveGuider.Heading.X;
        if (Math.Abs(sideways) > 0.35f)
            facing = Math.Sign(sideways);
        var width = Maths.MoveTowards(characterModel.LocalScale.X, facing, FlipSpeed * Time.Delta);
        characterModel.LocalScale = new Vector3(width, 1, 1);
    }

    private void SetAnimationSpeed(float scale) => animator?.SetFloat(CharacterAnimations.SpeedScale, scale);

    private void SetWalking(bool walking) => animator?.SetInt(CharacterAnimations.Speed, walking ? 1 : 0);
}
