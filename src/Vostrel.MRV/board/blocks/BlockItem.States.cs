/*
 * Animates a block through states that BlockItem's machine runs by name. Each timed state plays
 * its curves against Progress and then gives way to the idle state, except InitState, which leads
 * into ScaleInState. BeginMotion claims the board in Flow.currentRotateBlock before a slide or
 * turn, and MotionState.OnExit gives it up. A slide has the roads searched again on the way, a
 * turn only once terrainDirection holds the new piece. OnStart builds the states once per block,
 * so what a state remembers must be set anew in OnEnter.
 */
namespace Vostrel.MRV;

public partial class BlockItem
{
    public const string IdleStateName = nameof(IdleState);

    /// <summary>The fraction of a slide after which the roads are searched again.</summary>
    private const float UpdatePathPoint = 0.5f;

    private const float MoveDuration = 0.18f;
    private const float RotateDuration = 0.2f;
    private const float SelectDuration = 0.16f;
    private const float ScaleOutDuration = 0.35f;

    private static readonly Curve MoveScale = new((0, 1), (0.25f, 1.05f, Ease.Out), (0.75f, 0.98f), (1, 1));
    private static readonly Curve ScaleInCurve = Curve.Between(0.2f, 1, Ease.OutBack);
    private static readonly Curve SelectCurve = new((0, 1), (0.35f, 0.93f, Ease.Out), (1, 1, Ease.OutBack));
    /// <summary>
    /// Overshoots: at 0.75 of the time the view stands at 1.06 × 90 = 95.4 degrees, then swings
    /// back to 90.
    /// </summary>
    private static readonly Curve TurnCurve = new((0, 0), (0.25f, 0.45f, Ease.Linear), (0.75f, 1.06f, Ease.Out), (1, 1));

    // The two views of a turn lie exactly on each other, so the new one is opaque before the old one fades.
    private static readonly Curve FadeInCurve = new((0, 0), (0.3f, 1));
    private static readonly Curve FadeOutCurve = new((0.3f, 1), (0.6f, 0));

    private sealed class IdleState(BlockItem block, HierarchicalStateMachine machine) : State<BlockItem>(block, machine);

    /// <summary>
    /// The duration is read when OnStart constructs the state, so DelayAppearance must pass a later
    /// change on through ResetTimerDuration.
    /// </summary>
    private sealed class InitState(BlockItem block, HierarchicalStateMachine machine)
        : TimedState<BlockItem>(block, machine, block.initDuration, nameof(ScaleInState))
    {
        public override void OnEnter()
        {
            base.OnEnter();
            owner.SetScale(0);
        }
    }

    /// <summary>Scales the block along a curve and leaves it at the curve's end.</summary>
    private abstract class ScaleState(BlockItem block, HierarchicalStateMachine machine, float duration, Curve scale)
        : TimedState<BlockItem>(block, machine, duration, IdleStateName)
    {
        /// <summary>
        /// Ticks need not land on Progress 1, so the end value is set here. After ScaleOutState
        /// that is 0, and the block idles at that scale until another state changes it.
        /// </summary>
        public override void OnExit() => owner.SetScale(scale.Evaluate(1));

        protected override void OnTick() => owner.SetScale(scale.Evaluate(Progress));
    }

    private sealed class ScaleInState(BlockItem block, HierarchicalStateMachine machine)
        : ScaleState(block, machine, block.scaleInDuration, ScaleInCurve);

    private sealed class SelectScaleState(BlockItem block, HierarchicalStateMachine machine)
        : ScaleState(block, machine, SelectDuration, SelectCurve);

    private sealed class ScaleOutState(BlockItem block, HierarchicalStateMachine machine)
        : ScaleState(block, machine, ScaleOutDuration, Curve.Between(1, 0, Ease.InBack));

