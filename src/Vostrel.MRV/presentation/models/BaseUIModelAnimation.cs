namespace Vostrel.MRV;

/// <summary>The base of an animation that a figure in the interface plays when it is shown.</summary>
public class BaseUIModelAnimation : Component
{
    public virtual void StartUIModelAnimation() { }
}
