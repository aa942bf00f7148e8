namespace Vostrel.MRV;

/// <summary>A page as its cards and their stories see it, whether it is in a tale or in the endless book.</summary>
public interface IStoryPage
{
    List<string> CardList { get; }
    List<string> StoryList { get; }
    string StageID { get; }

    /// <summary>The slots whose cards are won.</summary>
    CardSlotItem CardSlotFlag { get; }

    /// <summary>The slots whose stories have been played.</summary>
    CardSlotItem PlayFlag { get; }

    /// <summary>The story's card is won and the story has been played.</summary>
    bool CheckStoryFinishState(StoryItemModel story);

    /// <summary>The story's card is won and the story has yet to be played.</summary>
    bool CheckIsStoryFirstPlay(StoryItemModel story);
}
