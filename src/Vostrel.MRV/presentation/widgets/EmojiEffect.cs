using System.Globalization;
using System.Text.RegularExpressions;

namespace Vostrel.MRV;

/// <summary>
/// Shows small pictures inside the text on its node. The text keeps room for each with an unseen placeholder, such as
/// <c>&lt;color="#00000000"&gt;&lt;quad name=diamond size=100 /&gt;&lt;/color&gt;</c>, and a pooled image is laid over it.
/// </summary>
public sealed partial class EmojiEffect(SpriteTable spriteTable) : Component, ITextMeshModifier
{
    private const string Opening = "<color=\"#00000000\">";
    private const int IndexNumberPerChar = 6;

    private readonly List<TagItem> tagList = [];
    private readonly List<Image> shownImages = [];
    private readonly Dictionary<Sprite, Queue<Image>> imagePool = [];
    private Text? target;
    private int refFontSize;
    private float scale = 1;

    /// <summary>Added to every picture's own offset.</summary>
    public Vector2 PivotOffset { get; init; }

    /// <summary>Tints the pictures with the text's colour; otherwise they only fade with it.</summary>
    public bool UseFontColor { get; init; }

    public bool EnableDebug { get; init; }

    /// <summary>The placeholder for a picture that is one line high.</summary>
    public static string Tag(string spriteName) => $"{Opening}<quad name={spriteName} size=100 /></color>";

    public void ModifyMesh(IReadOnlyList<Vector3> vertices)
    {
        if (target is null)
            return;
        Trace("ModifyMesh");
        tagList.Clear();
        foreach (Match match in Placeholder().Matches(target.Content))
        {
            var first = (match.Index + Opening.Length) * IndexNumberPerChar;
            if (first >= vertices.Count)
                continue;
            var topLeft = vertices[first];
            tagList.Add(new TagItem(
                match.Groups["name"].Value,
                Position: ((topLeft + vertices[first + 2]) / 2).XY,
                Size: new(Vector3.Distance(topLeft, vertices[first + 1]), Vector3.Distance(topLeft, vertices[first + 4])),
                Offset: new(Number(match.Groups["offsetx"]), Number(match.Groups["offsety"]))));
        }
        scale = (float)target.FontSize / refFontSize;
        // Now, in the frame that the text shows its new characters: left to the next update, the text was drawn once
        // without its pictures, as a price shown anew without its diamond.
        PlacePictures();
        Tint(target);
    }

    /// <summary>An image of the named sprite, from the pool if it has one; null, with an error, for an unknown name.</summary>
    public Image? CreateImage(string spriteName)
    {
        if (spriteTable.GetSprite(spriteName) is not { } sprite)
        {
            Log.Error($"Invalid sprite name {spriteName}");
            return null;
        }
        imagePool.TryAdd(sprite, []);
        if (!imagePool[sprite].TryDequeue(out var image))
        {
            image = CreateDefaultImage();
            (image.Sprite, image.Node.Name) = (sprite, $"Emoji_{spriteName}");
        }
        image.Node.Active = true;
        return image;
    }

    public Image CreateDefaultImage() => Node.Add(new Node()).Add(new Image { PreserveAspect = true, RaycastTarget = false });

    public void ReleaseImage(Image image)
    {
        if (image.Sprite is { } sprite)
            imagePool[sprite].Enqueue(image);
        image.Node.Active = false;
    }

    protected override void OnStart()
    {
        Trace("Init");
        target = Node.Get<Text>();
        if (target is null)
        {
            Log.Error("Target graphic is not Text");
            return;
        }
        refFontSize = target.FontSize;
        target.Invalidate();
    }

    protected override void OnUpdate()
    {
        if (target is not null)
            Tint(target);
    }

    protected override void OnDestroy()
    {
        if (target is null)
            return;
        Trace("UnInit");
        target = null;
        ReleaseShown();
        foreach (var image in imagePool.Values.SelectMany(queue => queue))
            image.Node.Destroy();
        imagePool.Clear();
    }

    private static float Number(Group group) =>
        float.TryParse(group.ValueSpan, CultureInfo.InvariantCulture, out var value) ? value : 0;

    [GeneratedRegex(@"<color=""\#00000000""><quad\sname=(?<name>[\w/-]+)(\ssize=(?<size>[+-\.\d]+))?"
        + @"(\soffsetx=(?<offsetx>[+-\.\d]+))?(\soffsety=(?<offsety>[+-\.\d]+))?\s/></color>")]
    private static partial Regex Placeholder();

    private void Tint(Text text)
    {
        foreach (var image in shownImages)
            image.Color = UseFontColor ? text.Color : Color.White.WithAlpha(text.Alpha);
    }

    private void PlacePictures()
    {
        Trace("Update");
        ReleaseShown();

        // Vertices are measured from the text's pivot, so that is where the pictures are anchored.
        var anchor = Node.Rect.Pivot;
        foreach (var tag in tagList)
        {
            if (CreateImage(tag.SpriteName) is not { } image)
                continue;
            var position = tag.Position + (PivotOffset + tag.Offset) * scale;
            image.Node.Rect.Set(new Place(anchor, anchor, new(0.5f), position, tag.Size));
            shownImages.Add(image);
        }
    }

    private void ReleaseShown()
    {
        shownImages.ForEach(ReleaseImage);
        shownImages.Clear();
    }

    private void Trace(string step)
    {
        if (EnableDebug)
            Log.Info(step);
    }

    private readonly record struct TagItem(string SpriteName, Vector2 Position, Vector2 Size, Vector2 Offset);
}
