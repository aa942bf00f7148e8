namespace Vostrel.MRV;

/// <summary>Turns the events on an animator's clips into the actions that a binder has set.</summary>
public sealed class AnimationEventCallback : Component, IAnimationEventCallback
{
    public Action? StartEvent { get; set; }

    public Action? ProcessEvent { get; set; }

    public Action? EndEvent { get; set; }

    public void AnimationStartEvent() => StartEvent?.Invoke();

    public void AnimationProcessEvent() => ProcessEvent?.Invoke();

    public void AnimationEndEvent() => EndEvent?.Invoke();

    protected override void OnDestroy() => StartEvent = ProcessEvent = EndEvent = null;
}
