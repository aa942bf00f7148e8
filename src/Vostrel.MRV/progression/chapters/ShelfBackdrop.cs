namespace Vostrel.MRV;

/// <summary>
/// The room behind the shelf, which turns into the world of the book in the middle; a locked book's lies in dusk. The room
/// shown stays until the next one's picture is ready, and then fades into it.
/// </summary>
public sealed class ShelfBackdrop(Image former, Image current) : Component
{
    private const float FadeTime = 0.45f;
    private static readonly Color Dusk = Color.Hex(0x9C98AC);

    private (Sprite Picture, Color Tint)? coming;

    public static Node Build()
    {
        var backdrop = new ShelfBackdrop(new Image().As(out var former), new Image().As(out var current));
        return new Node("Backdrop")
        {
            Place.TopBar(800),
            new Node("Former") { Place.Fill(), former },
            new Node("Current") { Place.Fill(), current },
            backdrop,
            Bind.To<string>(nameof(MainMenuViewModel.BgName), backdrop.Show),
        };
    }

    protected override void OnUpdate()
    {
        Begin();
        if (current.Alpha < 1)
            current.Alpha = Math.Min(1, current.Alpha + Time.UnscaledDelta / FadeTime);
        former.Enabled = current.Alpha < 1;
    }

    // A locked book goes by another name, which has no picture of its own.
    private void Show(string name)
    {
        var locked = GameStateManager.Instance.LevelChapterList.FirstOrDefault(tale =>
            tale.IsLockChapter && tale.BGIconName == name);
        if (Sprite.Find(locked?.NestLevelChapterData.BGIconName ?? name) is not { } picture)
            return;
        var tint = locked is { IsComingSoon: false } ? Dusk : Color.White;
        coming = picture == current.Sprite && tint == current.Color.WithAlpha(1) ? null : (picture, tint);
        Begin();
    }

    // The selection may change after this frame's update, so the room shown is left whole here, whenever that is.
    private void Begin()
    {
        if (coming is not var (picture, tint))
            return;
        // The first room has nothing to stand in for it, and is drawn once it has been decoded.
        if (current.Sprite is not null && !picture.Ready())
            return;
        (former.Sprite, former.Color, former.Enabled) = (current.Sprite, current.Color.WithAlpha(1), current.Sprite is not null);
        current.Color = tint.WithAlpha(current.Sprite is null ? 1 : 0);
        current.Sprite = picture;
        coming = null;
    }
}
