namespace Vostrel.MRV;

/// <summary>While a story is being written, scrolls the list until the lower edge of this node is in view.</summary>
/// <param name="autoScrollDistance">The share of the list's range that it moves in a frame.</param>
public sealed class StoryScrollHelper(string switchSourcePath, float autoScrollDistance = 0.001f) : Binder
{
    private ScrollView? scrollRect;

    public bool EnableAutoScroll { get; set; }

    protected override void CreateBindings()
    {
        scrollRect = Node.GetInParents<ScrollView>();
        if (scrollRect is not null)
            Follow(switchSourcePath, nameof(EnableAutoScroll));
    }

    protected override void OnLateUpdate()
    {
        if (EnableAutoScroll && scrollRect is not null && BottomOf(Node) < BottomOf(scrollRect.Node))
            scrollRect.VerticalPosition -= autoScrollDistance;
    }

    private static float BottomOf(Node node) => node.ToWorld(new Vector3(0, node.Rect.Area.Bottom, 0)).Y;
}
