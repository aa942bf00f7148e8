/*
 * Holds the looping clips of the pets and picks one by name when PetRig builds the animator. The
 * clips are static, so pets of one name are handed the same object, and changing it for one would
 * change it for the others. The paths must match the part names in PetRig; the shadow stands
 * outside Figure and keeps still.
 */
namespace Vostrel.MRV;

/// <summary>How each pet passes the time.</summary>
public static class PetAnimations
{
    private const string Figure = "Figure";
    private const string Head = "Figure/head";
    private const string Tail = "Figure/tail";

    private static readonly Clip Bouncing = new(loop: true)
    {
        { Figure, Channel.ScaleY, (0, 1), (0.9f, 1.04f), (1.8f, 1), (2.5f, 0.9f), (2.7f, 1.08f), (3.1f, 0.94f), (3.4f, 1) },
        { Figure, Channel.Y, (2.55f, 0), (2.8f, 0.2f, Ease.Out), (3.05f, 0, Ease.In) },
        { Head, Channel.Angle, (0, 0), (0.8f, 7), (1.9f, -6), (3.4f, 0) },
        { Tail, Channel.Angle, (0, 0), (0.4f, 12), (0.8f, -8), (1.2f, 12), (1.6f, -8), (2.8f, 14), (3.4f, 0) },
    };

    /// <summary>
    /// Width and height change in opposite ways, 1.1 against 0.95 at 1.2, as if the body kept its
    /// bulk. The equal width keys at 3 and 5 hold it still while the head dips and recovers by 4.7.
    /// </summary>
    private static readonly Clip Creeping = new(loop: true)
    {
        { Figure, Channel.ScaleX, (0, 1), (1.2f, 1.1f), (2.2f, 0.97f), (3, 1), (5, 1) },
        { Figure, Channel.ScaleY, (0, 1), (1.2f, 0.95f), (2.2f, 1.03f), (3, 1) },
        { Head, Channel.Angle, (0, 0), (1.2f, -12), (2.2f, 4), (3, 0) },
        { Head, Channel.ScaleY, (3.3f, 1), (3.5f, 0.6f, Ease.Out), (4.1f, 0.6f), (4.7f, 1, Ease.OutBack) },
    };

    // The hedgehog has no tail to speak of, so that joint carries its apple.
    private static readonly Clip Snuffling = new(loop: true)
    {
        { Head, Channel.Angle, (0, 0), (0.5f, -14), (0.65f, -8), (0.8f, -15), (0.95f, -8), (1.1f, -15), (1.7f, 8), (3.6f, 0) },
        { Figure, Channel.ScaleY, (0, 1), (1.2f, 1.04f), (2.3f, 0.92f), (2.5f, 1.08f), (3, 0.96f), (3.2f, 1) },
        { Tail, Channel.Y, (2.4f, 0), (2.7f, 0.26f, Ease.Out), (3, 0, Ease.In) },
        { Tail, Channel.Angle, (2.4f, 0), (2.8f, 18), (3.2f, -8), (3.6f, 0) },
    };

    /// <summary>
    /// The three tail strokes to -50 fall between 2.6 and 3.55, while the body is off the ground.
    /// </summary>
    private static readonly Clip Fluttering = new(loop: true)
    {
        { Head, Channel.Angle, (0.3f, 0), (0.5f, 18), (1.2f, 18), (1.45f, -16), (2.1f, -16), (2.3f, 0), (4, 0) },
        { Figure, Channel.Y, (2.6f, 0), (2.85f, 0.2f, Ease.Out), (3, 0.15f), (3.2f, 0.26f), (3.55f, 0, Ease.In) },
        { Tail, Channel.Angle, (2.5f, 0), (2.65f, -50), (2.8f, 10), (2.95f, -50), (3.1f, 10), (3.25f, -50), (3.6f, 0) },
    };

    /// <summary>
    /// The head sinks slowly until 2.8, then jerks up within 0.15 seconds, and the body rocks with
    /// it until 3.5.
    /// </summary>
    private static readonly Clip Dozing = new(loop: true)
    {
        { Head, Channel.Angle, (0, 0), (2.8f, -16), (2.95f, 6, Ease.Out), (3.4f, 0), (4.4f, 0) },
        { Head, Channel.ScaleY, (0, 1), (0.8f, 1.04f), (1.6f, 0.97f), (2.8f, 0.92f), (2.95f, 1.1f), (3.4f, 1) },
        { Figure, Channel.Angle, (2.8f, 0), (2.95f, 5), (3.15f, -4), (3.35f, 2), (3.5f, 0) },
        { Tail, Channel.Angle, (0, 0), (2.8f, 14), (3, -10), (4.4f, 0) },
    };

    /// <summary>
    /// The match is case-sensitive, and a name not listed gets Bouncing rather than an error.
    /// </summary>
    public static Clip Of(string pet) => pet switch
    {
        "Snail" => Creeping,
        "Hedgehog" => Snuffling,
        "Owlet" => Fluttering,
        "Dormouse" => Dozing,
        _ => Bouncing,
    };
}
