namespace Vostrel.MRV;

/// <summary>
/// Makes the contents of a paged view's pages grow as they come to rest. Distances are measured from the viewport's left
/// edge, so the pages need their pivots on their left edges.
/// </summary>
public sealed class SelectedSnapItemController : Component
{
    private PagedView? scrollSnap;
    private Vector3 centerPosition;

    /// <summary>The distance, in world units, within which contents grow.</summary>
    public float HorizonOffset { get; init; } = 2;

    /// <summary>The extra scale of the page that is at rest in the viewport.</summary>
    public float MaxScale { get; init; } = 0.5f;

    protected override void OnStart()
    {
        scrollSnap = Node.Require<PagedView>();
        centerPosition = scrollSnap.Viewport.ToWorld(scrollSnap.Viewport.Rect.Area.Min.WithZ());
        scrollSnap.Scrolled += UpdateScroll;
    }

    protected override void OnDestroy() => scrollSnap?.Scrolled -= UpdateScroll;

    private void UpdateScroll(Vector2 position)
    {
        foreach (var page in scrollSnap?.Pages ?? [])
        {
            var distance = Math.Abs(centerPosition.X - page.Position.X);
            if (page.Get<IScrollSnapItem>() is { } item)
                CarouselScale.Apply(item.Content, CarouselScale.At(distance, HorizonOffset, MaxScale));
        }
    }
}
