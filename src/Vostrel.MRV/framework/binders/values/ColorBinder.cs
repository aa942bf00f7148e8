namespace Vostrel;

/// <summary>Colours a graphic: by a bool (the first colour for true, the second for false), by an index, or directly.</summary>
public sealed class ColorBinder(string sourcePath, ColorBinder.SourceType sourceType, params Color[] colors) : Binder
{
    public enum SourceType
    {
        Bool,
        Int,
        Color,
    }

    /// <summary>The one on the binder's own node unless given.</summary>
    public Graphic TargetGraphic { get => field ??= Node.Require<Graphic>(); init; }

    public bool BoolValue { set => IntValue = value ? 0 : 1; }

    public int IntValue
    {
        set => TargetGraphic.Color = value >= 0 && value < colors.Length
            ? colors[value]
            : throw new ArgumentOutOfRangeException(sourcePath, value, $"{this} has {colors.Length} colours");
    }

    protected override void CreateBindings()
    {
        if (sourceType == SourceType.Color)
            Follow(sourcePath, nameof(Graphic.Color), TargetGraphic);
        else
            Follow(sourcePath, sourceType == SourceType.Bool ? nameof(BoolValue) : nameof(IntValue));
    }
}
