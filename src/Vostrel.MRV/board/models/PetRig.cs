namespace Vostrel.MRV;

/// <summary>
/// A pet is a folder "Art/Pet/Name" of up to three pictures, "tail", "body" and "head", all drawn in place on sheets of
/// one size. The body's pivot is where the pet stands, and the pivots of the others are their joints. It faces right.
/// </summary>
public static class PetRig
{
    public const string Folder = "Pet/";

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
            new Animator(PetAnimations.Of(name)),
            new Node("Shadow") { new SpriteRenderer("Board/shadow") },
            new Node("Figure") { Part("tail"), Part("body"), Part("head") },
        };
    }
}
