/*
 * Holds the tables of full-page intros, tips and hand demonstrations, in the form that
 * TutorialManager searches by level. Each entry carries the flag that records it as seen. Every
 * level number that BoardLesson can return needs an intro or a tip here, so the two must change
 * together.
 */
using static Vostrel.MRV.TutorialFlag;

namespace Vostrel.MRV;

/// <summary>What is taught on which level; docs/levels.md lists the boards that these were made for.</summary>
public static class Lessons
{
    /// <summary>The pause menu's help shows the intro of a book's first level, so 1, 41 and 81 must have one.</summary>
    public static IReadOnlyList<TutorialIntroConfig> Intros { get; } =
    [
        new(LevelIntroA, 1, "Intro_Slide", "Tutorial/slide"),
        new(LevelIntroB, 2, "Intro_MakeRoom", "Tutorial/make-room"),
        new(LevelIntroC, 4, "Intro_Collect", "Tutorial/collect"),
        new(LevelIntroD, 41, "Intro_TwoWalkers", "Tutorial/two-walkers"),
        new(LevelIntroE, 46, "Intro_SharedGoal", "Tutorial/shared-goal"),
        new(LevelIntroF, 54, "Intro_OwnGoals", "Tutorial/own-goals"),
        new(LevelIntroG, 81, "Intro_Ride", "Tutorial/ride"),
    ];

    /// <summary>
    /// TutorialManager takes the first tip of a level, so a second one for the same level would
    /// never show.
    /// </summary>
    public static IReadOnlyList<TutorialConfig> Tips { get; } =
    [
        new(TaskStepCount, 3, "Tutorial/tip-steps"),
        new(RotateBlock, 7, "Tutorial/tip-turn"),
        new(PitfallBlock, 14, "Tutorial/tip-pitfall"),
        new(CrossBlock, 21, "Tutorial/tip-cross"),
        new(HiddenBlock, 31, "Tutorial/tip-hidden"),
        new(MoveMode, 61, "Tutorial/tip-walking"),
    ];

    /// <summary>
    /// Steps of one level play in the order listed, and a turn names the same cell twice. Level 91
    /// has its own flag, so a ride seen on level 81 does not suppress it.
    /// </summary>
    public static IReadOnlyList<TutorialDragConfig> Demonstrations { get; } =
    [
        new(DragTile, 1, new(1, 2), new(2, 2)),
        new(ClickRotateBlock, 7, new(1, 1), new(1, 1), isRotate: true),
        new(ClickRotateBlock, 7, new(2, 2), new(2, 2), isRotate: true),
        new(DragCrossBlock, 21, new(2, 1), new(1, 1)),
        new(DragCrossBlock, 21, new(2, 0), new(2, 1)),
        new(DragHiddenBlock, 31, new(1, 2), new(1, 1)),
        new(DragMoveBlock, 81, new(1, 1), new(2, 1), needPlayer: true),
        new(DragMoveBlockA, 91, new(2, 0), new(1, 0), needPlayer: true),
    ];
}
