/*
 * Runs the walker through a round as states of its hierarchical state machine. In AutoMove play it
 * counts down in IdleState first; StartMoveState then leads off the start block. Each WalkState
 * times its stretch, places the walker by the elapsed fraction and, on arrival, lets
 * SwitchNextMovePattern pick the next walk, the goal or DeadState. The goal walk leads to
 * VictoryState, then FinishState. The states are built once in OnStart and requested by class
 * name, so a new one must be listed there and set its per-visit values in OnEnter.
 */
namespace Vostrel.MRV;

public sealed partial class MainCharacter
{
    /// <summary>
    /// Does nothing by design: it is the machine's first state, and ResetCharacter forces the
    /// walker back into it.
    /// </summary>
    private sealed class WaitState(MainCharacter walker, HierarchicalStateMachine machine)
        : State<MainCharacter>(walker, machine);

    private sealed class FinishState(MainCharacter walker, HierarchicalStateMachine machine)
        : State<MainCharacter>(walker, machine);

    /// <summary>The count-down before a walker sets off by itself.</summary>
    private sealed class IdleState(MainCharacter walker, HierarchicalStateMachine machine) : State<MainCharacter>(walker, machine)
    {
        private float secondsLeft;

        public override void OnEnter()
        {
            secondsLeft = owner.maxWaitTime;
            owner.EnableDownCount = Flow.playerWait = true;
        }

        public override void Update()
        {
            secondsLeft -= Time.Delta;
            // Rounds to the nearest second, so 5.4 gives 5 and 0.4 gives 0. The setter stops at an
            // unchanged value, so the event is raised once per number, not once per frame.
            owner.DownCount = (int)MathF.Round(secondsLeft);
            if (secondsLeft >= 0)
                return;
            owner.SwitchToStartMoveState();
            owner.SetAnimationSpeed(1);
        }

        /// <summary>
        /// Clears both flags whether the time ran out or StartMove cut the wait short.
        /// </summary>
        public override void OnExit() => owner.EnableDownCount = Flow.playerWait = false;
    }

    /// <summary>A walk over so many blocks, at the walker's pace.</summary>
    private abstract class WalkState(MainCharacter walker, HierarchicalStateMachine machine, float blocks)
        : State<MainCharacter>(walker, machine)
    {
        /// <summary>
        /// The length is fixed when the state is built: a crossing time of 2 seconds and 0.5 blocks
        /// give 1 second at a MoveScale of 1. The timer is a mutable struct, so a readonly field
        /// would advance only a copy.
        /// </summary>
        private MoveTimer timer = new(walker, walker.CrossBlockDuration * blocks);

        protected virtual bool CanBeHurried => true;

        public override void OnEnter()
        {
            timer.Reset();
            // Taken afresh on each entry, because the same state object serves many blocks.
            owner.startPosition = owner.Node.Position;
            owner.CanClickAccelerate = CanBeHurried;
        }

        public override void Update()
        {
            timer.Update();
            // Placing comes before the end test, so the last step is drawn before the next state
            // is chosen.
            Place(timer.NormalizedTime);
            if (timer.IsEnd)
                Arrive();
        }

        public override void OnExit() => owner.CanClickAccelerate = false;

        protected abstract void Place(float fraction);

        /// <summary>
        /// Called again on each update that finds the timer ended. While a block is being rotated
        /// SwitchNextMovePattern returns without a request, so the walker stands at the end of its
        /// stretch and asks again next frame.
        /// </summary>
        protected virtual void Arrive() => owner.SwitchNextMovePattern();
    }

    private sealed class StartMoveState(MainCharacter walker, HierarchicalStateMachine machine) : WalkState(walker, machine, 0.5f)
    {
        public override void OnEnter()
        {
            base.OnEnter();
            owner.animator?.CrossFade(CharacterAnimations.Walk, 0.01f);
            owner.SetWalking(true);
        }

        protected override void Place(float fraction)
        {
            owner.MoveStraightTo(owner.pendingTargetPosition, fraction);
            owner.CheckRoadEdge(fraction);
        }
    }

