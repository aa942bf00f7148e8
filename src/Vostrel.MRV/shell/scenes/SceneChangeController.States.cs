/*
 * Covers the screen, loads the pending scene and uncovers it again, as states of one machine that
 * share the controller's mask, card and effects. A level opens through FadeInState, which loads
 * the scene when its time is up, then FadeOutState, then IdleState. A won card goes through
 * CardFlyInState, which loads the scene when the flight ends, into WaitOpenPageState. Both routes
 * read pendingLoadScene, so it must be set before either is entered.
 */
namespace Vostrel.MRV;

// The states ignore the time scale: a level can be paused beneath the mask, which would otherwise never lift.
public sealed partial class SceneChangeController
{
    private sealed class IdleState(SceneChangeController owner) : State<SceneChangeController>(owner, owner.hsm);

    /// <summary>
    /// Has no timer, so the machine rests here until ChangeState is called from outside;
    /// DoCardFlyOut reads this state to tell that a card's flight came first.
    /// </summary>
    private sealed class WaitOpenPageState(SceneChangeController owner) : State<SceneChangeController>(owner, owner.hsm);

    private sealed class FadeInState(SceneChangeController controller) : TimedState<SceneChangeController>(
        controller, controller.hsm, controller.FadeInDuration, nameof(FadeOutState), ignoreScale: true)
    {
        public override void OnEnter()
        {
            base.OnEnter();
            owner.FxRoot.Active = true;
            owner.FadeInFx.Play();
            owner.ShowMask(alpha: 0);
            // Paired with ResumeAllAudio in FadeOutState.OnExit, so the sound stays muted across
            // the load.
            GameAudioManager.GetInstance()?.MuteAllAudio();
        }

        public override void OnExit() => owner.FadeInFx.Stop();

        protected override void OnTick() => owner.Mask.Alpha = Maths.Clamp01(owner.FadeInCurve.Evaluate(Progress));

        protected override void OnTimeUp() => Scene.Load(owner.pendingLoadScene);
    }

    private sealed class FadeOutState(SceneChangeController controller) : TimedState<SceneChangeController>(
        controller, controller.hsm, controller.FadeOutDuration, nameof(IdleState), ignoreScale: true)
    {
        public override void OnEnter()
        {
            base.OnEnter();
            owner.FadeOutFx.Play();
        }

        public override void OnExit()
        {
            owner.FadeOutFx.Stop();
            owner.FxRoot.Active = false;
            (owner.Mask.Node.Active, owner.Mask.Alpha) = (false, 1);
            // What lay beneath the veil is only now in view; a click on its way was meant for the scene before.
            EventSystem.NewScreen();
            GameAudioManager.GetInstance()?.ResumeAllAudio();
        }

        protected override void OnTick()
        {
            if (Elapsed >= owner.DisableMaskPoint)
                owner.Mask.Alpha = 0;
        }
    }

    private sealed class CardFlyInState(SceneChangeController controller) : TimedState<SceneChangeController>(
        controller, controller.hsm, controller.CardFlyDuration, nameof(WaitOpenPageState), ignoreScale: true)
    {
        /// <summary>
        /// Read on entry, when DoCardFlyIn has already moved the card to its start and kept the
        /// landing place in targetPosition and cardSizeDelta.
        /// </summary>
        private Vector3 startPosition;
        private Vector2 startSize;

        public override void OnEnter()
        {
            base.OnEnter();
            (startPosition, startSize) = (owner.Card.Position, owner.Card.Rect.SizeDelta);
        }

        protected override void OnTick()
        {
            // Linear: a card that starts 100 wide and lands 300 wide is 200 wide at Progress 0.5.
            owner.Card.Rect.SizeDelta = Maths.Lerp(startSize, owner.cardSizeDelta, Progress);
            owner.Card.Position = Maths.Lerp(startPosition, owner.targetPosition, Progress);
            owner.Mask.Alpha = Progress;
        }

        protected override void OnTimeUp() => Scene.Load(owner.pendingLoadScene);
    }
}
