/*
 * Builds the daily message box with its frame, its two tab buttons and the content of both tabs,
 * together with the two view models that drive it. Bindings find their model by source name: the
 * box as a whole reads from DailyMissionsViewModel, and inner nodes switch to another source where
 * they need one. The small helpers below are shared by the tab contents, so that badges, stamps
 * and lists look and bind alike.
 */
namespace Vostrel.MRV;

/// <summary>The village notice board, on which the day's missions and levels are pinned.</summary>
public static partial class DailyBox
{
    /// <summary>
    /// Poster, notes and list share this width. Notes derives its side margin from it: (720 - 600)
    /// / 2 leaves 60 on each side.
    /// </summary>
    private const float NoteWidth = 600;

    private static readonly Place LeftButton = Place.Top(-150, 1076, 292, Theme.ButtonHeight);
    private static readonly Place RightButton = Place.Top(150, 1076, 292, Theme.ButtonHeight);

    /// <summary>
    /// The badge on the level tab sits in a node of its own because IsClaimable belongs to
    /// DailyLevelViewModel, while the tab around it is bound to DailyMissionsViewModel.
    /// </summary>
    public static INodePart Build() => Node.Each(
        new DailyMissionsViewModel(),
        new DailyLevelViewModel(),
        new MessageBox(ScreenStates.DialyMissionMessageBox, source: DailyMissionsViewModel.BindName, Entrance.Fade)
        {
            Kit.Picture("Daily/board", Place.Fill()),
            Kit.Ornament("Daily/lantern", Place.TopLeft(46, 270, 160, 190).WithPivot(0.5f, 0.9f), Motion.Sway(6, 3.4f)),
            Kit.Ribbon("Daily_Title", Place.Top(0, 186, 470, 112), "UI/ribbon-teal"),
            Kit.RoundButton("Close", "close", nameof(DailyMissionsViewModel.BackCommand), Place.TopRight(64, 62, 92, 92)),
            Kit.Tab("MissionTab", "Daily_MissionTab", nameof(DailyMissionsViewModel.MissionTabCommand),
                    Bind.Active(nameof(DailyMissionsViewModel.EnableMissionTab)), Place.Top(-128, 290, 248, 72))
                .AddRange(Alert(Bind.Active(nameof(DailyMissionsViewModel.EnableRedPoint)))),
            Kit.Tab("LevelTab", "Daily_LevelTab", nameof(DailyMissionsViewModel.LevelTabCommand),
                    Bind.Active(nameof(DailyMissionsViewModel.EnableLevelTab)), Place.Top(128, 290, 248, 72))
                .AddRange(new Node("Waiting")
                {
                    Place.Fill(),
                    Bind.Source(DailyLevelViewModel.BindingName),
                    Alert(Bind.Active(nameof(DailyLevelViewModel.IsClaimable))),
                }),
            Tab("Missions", nameof(DailyMissionsViewModel.EnableMissionTab), Missions()),
            Tab("Levels", nameof(DailyMissionsViewModel.EnableLevelTab), Levels()),
        });

    /// <summary>
    /// Both tabs are built at once and only switched on and off, so whileShown must name a bool
    /// property of the box's source.
    /// </summary>
    private static Node Tab(string name, string whileShown, INodePart content) =>
        new(name) { Place.Fill(), Bind.Active(whileShown), Motion.FadeIn(duration: 0.2f), content };

    /// <summary>
    /// Takes a finished binding instead of a property name; it is resolved against the source
    /// around the badge, which differs between the callers.
    /// </summary>
    private static Node Alert(INodePart whileShown) => Kit.Ornament("UI/badge", Place.TopRight(14, 12, 40, 40), whileShown,
        Motion.Pulse(1.15f),
        Kit.Label(Words.Plain("!"), Theme.Caption.Bold.In(Theme.Paper), Place.Center(0, 3, 30, 32)));

    /// <summary>A column of notes, one for each item of one of the progress state's lists.</summary>
    private static Node Notes(string list, Func<Node> note, float down, float height) =>
        Kit.Scroll("Notes", Place.TopBar(height, down, margin: (720 - NoteWidth) / 2), Bind.List(list, note, viewName: list))
            .AddRange(Bind.Source(GameStateManager.GameStateManagerString));

    private static Node Stamp(string whileShown, Place place) =>
        Kit.Ornament("Daily/stamp", place, Bind.Active(whileShown), Motion.PopIn());
}
