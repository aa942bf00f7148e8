/*
 * Draws the scene at the head of an endless page, with a figure or a shadow for each neighbour.
 * OnWake builds a picture for each page from its script and records each neighbour's two nodes;
 * Show then only switches nodes on and off. Show reads the card flags at the moment it is called,
 * so it has to be called again before a newly won card changes a shadow into a figure.
 */
namespace Vostrel.MRV;

/// <summary>The picture at the head of an endless page. Each neighbour is a mere shadow in it until its card is won.</summary>
public sealed class EndlessStage : Component
{
    private static readonly Color Unmet = Color.Hex(0x1A1C38, 0.26f);

    /// <summary>The points A to H of each picture, from its top left. A negative size faces left.</summary>
    private static readonly Dictionary<string, Spot[]> Spots = new()
    {
        ["Easy"] =
        [
            new(322, 428, 0.36f), new(84, 372, 0.46f), new(140, 196, 0.36f, Floats: true), new(540, 398, 0.44f),
            new(404, 268, -0.36f), new(566, 282, 0.56f), new(158, 296, 0.38f), new(446, 150, -0.4f, Floats: true),
        ],
        ["Normal"] =
        [
            new(62, 322, 0.42f), new(158, 420, 0.36f), new(392, 338, -0.56f, Floats: true), new(572, 392, -0.5f),
            new(270, 346, 0.4f), new(520, 244, -0.38f), new(420, 420, 0.42f, Floats: true), new(336, 256, 0.5f, Floats: true),
        ],
        ["Hard"] =
        [
            new(556, 214, -0.42f), new(418, 424, 0.44f), new(300, 128, 0.42f, Floats: true), new(420, 286, -0.4f),
            new(548, 398, 0.52f), new(92, 300, 0.38f), new(176, 226, 0.42f), new(464, 136, -0.54f, Floats: true),
        ],
    };

    /// <summary>
    /// A page whose script is not found has no entry, and showing it hides all the pictures.
    /// </summary>
    private readonly Dictionary<EndlessLevelModel, Node> pictures = [];
    private readonly List<(EndlessLevelModel Page, CardSlotItem Slot, Node Figure, Node Shadow)> neighbours = [];

    public static Vector2 Size => new(660, 470);

    public void Show(EndlessLevelModel shown)
    {
        foreach (var (page, picture) in pictures)
            picture.Active = page == shown;
        // The inner assignment passes its value on: a won card shows the figure and hides the
        // shadow, and a missing one does the reverse. This runs for the neighbours of all pages,
        // since those of a hidden picture are not seen anyway.
        foreach (var (page, slot, figure, shadow) in neighbours)
            shadow.Active = !(figure.Active = page.CardSlotFlag.HasFlag(slot));
    }

    // All of them at once, so that the next page's picture is ready when a turn photographs it.
    protected override void OnWake()
    {
        foreach (var page in GameStateManager.Instance.EndlessLevelDic.Values)
        {
            if (GameDataSet.Instance.GetScriptItemData(page.StageID) is not { } script)
                continue;
            // The first letter of an actor's position picks its spot: 'A' - 'A' is 0, and 'H' is
            // 7, the last. A letter outside A to H, or a stage name that Spots does not list,
            // throws here, so a new stage needs its own eight points first.
            pictures[page] = Node.Add(Kit.Ornament($"Endless/road-{script.StagePrefabName}", Place.Fill(),
                Node.Each(script.Actors.Select(actor =>
                    Neighbour(page, actor, Spots[script.StagePrefabName][actor.Position[0] - 'A'])))));
        }
    }

    private Node Neighbour(EndlessLevelModel page, ActorConfigItem actor, Spot spot)
    {
        var sprite = Sprite.Load($"Neighbours/{actor.PrefabName}");
        var standing = new Place(new(0.5f), new(0.5f), sprite.Pivot, default, sprite.Size);
        // The count of neighbours built so far sets the rhythm: the first gets 2.4 seconds, the
        // second 2.75, the fifth 3.8, and the sixth 2.4 again. Those built one after another
        // therefore do not move in step.
        var period = 2.4f + neighbours.Count % 5 * 0.35f;
        var figure = Kit.Ornament(sprite.Name, standing, spot.Floats ? Motion.Bob(12, period) : Motion.Sway(2, period));
        var shadow = new Node("Unmet") { standing, new Image(sprite.Name, Unmet) { RaycastTarget = false } };
        neighbours.Add((page, actor.CardSlot, figure, shadow));
        // The node has no size of its own and only carries the position and scale for both
        // pictures, so figure and shadow match exactly. A size of -0.36 gives a scale of -0.36
        // across and 0.36 upwards, which mirrors the neighbour without turning it upside down.
        return new Node(actor.Position)
        {
            Place.TopLeft(spot.X, spot.Y, 0, 0),
            Node.With(node => node.LocalScale = new Vector3(spot.Size, Math.Abs(spot.Size), 1)),
            shadow,
            figure,
        };
    }

    private readonly record struct Spot(float X, float Y, float Size, bool Floats = false);
}
