/*
 * Fills the page picker and opens it for either kind of book. Both public Show methods pass their
 * chapter's pages to the private one, which refills the list before opening the box. The close
 * button, the introduction and the rows all leave through the static Close.
 */
namespace Vostrel.MRV;

/// <summary>The page picker: the contents of the open book.</summary>
public sealed class SelectedPageViewModel : ViewModel
{
    public SelectedPageViewModel()
    {
        // The sound belongs to the button; Close itself is silent for its other callers.
        CloseCommand = new RelayCommand(() =>
        {
            AudioName.Confirm.Play();
            Close();
        });
        // The picker is closed first, so it does not lie over the introduction.
        Introduction = new RelayCommand(() =>
        {
            Close();
            InstanceManager.Instance?.chapterViewModel?.EnterIntroductionWithoutEnterLevelNode();
        });
    }

    public ObservableList<ICatalogItem> PageItemList { get; } = [];
    public string? FirstPageName => Localization.Instance.Get(TranslationID.IntroductionPageName);
    public ICommand CloseCommand { get; }
    public ICommand Introduction { get; }

    /// <summary>Does nothing once it is closed: a row closes it, and so does the endless book's jump.</summary>
    public static void Close()
    {
        if (MessageBoxManager.Instance is { } boxes && boxes.MsgboxNameStack.Contains(ScreenStates.SelectPageMessageBox))
            boxes.Close(ScreenStates.SelectPageMessageBox, true);
    }

    public void Show(LevelChapterModel? chapter) => Show(chapter?.LevelPageItems);

    public void Show(EndlessChapterModel? chapter) => Show(chapter?.EndlessModelList);

    private void Show(IEnumerable<ICatalogItem>? pages)
    {
        // There is no chapter to show. The list keeps its former pages and the box stays shut.
        if (pages is null)
            return;
        PageItemList.Clear();
        PageItemList.AddRange(pages);
        // The name is looked up on each read and has no setter, so a language change since the
        // last opening shows only if it is announced here.
        NotifyPropertyChanged(nameof(FirstPageName));
        MessageBoxManager.Instance?.Open(ScreenStates.SelectPageMessageBox, new());
    }
}
