/*
 * Plays the title as a chain of timed states, each taking its length and trigger from the entry of
 * Configs at its own index. The first three follow one another by name, ButtonClickState waits for
 * the start flag, and the last two play the leap and end the start-up task through the view model.
 * StartSplash builds the states, and the controller's update drives them.
 */
namespace Vostrel.MRV;

public sealed partial class SplashCartoonController
{
    private abstract class Step(SplashCartoonController title, int index, string? next = null)
        : TimedState<SplashCartoonController>(title, title.hsm, title.Configs[index].Duration, next)
    {
        private AnimationConfig Config => owner.Configs[index];

        public override void OnEnter()
        {
            base.OnEnter();
            if (Config.AnimatorTrigger.Length > 0)
                Config.Animator?.SetTrigger(Config.AnimatorTrigger);
        }

        /// <summary>
        /// An override without the base call, as in steps 3 to 5, shows no Nodes and plays no Fx.
        /// </summary>
        protected override void OnTimeUp()
        {
            foreach (var node in Config.Nodes)
                node.Active = true;
            Config.Fx?.Play();
        }
    }

    private sealed class RotateBookState(SplashCartoonController title) : Step(title, 0, nameof(PlayerPopState));

    private sealed class PlayerPopState(SplashCartoonController title) : Step(title, 1, nameof(PlayerNormalState));

    private sealed class PlayerNormalState(SplashCartoonController title) : Step(title, 2, nameof(ButtonClickState));

    /// <summary>
    /// Names no next state, since the wait has no fixed length: OnTick leaves it once isStartGame
    /// is set.
    /// </summary>
    private sealed class ButtonClickState(SplashCartoonController title) : Step(title, 3)
    {
        protected override void OnTick()
        {
            if (owner.isStartGame)
                hsm.ChangeState(nameof(ClickStartState));
        }

        protected override void OnTimeUp() => (owner.StartButton.Enabled, owner.StartText.Active) = (true, true);
    }

    private sealed class ClickStartState(SplashCartoonController title) : Step(title, 4, nameof(ShowBookState))
    {
        protected override void OnTimeUp()
        {
            RippleEffect.Instance?.Play(owner.RipplePosition);
            SplashCartoonViewModel.PlayStartGameAudio();
        }
    }

    private sealed class ShowBookState(SplashCartoonController title) : Step(title, 5)
    {
        protected override void OnTimeUp() => owner.ViewModel.ShowBookEndCommand.Execute();
    }
}
