namespace Vostrel;

public static partial class Bind
{
    /// <summary>The picture of this node's image: a sprite or its "Folder/name", or whatever a named converter takes.</summary>
    public static INodePart Sprite(string path, string converter = nameof(PictureConverter)) =>
        new ImageBinder { SpriteSourcePath = path, SpriteConverterName = converter };

    /// <summary>The fill of this node's image, from 0 to 1.</summary>
    public static INodePart Fill(string path) => new ImageBinder { FillAmountSourcePath = path };

    /// <summary>The colour of this node's image or text.</summary>
    public static INodePart Color(string path) => new ColorBinder(path, ColorBinder.SourceType.Color);

    /// <summary>One of two colours, by a bool.</summary>
    public static INodePart Color(string path, Color whenTrue, Color whenFalse) =>
        new ColorBinder(path, ColorBinder.SourceType.Bool, whenTrue, whenFalse);

    /// <summary>One of several colours, by an index or an enumeration's value.</summary>
    public static INodePart Palette(string path, params Color[] colors) =>
        new ColorBinder(path, ColorBinder.SourceType.Int, colors);
}
