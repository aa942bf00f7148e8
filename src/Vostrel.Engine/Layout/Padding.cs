namespace Vostrel.Engine;

/// <summary>Room kept free inside the edges of a rectangle. A plain number stands for the same all round.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float sides, float ends) : this(sides, ends, sides, ends) { }

    public Vector2 TopLeft => new(Left, Top);

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);
}
