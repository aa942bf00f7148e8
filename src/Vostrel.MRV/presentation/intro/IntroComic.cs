/*
 * Builds the comic's node tree, switched off, together with the controller that plays it. The
 * controller switches the root on and off, fills the two labels and fires the background's
 * trigger, while its PairStarted event brings in the pictures.
 */
namespace Vostrel.MRV;

/// <summary>The look of the introduction: under a night sky, a picture is laid down for each pair of phrases.</summary>
public static class IntroComic
{
    /// <summary>
    /// In the order of the pairs: the first picture goes with phrases 0 and 1, the second with 2
    /// and 3.
    /// </summary>
    private static readonly (string Sprite, float Angle)[] Pictures =
        [("loose-roads", 2), ("one-light", -2.5f), ("way-home", 1.5f)];

    /// <summary>The comic, for the canvas, and the task that plays it.</summary>
    public static (Node Root, IntroCartoonController Controller) Build()
    {
        var pictures = Array.ConvertAll(Pictures, picture => Picture(picture.Sprite, picture.Angle));
        var lettering = Theme.Body.Sized(33);
        // The "Out" clip lasts 0.6 seconds, as does the controller's default BgFadeOutDuration,
        // after which the root is switched off; a shorter duration there would cut the fade.
        var root = new Node(nameof(IntroComic))
        {
            Node.Inactive,
            Place.Fill(),
            new Image("Intro/night"),
            new Animator(
            [
                new AnimatorState("In", new Clip { { "", Channel.Alpha, (0, 0), (0.6f, 1) } }),
                new AnimatorState("Out", new Clip { { "", Channel.Alpha, (0, 1), (0.6f, 0) } }),
                new Transition("In", "Out", Condition.Trigger(IntroCartoonController.FadeOutTrigger)),
            ]).As(out var animator),
            Node.Each(pictures),
            Fx.Fireflies(680, 1100),
            Kit.Label(Words.None, lettering, Place.Top(0, 916, 680, 60), "FirstPhrase").As(out var first),
            Kit.Label(Words.None, lettering, Place.Top(0, 976, 680, 60), "SecondPhrase").As(out var second),
        };

        var controller = new IntroCartoonController(root, first.Require<Text>(), second.Require<Text>(), animator);
        // A pair beyond the last picture brings up nothing new, and pictures already shown stay
        // on.
        controller.PairStarted += pair => pictures.ElementAtOrDefault(pair)?.Active = true;
        return (root, controller);
    }

    /// <summary>
    /// The picture swings in from three times its resting angle: one that rests at 2 starts at 6.
    /// </summary>
    private static Node Picture(string sprite, float angle) => Kit.Ornament($"Intro/{sprite}", Place.Top(0, 480, 660, 720),
        Node.Inactive,
        new Animator(new Clip
        {
            { "", Channel.Alpha, (0, 0), (0.4f, 1) },
            { "", Channel.Scale, (0, 1.1f), (0.7f, 0.98f, Ease.Out) },
            { "", Channel.Angle, (0, angle * 3), (0.7f, angle, Ease.Out) },
        }));
}
