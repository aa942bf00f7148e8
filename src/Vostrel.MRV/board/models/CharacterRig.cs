namespace Vostrel.MRV;

/// <summary>
/// The cut-out figure that every walker and avatar wears. A costume is a folder "Art/Character/Name" of part pictures,
/// each pivoted on its joint. The figure stands on its node, faces right and is about two units tall.
/// </summary>
public static class CharacterRig
{
    public const string Folder = "Character/";

    /// <summary>The template of a costume; null when there is none of that name.</summary>
    public static Func<Node>? Find(string? name) =>
        string.IsNullOrEmpty(name) || Sprite.Find($"{Folder}{name}/body") is null ? null : () => Build(name);

    /// <summary>The picture of a costume's head.</summary>
    public static string Portrait(string name) => $"Portraits/{name}";

    private static Node Build(string name)
    {
        // A joint is given in the drawing's pixels from its parent's joint, with y up.
        Node Joint(string joint, float x, float y, string? picture = null) =>
            new(joint)
            {
                Node.With(node => node.LocalPosition = new Vector3(x, y, 0) / 100),
                picture is null ? null : new SpriteRenderer($"{Folder}{name}/{picture}"),
            };

        return new Node(name)
        {
            new Animator(CharacterAnimations.Controller),
            new AutoAnimate(CharacterAnimations.Wave, CharacterAnimations.Hop) { Rate = 3, RandomRate = (0, 3), Enabled = false },
            Joint("Shadow", 0, 2).AddRange(new SpriteRenderer("Board/shadow") { PixelsPerUnit = 62 }),
            Joint("Figure", 0, 0).AddRange(
                Joint("BackFoot", -22, 25, "boot"),
                Joint("FrontFoot", 18, 26, "boot"),
                Joint("Torso", 0, 30).AddRange(
                    Joint("Tail", -22, 58, "tail"),
                    Joint("Arm", 31, 42).AddRange(
                        Joint("Lamp", 93, 96).AddRange(
                            Joint("Glow", 0, -32).AddRange(new SpriteRenderer("Board/glow") { PixelsPerUnit = 80 }),
                            Joint("Light", 0, 0, "lamp")),
                        Joint("Staff", 0, 0, "arm")),
                    Joint("Body", 0, 70, "body"),
                    Joint("Head", 0, 62, "hood").AddRange(
                        Joint("Face", 12, 33, "face").AddRange(
                            Joint("Eyes", 0, -4, "eyes"))))),
        };
    }
}
