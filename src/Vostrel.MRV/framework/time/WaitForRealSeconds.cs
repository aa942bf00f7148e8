namespace Vostrel;

/// <summary>A routine's wait for a moment in real time, fixed when the wait is made.</summary>
public sealed class WaitForRealSeconds(double seconds)
{
    private readonly double end = Time.Real + seconds;

    public static implicit operator Wait(WaitForRealSeconds wait) => Wait.RealSeconds(wait.end - Time.Real);
}
