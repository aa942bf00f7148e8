namespace Vostrel.MRV;

public sealed partial class GameSettings
{
    /// <summary>The http(s) address of the bundles' manifest folder; empty for the bundles that ship with the game.</summary>
    public string ServerUrl { get; init; } = "";
}
