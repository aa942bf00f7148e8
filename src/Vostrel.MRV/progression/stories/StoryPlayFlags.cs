namespace Vostrel.MRV;

public static class StoryPlayFlags
{
    extension(IStoryPage page)
    {
        /// <summary>Whether a card of the page is won and its story still unread.</summary>
        public bool HasUnreadStory => page.CardSlotFlag != CardSlotItem.None && page.CardSlotFlag != page.PlayFlag;

        /// <summary>Tells the rules that the story of a slot has been read.</summary>
        public void MarkPlayed(CardSlotItem slot)
        {
            var rules = ClientService.Instance.ServerService;
            if (page is LevelPageModel tale)
                rules.SetOperaPlayFlag(tale.PageID, slot);
            else if (page is EndlessLevelModel road)
                rules.SetEndlessOperaPlayFlag(road.LevelData.ItemID, slot);
        }
    }
}
