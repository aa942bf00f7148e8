namespace Vostrel.Engine;

/// <summary>
/// A monitor plugged into the headless host, so that a scripted game can be drawn and timed as a played one is.
/// </summary>
public interface IDisplay
{
    void BeginFrame();

    /// <summary>Called when the frame has run; it records the frame (<see cref="App.Record"/>) if it may show it.</summary>
    void Show(App app);
}
