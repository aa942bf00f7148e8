using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>
/// What a <see cref="Drawable"/> paints with, in its node's own units with y up. Masks and the opacity of groups are
/// applied for it. Nothing is drawn yet: the strokes are written down, and drawn only if they differ from the last frame's.
/// </summary>
public sealed class Painter
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly List<DrawCommand> commands = [];
    private readonly List<DrawCommand> shown = [];
    private readonly List<bool> ambient = [];
    private Rect clip;
    private float alpha;

    internal Painter() { }

    /// <summary>Takes the colour out of the pictures that follow.</summary>
    public bool Grey { get; set; }

    public Blend Blend { get; set; }

    internal View View { get; private set; }

    /// <summary>From the units that strokes are given in to the screen.</summary>
    internal Homography Transform { get; set; }

    internal ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    internal Span<DrawCommand> Editable => CollectionsMarshal.AsSpan(commands);

    /// <summary>For each command, whether it is of the ambient sort, a particle's, which nobody follows with the eye.</summary>
    internal ReadOnlySpan<bool> Ambient => CollectionsMarshal.AsSpan(ambient);

    /// <summary>Whether the strokes that follow are of the ambient sort.</summary>
    internal bool IsAmbient { get; set; }

    /// <summary>The frames kept lately, which the window has not drawn yet.</summary>
    internal List<(RenderTexture Texture, CapturedFrame Frame)> Captured { get; } = [];

    /// <summary>The commands that the last draw drew.</summary>
    internal ReadOnlySpan<DrawCommand> Shown => CollectionsMarshal.AsSpan(shown);

    internal bool DiffersFromShown => !Commands.SequenceEqual(Shown);

    public void Fill(Rect rect, Color color) => Add(new DrawCommand { Kind = DrawKind.Fill, Target = rect, Color = color });

    /// <summary>Stretches a whole sprite over a rectangle.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color color) => Quad(sprite.Texture, rect, Whole, color);

    /// <summary>Stretches a part of a texture, given as fractions from its bottom left, over a rectangle.</summary>
    public void Quad(Texture texture, Rect rect, Rect uv, Color color) => AddPicture(DrawKind.Quad, texture, rect, uv, color);

    /// <summary>Stretches a sprite's middle while its border keeps its size, times a factor.</summary>
    public void Sliced(Sprite sprite, Rect rect, Color color, float borderScale = 1)
    {
        var (left, top, right, bottom) = sprite.Border;
        // Where the border does not fit it shrinks alike in both directions, so that round corners stay round.
        var room = rect.Size / Vector2.Max(new Vector2(left + right, top + bottom), Vector2.One);
        var scale = Math.Min(borderScale, Math.Min(room.X, room.Y));
        if (scale <= 0)
            return;
        var outer = Transform;
        Transform = Homography.ScaleAndShift(new Vector2(scale), rect.Min).Then(outer);
        var area = new Rect(default, rect.Size / scale);
        AddPicture(DrawKind.Sliced, sprite.Texture, area, Whole, color, new(left, top, right, bottom));
        Transform = outer;
    }

    /// <summary>Covers a rectangle with copies of a texture, from its top left.</summary>
    public void Tiles(Texture texture, Rect rect, Vector2 tileSize, Color color)
    {
        var counts = rect.Size / Vector2.Max(tileSize, Vector2.One);
        for (var row = 0; row < counts.Y; row++)
        {
            for (var column = 0; column < counts.X; column++)
            {
                var tile = new Rect(new Vector2(rect.Left + column * tileSize.X, rect.Top - (row + 1) * tileSize.Y), tileSize);
                var part = tile.Intersect(rect);
                Quad(texture, part, new Rect((part.Min - tile.Min) / tileSize, part.Size / tileSize), color);
            }
        }
    }

    /// <summary>Shows a wedge of a sprite, in degrees clockwise from the top.</summary>
    public void Sector(Sprite sprite, Rect rect, Color color, float from, float sweep) =>
        AddPicture(DrawKind.Sector, sprite.Texture, rect, Whole, color, new Vector4(from, sweep, 0, 0));

    /// <summary>
    /// Draws glyphs that were laid out with y down from an origin, within the blob's bounds. Pass the same blob for as long
    /// as it holds.
    /// </summary>
    internal void Text(SKTextBlob blob, SKRect bounds, Vector2 origin, Color color, float stroke = 0, float blur = 0)
    {
        var outer = Transform;
        Transform = Homography.ScaleAndShift(new Vector2(1, -1), origin).Then(outer);
        Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Target = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height).Grow(stroke + 3 * blur),
            Color = color,
            Shape = blob,
            Details = new Vector4(stroke, blur, 0, 0),
        });
        Transform = outer;
    }

    /// <summary>Draws triangles whose corners are in screen units already.</summary>
    internal void Triangles(TriangleBatch batch, Texture? texture, Color color)
    {
        var outer = Transform;
        Transform = Homography.Identity;
        Add(new DrawCommand
        {
            Kind = DrawKind.Triangles,
            Target = batch.Bounds,
            Color = color,
            Shape = batch,
            Texture = texture?.Still,
        });
        Transform = outer;
    }

    internal void Filter(Material material)
    {
        commands.Add(DrawCommand.Filter(material));
        ambient.Add(false);
    }

    /// <summary>Keeps what follows within a rectangle of the world.</summary>
    internal void ClipTo(Rect world) => clip = clip.Intersect(Homography.Of(View.Projection).Map(world));

    internal void Begin(in DrawItem item)
    {
        BeginOnScreen(item.Clip);
        (View, Transform, alpha) = (item.View, item.View.PlaneOf(item.Drawable.Node), item.Alpha);
    }

    internal void BeginOnScreen(Rect area) =>
        (View, Transform, clip, alpha, Grey, Blend, IsAmbient) = (default, Homography.Identity, area, 1, false, Blend.Normal, false);

    internal void Clear()
    {
        commands.Clear();
        ambient.Clear();
    }

    internal void Replay(ReadOnlySpan<DrawCommand> kept)
    {
        commands.AddRange(kept);
        for (var i = 0; i < kept.Length; i++)
            ambient.Add(false);
    }

    internal void NoteShown()
    {
        shown.Clear();
        shown.AddRange(Commands);
    }

    private void AddPicture(DrawKind kind, Texture texture, Rect rect, Rect uv, Color color, Vector4 details = default)
    {
        if (texture.Still is { } still && uv.Width != 0 && uv.Height != 0)
            Add(new DrawCommand { Kind = kind, Texture = still, Target = rect, Source = uv, Color = color, Details = details });
    }

    private void Add(DrawCommand command)
    {
        command.Color = command.Color.WithAlpha(command.Color.A * alpha);
        var isSeen = Transform.Origin.Z > 0 && Transform.Map(command.Target).Intersect(clip) is { Width: > 0, Height: > 0 };
        if (!isSeen || command.Color.A < 1 / 512f)
            return;
        (command.Transform, command.Clip, command.Grey, command.Blend) = (Transform, clip, Grey, Blend);
        commands.Add(command);
        ambient.Add(IsAmbient);
    }
}
