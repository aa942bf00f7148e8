namespace Vostrel.MRV;

/// <summary>Makes a pop-up stage from the pictures in content/Art/Stages/Name; docs/stories.md has the rules.</summary>
public static class StageRig
{
    private const float Stagger = 0.11f;
    private const float PopTime = 0.55f;

    /// <summary>
    /// How a piece of scenery comes on, and what it does afterwards. It is the second word of the picture's name.
    /// </summary>
    private enum Mount
    {
        /// <summary>Is printed on the page.</summary>
        Lie,

        /// <summary>Folds up from its lower edge.</summary>
        Stand,

        /// <summary>Folds up, and rocks in the wind.</summary>
        Sway,

        /// <summary>Is let down from its upper edge, and swings.</summary>
        Hang,

        /// <summary>Springs out of nothing, and bobs.</summary>
        Float,
    }

    /// <summary>Where actors stand, from the middle of the stage.</summary>
    public static IReadOnlyDictionary<string, Vector3> Points { get; } = new Dictionary<string, Vector3>
    {
        ["A"] = new(-205, 0, 0),
        ["B"] = new(-5, 0, 0),
        ["C"] = new(205, 0, 0),
    };

    /// <summary>Null if there are no such pictures.</summary>
    public static Node? Build(string name)
    {
        var (stage, build) = (new Node(name), new Clip());
        foreach (var (index, picture) in Sprite.NamesIn($"Stages/{name}").Index())
        {
            var mount = Enum.Parse<Mount>(Path.GetFileName(picture).Split('-')[1], ignoreCase: true);
            var piece = stage.Add(Piece(Sprite.Load(picture), mount, period: 3 + index % 4 * 0.6f));
            AddEntrance(build, piece.Name, mount, index * Stagger);
        }
        return stage.Children.Count == 0 ? null : stage.AddRange(new Animator(build), Air(name)?.At(0, 290));
    }

    /// <summary>A picture's pivot says where the middle of the stage's lower edge is, which puts it in its place.</summary>
    private static Node Piece(Sprite sprite, Mount mount, float period)
    {
        var centre = (new Vector2(0.5f) - sprite.Pivot) * sprite.Size;
        var hinge = mount switch { Mount.Hang => 1, Mount.Float => 0.5f, _ => 0 };
        var movement = mount switch
        {
            Mount.Sway => Motion.Sway(1.3f, period),
            Mount.Hang => Motion.Sway(2.5f, period),
            Mount.Float => Motion.Bob(8, period),
            _ => null,
        };
        return new Node(Path.GetFileName(sprite.Name))
        {
            Place.Center(centre.X, centre.Y, sprite.Size.X, sprite.Size.Y).WithPivot(0.5f, hinge),
            Kit.Ornament(sprite.Name, Place.Fill().WithPivot(0.5f, hinge), movement),
        };
    }

    private static void AddEntrance(Clip build, string piece, Mount mount, float start)
    {
        if (mount == Mount.Lie)
            build.Add(piece, Channel.Alpha, (0, 0), (PopTime, 1));
        else
            build.Add(piece, mount == Mount.Float ? Channel.Scale : Channel.ScaleY, (start, 0),
                (start + PopTime, 1, Ease.OutBack));
    }

    private static FxNode? Air(string stage) => stage.Split('_')[0] switch
    {
        "Forest" => Fx.Fireflies(580, 300, 8),
        "Desert" => Fx.Sparkles(560, 300),
        "Garden" => Fx.Petals(580, 320, 6),
        _ => null,
    };
}
