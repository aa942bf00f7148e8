namespace Vostrel;

/// <summary>Reports the page of the paged view on its node: to one path when it has settled, to another while it moves.</summary>
public sealed class HorizontalScrollSnapBinder(string? sourcePath, string? changeSourcePath = null) : Binder
{
    /// <summary>Only ever reported: a view model cannot turn the page through this.</summary>
    public int CurrentPage { get => View.CurrentPage; set { } }

    private PagedView View => field ??= Node.Require<PagedView>();

    protected override void CreateBindings()
    {
        var pushSettled = PushBack<int>(Follow(sourcePath, nameof(CurrentPage)));
        var pushMoving = PushBack<int>(Follow(changeSourcePath, nameof(CurrentPage)));
        this.Listen(() => View.ChangeEnded += pushSettled, () => View.ChangeEnded -= pushSettled);
        this.Listen(() => View.PageChanged += pushMoving, () => View.PageChanged -= pushMoving);
    }
}
