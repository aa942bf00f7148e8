namespace Vostrel.MRV;

// Changing any of these makes existing saves unreadable. None of them may reach the log.
public sealed partial class GameSettings
{
    public string Password { get; init; } = "";
    public string PasswordSalt { get; init; } = "";
    public string IvPassword { get; init; } = "";
    public string IvSalt { get; init; } = "";

    /// <summary>The salt of the initialisation vector that older builds derived from the device's id.</summary>
    public string UidSalt { get; init; } = "";

    public int KeySize { get; init; }
    public int IvSize { get; init; }
}
