/*
 * Builds the node tree of the main menu, from the backdrop and its ornaments to the buttons.
 * Nothing is decided here: buttons name their commands, and visibility its flags, by property name
 * on MainMenuViewModel, the panel's binding source. Badges alone name another source, because
 * their flags live in other view models.
 */
namespace Vostrel.MRV;

/// <summary>The first screen: the shelf in its lantern-lit nook, with the ways to everything else around it.</summary>
public static class MainMenuPanel
{
    /// <summary>
    /// The distance between neighbouring entries of the bottom row. Columns -2 to 2 put them at
    /// -272, -136, 0, 136 and 272 from the centre.
    /// </summary>
    private const float EntryStep = 136;

    public static Panel Build() => new(ScreenStates.MainMenuPanel, MainMenuViewModel.bindName)
    {
        ShelfBackdrop.Build(),
        Lantern(152, -20, 0.55f, 3.1f),
        Lantern(574, -24, 0.5f, 3.7f),
        Lantern(62, 40, 0.85f, 4.3f),
        Lantern(660, 24, 0.8f, 3.4f),
        Kit.Label(Words.Plain("Mirvane"), Theme.Title.Sized(70).OnPicture, Place.Top(0, 206, 400, 110), "Logo"),
        Kit.Picture("Shelf/bookcase", Place.BottomBar(540)),
        Kit.Ornament("Shelf/sleeping-fox", Place.TopLeft(596, 948, 160, 96).WithPivot(0.5f, 0), Motion.Pulse(1.03f, 3.6f)),
        Kit.Ornament("Shelf/flame", Place.TopLeft(694, 908, 200, 200), Motion.Twinkle(0.7f, 1.3f)),
        ShelfPanel.Build(),
        Fx.Fireflies(700, 640, 14).At(Place.Top(0, 440, 0, 0)),

        Kit.RoundButton("Settings", "settings", nameof(MainMenuViewModel.GameSettingCommand), Place.TopLeft(60, 60, 88, 88)),
        Kit.RoundButton("Rate", "heart", nameof(MainMenuViewModel.RateCommand), Place.TopLeft(146, 60, 74, 74)),
        Kit.RoundButton("GameServices", "profile", nameof(MainMenuViewModel.GameCenterCommand), Place.TopLeft(226, 60, 74, 74))
            .AddRange(Bind.Active(nameof(MainMenuViewModel.EnableGameCenterBtn))),
        ShelfPanel.TotalStars(Place.TopRight(328, 62, 156, 72)),
        Kit.DiamondCounter(nameof(MainMenuViewModel.ShopCommand)),

        RewardEntries.Build(Place.Top(0, 1048, 640, 96)),
        Entry(-2, "Shop", nameof(MainMenuViewModel.ShopCommand)),
        Entry(-1, "Missions", nameof(MainMenuViewModel.DialyMissionCommand),
            News(DailyMissionsViewModel.BindName, nameof(DailyMissionsViewModel.EnableRedPoint))),
        Entry(0, "Avatars", nameof(MainMenuViewModel.CharacterCommand),
            News(RedPointManager.BindName, nameof(RedPointManager.AvaterIcon))),
        Entry(1, "Collection", nameof(MainMenuViewModel.AlbumCommand)),
        Entry(2, "Ranking", nameof(MainMenuViewModel.OpenRankCommand)),
    };

    /// <summary>
    /// The offset of 175 is half the height of 350, so it must shrink with the scale too: at top
    /// -20 and scale 0.55, y becomes 76.25 and the size 121 by 192.5. The pivot in the middle of
    /// the upper edge lets the lantern swing as if hung.
    /// </summary>
    private static Node Lantern(float x, float top, float scale, float period) => Kit.Ornament("Title/paper-lantern",
        Place.TopLeft(x, top + 175 * scale, 220 * scale, 350 * scale).WithPivot(0.5f, 1), Motion.Sway(2.5f, period));

    /// <summary>
    /// The name does three jobs: "Shop" names the node, "shop" the icon and "Menu_Shop" the label,
    /// so a new name needs both an icon and a text. The label is 14 narrower than the step, which
    /// keeps neighbouring labels apart.
    /// </summary>
    private static Node Entry(int column, string name, string command, params IEnumerable<INodePart?> parts) =>
        Kit.RoundButton(name, name.ToLowerInvariant(), command,
            Place.Bottom(column * EntryStep, Theme.BannerHeight + 76, 100, 100))
            .AddRange([Kit.Label($"Menu_{name}", Theme.Control.Sized(20).In(Theme.Paper),
                Place.Bottom(0, -11, EntryStep - 14, 30)), .. parts]);

    /// <summary>
    /// The badge carries its own source, since the path would otherwise be looked up on the menu's
    /// view model.
    /// </summary>
    private static Node News(string source, string path) =>
        Kit.Ornament("UI/badge", Place.TopRight(14, 14, 26, 26), Motion.Pulse(1.1f), Bind.Source(source), Bind.Active(path));
}
