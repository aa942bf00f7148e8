namespace Vostrel.MRV;

/// <summary>The hand that shows what to do. Its fingertip is on its node.</summary>
public static class DemonstrationHand
{
    private const string Picture = "Tutorial/hand";

    private static readonly Clip Press = new(loop: true)
    {
        { "Hand", Channel.Scale, (0, 1.12f), (0.35f, 0.9f, Ease.In), (0.5f, 0.9f), (1.1f, 1.12f) },
        { "Ring", Channel.Scale, (0.35f, 0.2f), (1, 1, Ease.Out) },
        { "Ring", Channel.Alpha, (0.33f, 0), (0.36f, 1), (1, 0) },
    };

    /// <summary>For a canvas.</summary>
    public static Node Clicking(Place place, float scale = 1) => new("ClickingHand")
    {
        place,
        Node.With(node => node.LocalScale = new Vector3(scale, scale, 1)),
        Motion.Play(Press),
        new Node("Ring") { Place.Size(170, 170), new Image("Fx/ring") { RaycastTarget = false } },
        new Node("Hand") { Place.Size(0, 0), Kit.Ornament(Picture, Place.Center(36, -58, 140, 150)) },
    };

    /// <summary>For the board, where it lies over the walkers. Hidden at first.</summary>
    public static Node Dragging() => new("DraggingHand")
    {
        Node.Inactive,
        OverWalkers("Tutorial/touch", order: 100),
        OverWalkers(Picture, order: 101),
    };

    private static Node OverWalkers(string picture, int order) => new(Path.GetFileName(picture))
    {
        new SpriteRenderer(picture)
        {
            PixelsPerUnit = BoardArt.PixelsPerUnit,
            SortingLayer = SortingLayer.Player,
            SortingOrder = order,
        },
    };
}