    /// <summary>A slide or a turn. Only one block moves at a time.</summary>
    private abstract class MotionState(BlockItem block, HierarchicalStateMachine machine, float duration)
        : TimedState<BlockItem>(block, machine, duration, IdleStateName)
    {
        protected virtual bool Audible => true;

        public override void OnEnter()
        {
            base.OnEnter();
            Flow.currentRotateBlock = owner;
            if (Audible)
                GameAudioManager.GetInstance()?.PlaySingleAudio(AudioName.PlotMove);
        }

        public override void OnExit()
        {
            Flow.currentRotateBlock = null;
            TaskViewModel.Instance?.CheckStepEnough();
        }
    }

    private sealed class MoveState(BlockItem block, HierarchicalStateMachine machine)
        : MotionState(block, machine, MoveDuration)
    {
        /// <summary>
        /// Keeps the slide to one search, as several ticks can fall after UpdatePathPoint.
        /// </summary>
        private bool searched;

        public override void OnEnter()
        {
            base.OnEnter();
            searched = false;
        }

        public override void OnExit()
        {
            // Puts the block exactly on its target, whatever the last tick left, before the base
            // gives up the board.
            owner.Node.LocalPosition = owner.moveTargetPosition;
            owner.SetScale(1);
            base.OnExit();
        }

        protected override void OnTick()
        {
            // Starts from the current position, not from where the slide began, so the steps
            // compound: ticks at Progress 0.25 and 0.5 leave 0.75 × 0.5 = 0.375 of the way.
            owner.Node.LocalPosition = Maths.Lerp(owner.Node.LocalPosition, owner.moveTargetPosition, Progress);
            if (!InEditor)
                owner.SetScale(MoveScale.Evaluate(Progress));
            if (searched || Progress <= UpdatePathPoint)
                return;
            searched = true;
            Board.ForceUpdateAllPath();
        }
    }

    private abstract class QuarterTurnState(BlockItem block, HierarchicalStateMachine machine, bool clockwise)
        : MotionState(block, machine, RotateDuration)
    {
        private Direction turnedPiece;
        private PositionItem? incoming;
        private PositionItem? outgoing;

        protected override bool Audible => clockwise;

        public override void OnEnter()
        {
            base.OnEnter();
            var piece = owner.terrainDirection;
            turnedPiece = clockwise ? GetRotateTargetDirection(piece) : GetReverseRotateTargetDirection(piece);
            outgoing = owner.GetRotateTargetRenderer(piece);
            incoming = owner.GetRotateTargetRenderer(turnedPiece);
            incoming?.targetTransform.Active = true;
        }

        protected override void OnTick()
        {
            var quarter = clockwise ? -90 : 90;
            var angle = quarter * TurnCurve.Evaluate(Progress);
            outgoing?.targetTransform.Angle = angle;
            // Both lookups find the same view when a turn leaves the piece unchanged, as with a
            // cross. That view then turns alone, without offset or fade.
            if (incoming != outgoing)
            {
                // Stays a quarter turn apart from the outgoing view, so that it ends at 0:
                // clockwise at Progress 0.25, the outgoing view is at -40.5 degrees and this one
                // at 49.5.
                incoming?.targetTransform.Angle = angle - quarter;
                incoming?.renderer?.Alpha = FadeInCurve.Evaluate(Progress);
                outgoing?.renderer?.Alpha = FadeOutCurve.Evaluate(Progress);
            }
            Board.UpdateCharacterBezier();
        }

        protected override void OnTimeUp()
        {
            // The road search reads this piece, so it must change before ForceUpdateAllPath.
            // ShowPiece needs it too: it leaves only the matching view active and resets angles
            // and alpha for the next turn.
            owner.terrainDirection = turnedPiece;
            owner.ShowPiece(true);
            Board.ForceUpdateAllPath();
        }
    }

    private sealed class RotateState(BlockItem block, HierarchicalStateMachine machine)
        : QuarterTurnState(block, machine, clockwise: true);

    private sealed class ReverseRotateState(BlockItem block, HierarchicalStateMachine machine)
        : QuarterTurnState(block, machine, clockwise: false);
}
