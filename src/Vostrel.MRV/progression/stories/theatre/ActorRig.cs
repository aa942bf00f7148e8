namespace Vostrel.MRV;

/// <summary>Pins a paper puppet together from the pictures in content/Art/Actors/Name; docs/stories.md has the rules.</summary>
public static class ActorRig
{
    private const float Scale = 0.9f;
    private const float FloorHeight = 62;

    /// <summary>Null if there are no such pictures.</summary>
    public static Node? Build(string name)
    {
        var parts = Sprite.NamesIn($"Actors/{name}").Select(Part).ToList();
        if (parts.Count == 0)
            return null;

        // All actors share their clips, so the joints that this one lacks are there but empty.
        var unused = ActorAnimations.Joints.Except(parts.Select(part => part.Name)).Select(joint => new Node(joint));
        var animator = new Animator(ActorAnimations.Controller);
        return new Node(name) { LocalPosition = new(0, FloorHeight, 0), LocalScale = new(Scale) }.AddRange(
            animator,
            new ActorController(animator) { randomTrigger = ActorAnimations.Gestures, randomRate = Dice.Range(3.5f, 6) },
            new Node(ActorAnimations.Figure)
            {
                Kit.Ornament("Theatre/actor-shadow", Place.Center(0, 10, 150, 30)),
                new Node(ActorAnimations.Puppet) { Node.Each(parts), Node.Each(unused) },
            });
    }

    /// <summary>Every part is drawn on a sheet of the same size, which stands on the floor; its pivot is its joint.</summary>
    private static Node Part(string picture)
    {
        var sprite = Sprite.Load(picture);
        var joint = Path.GetFileName(picture).Split('-', 2)[1];
        var sheet = Place.Center(0, sprite.Size.Y / 2, sprite.Size.X, sprite.Size.Y);
        return new Node(joint) { sheet.WithPivot(sprite.Pivot.X, sprite.Pivot.Y), new Image(sprite) { RaycastTarget = false } };
    }
}
