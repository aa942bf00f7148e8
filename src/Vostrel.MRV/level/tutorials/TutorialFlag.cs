namespace Vostrel.MRV;

/// <summary>The one-time help that the player has seen. The set is saved, so the bits are fixed.</summary>
[Flags]
public enum TutorialFlag : uint
{
    None = 0,
    TaskStepCount = 1 << 0,
    HiddenBlock = 1 << 1,
    RotateBlock = 1 << 2,
    PitfallBlock = 1 << 3,
    MoveMode = 1 << 4,
    CrossBlock = 1 << 5,
    DragTile = 1 << 6,
    DragHiddenBlock = 1 << 7,
    DragCrossBlock = 1 << 8,
    ClickRotateBlock = 1 << 9,
    DragMoveBlock = 1 << 10,
    ViewAdCharacter = 1 << 11,
    ClickAdCharacter = 1 << 12,
    ViewCardStory = 1 << 13,
    StartCartoon = 1 << 14,
    DragMoveBlockA = 1 << 15,
    LevelIntroA = 1 << 16,
    LevelIntroB = 1 << 17,
    LevelIntroC = 1 << 18,
    LevelIntroD = 1 << 19,
    LevelIntroE = 1 << 20,
    LevelIntroF = 1 << 21,
    LevelIntroG = 1 << 22,
}
