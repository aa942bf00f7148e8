namespace Vostrel.Engine;

/// <summary>The key that leaves a screen or closes a box: Escape.</summary>
public static class BackKey
{
    /// <summary>True throughout the one frame in which the key was let go.</summary>
    public static bool WasReleased => App.Current.Input.BackWasReleased;
}
