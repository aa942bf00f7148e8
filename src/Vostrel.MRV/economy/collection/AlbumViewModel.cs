/*
 * Sorts the bag's card and fragment models into nine lists for a book with three tabs. OnStart
 * walks the level nodes of chapters 1 to 3 and the roads of the endless chapter, looks up their
 * ids in BagManager and adds the models found there, so a count that changes on such a model shows
 * here without a refill. Nothing in this class removes an entry again. The tab commands play a
 * sound and set ItemType, which the AlbumPanel listener puts back to Item.
 */
namespace Vostrel.MRV;

/// <summary>The collection book: the inventory's own keepsake and card models, sorted by where they are found.</summary>
public sealed class AlbumViewModel : ViewModel
{
    public const string bindName = nameof(AlbumViewModel);

    public AlbumViewModel()
    {
        ChangeTabCommand = Opens(TableType.Item);
        ChangeCardCommand = Opens(TableType.Card);
        ChangeEndlessCommad = Opens(TableType.EndlessCard);
    }

    public enum TableType
    {
        Item,
        Card,
        EndlessCard,
    }

    public TableType ItemType { get; private set => SetProperty(ref field, value); }
    public ObservableList<CardItemModel> ChapterACardList { get; } = [];
    public ObservableList<CardItemModel> ChapterBCardList { get; } = [];
    public ObservableList<CardItemModel> ChapterCCardList { get; } = [];
    public ObservableList<FragmentItemInfo> ChapterAFragmentList { get; } = [];
    public ObservableList<FragmentItemInfo> ChapterBFragmentList { get; } = [];
    public ObservableList<FragmentItemInfo> ChapterCFragmentList { get; } = [];
    public ObservableList<CardItemModel> EasyEndlessCardList { get; } = [];
    public ObservableList<CardItemModel> NormalEndlessCardList { get; } = [];
    public ObservableList<CardItemModel> HardEndlessCardList { get; } = [];
    /// <summary>
    /// Computed anew on each read, so the notice sent by OnLocalize is enough to bring in the new
    /// language.
    /// </summary>
    public string ChapterAName => ChapterName(1);
    public string ChapterBName => ChapterName(2);
    public string ChapterCName => ChapterName(3);
    public string EasyEndlessName => RoadName(EndlessDifficulty.Easy);
    public string NormalEndlessName => RoadName(EndlessDifficulty.Normal);
    public string HardEndlessName => RoadName(EndlessDifficulty.Hard);
    public ICommand BackCommand { get; } = MenuCommands.Back();
    public ICommand ChangeTabCommand { get; }
    public ICommand ChangeCardCommand { get; }
    public ICommand ChangeEndlessCommad { get; }

    protected override void OnStart()
    {
        FillChapters();
        FillRoads();
        base.OnStart();
        this.ListenToScreen(ScreenStates.AlbumPanel, () => ItemType = TableType.Item);
        Localization.Instance.Follow(this, OnLocalize);
    }

    private static string ChapterName(int id) =>
        GameDataSet.Instance.GetLevelChapterData(id) is { } chapter ? Localization.Instance.Get(chapter.ChapterName) ?? "" : "";

    private static string RoadName(EndlessDifficulty difficulty) =>
        GameDataSet.Instance.GetEndlessLevelData(difficulty) is { } road ? Localization.Instance.Get(road.LevelName) ?? "" : "";

    /// <summary>
    /// A null id is swapped out first, because a dictionary lookup throws on a null key. An id the
    /// bag lacks adds nothing, and a card named by two levels is listed once.
    /// </summary>
    private static void AddCard(ObservableList<CardItemModel> list, string? cardID)
    {
        if (BagManager.Instance.FilterCardItemDic.TryGetValue(cardID ?? "", out var card) && !list.Contains(card))
            list.Add(card);
    }

    private RelayCommand Opens(TableType tab) => new(() =>
    {
        AudioName.Confirm.PlayFor(this);
        ItemType = tab;
    });

    /// <summary>
    /// Cards are checked for repeats in their own chapter's list only, fragments in those of the
    /// lower chapters too: for chapter 2, Take(2) looks in A and B. A shared fragment therefore
    /// lands in its lowest chapter as long as LevelNodeList runs in chapter order.
    /// </summary>
    private void FillChapters()
    {
        ObservableList<CardItemModel>[] cards = [ChapterACardList, ChapterBCardList, ChapterCCardList];
        ObservableList<FragmentItemInfo>[] fragments = [ChapterAFragmentList, ChapterBFragmentList, ChapterCFragmentList];
        // The range keeps ChapterID - 1 inside both arrays, whose order must follow the chapter
        // numbers: chapter 3 uses index 2.
        foreach (var level in GameStateManager.Instance.LevelNodeList.Where(level => level.ChapterID is >= 1 and <= 3))
        {
            AddCard(cards[level.ChapterID - 1], level.CardID);

            // A keepsake that an earlier book already shows is not shown again.
            if (BagManager.Instance.FragmentDic.TryGetValue(level.FragmentID, out var fragment)
                && !fragments.Take(level.ChapterID).Any(list => list.Contains(fragment)))
                fragments[level.ChapterID - 1].Add(fragment);
        }
    }

    private void FillRoads()
    {
        foreach (var road in GameStateManager.Instance.EndlessChapter?.EndlessModelList ?? [])
        {
            // A difficulty without a list gives null, and the road is then skipped.
            var cards = road.LevelData.Difficulty switch
            {
                EndlessDifficulty.Easy => EasyEndlessCardList,
                EndlessDifficulty.Normal => NormalEndlessCardList,
                EndlessDifficulty.Hard => HardEndlessCardList,
                _ => null,
            };
            if (cards is not null)
                road.CardList.ForEach(id => AddCard(cards, id));
        }
    }

    /// <summary>
    /// The loops cover the whole bag, so models that no list of the book holds are refreshed as
    /// well.
    /// </summary>
    private void OnLocalize()
    {
        NotifyAllPropertiesChanged();
        foreach (var card in BagManager.Instance.CardItemList)
            card.OnLocalize();
        foreach (var fragment in BagManager.Instance.FragmentList)
            fragment.OnLocalize();
    }
}
