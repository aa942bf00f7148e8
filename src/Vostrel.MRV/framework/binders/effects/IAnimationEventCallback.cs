namespace Vostrel;

/// <summary>A component that reports the moments of an animation by calling these actions.</summary>
public interface IAnimationEventCallback
{
    Action? StartEvent { get; set; }

    Action? ProcessEvent { get; set; }

    Action? EndEvent { get; set; }
}
