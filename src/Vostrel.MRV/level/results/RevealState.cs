namespace Vostrel.MRV;

/// <summary>One step in presenting a prize: shows an animator's node, starts it, and waits out the step.</summary>
public abstract class RevealState<T>(T owner, HierarchicalStateMachine hsm, InGameCardController.RevealConfig config)
    : TimedState<T>(owner, hsm, config.duration, config.nextStateName)
{
    public override void OnEnter()
    {
        base.OnEnter();
        config.animator.Node.Active = true;
        config.animator.SetTrigger(config.triggerName);
    }
}
