/*
 * Plays the arrival of a new card as a chain of states: CardFlyInState, EnergyFullState,
 * LightMoveState and then IdleState. The states share the controller's fields through owner. The
 * input mask goes up when the card sets out and comes down only in IdleState, so a change to the
 * chain must still end there. When no card arrives, the controller enters NormalState instead,
 * which only brings the glow up to date.
 */
using static Vostrel.MRV.ParticleSystemPlayHelper;

namespace Vostrel.MRV;

// The arrival of a card that has just been won: it lands, the strip flashes, and lights run to the story button.
public sealed partial class MainMenuCardController
{
    private sealed class IdleState(MainMenuCardController strip) : State<MainMenuCardController>(strip, strip.hsm)
    {
        public override void OnEnter() => owner.inputMask.Active = false;
    }

    private sealed class UnlockStoryState(MainMenuCardController strip) : State<MainMenuCardController>(strip, strip.hsm);

    private sealed class NormalState(MainMenuCardController strip) : State<MainMenuCardController>(strip, strip.hsm)
    {
        public override void OnEnter() => owner.CheckUnlockFxPlay();
    }

    private sealed class CardFlyInState(MainMenuCardController strip)
        : TimedState<MainMenuCardController>(strip, strip.hsm, strip.cardFlyInDuration, nameof(EnergyFullState))
    {
        private Vector3 targetPosition;
        private Canvas? raised;

        public override void OnEnter()
        {
            base.OnEnter();
            owner.inputMask.Active = true;
            // The canvas with sorting order 1 lifts the card above its surroundings for the
            // flight; OnExit removes it again.
            raised = owner.currentFlyConfig?.flyTarget.Add(Canvas.Sorted(1));
            // The resting place must be read before the first OnTick moves the card.
            targetPosition = raised?.Node.LocalPosition ?? default;
            // Puts the card at its start at once, so that it is not seen at rest before the first
            // tick.
            OnTick();
        }

        public override void OnExit()
        {
            AudioName.CollectCard.Play();
            raised?.Destroy();
        }

        protected override void OnTick()
        {
            if (raised?.Node is not { Parent: { } slot } card)
                return;
            // The start is a position outside the slot's space, so it is converted on each tick; z
            // is dropped to keep the card in its plane.
            card.LocalPosition = Maths.Lerp(slot.ToLocal(owner.startPosition) with { Z = 0 }, targetPosition, Progress);
            card.LocalScale = Maths.Lerp(owner.targetScale, Vector3.One, Progress);
        }
    }

    /// <summary>Flashes the cards from the middle outwards.</summary>
    private sealed class EnergyFullState(MainMenuCardController strip)
        : TimedState<MainMenuCardController>(strip, strip.hsm, strip.cardFxPlaySpan)
    {
        private int step;

        /// <summary>
        /// A page may list fewer cards than there are views, so the smaller number keeps the
        /// indexes valid.
        /// </summary>
        private int Count => Math.Min(owner.currentPage?.CardList.Count ?? 0, owner.configs.Count);

        public override void OnEnter()
        {
            step = 0;
            Flash();
        }

        protected override void OnTimeUp()
        {
            step++;
            Flash();
        }

        /// <summary>
        /// Lights two cards at equal distance from the middle. With three cards, step 0 gives index
        /// 1 twice, step 1 gives 2 and 0, and step 2 reaches the count and moves on. With no cards
        /// it moves on at once.
        /// </summary>
        private void Flash()
        {
            var right = Count / 2 + step;
            if (right >= Count)
            {
                hsm.ChangeState(nameof(LightMoveState));
                return;
            }
            // Starts the wait for the next step; OnEnter relies on this, as it does not call the
            // base.
            ResetTimerDuration(owner.cardFxPlaySpan);
            foreach (var index in (int[])[right, Count - 1 - right])
            {
                owner.Tint(owner.configs[index].fullFx);
                PlayFx(owner.configs[index].fullFx, true);
            }
        }
    }

    private sealed class LightMoveState(MainMenuCardController strip)
        : TimedState<MainMenuCardController>(strip, strip.hsm, strip.lightMoveDuration, nameof(IdleState))
    {
        public override void OnEnter()
        {
            base.OnEnter();
            owner.lightRoot.Active = true;
            foreach (var light in owner.lightControllers)
                light.Move(owner.FxColorKey);
        }

        /// <summary>
        /// The flag must be cleared before CheckUnlockFxPlay, which holds the glow back while it is
        /// set. The lock marks changed here are the ones Initialise may have put off.
        /// </summary>
        public override void OnExit()
        {
            (owner.newCardGot, owner.lightRoot.Active) = (false, false);
            AudioName.UnlockStory.Play();
            owner.ShowLockMarks();
            owner.CheckUnlockFxPlay();
        }
    }
}
