namespace Vostrel.Engine;

/// <summary>A value that differs from particle to particle. Written as one number or as (least, most).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal Spread Share(int index, int count) =>
        new(Maths.Lerp(Min, Max, (float)index / count), Maths.Lerp(Min, Max, (index + 1f) / count));

    internal float Pick(Random random) => Min + (Max - Min) * random.NextSingle();
}
