namespace Vostrel.MRV;

/// <summary>
/// The colour of a button: rust for the main action, teal for the others, green to claim, gold for what is special.
/// </summary>
public enum Tone
{
    Rust,
    Teal,
    Green,
    Gold,
    Paper,
}
