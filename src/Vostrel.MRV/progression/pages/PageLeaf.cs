/*
 * Dresses the screen for a page and slides it in. Show picks the colours and pictures by chapter
 * theme and page number and restarts the timer; OnLateUpdate then moves and fades the node until
 * the time is up. The page held by the trail doubles as the record of what is on show.
 */
namespace Vostrel.MRV;

/// <summary>Gives the screen the pictures of the page shown, and slides them in from the side that it was turned from.</summary>
public sealed class PageLeaf(Image binding, Image header, Image map, RoadTrail trail, Node air) : Component
{
    private const float SlideDistance = 70;
    private const float SlideTime = 0.28f;

    private static readonly Dictionary<string, Color> Bindings = new()
    {
        ["Desert"] = Color.Hex(0x34306A),
        ["Garden"] = Color.Hex(0x8A3C52),
    };

    private Timer slide = new(SlideTime, ignoreScale: true);
    private int side;

    public void Show(LevelPageModel page)
    {
        // Showing the same page again must not restart the slide.
        if (page == trail.Page)
            return;
        // Has to be read before trail.Page is replaced. Going from page 12 to 13 gives 1, so the
        // leaf starts at x = 70; going back gives -1. The first page gives 0 and appears without a
        // slide.
        side = trail.Page is { } before ? Math.Sign(page.PageID - before.PageID) : 0;
        slide.Reset();
        trail.Page = page;

        var theme = GameDataSet.Instance.GetLevelChapterData(page.NestLevelPageData.ChapterID)?.MaterialName ?? "";
        // A theme without an entry gets the pine binding.
        binding.Color = Bindings.GetValueOrDefault(theme, Theme.Pine);
        header.Sprite = Sprite.Load($"Page/header-{theme}-{page.NumberInChapter}");
        map.Sprite = Sprite.Load($"Page/map-{theme}-{page.NumberInChapter}");
        foreach (var drift in air.Children)
            drift.Active = drift.Name == theme;
    }

    protected override void OnLateUpdate()
    {
        // A side of 0 means at rest. It is cleared only after the final position has been set.
        if (side == 0)
            return;
        slide.Update();
        var arrived = Ease.Out.At(slide.NormalizedTime);
        Node.Rect.AnchoredPosition = new Vector2(side * SlideDistance * (1 - arrived), 0);
        Node.GetOrAdd<CanvasGroup>().Alpha = arrived;
        if (slide.IsEnd)
            side = 0;
    }
}
