namespace Vostrel.MRV.Tools;

/// <summary>What the game is measured against: the same host with 300 moving sprites and 30 labels, and no game in it.</summary>
internal static class Floor
{
    // Quick enough that every frame is drawn, and drawn whole: the floor is what drawing a busy screen costs.
    private static readonly Clip Drift = new(loop: true) { { "", Channel.X, (0, -20), (0.25f, 20), (0.5f, -20) } };

    public static Node Empty() => new("Floor") { new Camera { Background = Color.Black } };

    public static Node Busy() => Empty().AddRange(new Node("Canvas")
    {
        Place.Fill(),
        new Canvas(),
        Node.Each(Enumerable.Range(0, 300).Select(i => new Node
        {
            Place.TopLeft(48 + i % 15 * 44, 48 + i / 15 * 62, 96, 96), new Image("Icons/star"), new Animator(Drift),
        })),
        Node.Each(Enumerable.Range(0, 30).Select(i =>
            new Node { Place.Top(0, 30 + i * 42, 600, 40), new Text($"The lamplighter's step {i}") })),
    });
}
