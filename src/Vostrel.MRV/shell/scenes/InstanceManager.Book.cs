namespace Vostrel.MRV;

public sealed partial class InstanceManager
{
    public MainMenuViewModel? mainMenu => field ??= Find<MainMenuViewModel>();
    public ChapterViewModel? chapterViewModel => field ??= Find<ChapterViewModel>();
    public LevelNodeViewModel? levelNode => field ??= Find<LevelNodeViewModel>();
    public FlipBookGuide? flipBookGuide => field ??= Find<FlipBookGuide>();
    public SelectedPageViewModel? selectedPage => field ??= Find<SelectedPageViewModel>();

    /// <summary>Switches the scene's pointer input, and with it the menu's back key, while something plays itself out.</summary>
    public static void AllowInput(bool allowed) => Instance?.eventSystem?.Active = allowed;
}
