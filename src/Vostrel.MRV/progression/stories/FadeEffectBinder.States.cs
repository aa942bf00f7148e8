/*
 * Holds the steps of a reveal, each a state that sets the row's parts on entry and, if timed,
 * moves them on every tick. A row begins in HiddenState and goes straight to IdleState if its
 * story was already played. Otherwise the binder's ClickContinue forces ContinueState, and the
 * timed states lead on through ScaleState, AlphaState and ReadState to IdleState, each naming its
 * successor in its constructor call.
 */
namespace Vostrel.MRV;

public sealed partial class FadeEffectBinder
{
    private sealed class HiddenState(FadeEffectBinder binder) : State<FadeEffectBinder>(binder, binder.hsm)
    {
        public override void OnEnter()
        {
            owner.Show(story: false, owner.NormalBg);
            (owner.Side.CanvasGroupTarget.Alpha, owner.Side.ScaleTarget.LocalScale) = (0, Vector3.One);
            owner.Side.ClickFx.Active = false;
        }

        public override void Update()
        {
            // Polled, since the binding may deliver IsPlay after the state was entered.
            if (owner.IsPlay)
                hsm.ChangeState(nameof(IdleState));
        }
    }

    private sealed class ContinueState(FadeEffectBinder binder)
        : TimedState<FadeEffectBinder>(binder, binder.hsm, binder.fxDuration, nameof(ScaleState))
    {
        public override void OnEnter()
        {
            base.OnEnter();
            owner.Side.ClickText.Active = false;
        }

        /// <summary>
        /// The hint shrinks from full size to nothing, and is then switched off.
        /// </summary>
        protected override void OnTick() => owner.Side.TextObject.LocalScale = new Vector3(1 - Progress);

        protected override void OnTimeUp() => owner.Side.TextObject.Active = false;
    }

    private sealed class ScaleState(FadeEffectBinder binder)
        : TimedState<FadeEffectBinder>(binder, binder.hsm, binder.scaleDuration, nameof(AlphaState))
    {
        public override void OnEnter()
        {
            base.OnEnter();
            owner.Show(story: true, owner.StoryBg);
            owner.Side.CanvasGroupTarget.Alpha = owner.alphaIntervalMin;
            owner.Side.ClickOutlineFx.Active = owner.Side.OutlineFx.Active = false;
            // Sets the starting size at once; otherwise the card would show at the full size left
            // by HiddenState until the first tick.
            OnTick();
        }

        /// <summary>
        /// The story is reported once the card has grown, before the fade and the reading pause.
        /// </summary>
        public override void OnExit()
        {
            // The endless book has no actors to mark its stories as read.
            if (GameStateManager.Instance.SelectedStoryPage is EndlessLevelModel road)
                road.MarkPlayed(owner.SlotItem);
            else
                DirectorController.Instance?.NewActorEnter(owner.SlotItem);
        }

        protected override void OnTick() => owner.Side.ScaleTarget.LocalScale = new Vector3(owner.scaleSize.Evaluate(Progress));
    }

    private sealed class AlphaState(FadeEffectBinder binder)
        : TimedState<FadeEffectBinder>(binder, binder.hsm, binder.fadeDuration, nameof(ReadState))
    {
        /// <summary>
        /// With limits of 0.6 and 1, the halfway point gives 0.8.
        /// </summary>
        protected override void OnTick() =>
            owner.Side.CanvasGroupTarget.Alpha = Maths.Lerp(owner.alphaIntervalMin, owner.alphaIntervalMax, Progress);
    }

    private sealed class ReadState(FadeEffectBinder binder)
        : TimedState<FadeEffectBinder>(binder, binder.hsm, binder.readDuration, nameof(IdleState))
    {
        public override void OnExit() => DirectorController.Instance?.NewActorPlayFinish();
    }

    private sealed class IdleState(FadeEffectBinder binder) : State<FadeEffectBinder>(binder, binder.hsm)
    {
        public override void OnEnter()
        {
            var side = owner.Side;
            // From here on SetTrigger and ClickContinue return at once.
            owner.IsPlay = true;
            // An unwon story also ends here, on the plain background.
            owner.Show(story: true, owner.IsEmpty ? owner.NormalBg : owner.StoryBg);
            (side.CanvasGroupTarget.Alpha, side.ScaleTarget.LocalScale) = (owner.alphaIntervalMax, Vector3.One);
            side.UnlockFx.Active = side.ClickOutlineFx.Active = side.OutlineFx.Active = false;
        }
    }
}
