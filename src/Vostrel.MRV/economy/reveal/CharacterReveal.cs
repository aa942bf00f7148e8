/*
 * Builds the inactive panel of the reveal together with the controller that plays it, and returns
 * both for a scene to list. The fanfare and billing groups each get an animator made by Appearing,
 * and become the controller's currentScaleConfig and alphaFadeConfig steps. The figure's start is
 * computed from AvatarStage, so that the avatar sets out from its place and size there. The
 * Continue button hands control back to the controller, which starts the fade-out.
 */
using Reveal = Vostrel.MRV.CharacterGotController;

namespace Vostrel.MRV;

/// <summary>The house lights go down, the new avatar steps onto a drum under the laurels, and the confetti flies.</summary>
public static class CharacterReveal
{
    /// <summary>
    /// Also the divisor that turns panel distances into the figure's local units in Build.
    /// </summary>
    private const float FigureScale = 205;
    /// <summary>
    /// The mask and figure take all of this time to leave; the animated groups are gone after half
    /// of it, 0.2 seconds.
    /// </summary>
    private const float FadeTime = 0.4f;

    /// <summary>
    /// The plinth is placed from this too, at a height of -130 - 34 = -164, so moving the feet
    /// moves it along.
    /// </summary>
    private static readonly Vector2 Feet = new(-14, -130);

    /// <summary>
    /// Each key is a time and a value, and the empty path is the animated group itself. The other
    /// paths are node names, so renaming a node such as rays in Build must be matched here.
    /// </summary>
    private static readonly AnimatorController Fanfare = Appearing(new Clip
    {
        { "", Channel.Alpha, (0, 0), (0.15f, 1) },
        { "rays", Channel.Scale, (0, 0.2f), (0.7f, 1, Ease.Out) },
        { "laurel", Channel.Scale, (0, 0.3f), (0.5f, 1, Ease.OutBack) },
        { "laurel", Channel.Angle, (0, -40), (0.6f, 0, Ease.OutBack) },
        { "plinth", Channel.Y, (0, -90), (0.35f, 0, Ease.OutBack) },
    });

    private static readonly AnimatorController Billing = Appearing(new Clip
    {
        { "", Channel.Alpha, (0, 0), (0.3f, 1) },
        { "sheet", Channel.Y, (0, -50), (0.4f, 0, Ease.OutBack) },
    });

    /// <summary>The controller and its panel, to list in a <see cref="SceneFrame"/>.</summary>
    public static INodePart Build()
    {
        // Made before the tree, because the hop listener and the controller both refer to it. The
        // listener looks for an animator only when it is called, as the avatar is not a child of
        // this node until the controller borrows it.
        var figure = AvatarStage.Stand("Figure", Feet, FigureScale);
        var panel = new Node(nameof(CharacterReveal))
        {
            Place.Fill(),
            Node.Inactive,
            new Node("Mask") { Place.Fill(), Node.Inactive, new Image(Theme.Dim).As(out var mask) },
            new Node("Fanfare")
            {
                Place.Fill(),
                Node.Inactive,
                new Animator(Fanfare).As(out var fanfare),
                new ShownListener(_ => figure.GetInChildren<Animator>()?.SetTrigger(CharacterAnimations.Hop)),
                new Node("rays") { Place.Center(0, 120, 0, 0), Kit.Rays(Place.Size(1100, 1100)) },
                Kit.Ornament("Wardrobe/laurel", Place.Center(0, 120, 660, 650)),
                Kit.Ornament("Wardrobe/plinth", Place.Center(0, Feet.Y - 34, 440, 150)),
                Kit.Ribbon("Reward_CostumeTitle", Place.Center(0, 490, 560, 112)).AddRange(Motion.PopIn(0.25f)),
                Fx.StarBurst().At(0, 120).Scaled(3),
            },
            Fx.Sparkles(620, 700).At(0, 120).Hidden().As(out var sparkles),
            figure,
            new Node("Billing")
            {
                Place.Fill(),
                Node.Inactive,
                new Animator(Billing).As(out var billing),
                Fx.Confetti().At(0, 200),
                Kit.Picture("UI/sheet", Place.Center(0, -316, 520, 124),
                    Kit.Label(Words.None, Theme.Title.In(Theme.DarkRust), Place.Fill(34, 14, 34, 26), "Name").As(out var name)),
                Kit.Button("Continue", "Common_Continue", new Button(() => Reveal.Instance?.OnExitPanel()),
                    Place.Center(0, -456, 300, Theme.ButtonHeight), Tone.Green),
            },
        };

        // The start values are relative to the figure's node, hence the division by its scale: a
        // gap of 41 panel units becomes 41 / 205 = 0.2.
        return Node.Each(SceneFrame.InFront(panel), new Reveal
        {
            currentScaleConfig = new() { duration = 0.5f, animator = fanfare, nextStateName = nameof(Reveal.AlphaFadeState) },
            alphaFadeConfig = new() { duration = 0.3f, animator = billing, nextStateName = nameof(Reveal.IdleState) },
            panelRoot = panel,
            bgFx = sparkles.Particles,
            characterNameText = name.Require<Text>(),
            mask = mask,
            maskAlpha = 246,
            characterParent = figure,
            fadeOutDuration = FadeTime,
            startPosition = (AvatarStage.Feet - Feet).WithZ() / FigureScale,
            startScale = new Vector3(AvatarStage.FigureScale / FigureScale),
        });
    }

    /// <summary>
    /// Show works from any state, so a group can appear again while it is leaving; Hide works only
    /// from Shown. Leaving ends at opacity 0 and waits there for the next Show.
    /// </summary>
    private static AnimatorController Appearing(Clip entrance) =>
    [
        new AnimatorState("Hidden", new Clip { { "", Channel.Alpha, (0, 0) } }),
        new AnimatorState("Shown", entrance),
        new AnimatorState("Leaving", new Clip { { "", Channel.Alpha, (0, 1), (FadeTime / 2, 0) } }),
        new Transition(Transition.Any, "Shown", Condition.Trigger("Show")),
        new Transition("Shown", "Leaving", Condition.Trigger("Hide")),
    ];
}
