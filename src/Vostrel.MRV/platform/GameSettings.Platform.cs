namespace Vostrel.MRV;

public sealed partial class GameSettings
{
    /// <summary>The identifier that the advertising client is started with.</summary>
    public string PublisherID { get; init; } = "";

    /// <summary>Makes the game behave as a device without a connection does.</summary>
    public bool SimulateOffline { get; init; }
}
