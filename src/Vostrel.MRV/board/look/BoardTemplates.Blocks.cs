/*
 * Builds the block that stands in a cell, choosing by the family of its decoded kind. Block first
 * makes a BlockItem or StartGoalBlock holding references to its markers, road views and effects,
 * then passes it to Assemble, which puts those nodes under one parent together with a hit area and
 * the ground. Starts and goals go through RoadEnd, which calls Assemble and adds the parts that
 * only they have. The pictures follow the theme given to the constructor, except the shared ones
 * under "Board/".
 */
using static Vostrel.MRV.BoardArt;

namespace Vostrel.MRV;

public sealed partial class BoardTemplates
{
    /// <summary>
    /// The fade lasts 0.45: the cover grows to 1.45 and turns by 24 while its alpha holds at 1
    /// until 0.1 and then falls to 0. The last entry switches the node off at the same 0.45, so
    /// lengthening the tracks means moving it too.
    /// </summary>
    private static readonly AnimatorController CoverMotion = new()
    {
        new AnimatorState(BlockItem.HiddenIdle),
        new AnimatorState(BlockItem.HiddenFadeOut, new Clip
        {
            { "cover", Channel.Scale, (0, 1), (0.45f, 1.45f, Ease.Out) },
            { "cover", Channel.Angle, (0, 0), (0.45f, 24) },
            { "cover", Channel.Alpha, (0.1f, 1), (0.45f, 0) },
            { 0.45f, cover => cover.Active = false },
        }),
    };

    /// <summary>
    /// Only the beginning of a picture's name, such as "Forest/road-"; Piece receives it along with
    /// the sides to show.
    /// </summary>
    private string Roads => theme.Picture("road-");

    /// <summary>The block of a decoded kind; null for a kind that builds nothing.</summary>
    public Node? Block(MapTerrainType kind) => kind.Family() switch
    {
        TerrainFamily.Fixed => Assemble(kind, FixedPiece(kind.Piece()), Stone()),
        TerrainFamily.Drag => Assemble(kind, SlidingPiece(kind.Piece()), Card()),
        TerrainFamily.Tile => Assemble(kind, BlankTile(), Card()),
        TerrainFamily.Start => RoadEnd(kind, Start()),
        TerrainFamily.Goal => RoadEnd(kind, Goal()),
        _ => null,
    };

    /// <summary>
    /// A block only refers to its nodes, and this is where they join the tree, so a new node-valued
    /// member must be listed here or in RoadEnd to appear. Members that a kind leaves unset, such
    /// as a fixed piece's turning flag, are passed over.
    /// </summary>
    private static Node Assemble(MapTerrainType kind, BlockItem block, Node ground) => new(kind.ToString())
    {
        block,
        new HitArea(MapManager.BlockWidth, MapManager.BlockWidth),
        ground,
        Node.Each(block.positionItems.Concat(block.rotateItems).Select(item => item.targetTransform)),
        Node.Each(block.randomSprites),
        block.rotateFlag,
        block.hiddenView?.Node,
        block.editorFlag,
    };

    /// <summary>
    /// Places a marker half a cell from the centre towards each side. Every call makes new nodes,
    /// since each block takes its own set into its tree.
    /// </summary>
    private static PositionItem[] SideMarkers() =>
    [
        .. from side in Headings.Sides
           let place = Headings.Towards(side) * CellPixels / 2
           select new PositionItem(side, new Node($"{side}Side") { At(place.X, place.Y, Headings.AngleOf(side) ?? 0) }),
    ];

    /// <summary>
    /// The random quarter turns vary the look of the ground alone; the road's view is a separate
    /// node and keeps its direction.
    /// </summary>
    private Node Stone() => Picture(theme.Picture("fixed"), Sheet.Stone, At(0, 0, angle: 90 * Dice.Range(0, 4)));

    private Node Card() => Picture(theme.Picture("sliding"), Sheet.Card);

    private PositionItem View(Direction piece) => new(piece, Piece(Roads, piece, Sheet.Road));

    /// <summary>
    /// One view is enough, because a fixed piece is given no other orientation to show.
    /// </summary>
    private BlockItem FixedPiece(Direction piece) =>
        new() { terrainDirection = piece, positionItems = SideMarkers(), rotateItems = [View(piece)], scaleInPriority = 0 };

