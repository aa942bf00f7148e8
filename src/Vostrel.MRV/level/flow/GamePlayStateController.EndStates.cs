/*
 * Plays out the end of a level in states nested in the controller, entered from EndGame,
 * TestLevelCommand or one another. The timed ones share a pattern: OnEnter reports or prepares,
 * OnTick does a single thing part way through, and OnTimeUp hands over. A normal end hands over
 * through ShowResult, which reveals the result and requests StatisticState. A won endless level
 * shows no result: it passes from EndlessSuccessWaitState to EndlessContinueState, which opens the
 * next level.
 */
namespace Vostrel.MRV;

public sealed partial class GamePlayStateController
{
    /// <summary>The time before a result that has no victory or fall to wait for.</summary>
    private const float BriefWait = 0.1f;

    private sealed class GameSuccessState(GamePlayStateController flow, HierarchicalStateMachine machine)
        : TimedState<GamePlayStateController>(flow, machine, flow.victoryDuration)
    {
        private bool earnsGift;

        public override void OnEnter()
        {
            base.OnEnter();
            // Settled before ReportSuccess and kept for OnTimeUp, because the check reads the
            // level's best stars, which must still be 0 for a first finish.
            earnsGift = IsFirstToFinishPage();
            if (Data.UseExternal)
                owner.ReportSuccess();
        }

        protected override void OnTick()
        {
            // The flag is on the controller, not in this state, so entering the state again does
            // not by itself take a second picture. With the default values the picture comes 0.5
            // seconds into a 3-second victory, before the result covers the scene.
            if (owner.enableCaptureScreen || Elapsed < owner.captureScreenPoint)
                return;
            owner.enableCaptureScreen = true;
            ScreenshotController.CaptureGameshot();
        }

        protected override void OnTimeUp()
        {
            if (earnsGift)
            {
                // GiftBoxState reveals the result and calls NormalSuccess when it is left, so this
                // branch must return or both would run twice.
                owner.Request<GiftBoxState>();
                return;
            }
            owner.ShowResult(success: true);
            owner.Results?.NormalSuccess();
        }
    }

    private sealed class GameOverState(GamePlayStateController flow, HierarchicalStateMachine machine)
        : TimedState<GamePlayStateController>(flow, machine, flow.failDuration)
    {
        public override void OnEnter()
        {
            base.OnEnter();
            // A lost message carries 0 for each task and leaves the stars, items and steps unset.
            if (Data.UseExternal)
                ClientService.Instance.DirectService.EndStoryLevel(EndMessage(won: false));
        }

        protected override void OnTimeUp() => owner.ShowResult(success: false);
    }

    /// <summary>
    /// Needs no body: the base waits for victoryDuration and is given the name of the state that
    /// follows.
    /// </summary>
    private sealed class EndlessSuccessWaitState(GamePlayStateController flow, HierarchicalStateMachine machine)
        : TimedState<GamePlayStateController>(flow, machine, flow.victoryDuration, nameof(EndlessContinueState));

    /// <summary>Hands an endless run over to its next level.</summary>
    private sealed class EndlessContinueState(GamePlayStateController flow, HierarchicalStateMachine machine)
        : TimedState<GamePlayStateController>(flow, machine, flow.rippleDuration)
    {
        private bool rippling;
        private bool loading;

        public override void OnEnter()
        {
            base.OnEnter();
            // Cleared on entry, so the once-only steps below can run again if the same state
            // object is entered a second time.
            rippling = loading = false;
            Board.CharacterList.FirstOrDefault()?.Jump();
            // A null answer leaves the earlier selection in place, and OnTimeUp opens the scene
            // either way.
            if (Run.MoveNextEndlessLevel(Tasks.RemainSteps) is { } next)
                LevelScene.Select(next);
            GameAudioManager.GetInstance()?.FadeOutBgm();
            ClientService.Instance.ServerService.ViewAd(AdCategory.BannerAd);
        }

        protected override void OnTick()
        {
            // Progress is a fraction of rippleDuration: with the defaults, 0.25 of 0.75 seconds,
            // so the ripple starts after about 0.19 seconds. An empty board gets no ripple.
            if (rippling || Progress <= owner.characterJumpDuration || Board.CharacterList is not [var first, ..])
                return;
            rippling = true;
            var spot = Board.sceneCamera.WorldToViewport(first.Node.Position);
            // The effect takes its height from the opposite edge: a viewport Y of 0.2 is passed as
            // 0.8.
            RippleEffect.Instance?.Play(new Vector2(spot.X, 1 - spot.Y));
        }

        protected override void OnTimeUp()
        {
            // No following state is named, so OnTimeUp can come again while the scene loads; the
            // flag keeps OpenLevel to one call.
            if (!loading)
                SceneChangeController.Instance?.OpenLevel(GlobalManager.Instance.nextSceneName);
            loading = true;
        }
    }

    /// <summary>An endless run is over, however it ended, and its length is reported.</summary>
    private sealed class EndlessSuccessState(GamePlayStateController flow, HierarchicalStateMachine machine)
        : TimedState<GamePlayStateController>(flow, machine, BriefWait)
    {
        public override void OnEnter()
        {
            base.OnEnter();
            if (!Data.UseExternal)
                return;
            ClientService.Instance.ServerService.EndEndlessLevel(
                new EndlessEndMessage { LevelCount = Run.currentLevel, levelID = Run.currentLevelID ?? "" });
        }

        protected override void OnTimeUp()
        {
            // EndGame(false) leads here, so a run whose clock ran out is also shown in the success
            // view.
            owner.ShowResult(success: true);
            owner.Results?.NormalSuccess();
        }
    }

    /// <summary>The debug build's shortcut: three stars and every item.</summary>
    private sealed class FakeSuccessState(GamePlayStateController flow, HierarchicalStateMachine machine)
        : TimedState<GamePlayStateController>(flow, machine, BriefWait)
    {
        public override void OnEnter()
        {
            base.OnEnter();
            if (Data.Level is not { } level)
                return;
            // Stars and items are set before ReportSuccess, whose message is filled from them. The
            // raised collect count is what OnTimeUp compares: 8 loaded and 2 from the level meet a
            // maximum of 10 and take the card branch.
            Data.StarCount = InGameGameData.MaxStarCount;
            Data.fragmentItemCount = level.MaxCollectionAmount;
            owner.Fragments?.LoadData();
            owner.Fragments?.CurrentCollectCount += level.MaxCollectionAmount;
            owner.ReportSuccess();
        }

        protected override void OnTimeUp()
        {
            owner.ShowResult(success: true);
            if (owner is { isFirstGetCard: true, Fragments: { } fragments }
                && fragments.CurrentCollectCount >= fragments.MaxCollectCount)
            {
                Board.goalZone?.card?.Active = false;
                // Without Flights there is no card position to start from, so the middle of the
                // screen is used.
                owner.Results?.OnGetCard((owner.Flights?.CardScreenPosition ?? Screen.Size / 2).WithZ());
            }
            else
            {
                owner.Results?.NormalSuccess();
            }
        }
    }

    /// <summary>The result is on the screen, and its buttons take it from here.</summary>
    private sealed class StatisticState(GamePlayStateController flow, HierarchicalStateMachine machine)
        : State<GamePlayStateController>(flow, machine)
    {
        /// <summary>
        /// ShowResult reveals the result before it requests this state, so the recording stops only
        /// after the views have switched.
        /// </summary>
        public override void OnEnter() => ServiceProviderManager.Instance?.StopRecording();
    }
}
