namespace Vostrel.MRV;

/// <summary>
/// The scene's component that keeps input off the menu while a request is on its way. Only the main menu has one.
/// </summary>
public interface IMenuMask
{
    /// <summary>Raises the mask, which comes down by itself should no reply ever come.</summary>
    void StartMask();

    void StopMaskTask();
}
