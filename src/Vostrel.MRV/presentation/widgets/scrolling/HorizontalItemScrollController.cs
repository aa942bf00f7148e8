namespace Vostrel.MRV;

/// <summary>Lets a screen bring one item of a paged list into view.</summary>
public sealed class HorizontalItemScrollController(PagedView scrollSnap) : Component
{
    public void ForceUpdateScrollPosition(int childIndex)
    {
        var count = scrollSnap.Content.Children.Count;
        if (count > 0 && childIndex >= 0 && childIndex <= count)
            scrollSnap.GoToPage(childIndex);
    }
}
