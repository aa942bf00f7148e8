/*
 * Works out what a page's card flags and star tally mean, for both kinds of book. Subclasses
 * supply the lists, the flags and the Tally; the stories that can be opened and the star text
 * follow from those on each read.
 */
namespace Vostrel.MRV;

/// <summary>What the pages of the tales and of the endless book have in common: cards, each with a story.</summary>
public abstract class StoryPageModel : BindableObject, IStoryPage
{
    public abstract List<string> CardList { get; }
    public abstract List<string> StoryList { get; }
    public abstract string StageID { get; }
    public abstract CardSlotItem CardSlotFlag { get; }
    public abstract CardSlotItem PlayFlag { get; }

    public bool CanOpenStoryPanel => CardSlotFlag != CardSlotItem.None;
    public string CollectStarColorDesc => Tally.Describe();
    public bool IsFullStar => Tally.IsComplete;
    /// <summary>
    /// Compared on each read; a new selection raises no notice from here.
    /// </summary>
    public bool IsCurrentPage => GameStateManager.Instance.SelectedStoryPage == this;
    /// <summary>
    /// Both commands are null until other code assigns them.
    /// </summary>
    public ICommand? SkipPageCommand { get; set => SetProperty(ref field, value); }
    public ICommand? ClaimRewardCommand { get; set => SetProperty(ref field, value); }

    protected abstract Tally Tally { get; }

    /// <summary>
    /// With cards 011 and played 001, the story in slot 001 is finished and the one in 010 is a
    /// first play. Slot 100 is neither, because its card is not held.
    /// </summary>
    public bool CheckStoryFinishState(StoryItemModel story) => (CardSlotFlag & PlayFlag & story.SlotItem) != 0;

    public bool CheckIsStoryFirstPlay(StoryItemModel story) => (CardSlotFlag & ~PlayFlag & story.SlotItem) != 0;
}
