namespace Vostrel.Engine;

/// <summary>The directions in which something scrolls or is fitted.</summary>
[Flags]
public enum Axes
{
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
