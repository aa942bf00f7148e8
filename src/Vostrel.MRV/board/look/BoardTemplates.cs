/*
 * Makes the nodes a board is filled with: cell grounds, collectibles, pitfalls, goal pictures,
 * road markers, walkers and dust. Each call returns a new tree in which the behaviour, its touch
 * area and its pictures are already wired together. Instance methods draw on the theme, while the
 * static ones use art that is the same for every theme. The editor's two hooks are read at the
 * time of each call, so they must be set before the nodes they are to extend are made.
 */
using static Vostrel.MRV.BoardArt;

namespace Vostrel.MRV;

/// <summary>Makes everything that the board is built from, in one book's look.</summary>
public sealed partial class BoardTemplates(BoardTheme theme)
{
    /// <summary>What a walker's touch reaches, in board units. Its curve passes a corner's centre within this.</summary>
    private const float TouchRadius = 0.25f;

    /// <summary>
    /// The two straights, the four corners and the crossing, without the single sides. Markers get
    /// views for exactly these, and goals add them to the single sides.
    /// </summary>
    private static readonly Direction[] Pieces =
    [
        Direction.LeftRight, Direction.ForwardBack, Direction.RightForward, Direction.LeftForward, Direction.LeftBack,
        Direction.RightBack, Direction.Both,
    ];

    /// <summary>
    /// An empty path animates the marker itself, and "Flash" its child of that name. In the flare
    /// the marker swells to 1.12 and settles by 0.4, while the flash is switched on at 0, peaks at
    /// 1.9 and is switched off by the step at 0.5.
    /// </summary>
    private static readonly AnimatorController MarkerMotion = new()
    {
        new AnimatorState("Appear", new Clip { { "", Channel.Scale, (0, 0.7f), (0.16f, 1, Ease.OutBack) } }),
        new AnimatorState(HintItem.FlareState, new Clip
        {
            { "", Channel.Scale, (0, 1), (0.1f, 1.12f, Ease.Out), (0.4f, 1) },
            { "Flash", Channel.Scale, (0, 0.01f), (0.12f, 1.9f, Ease.Out), (0.5f, 0.01f) },
            { "Flash", Channel.Active, (0, 1), (0.5f, 0, Ease.Step) },
        }),
    };

    /// <summary>The level editor's addition to the ground of each cell.</summary>
    public Func<INodePart>? OnBackground { get; set; }

    /// <summary>The level editor's addition to each collectible.</summary>
    public Func<INodePart>? OnCollectible { get; set; }

    public Node Background() => Picture(theme.Picture("hollow"), Sheet.Hollow, OnBackground?.Invoke());

    /// <summary>
    /// The burst is passed as a function, so a new one is made for each pick-up. Glow and spark lie
    /// outside the token and do not bob with it, and the random periods keep neighbouring
    /// collectibles out of step.
    /// </summary>
    public Node Collectible() => new("Collectible")
    {
        new CollectItem { pickUpFx = () => Fx.StarBurst().Scaled(0.7f).OnBoard() },
        new TriggerArea(TouchRadius),
        OnCollectible?.Invoke(),
        new Node("Token")
        {
            Motion.Bob(0.08f, Dice.Range(1.6f, 2.1f)),
            Picture(theme.Picture("collectible"), Sheet.Goal, At(0, 0, scale: 0.8f), Motion.Sway(7, 2.6f)),
            Picture("Board/medallion", Sheet.Prop),
        },
        Picture("Board/glow", Sheet.Cover, Motion.Pulse(1.25f)),
        Picture("Board/spark", Sheet.Effect, At(-32, 30), Motion.Twinkle(0, Dice.Range(1.2f, 1.9f))),
    };

    public Node Pitfall() => new("Pitfall")
    {
        new PitfallItem { springFx = () => Fx.Puff().Tinted(Color.Hex(0x7B3F55)).Scaled(1.2f).OnBoard() },
        new TriggerArea(TouchRadius),
        Picture(theme.Picture("pitfall"), Sheet.Prop, Motion.Pulse(1.05f, 1.8f)),
    };

