/*
 * Carries a level from its blocks appearing to its walkers reaching their goals. PrepareState
 * leads to IdleState, where the player moves blocks; once the roads are joined,
 * PreConnectGoalZoneState leads to ConnectGoalZoneState, which ends the level through EndGame.
 * ResetState clears the board and the controller's counters and goes back to PrepareState. The
 * durations are read from the controller when each state is built, so later changes to them do not
 * reach it.
 */
namespace Vostrel.MRV;

public sealed partial class GamePlayStateController
{
    /// <summary>
    /// Without a scene controller the comparison is null == false, which is false, so the scene
    /// counts as in view.
    /// </summary>
    private static bool IsSceneCovered => SceneChangeController.Instance?.CheckLoadDone() == false;

    /// <summary>The blocks appear; then the walkers do, and play begins.</summary>
    public sealed class PrepareState(GamePlayStateController flow, HierarchicalStateMachine machine)
        : TimedState<GamePlayStateController>(flow, machine, flow.prepareDuration)
    {
        private bool heralded;

        public override void OnEnter()
        {
            base.OnEnter();
            heralded = false;
        }

        protected override void OnTick()
        {
            // The effect waits until fewer than moveInFxPoint seconds remain and the scene is in
            // view, and then plays once per entry.
            if (heralded || IsSceneCovered || RemainTime >= owner.moveInFxPoint)
                return;
            heralded = true;
            GameAudioManager.GetInstance()?.PlaySingleAudio(AudioName.Reborn);
            Board.CharacterList.ForEach(character => character.PlayMoveInFx());
        }

        protected override void OnTimeUp()
        {
            // Play must not begin behind a loading scene. Returning keeps this state current, and
            // a later call tries again.
            if (IsSceneCovered)
                return;
            Board.StartPathFinding();
            if (owner.gameMode == GameMode.AutoMove && Board.AllRoadsWhole)
            {
                // Walkers that set off by themselves would walk in, with no move made and no end to report.
                Board.CharacterList.ForEach(character => character.ResetCharacter());
                owner.RefuseLevel(
                    Board.MapSource, "Every road reaches its goal before a move, and its walkers set off alone.",
                    "InGame_LevelWholeAtStart");
                // RefuseLevel has just requested RefusedState; going on would change to the idle
                // state over it.
                return;
            }
            hsm.ChangeState(IdleStateName);
            // The tutorial is checked only when no level intro is due, so the two do not open
            // together.
            if (Data.Level is { } level && Board.Tutor is { } tutor && !tutor.CheckIfNeedPopLevelIntro(level.LevelID))
                tutor.CheckIfNeedPopTutorial(level.LevelID);
        }
    }

    /// <summary>The player moves blocks.</summary>
    private sealed class IdleState(GamePlayStateController flow, HierarchicalStateMachine machine)
        : State<GamePlayStateController>(flow, machine)
    {
        // Never reset: starting an endless level over does not give its time back.
        private Timer endlessTimer = new(flow.endlessLevelTime);

        /// <summary>
        /// The clock advances only here, so time spent preparing or watching the walkers costs an
        /// endless run nothing.
        /// </summary>
        public override void Update()
        {
            owner.CheckIdleGuide();
            if (!Run.IsEndless)
                return;
            endlessTimer.Update();
            // Rounding ends the run slightly early: 0.6 seconds left still shows 1, but 0.5 rounds
            // to the even 0 and calls EndGame.
            owner.CountDown = (int)MathF.Round(endlessTimer.RemainTime);
            if (owner.CountDown <= 0)
                owner.EndGame(false);
        }
    }

    private sealed class EditorState(GamePlayStateController flow, HierarchicalStateMachine machine)
        : State<GamePlayStateController>(flow, machine);

    private sealed class ResetState(GamePlayStateController flow, HierarchicalStateMachine machine)
        : TimedState<GamePlayStateController>(flow, machine, flow.resetDuration, nameof(PrepareState))
    {
        public override void OnEnter()
        {
            base.OnEnter();
            Data.ResetData();
            Board.ResetMapData();
            owner.ResetEvent.Invoke(true);
            owner.resetClicked = owner.endRequested = false;
            owner.OperationCount = 0;
            // OperationCount clears the idle time only when its value changes, so a reset before
            // the first move needs this line.
            owner.waitTime = 0;
        }
    }

    private sealed class PreConnectGoalZoneState(GamePlayStateController flow, HierarchicalStateMachine machine)
        : TimedState<GamePlayStateController>(flow, machine, flow.preConnectGoalDuration, nameof(ConnectGoalZoneState))
    {
        public override void OnEnter()
        {
            base.OnEnter();
            GameAudioManager.GetInstance()?.PlaySingleAudio(AudioName.LinkLine);
        }

        /// <summary>
        /// The solution is hidden just before the walkers set off.
        /// </summary>
        protected override void OnTimeUp() => Board.DisableHintCommand();
    }

    /// <summary>The walkers go one after another, each when the one before has stepped into its goal.</summary>
    private sealed class ConnectGoalZoneState(GamePlayStateController flow, HierarchicalStateMachine machine)
        : State<GamePlayStateController>(flow, machine)
    {
        private Queue<MainCharacter> waiting = [];
        private MainCharacter? walking;

        public override void OnEnter()
        {
            owner.EnableAccMask = true;
            // A fresh queue on each entry lets every walker go again after a reset.
            waiting = new Queue<MainCharacter>(Board.CharacterList);
            StartNext();
        }

        public override void Update()
        {
            if (walking is not null && walking.currentBlock == walking.goalZoneBlock)
                StartNext();
        }

        private void StartNext()
        {
            // An empty queue sets walking to null, which stops the check in Update, so the arrival
            // is reported once. A board without walkers ends at once.
            if (waiting.TryDequeue(out walking))
                walking.StartMove();
            else
                owner.EndGame(true);
        }
    }
}
