namespace Vostrel.MRV.Tools;

public sealed partial class GameDriver
{
    /// <summary>Opens the stories of the page that is showing, and waits until its stage has given the input back.</summary>
    public void OpenStories()
    {
        TapWhenReady("CardStrip/Story");
        WaitUntil(() => CanTap($"{ScreenStates.CardStoryMessagebox}/Back"));
    }

    /// <summary>Marks every story of a page as read.</summary>
    public void ReadStories(int pageID)
    {
        foreach (var slot in (CardSlotItem[])[CardSlotItem.SlotA, CardSlotItem.SlotB, CardSlotItem.SlotC])
            Rules.SetOperaPlayFlag(pageID, slot);
    }
}
