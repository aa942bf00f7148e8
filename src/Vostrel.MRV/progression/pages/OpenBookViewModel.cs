namespace Vostrel.MRV;

/// <summary>
/// A book that lies open on a page, a tale's or the endless road's: whether it takes input, and the commands that work
/// until it starts to close.
/// </summary>
public abstract class OpenBookViewModel : ViewModel, PageTurner.ISource
{
    protected OpenBookViewModel()
    {
        SwipeLeftCommand = WhileOpen(SwipeLeft);
        SwipeRightCommand = WhileOpen(SwipeRight);
        BackCommand = WhileOpen(ExitCurrentPanel);
        CardStoryCommand = WhileOpen(EnterPageStory);
        OpenSelectedPageCommand = WhileOpen(OpenSelectedPage);
    }

    public abstract string PageNumberDesc { get; }
    public abstract bool HasPreviousPage { get; }
    public abstract bool HasNextPage { get; }

    /// <summary>The book lies open, and the page takes input.</summary>
    public bool IsOpenFinish { get; set => SetProperty(ref field, value); }

    public bool IsClosingBook { get; set => SetProperty(ref field, value); }

    public ICommand SwipeLeftCommand { get; }
    public ICommand SwipeRightCommand { get; }
    public ICommand BackCommand { get; }
    public ICommand CardStoryCommand { get; }
    public ICommand OpenSelectedPageCommand { get; }

    /// <summary>The page whose stories the story button opens.</summary>
    protected abstract StoryPageModel StoryPage { get; }

    protected RelayCommand WhileOpen(Action action) => new(action, () => !IsClosingBook);

    protected abstract void SwipeLeft();

    protected abstract void SwipeRight();

    protected abstract void ExitCurrentPanel();

    protected abstract void OpenSelectedPage();

    private void EnterPageStory()
    {
        AudioName.ChangePanel.PlayFor(this);
        if (StoryPage.CanOpenStoryPanel)
            InstanceManager.Instance?.cardStory?.UpdateStoryContext(StoryPage);
        else
            Toast.Show(TranslationID.NotEnoughFullCard);
    }
}