    private BlockItem SlidingPiece(Direction piece)
    {
        // Collects the piece and its clockwise turns in order, ending at the first repeat: four
        // for a corner, two for a straight, and one for Both, which RotateForward leaves
        // unchanged.
        var orientations = new List<Direction>();
        for (var turned = piece; !orientations.Contains(turned); turned = DirectionUtility.RotateForward(turned))
            orientations.Add(turned);

        // The cover starts inactive. Adding the animator below yields the animator itself for
        // hiddenView, and Assemble reaches the cover through its Node.
        var cover = new Node("Cover") { Node.Inactive, Picture(theme.Picture("cover"), Sheet.Cover) };
        return new BlockItem
        {
            terrainType = TerrainType.Draggable,
            terrainDirection = piece,
            positionItems = SideMarkers(),
            rotateItems = [.. orientations.Select(View)],
            rotateFlag = new Node("Turning")
            {
                Picture(theme.Picture("turntable"), Sheet.Turntable),
                Picture("Board/turn-badge", Sheet.Prop, At(49, 50), Motion.Sway(12, 2.4f)),
            },
            hiddenView = cover.Add(new Animator(CoverMotion)),
            editorFlag = Picture("Board/hidden-flag", Sheet.Prop, At(-48, 50), Node.Inactive),
        };
    }

    /// <summary>
    /// Has no road views. It carries one filler for each entry of TerrainKinds.Tiles, numbered from
    /// 0, so the theme's art needs a "filler-" picture for each of those numbers.
    /// </summary>
    private BlockItem BlankTile() => new()
    {
        terrainType = TerrainType.Draggable,
        positionItems = SideMarkers(),
        scaleInPriority = 2,
        randomSprites =
        [
            .. TerrainKinds.Tiles.Select((_, variant) => new Node($"Filler{variant}")
            {
                Paint(null, Sheet.Prop),
                new BlockSpriteLoader(theme.Picture($"filler-{variant}")),
            }),
        ],
    };

    private StartGoalBlock Start() => new()
    {
        terrainType = TerrainType.StartPoint,
        terrainDirection = Direction.Right,
        scaleInPriority = 0,
        positionItems = SideMarkers(),
        configData = [.. Headings.Sides.Select(side => Opening(side, "end"))],
    };

    /// <summary>
    /// Unlike a start, a goal also has views for the straights, the corners and the crossing, so
    /// roads may reach it from several sides at once.
    /// </summary>
    private StartGoalBlock Goal()
    {
        // The same node serves as card and as the child of cardRoot, so RoadEnd adds only the
        // root.
        var card = Picture("Board/card", Sheet.Effect);
        return new StartGoalBlock
        {
            terrainType = TerrainType.GoalZone,
            terrainDirection = Direction.Right,
            scaleInPriority = 0,
            positionItems = SideMarkers(),
            configData = [.. Headings.Sides.Concat(Pieces).Select(sides => Opening(sides, "door"))],
            card = card,
            cardRoot = new Node("CardRoot") { card },
            cardDisappearFx = Fx.Puff().Tinted(Theme.Faded).Hidden().OnBoard().Particles,
            goalZoneFx = Fx.StarBurst().Scaled(1.3f).Hidden().OnBoard().Particles,
        };
    }

    private StartGoalBlock.ConfigData Opening(Direction sides, string end)
    {
        // A goal's picture is drawn upwards from its doorstep, and keeps clear of the roads that lead to it.
        var x = (sides.HasFlag(Direction.Left) ? 12 : 0) - (sides.HasFlag(Direction.Right) ? 12 : 0);
        // LeftForward gives (12, -56), RightBack gives (-12, -26), and Both gives (0, -44), as its
        // left and right shifts cancel out.
        var y = sides.HasFlag(Direction.Forward) ? (sides.HasFlag(Direction.Back) ? -44 : -56) : -26;
        // This node goes both into the view and into the ConfigData, so whatever is put on it
        // later shows and hides with that view.
        var doorstep = new Node("Doorstep") { At(x, y) };
        return new(sides, Piece(Roads, sides, Sheet.Road, end).AddRange(doorstep), doorstep);
    }

    /// <summary>
    /// Adds the view of every opening, not just one. A start leaves the card and both effects
    /// unset, hence the null-conditional reads.
    /// </summary>
    private Node RoadEnd(MapTerrainType kind, StartGoalBlock block) => Assemble(kind, block, Stone()).AddRange(
        [.. block.configData.Select(entry => entry.view), block.cardRoot, block.cardDisappearFx?.Node, block.goalZoneFx?.Node]);
}
