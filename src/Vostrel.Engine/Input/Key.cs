namespace Vostrel.Engine;

/// <summary>The keys that mean something beyond the text they type.</summary>
public enum Key
{
    Escape, Enter, Space, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End,

    // With Control: select all, copy, paste, cut.
    A, C, V, X,
}
