/*
 * Plays the result panel's sequence as states that the controller's OnUpdate drives. A won card
 * begins in CardFlyInState, and NextStep later requests FadeOutState, which leads to
 * CardMoveTopState; the configs name the states that follow the flight, the reveals and the move.
 * A plain success or a failure begins in WaitMenuAnimationState, which passes to StarDownState or
 * straight to IdleState. The constructors read the panel's state machine and configs, so both must
 * be in place before the states are created.
 */
namespace Vostrel.MRV;

public sealed partial class InGameCardController
{
    /// <summary>
    /// Does nothing itself; CommandEnabled tests for it to decide whether the panel's buttons work.
    /// </summary>
    public sealed class IdleState(InGameCardController panel) : State<InGameCardController>(panel, panel.hsm);

    public sealed class CardFlyInState(InGameCardController panel)
        : TimedState<InGameCardController>(panel, panel.hsm, panel.cardFlyInConfig.duration, panel.cardFlyInConfig.nextStateName)
    {
        /// <summary>
        /// Kept from entry because OnTick overwrites the card's position, and the interpolation
        /// needs a fixed starting point.
        /// </summary>
        private Vector3 start;
        private bool iconChanged;

        public override void OnEnter()
        {
            base.OnEnter();
            (start, iconChanged) = (owner.cardFlyInConfig.moveItem.Position, false);
            AudioName.CollectCard.Play();
        }

        protected override void OnTick()
        {
            var flight = owner.cardFlyInConfig;
            flight.moveItem.Position = Maths.Lerp(start, flight.targetPoint.Position, flight.moveCurve.Evaluate(Progress));
            flight.moveItem.LocalScale = new Vector3(flight.scaleCuve.Evaluate(Progress));
            // The test of the node keeps the effect from being started again on each tick while it
            // is showing.
            if (Progress > flight.fxPoint && !flight.fx.Node.Active)
                ParticleSystemPlayHelper.PlayFx(flight.fx, true);
            // The picture is swapped once, on the first tick past the point. Without card data the
            // card keeps the picture it has.
            if (Progress <= flight.changeIconPoint || iconChanged || Card is not { } card)
                return;
            iconChanged = true;
            flight.cardIcon.Sprite = BlockSpriteLoader.Resolve(card.IconName, flight.iconNameConverter);
        }
    }

    public sealed class ScaleState(InGameCardController panel)
        : RevealState<InGameCardController>(panel, panel.hsm, panel.currentScaleConfig);

    public sealed class AlphaFadeState(InGameCardController panel)
        : RevealState<InGameCardController>(panel, panel.hsm, panel.alphaFadeConfig);

    /// <summary>The card is admired until the player clicks.</summary>
    public sealed class WaitState(InGameCardController panel) : State<InGameCardController>(panel, panel.hsm)
    {
        public override void OnEnter() => owner.EnableInputMask = true;

        public override void OnExit() => owner.EnableInputMask = false;
    }

    public sealed class FadeOutState(InGameCardController panel)
        : TimedState<InGameCardController>(panel, panel.hsm, panel.fadeOutDuration, nameof(CardMoveTopState))
    {
        private readonly List<RevealConfig> reveals = [panel.alphaFadeConfig, panel.currentScaleConfig];

        public override void OnEnter()
        {
            base.OnEnter();
            reveals.ForEach(reveal => reveal.animator.SetTrigger(reveal.outTriggerName));
        }

        /// <summary>
        /// The nodes are switched off on leaving rather than on entry, which gives the hiding
        /// animations fadeOutDuration to play.
        /// </summary>
        public override void OnExit() => reveals.ForEach(reveal => reveal.animator.Node.Active = false);
    }

    public sealed class CardMoveTopState(InGameCardController panel)
        : TimedState<InGameCardController>(panel, panel.hsm, panel.cardMoveTopConfig.duration,
            panel.cardMoveTopConfig.nextStateName)
    {
        private Vector3 start;

        public override void OnEnter()
        {
            base.OnEnter();
            start = owner.cardMoveTopConfig.moveItem.LocalPosition;
        }

        protected override void OnTick()
        {
            var move = owner.cardMoveTopConfig;
            // The position goes by plain progress, and only the scale follows a curve. Both ends
            // are local positions, so they are compared within their parents' space.
            move.moveItem.LocalPosition = Maths.Lerp(start, move.targetPoint.LocalPosition, Progress);
            move.moveItem.LocalScale = new Vector3(move.scaleCuve.Evaluate(Progress));
            // The menu comes in while the card is still moving: at a point of 0.6 it joins for the
            // last 40 percent of the progress. It has to become active, since
            // WaitMenuAnimationState waits as long as it isn't.
            if (Progress > move.menuAnimationPoint)
                move.menuRoot.Active = true;
        }
    }

    public sealed class WaitMenuAnimationState(InGameCardController panel) : State<InGameCardController>(panel, panel.hsm)
    {
        /// <summary>
        /// Waits until the menu is active and its animation no longer carries the MoveIn tag; with
        /// no animator it goes on at once. The state is left in the same call, so the failure
        /// advertisement is asked for once per visit.
        /// </summary>
        public override void Update()
        {
            // A failure is announced well before its menu is shown.
            if (owner.currentMenuAnimator is { } menu
                && (!menu.Node.ActiveInHierarchy || menu.GetState().TagHash == MenuAnimationTag))
                return;
            if (owner.levelFail && Data.UseExternal)
                AdvertisementViewModel.PlayAd(AdCategory.ClearLevelFailed);
            // A run has no falling stars to count its diamonds up with.
            if (Run.IsEndless)
                owner.GoldCount = PlayerCharacter.Instance.Diamond;
            // StarDownState must be skipped when there are no stars to drop, because its OnEnter
            // drops star 0 without a check, and an endless run has an empty star list.
            hsm.ChangeState(owner.levelFail || Run.IsEndless || Data.StarCount == 0 ? nameof(IdleState) : nameof(StarDownState));
        }
    }

    /// <summary>The stars drop in one after another while the diamonds count up.</summary>
    public sealed class StarDownState(InGameCardController panel) : State<InGameCardController>(panel, panel.hsm)
    {
        private Timer starTimer;
        private Timer countTimer;
        private int index;
        private long start;
        private long target;

        public override void OnEnter()
        {
            (start, target) = (owner.GoldCount, PlayerCharacter.Instance.Diamond);
            countTimer = new Timer(owner.starDownDuration + Data.StarCount);
            Drop(0);
        }

        public override void Update()
        {
            starTimer.Update();
            countTimer.Update();
            // Halfway from 100 to 160 the panel shows 130. The interpolation runs in double and is
            // rounded to whole diamonds.
            owner.GoldCount = (long)Math.Round(double.Lerp(start, target, countTimer.NormalizedTime));
            if (!starTimer.IsEnd)
                return;
            // The index counts from 0, so three stars drop as 0, 1 and 2, and the state ends one
            // interval after the last.
            if (index + 1 < Data.StarCount)
                Drop(index + 1);
            else
                hsm.ChangeState(nameof(IdleState));
        }

        /// <summary>
        /// Sets the exact balance, whatever number the count had reached.
        /// </summary>
        public override void OnExit() => owner.GoldCount = target;

        /// <summary>
        /// The star must be a valid index into the owner's stars. Each drop starts a new timer,
        /// which spaces it from the next.
        /// </summary>
        private void Drop(int star)
        {
            (index, starTimer) = (star, new Timer(owner.starDownDuration));
            owner.stars[star].Active = true;
            StarChime.Play(star, this);
        }
    }
}
