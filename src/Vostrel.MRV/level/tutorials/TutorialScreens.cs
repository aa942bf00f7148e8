/*
 * Builds the node tree for a level's tutorials around one TutorialManager model. Build puts a
 * dragging hand on the map root, adds a clicking hand and the instruction caption to the HUD's
 * info node, and returns the model together with the intro page for the scene frame. The caption
 * and the page are both bound to that model, whose properties switch them on and off and trigger
 * the page's exit animation.
 */
using Model = Vostrel.MRV.TutorialManager;

namespace Vostrel.MRV;

/// <summary>The tutorials of the level scene: their manager, the two hands with their caption, and the intro page.</summary>
public static class TutorialScreens
{
    /// <summary>
    /// Used by the fade-out clip and by the model's animationDelayTime; keep both on this one
    /// value, or the model's delay and the visible fade drift apart.
    /// </summary>
    private const float ExitTime = 0.22f;
    private const string Exit = nameof(Exit);
    private const string Dialog = nameof(Dialog);

    private static readonly AnimatorController Showing =
    [
        new AnimatorState("Shown", new Clip
        {
            { "", Channel.Alpha, (0, 0), (0.2f, 1, Ease.Out) },
            { Dialog, Channel.Scale, (0, 0.82f), (0.34f, 1, Ease.OutBack) },
        }),
        new AnimatorState("Leaving", new Clip { { "", Channel.Alpha, (0, 1), (ExitTime, 0) } }),
        new Transition("Shown", "Leaving", Condition.Trigger(Exit)),
    ];

    /// <summary>To list in the level's <see cref="SceneFrame"/>.</summary>
    public static INodePart Build(MapManager board, LevelHud hud)
    {
        board.tutorialHand = board.mapRoot.Add(DemonstrationHand.Dragging());
        // Starts inactive. The same node goes to the controller and into the tree below, so the
        // controller holds the very hand that is on the screen.
        var hand = DemonstrationHand.Clicking(Place.Size(0, 0)).AddRange(Node.Inactive);
        hud.Info.AddRange(
            new Node("Pointer")
            {
                Place.Size(0, 0),
                new TutorialClickHandController(hand, board.sceneCamera, hud.AccelerateButton),
                hand,
            },
            Bound(Instruction()));
        return Node.Each(
            new Model
            {
                configs = Lessons.Tips,
                introConfigs = Lessons.Intros,
                dragConfigs = Lessons.Demonstrations,
                animationDelayTime = ExitTime,
            },
            SceneFrame.Behind(Bound(Intro())));
    }

    private static Node Bound(Node part) => new("Tutorial") { Place.Fill(), Bind.Source(nameof(TutorialManager)), part };

    private static Node Instruction() => Kit.Ornament("UI/toast", Place.Bottom(0, 216, 640, 84),
        Bind.Active(nameof(Model.EnableDrag)),
        Motion.PopIn(),
        Kit.Label(Words.Bound(nameof(Model.Instruction)), Theme.Control.In(Theme.Paper).Sized(26), Place.Fill(30, 8, 30, 16),
            "Instruction"));

    /// <summary>
    /// Unscaled keeps the page's animation independent of the game's time scale. With close set to
    /// null, the way out bound here is the Continue button's ExitPanelCommand.
    /// </summary>
    private static Node Intro() => new("LevelIntro")
    {
        Place.Fill(),
        Bind.Active(nameof(Model.EnableLevelIntro)),
        new Image(Theme.Dim),
        new Animator(Showing) { Unscaled = true },
        Bind.AnimatorTrigger(nameof(Model.ExitEvent), Exit),
        Kit.FittedDialog(Words.Bound(nameof(Model.LevelIntroTitle)), close: null,
            Kit.BoundPicture(nameof(Model.LevelIntroImage), Place.Size(512, 384)),
            Kit.Paragraph(Words.Bound(nameof(Model.LevelIntro))),
            Kit.ButtonRow(Kit.Button("Continue", "Tutorial_GotIt", nameof(Model.ExitPanelCommand), Place.Size(300, 96),
                Tone.Green))),
    };
}
