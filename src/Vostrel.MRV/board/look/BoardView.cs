namespace Vostrel.MRV;

/// <summary>A board in its scenery, ready to be listed in a scene before the level's flow.</summary>
public sealed class BoardView : Node
{
    /// <summary>
    /// The screen's units in one of the world's. A walker's curves are measured in the world, and this many makes them
    /// follow the drawn corners on boards of every size.
    /// </summary>
    private const float PixelsPerWorldUnit = 40;

    /// <summary>How far the board's centre lies below the screen's.</summary>
    private const float Drop = 62;

    /// <summary>Sets the camera up for the board as well.</summary>
    public BoardView(BoardTheme theme, Camera camera) : base("Board")
    {
        camera.Size = Screen.Height / 2f / PixelsPerWorldUnit;
        var trail = BoardTemplates.SlideTrail();
        Manager = new MapManager
        {
            mapRoot = new Node("Map") { trail },
            Templates = new BoardTemplates(theme),
            Frame = new BoardFrame(theme),
            sceneCamera = camera,
            dragTrail = trail.Particles,
        };

        var scenery = Scenery.Build(theme);
        scenery.LocalScale = new Vector3(100 / PixelsPerWorldUnit);
        Stage = new Node("Stage") { Manager.Frame, Manager.mapRoot };
        Stage.LocalPosition = new Vector3(0, -Drop / PixelsPerWorldUnit, 0);
        AddRange(
            Manager,
            new BlockDragController(),
            new SceneResourceController(Sprite.Load(theme.Picture("pitfall")), theme.PitfallReasonKey),
            scenery,
            Stage);
    }

    public MapManager Manager { get; }

    /// <summary>Holds the board's centre; its frame scales it.</summary>
    public Node Stage { get; }
}
