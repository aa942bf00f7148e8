/*
 * Numbers the cell kinds so that TerrainKinds can tell the family by range and the piece by
 * subtraction. Each run of seven must therefore keep adjacent numbers and the same order, from
 * LeftForward to Both. RotateLeftRight, for instance, is 23 - 19 = 4 places in, and the Drag kind
 * with that piece is 10 + 4 = 14.
 */
namespace Vostrel.MRV;

/// <summary>What stands in a cell of a level map. A piece without a prefix is fixed to the board.</summary>
public enum MapTerrainType
{
    None = 0,

    LeftForward = 1,
    LeftBack = 2,
    RightBack = 3,
    RightForward = 4,
    LeftRight = 5,
    ForwardBack = 6,
    Both = 7,

    GoalZone = 8,
    StartPoint = 9,

    DragLeftForward = 10,
    DragLeftBack = 11,
    DragRightBack = 12,
    DragRightForward = 13,
    DragLeftRight = 14,
    DragForwardBack = 15,
    DragBoth = 16,
    DragNone = 17,

    Invalid = 18,

    RotateLeftForward = 19,
    RotateLeftBack = 20,
    RotateRightBack = 21,
    RotateRightForward = 22,
    RotateLeftRight = 23,
    RotateForwardBack = 24,
    RotateBoth = 25,

    /// <summary>
    /// These tiles stand apart from DragNone at 17, so TerrainKinds.Family tests for both places.
    /// </summary>
    DragNoneB = 26,
    DragNoneC = 27,
    DragNoneD = 28,
    DragNoneE = 29,

    HiddenLeftForward = 30,
    HiddenLeftBack = 31,
    HiddenRightBack = 32,
    HiddenRightForward = 33,
    HiddenLeftRight = 34,
    HiddenForwardBack = 35,
    HiddenBoth = 36,

    PitfallLeftForward = 37,
    PitfallLeftBack = 38,
    PitfallRightBack = 39,
    PitfallRightForward = 40,
    PitfallLeftRight = 41,
    PitfallForwardBack = 42,
    PitfallBoth = 43,
}
