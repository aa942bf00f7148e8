namespace Vostrel.MRV;

/// <summary>A component that reports moments of an animation, by running the actions that a binder gives it.</summary>
public interface IAnimationEventCallback
{
    Action? StartEvent { get; set; }

    Action? ProcessEvent { get; set; }

    Action? EndEvent { get; set; }
}
