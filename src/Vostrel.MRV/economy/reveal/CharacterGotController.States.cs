/*
 * Plays the reveal as states that share the controller's nodes and its borrowed figure.
 * CharacterScaleInState leads to ScaleState, each RevealState takes its successor from its config,
 * and FadeOutState leads back to IdleState. The figure is borrowed on entering the first and
 * returned on leaving the fade-out, so the two must stay paired.
 */
namespace Vostrel.MRV;

public sealed partial class CharacterGotController
{
    public sealed class IdleState(CharacterGotController reveal) : State<CharacterGotController>(reveal, reveal.hsm);

    public sealed class CharacterScaleInState(CharacterGotController reveal)
        : TimedState<CharacterGotController>(reveal, reveal.hsm, reveal.characterScaleInDuration, nameof(ScaleState))
    {
        public override void OnEnter()
        {
            base.OnEnter();

            // A fade-out that this reveal cut short has just hidden the panel.
            owner.panelRoot.Active = owner.mask.Node.Active = true;
            owner.mask.Alpha = 0;
            owner.BorrowFigure();
        }

        protected override void OnTick()
        {
            // The move follows plain progress; only the turn is eased by the curve.
            owner.Pose(Progress, owner.rotateCurve.Evaluate(Progress));
            // Converts the 0 to 255 setting to an opacity: 246 gives about 0.96.
            owner.mask.Alpha = Maths.Lerp(0, owner.maskAlpha / 255, owner.maskAlphaCurve.Evaluate(Progress));
        }
    }

    public sealed class ScaleState(CharacterGotController reveal)
        : RevealState<CharacterGotController>(reveal, reveal.hsm, reveal.currentScaleConfig);

    public sealed class AlphaFadeState(CharacterGotController reveal)
        : RevealState<CharacterGotController>(reveal, reveal.hsm, reveal.alphaFadeConfig);

    public sealed class FadeOutState(CharacterGotController reveal)
        : TimedState<CharacterGotController>(reveal, reveal.hsm, reveal.fadeOutDuration, nameof(IdleState))
    {
        private float maskAlpha;

        private InGameCardController.RevealConfig[] Steps => [owner.alphaFadeConfig, owner.currentScaleConfig];

        public override void OnEnter()
        {
            base.OnEnter();
            foreach (var step in Steps)
                step.animator.SetTrigger(step.outTriggerName);
            // Fading starts from the present opacity, so the mask does not jump.
            maskAlpha = owner.mask.Alpha;
            ParticleSystemPlayHelper.PlayFx(owner.bgFx, false);
        }

        /// <summary>
        /// Runs also when a new reveal cuts the fade short, so the figure is home before it is
        /// borrowed again.
        /// </summary>
        public override void OnExit()
        {
            foreach (var step in Steps)
                step.animator.Node.Active = false;
            owner.panelRoot.Active = owner.mask.Node.Active = false;
            owner.ReturnFigure();
        }

        protected override void OnTick()
        {
            owner.mask.Alpha = Maths.Lerp(maskAlpha, 0, Progress);
            owner.Pose(1 - Progress, 1 - Progress);
        }
    }
}
