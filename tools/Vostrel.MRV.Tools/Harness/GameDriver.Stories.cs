namespace Vostrel.MRV.Tools;

public sealed partial class GameDriver
{
    /// <summary>Wins the first card by the debug build's shortcut, and follows it until it sets out for the strip.</summary>
    public static GameDriver WithCardFlyingToItsPage(Language? language = null)
    {
        var game = InLevel(4, language, new() { IsDebugBuild = true });
        DesktopAdClient.Instance.HasFill = false;
        game.Tap("TestLevel");
        game.TapWhenReady("WonCard/Continue");
        game.TapWhenReady("CardResult/Next");
        game.WaitFor("CardStrip/InputMask");
        return game;
    }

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
