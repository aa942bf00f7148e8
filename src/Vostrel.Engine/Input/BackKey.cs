namespace Vostrel.Engine;

/// <summary>The key that leaves a screen or closes a box: Escape.</summary>
public static class BackKey
{
    /// <summary>True throughout the one frame in which the key was let go.</summary>
    public static bool WasReleased => App.Current.Input.BackWasReleased;

    /// <summary>Like <see cref="WasReleased"/>, and keeps the key from whatever asks later in the frame.</summary>
    public static bool Take()
    {
        var released = WasReleased;
        App.Current.Input.BackWasReleased = false;
        return released;
    }
}
