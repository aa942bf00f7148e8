namespace Vostrel.MRV;

/// <summary>The player's answer to a message box; <see cref="Cancel"/> when it was closed without one.</summary>
public enum MessageBoxResult
{
    None,
    Yes,
    No,
    Cancel,
}
