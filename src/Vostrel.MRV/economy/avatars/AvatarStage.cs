namespace Vostrel.MRV;

/// <summary>The spot on the theatre's boards where the browsed avatar stands, with the player's pet.</summary>
public sealed class AvatarStage : Node
{
    /// <summary>Canvas pixels to a unit of the avatar's figure.</summary>
    public const float FigureScale = 168;

    /// <summary>From the middle of the screen.</summary>
    public static readonly Vector2 Feet = new(0, -86);

    public AvatarStage() : base("Stage")
    {
        Node avatar = Stand("Avatar", Vector2.Zero, FigureScale), pet = Stand("Pet", new(-186, -18), 128);
        Figures = new Node("Figures") { avatar, pet };
        AddRange(
            Place.Center(Feet.X, Feet.Y, 0, 0),
            Fx.Fireflies(400, 320, 8).At(0, 220),
            Figures,
            Fx.Puff().At(0, 50).Scaled(1.6f).Hidden().As(out var changed),
            Fx.StarBurst().At(0, 220).Scaled(1.8f).Hidden().As(out var equipped),
            new ParticlePlayBinder(nameof(AvaterViewModel.FxEvent), equipped.Particles));
        Dresser = new CustomizationController(avatar) { roleMenu = true, petModelParent = pet, changeFx = changed.Particles };
    }

    public Node Figures { get; }

    /// <summary>Changes the figures. It belongs on a node that is always active.</summary>
    public CustomizationController Dresser { get; }

    /// <summary>A parent under which a figure, made in world units, appears this many canvas pixels to the unit.</summary>
    public static Node Stand(string name, Vector2 position, float scale) => new(name)
    {
        Place.Center(position.X, position.Y, 0, 0),
        With(node => node.LocalScale = new Vector3(scale, scale, 1)),
    };
}
