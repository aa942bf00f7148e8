namespace Vostrel.MRV;

/// <summary>Runs its start action once in its life: when the node's animator is first seen in a state with the tag.</summary>
public sealed class AnimationStateCallBack(string stateTag) : Component, IAnimationEventCallback
{
    private Animator? anim;
    private bool enterState;

    public Action? StartEvent { get; set; }

    public Action? ProcessEvent { get; set; }

    public Action? EndEvent { get; set; }

    protected override void OnStart() => anim = Node.Require<Animator>();

    protected override void OnUpdate()
    {
        if (enterState || anim?.GetState().Tag != stateTag)
            return;
        enterState = true;
        StartEvent?.Invoke();
    }
}