    /// <summary>
    /// The painted part is captured as house while the first child is being built, so that child
    /// must stay ahead of the GoalZoneItem that receives it.
    /// </summary>
    public Node GoalPicture() => new("GoalPicture")
    {
        new Node("House") { At(0, 0, scale: 0.84f), Paint(theme.Goal, Sheet.Goal).As(out var house) },
        new GoalZoneItem(house),
    };

    public static Node Marker()
    {
        // Builds a trail and a hint view for every piece in advance, fourteen nodes in all;
        // HintItem holds the same nodes that are added as children below.
        var views = Array.ConvertAll(Pieces, piece =>
            new HintItem.HintConfig(piece, Piece("Board/trail-", piece, Sheet.Trail), Piece("Board/hint-", piece, Sheet.Hint)));
        // The glow is renamed because MarkerMotion finds it by the name "Flash"; change one and
        // the other must follow. It starts inactive and is switched on by the flare.
        return new Node("Marker")
        {
            new HintItem(views),
            new Animator(MarkerMotion),
            Node.Each(views.SelectMany(config => (Node[])[config.view, config.propHintView])),
            Picture("Board/glow", Sheet.Effect, Node.Inactive, Node.With(node => node.Name = "Flash")),
        };
    }

    public static Node Walker()
    {
        // The figure is 0.62 of its drawing; its staff makes it lean to the right of its feet.
        var figure = new Node("Model") { At(-8, -18, scale: 0.62f * 100 / PixelsPerUnit) };
        // Wrapping the figure keeps its offset and scale apart from the facing, so turning or
        // mirroring this node leaves the figure's own placement untouched.
        var facing = new Node("Facing") { figure };
        var walker = new MainCharacter
        {
            characterModel = facing,
            model = figure,
            moveGuider = new Node("Guider"),
            cardPoint = new Node("CardPoint") { At(0, 120) },
            moveInFx = Fx.Puff().Scaled(1.4f).At(0, 0.2f).Hidden().OnBoard().Particles,
            moveSpeed = 1.05f,
            speedScale = 4.6f,
            animationSpeedScale = 1.7f,
            goalZoneSpeedScale = 10,
            goalZoneAnimation = 2.6f,
        };
        // The guider, card point and arrival effect were created inside the walker's initialiser
        // and join the tree only here. The figure is not listed, since it comes in under facing.
        return new Node("Walker")
        {
            Node.Tagged(Tag.Player),
            walker,
            new Collider(0.2f),
            new CustomizationController(figure) { owner = walker, assetName = "Lamplighter", disablePet = true },
            facing,
            walker.moveGuider,
            walker.cardPoint,
            walker.moveInFx.Node,
            Footsteps(),
        };
    }

    /// <summary>The dust behind a sliding block.</summary>
    public static FxNode SlideTrail()
    {
        // Starts hidden. BoardView makes one for the whole board and hands its particles to the
        // MapManager as the drag trail.
        var dust = Fx.Dust().Hidden().OnBoard(Sheet.Dust);
        (dust.Particles.Area, dust.Particles.Size) = (new Vector2(170), (36, 76));
        dust.Add(new BlockMoveParticleController(dust.Particles, duration: 0.7f));
        return dust;
    }

    /// <summary>
    /// Unlike the slide trail this dust is not hidden at the start, and it has no controller of its
    /// own. It sits slightly below the walker's centre, near the feet.
    /// </summary>
    private static FxNode Footsteps()
    {
        var dust = Fx.Dust().At(0, -0.22f).OnBoard();
        (dust.Particles.Area, dust.Particles.Spacing, dust.Particles.Size) = (new Vector2(36, 12), 34, (16, 34));
        return dust;
    }
}
