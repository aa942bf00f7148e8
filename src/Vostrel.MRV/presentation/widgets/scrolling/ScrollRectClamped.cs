namespace Vostrel.MRV;

/// <summary>Hides the arrows of the nearest scroll view at the ends that they point to.</summary>
/// <param name="priorTarget">The arrow to the top, or to the right.</param>
/// <param name="nextTarget">The arrow to the bottom, or to the left.</param>
public sealed class ScrollRectClamped(Node priorTarget, Node nextTarget) : Component
{
    private const int Steps = 1000;

    private ScrollView? scrollRect;

    public bool IsVertical { get; init; }

    protected override void OnStart()
    {
        scrollRect = Node.GetInParents<ScrollView>();
        scrollRect?.Scrolled += Refresh;
    }

    protected override void OnUpdate() => Refresh(scrollRect?.NormalizedPosition ?? default);

    protected override void OnDestroy()
    {
        scrollRect?.Scrolled -= Refresh;
        scrollRect = null;
    }

    private void Refresh(Vector2 position)
    {
        var axis = IsVertical ? 1 : 0;
        var scrolls = scrollRect?.Range[axis] > 0;

        // An end that is stretched beyond its limit is still that end.
        var step = (int)(Maths.Clamp01(position[axis]) * Steps);
        priorTarget.Active = scrolls && step != Steps;
        nextTarget.Active = scrolls && step != 0;
    }
}
