namespace Vostrel.MRV;

public sealed partial class InstanceManager
{
    public CardStoryViewModel? cardStory => field ??= Find<CardStoryViewModel>();

    /// <summary>That of the tales' stories; the endless book's list does not scroll by itself.</summary>
    public StoryItemScrollController? storyScrollController => field ??= Find<StoryItemScrollController>();

    public Node[] levelNodePanels => PanelsOf(ScreenStates.LevelNodePanel);
    public Node[] endlessNodePanels => PanelsOf(ScreenStates.EndlessForePanel);

    private static Node[] PanelsOf(string screen) =>
        [.. ScreenManager.Instance?.States.Find(state => state.Name == screen)?.Panels ?? []];
}
