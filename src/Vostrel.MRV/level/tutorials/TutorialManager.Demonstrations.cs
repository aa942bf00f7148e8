namespace Vostrel.MRV;

public sealed partial class TutorialManager
{
    // The hand slides some two and a half pixels a frame in a window of the usual size, just more than the motion that a
    // screen at rest shows thirty times a second. Moved in every frame, it had every frame drawn, and the whole screen's
    // ambient motion with it: twice the cost of the screen at rest, and no smoother to see in a hand that only points.
    private const float HandStep = 1 / 30f;

    private List<TutorialDragConfig> currentLevelDragConfig = [];
    private TutorialDragConfig? dragConfig;

    // The next step to show.
    private int tutorialIndex;
    private Timer dragTimer;
    private Timer waitTimer;
    private bool enableWait;

    public IReadOnlyList<TutorialDragConfig> dragConfigs { get; init; } = [];

    /// <summary>The seconds in which the hand slides from one cell to the other.</summary>
    public float dragDuration { get; init; } = 1;

    /// <summary>The seconds between two steps.</summary>
    public float waitTime { get; init; } = 0.4f;

    public bool EnableDrag { get; private set => SetProperty(ref field, value); }

    /// <summary>What the hand is showing, in words.</summary>
    public string? Instruction { get; private set => SetProperty(ref field, value); }

    private static MapManager Board => SceneInstance<MapManager>.Require();

    public void LoadCurrentLevelConfig()
    {
        if (IsEndless || InGameGameData.Instance?.Level is not { } level)
            return;
        currentLevelDragConfig = [.. dragConfigs.Where(step => step.levelID == level.LevelID)];
        foreach (var step in currentLevelDragConfig)
            Board.BlockAt(step.start)?.tutorialMode = true;
    }

    /// <summary>Whether this level's demonstration is a ride, which the walker starts when it steps onto the block.</summary>
    public bool CheckMoveBlockTutorialEnabled() =>
        currentLevelDragConfig is [{ type: TutorialFlag.DragMoveBlock or TutorialFlag.DragMoveBlockA } first, ..]
            && !HasSeen(first.type);

    public bool InitDragTutorial()
    {
        if (tutorialIndex >= currentLevelDragConfig.Count)
            return false;
        dragConfig = currentLevelDragConfig[tutorialIndex++];
        if (HasSeen(dragConfig.type))
            return false;
        Instruction = Localization.Instance.Get(dragConfig switch
        {
            { isRotate: true } => "Tutorial_HandTurn",
            { needPlayer: true } => "Tutorial_HandRide",
            _ => "Tutorial_HandSlide",
        });
        EnableDrag = true;
        SetEnableHand(true);
        return true;
    }

    public void SetEnableHand(bool flag)
    {
        if (dragConfig is not { } step)
            return;
        if (step.isRotate)
        {
            TutorialClickHandController.Instance?.SetHand(flag, PositionOf(step.start));
        }
        else if (Board.tutorialHand is { } hand)
        {
            dragTimer = new Timer(dragDuration);
            (hand.Position, hand.Active) = (PositionOf(step.start), flag);
        }
    }

    public bool CheckMatchTutorial(int row, int column, bool isRotate, BlockItem block) =>
        dragConfig is { } step && step.start == new IntIndexVector2(row, column) && step.isRotate == isRotate
            && Suits(step, block);

    public bool CheckTargetMatch(int row, int column, BlockItem block) =>
        dragConfig is { } step && step.end == new IntIndexVector2(row, column) && Suits(step, block);

    public bool CheckTutorialHadCompleted() => dragConfig is null || HasSeen(dragConfig.type);

    public void CompleteDragTutorial()
    {
        // A quick player makes a step before its hand has come.
        if (enableWait)
            tutorialIndex++;
        enableWait = tutorialIndex < currentLevelDragConfig.Count;
        if (enableWait)
        {
            (dragConfig, waitTimer) = (currentLevelDragConfig[tutorialIndex], new Timer(waitTime));
        }
        else if (dragConfig is { } last)
        {
            EnableDrag = false;
            MarkSeen(last.type);
        }
    }

    private static Vector3 PositionOf(IntIndexVector2 cell) =>
        Board.mapRoot.ToWorld(Board.CalculatePosition(cell.rowIndex, cell.columnIndex));

    private static bool Suits(TutorialDragConfig step, BlockItem block) =>
        !step.needPlayer || Board.CharacterList.FirstOrDefault()?.currentBlock == block;

    private void CheckDragTutorial()
    {
        // The help can be opened, and closed, in the middle of a demonstration.
        if (EnableDrag)
            return;
        if (CheckMoveBlockTutorialEnabled())
            dragConfig = currentLevelDragConfig[0];
        else
            InitDragTutorial();
    }

    /// <summary>The board is as it began, so an unfinished demonstration must begin again too.</summary>
    private void Rewind(bool reset)
    {
        SetEnableHand(false);
        (dragConfig, tutorialIndex, enableWait, EnableDrag) = (null, 0, false, false);
    }

    private void UpdateDemonstration()
    {
        if (enableWait)
        {
            waitTimer.Update();
            enableWait = !waitTimer.IsEnd;
            if (!enableWait)
                InitDragTutorial();
        }
        if (!EnableDrag || dragConfig is not { } step || Board.tutorialHand is not { Active: true } hand)
            return;
        dragTimer.Update();
        var shown = MathF.Floor(dragTimer.Elapsed / HandStep) * HandStep / dragDuration;
        hand.Position = Maths.Lerp(PositionOf(step.start), PositionOf(step.end), Math.Min(shown, 1));
        if (dragTimer.IsEnd)
            dragTimer.Reset();
    }
}
