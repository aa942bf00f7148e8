namespace Vostrel.MRV.Desktop;

/// <summary>A reason why the game cannot start here, worded for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
