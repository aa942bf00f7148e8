namespace Vostrel.MRV;

public sealed partial class InGameCardController
{
    /// <summary>
    /// A won card's flight from the head-up display to the middle of the screen. Curves and points go by its progress.
    /// </summary>
    public sealed record CardFlyInConfig(float duration, Node moveItem, Image cardIcon, Node targetPoint, string nextStateName)
    {
        public required Curve scaleCuve { get; init; }
        public required Curve moveCurve { get; init; }
        public required ParticleSystem fx { get; init; }
        public Vector3 startScale { get; init; } = Vector3.One;
        public float fxPoint { get; init; }

        /// <summary>When the card's back turns into its face.</summary>
        public float changeIconPoint { get; init; }

        public string iconNameConverter { get; init; } = nameof(PictureConverter);
    }

    /// <summary>Something that an animator brings in around the card, and takes away again.</summary>
    public abstract record RevealConfig
    {
        public float duration { get; init; } = 0.35f;
        public required Animator animator { get; init; }
        public string triggerName { get; init; } = "Show";
        public string outTriggerName { get; init; } = "Hide";
        public required string nextStateName { get; init; }
    }

    public sealed record ScaleConfig : RevealConfig;

    public sealed record AlphaFadeConfig : RevealConfig;

    /// <summary>The card's move to the top of its menu.</summary>
    public sealed record CardMoveTopConfig(float duration, Node moveItem, Node targetPoint, Node menuRoot, string nextStateName)
    {
        public required Curve scaleCuve { get; init; }

        /// <summary>The progress at which the menu starts to move in.</summary>
        public float menuAnimationPoint { get; init; }
    }
}
