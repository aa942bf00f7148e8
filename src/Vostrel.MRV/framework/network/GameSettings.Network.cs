namespace Vostrel.MRV;

public sealed partial class GameSettings
{
    /// <summary>The key text of the message cipher. The server must use the same.</summary>
    public string PublicKey { get; init; } = "";
}
