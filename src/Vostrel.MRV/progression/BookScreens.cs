/*
 * Gathers the menu scene's view models, panels, boxes and effects into a single part, building
 * each as the list is evaluated.
 */
namespace Vostrel.MRV;

/// <summary>The shelf, the story page and their boxes, as the menu scene lists them.</summary>
public static class BookScreens
{
    /// <summary>
    /// The level panel must stay ahead of the cards in this list, because building its strip is
    /// what assigns them.
    /// </summary>
    public static INodePart ForMenu() => Node.Each(
        new MainMenuViewModel(),
        new ChapterViewModel(),
        new LevelNodeViewModel { unlockPageDuration = 0.7f, unlockPagePlayFxDuration = 1.3f },
        new SelectedPageViewModel(),
        new PageRewardPreviewViewModel(),
        MainMenuPanel.Build(),
        LevelNodePanel.Build(CardStrip.Build(LevelNodePanel.CardStripPlace, out var cards)),
        cards,
        ShelfBoxes.Unlock(),
        ShelfBoxes.Introduction(),
        PageBoxes.Picker(),
        PageBoxes.RewardPreview(),
        PageBoxes.LevelAdvertisement(),
        CommonBoxes.Question(ScreenStates.ExitGameMessageBox),
        Effects());

    /// <summary>
    /// Both effects start hidden under one home node, and the manager receives those same nodes,
    /// each filed under its own LevelNodePlayFx value.
    /// </summary>
    private static INodePart Effects()
    {
        var (current, unlocked) = (Fx.Sparkles(130, 130).Hidden(), Fx.StarBurst().Hidden());
        var home = new Node("Effects") { current, unlocked };
        return Node.Each(SceneFrame.Behind(home), new EffectManager(
            new EffectItem(LevelNodePlayFx.CurrentLevel, current) { Parent = home },
            new EffectItem(LevelNodePlayFx.UnlockedLevel, unlocked) { Parent = home }));
    }
}
