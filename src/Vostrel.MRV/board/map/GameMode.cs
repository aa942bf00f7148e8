namespace Vostrel.MRV;

/// <summary>Whether the walkers wait for their road, set off by themselves, or stand in the level editor.</summary>
public enum GameMode
{
    Normal,
    AutoMove,
    DesignMode,
}
