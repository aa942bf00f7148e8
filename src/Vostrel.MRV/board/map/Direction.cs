namespace Vostrel.MRV;

/// <summary>A side of a cell, or a path piece as the union of its open sides. Forward is up the screen.</summary>
[Flags]
public enum Direction
{
    None = 0,
    Right = 1,
    Left = 2,
    Forward = 4,
    Back = 8,
    LeftRight = Left | Right,
    RightForward = Right | Forward,
    LeftForward = Left | Forward,
    RightBack = Right | Back,
    LeftBack = Left | Back,
    ForwardBack = Forward | Back,
    Both = LeftRight | ForwardBack,
}
