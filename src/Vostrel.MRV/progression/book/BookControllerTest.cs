/*
 * Cuts a run of numbered nodes into pages at the start and shows the first. From then on the book
 * leads: its prepare events, raised in mid-turn, move the index by one, and SelectPage refills the
 * bound list.
 */
namespace Vostrel.MRV;

/// <summary>Pages of made-up levels, for trying the book's turns without a save.</summary>
public sealed class BookControllerTest(BookController book, int pageNumber = 3, int nodePerPage = 20) : ViewModel
{
    private TestNode[][] pages = [];

    public int CurrentPageIndex { get; private set => SetProperty(ref field, value); }
    public ObservableList<TestNode> LevelNodeList { get; } = [];

    protected override string SourceName => "BookTest";

    public void SelectPage(int index)
    {
        Log.Info($"SelectPage {index}");
        // Turning past either end keeps the present page, so with three pages only 0 to 2 are
        // taken.
        if (index < 0 || index >= pages.Length)
            return;
        CurrentPageIndex = index;
        LevelNodeList.Clear();
        LevelNodeList.AddRange(pages[index]);
    }

    protected override void OnStart()
    {
        // Must come before SelectPage(0), which ignores any index while there are no pages. The
        // defaults give 60 nodes, "00" to "59", in three pages of 20.
        pages = [.. Enumerable.Range(0, pageNumber * nodePerPage).Select(i => new TestNode($"{i:D2}")).Chunk(nodePerPage)];
        this.Listen(() => book.PrepareNextPage += OnNext, () => book.PrepareNextPage -= OnNext);
        this.Listen(() => book.PreparePreviousPage += OnPrevious, () => book.PreparePreviousPage -= OnPrevious);
        SelectPage(0);
        base.OnStart();
    }

    private void OnNext() => SelectPage(CurrentPageIndex + 1);

    private void OnPrevious() => SelectPage(CurrentPageIndex - 1);

    public sealed class TestNode(string name) : BindableObject
    {
        public string Name => name;
        public int StarNumber { get; } = Dice.Pick<int>([0, 1, 2, 3]);
        public ICommand SelectCommand { get; } = new RelayCommand(() => Log.Info($"SelectNode {name}"));
    }
}
