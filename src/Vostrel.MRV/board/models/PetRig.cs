namespace Vostrel.MRV;

/// <summary>
/// A pet is a folder "Art/Pet/Name" of up to three pictures, "tail", "body" and "head", all drawn in place on sheets of
/// one size. The body's pivot is where the pet stands, and the pivots of the others are their joints. It faces right.
/// </summary>
public static class PetRig
{
    public const string Folder = "Pet/";

    private static readonly Clip Idling = new(loop: true)
    {
        { "Figure", Channel.ScaleY, (0, 1), (0.9f, 1.04f), (1.8f, 1), (2.5f, 0.9f), (2.7f, 1.08f), (3.1f, 0.94f), (3.4f, 1) },
        { "Figure", Channel.Y, (2.55f, 0), (2.8f, 0.2f, Ease.Out), (3.05f, 0, Ease.In) },
        { "Figure/head", Channel.Angle, (0, 0), (0.8f, 7), (1.9f, -6), (3.4f, 0) },
        { "Figure/tail", Channel.Angle, (0, 0), (0.4f, 12), (0.8f, -8), (1.2f, 12), (1.6f, -8), (2.8f, 14), (3.4f, 0) },
    };

    /// <summary>The template of a pet; null when there is none of that name.</summary>
    public static Func<Node>? Find(string? name) =>
        !string.IsNullOrEmpty(name) && Sprite.Find($"{Folder}{name}/body") is { } body ? () => Build(name, body) : null;

    private static Node Build(string name, Sprite body)
    {
        Node Part(string part)
        {
            var sprite = Sprite.Find($"{Folder}{name}/{part}");
            var joint = ((sprite ?? body).Pivot - body.Pivot) * body.Size / 100;
            return new Node(part) { Node.With(node => node.LocalPosition = joint.WithZ()), new SpriteRenderer(sprite) };
        }

        return new Node(name)
        {
            new Animator(Idling),
            new Node("Shadow") { new SpriteRenderer("Board/shadow") },
            new Node("Figure") { Part("tail"), Part("body"), Part("head") },
        };
    }
}
