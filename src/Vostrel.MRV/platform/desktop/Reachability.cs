namespace Vostrel.MRV;

/// <summary>
/// Whether the internet counts as reachable. The desktop clients need none, so only a setting or a test says no.
/// </summary>
public sealed class Reachability
{
    private bool isReachable = !GameSettings.Current.SimulateOffline;

    public static bool IsReachable
    {
        get => PerGame.Get<Reachability>().isReachable;
        set => PerGame.Get<Reachability>().isReachable = value;
    }
}
