namespace Vostrel.MRV;

/// <summary>The pause machine, as the boxes that appear both in the menu and over a level see it. The menu has none.</summary>
public interface ILevelPause
{
    const string Paused = "PauseState";
    const string Running = "NormalState";

    static ILevelPause? InScene => Scene.Find<ILevelPause>();

    bool IsPaused { get; }

    void ChangeState(string name);
}