    private sealed class MoveState(MainCharacter walker, HierarchicalStateMachine machine) : WalkState(walker, machine, 1)
    {
        protected override void Place(float fraction)
        {
            owner.Move(fraction, Direction.Forward);
            // Without an exit the guider keeps its last heading, which TurnFigure reads to choose
            // the figure's side.
            if (owner.pendingTargetPosition is { } exit)
                owner.moveGuider.Rotation = exit.Rotation;
        }
    }

    private abstract class TurnState(MainCharacter walker, HierarchicalStateMachine machine, Direction side)
        : WalkState(walker, machine, 1)
    {
        private Quaternion startRotation;

        public override void OnEnter()
        {
            base.OnEnter();
            // Kept fixed for the whole turn: blending from the current rotation instead would
            // compound the steps. Halfway through a quarter turn the guider stands at 45 degrees.
            startRotation = owner.moveGuider.Rotation;
            owner.UpdateCurrentBezierHandle();
        }

        protected override void Place(float fraction)
        {
            if (owner.pendingTargetPosition is { } exit)
                owner.moveGuider.Rotation = Quaternion.Slerp(startRotation, exit.Rotation, fraction);
            owner.Move(fraction, side);
        }
    }

    private sealed class TurnLeftState(MainCharacter walker, HierarchicalStateMachine machine)
        : TurnState(walker, machine, Direction.Left);

    private sealed class TurnRightState(MainCharacter walker, HierarchicalStateMachine machine)
        : TurnState(walker, machine, Direction.Right);

    private sealed class GoalZoneMoveState(MainCharacter walker, HierarchicalStateMachine machine)
        : WalkState(walker, machine, 0.5f)
    {
        protected override bool CanBeHurried => false;

        public override void OnEnter()
        {
            base.OnEnter();
            owner.SetWalking(true);
            // SwitchNextMovePattern has already made the goal the current block. Any other kind of
            // block gives null here, and the walk goes on without a card or a goal effect.
            var goal = owner.currentBlock as StartGoalBlock;
            if (Flow.CheckWillWin())
                Celebrate(goal);
            ParticleSystemPlayHelper.PlayFx(goal?.goalZoneFx, true);
        }

        protected override void Place(float fraction) => owner.MoveStraightTo(owner.currentBlock?.Node, fraction);

        /// <summary>
        /// The road ends here, so the board is not asked for a way on. VictoryState follows even
        /// when CheckWillWin was false.
        /// </summary>
        protected override void Arrive() => owner.Request<VictoryState>();

        private void Celebrate(StartGoalBlock? goal)
        {
            var audio = GameAudioManager.GetInstance();
            if (goal?.card is { } card)
            {
                // Parent first, then zero the local position, which puts the card exactly on
                // cardPoint and lets it travel with the walker.
                card.SetParent(owner.cardPoint);
                card.LocalPosition = Vector3.Zero;
                goal.cardRoot?.Active = false;
                audio?.PlaySingleAudio(AudioName.Victory);
                audio?.FadeOutInAudio(1, 1, 2.5f, 0.5f, AudioName.InGame_BGM);
            }
            if (Flow.ContainsCard())
                audio?.PlaySingleAudio(AudioName.CollectItem);
        }
    }

    private sealed class VictoryState(MainCharacter walker, HierarchicalStateMachine machine)
        : State<MainCharacter>(walker, machine)
    {
        public override void OnEnter()
        {
            owner.SetWalking(false);
            owner.Jump();
        }

        public override void Update()
        {
            // Until the jump trigger takes effect the animator reports another tag, so this keeps
            // waiting; a jump at 0.97 waits too, and one at 0.99 goes on.
            if (owner.animator?.GetState() is not { Tag: CharacterAnimations.Jump, NormalizedTime: > 0.98f })
                return;
            owner.model.Active = false;
            owner.Request<FinishState>();
        }
    }

    private sealed class DeadState(MainCharacter walker, HierarchicalStateMachine machine) : State<MainCharacter>(walker, machine)
    {
        /// <summary>
        /// Entered through Fail, when the road gives no way on or a pitfall is hit. It has no
        /// Update, so the walker stays here until another state is requested or forced.
        /// </summary>
        public override void OnEnter()
        {
            Flow.EndGame(false);
            owner.SetWalking(false);
            owner.animator?.SetTrigger(CharacterAnimations.Fail);
            MapManager.Instance?.goalZone?.CardDisappear();
        }
    }
}
