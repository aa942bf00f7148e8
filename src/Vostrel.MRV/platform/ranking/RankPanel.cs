/*
 * Lays out the leaderboard screen as a tree of nodes whose contents are bound by property name to
 * one RankViewModel. Build creates that view model together with the panel; the tabs and chips
 * call it directly, while titles, rows and icons follow its notifications. The rows come from a
 * list binding that uses Row as the template for the items of ViewList. The Look property alone
 * decides which note is active and whether the spinner or the standing bar is, so pieces that
 * overlap on the screen take turns.
 */
namespace Vostrel.MRV;

/// <summary>The leaderboards: a podium of tree stumps in a festive glade, above the ledger of names.</summary>
public static class RankPanel
{
    /// <summary>
    /// Also sizes the area of the list, which is 6 rows or 420 units high, so a change here resizes
    /// both.
    /// </summary>
    private const float RowHeight = 70;

    /// <summary>
    /// The view model has to stay the first argument: it assigns model, which the lambdas of the
    /// tabs and chips capture further down. The tabs reuse the swipe commands, so a tab and a swipe
    /// obey the same condition.
    /// </summary>
    public static INodePart Build() => Node.Each(
        new RankViewModel().As(out var model),
        new Panel(ScreenStates.RankPanel, source: nameof(RankViewModel))
        {
            new SwipePanel(),
            new SwipeBinder(nameof(RankViewModel.SwipeLeftCommand), nameof(RankViewModel.SwipeRightCommand)),
            Kit.Picture("Ranking/glade", Place.Fill()),
            Fx.Fireflies(640, 260).At(0, 330),
            Podium.Build(),
            Kit.Ribbon(Words.Bound(nameof(RankViewModel.RankTitle)), Place.Top(0, 72, 470, 112)),
            Kit.RoundButton("Back", "back", nameof(RankViewModel.BackCommand), Place.TopLeft(64, 62, 96, 96)),
            Kit.RoundButton("Help", "help", nameof(RankViewModel.HelpCommand), Place.TopRight(64, 62, 96, 96)),
            ScopeTab(TimeScope.Weekly, -128, () => model.SwipeLeftCommand.TryExecute()),
            ScopeTab(TimeScope.AllTime, 128, () => model.SwipeRightCommand.TryExecute()),
            Node.Each(RankViewModel.Boards.Select((_, index) => BoardChip(index, () => model.ShowBoard(index)))),
            new Node("Rows")
            {
                Place.TopBar(6 * RowHeight, gap: 694, margin: 56),
                new ColumnLayout(0) { Stretch = true },
                Bind.List(nameof(RankViewModel.ViewList), Row),
            },
            Note(BoardLook.Empty, "Ranking/ledger", "Rank_Empty", down: 900),
            Note(BoardLook.Alone, "Ranking/ledger", "Rank_Alone", down: 935),
            Note(BoardLook.Unavailable, "Ranking/asleep", TranslationID.Leaderboard_LoadFail, down: 900),
            Kit.Spinner(Place.Top(0, 900, 110, 110)).AddRange(While(BoardLook.Waiting)),
            Standing(),
        },
        CommonBoxes.Question(ScreenStates.HelpMessageBox));

    /// <summary>
    /// Makes the node it is added to active while Look equals one of the given values, such as
    /// Alone or Crowded for the standing bar.
    /// </summary>
    private static INodePart While(params object[] looks) => Bind.ActiveWhen(nameof(RankViewModel.Look), looks);

    /// <summary>
    /// The scope's enum name gives both the node's name and the key of its text, so Weekly looks up
    /// "Rank_Weekly". Renaming an enum member therefore changes the text key too.
    /// </summary>
    private static Node ScopeTab(TimeScope scope, float x, Action choose) =>
        Kit.Tab($"{scope}", $"Rank_{scope}", new Button(choose),
        Bind.ActiveWhen(nameof(RankViewModel.LeaderboardTimeScope), scope), Place.Top(x, 552, 248, 72));

    /// <summary>
    /// The index is a place in RankViewModel.Boards. Offsets of (index - 1.5) * 154 centre four
    /// chips at -231, -77, 77 and 231, and a width of 150 leaves 4 units between them; a fifth
    /// board would need another centre than 1.5.
    /// </summary>
    private static Node BoardChip(int index, Action choose)
    {
        // Created ahead of the tree because the bindings below capture it. The story chip has a
        // fixed text, while the others start without one and take names[index - 1], since Options
        // has no entry for the story.
        var label = Kit.Label(index == 0 ? "Rank_Story" : Words.None, Theme.Control.Sized(23), Place.Fill(12, 6, 12, 12));
        return Kit.Tappable(RankViewModel.Boards[index], new Button(choose), Place.Top((index - 1.5f) * 154, 648, 150, 74),
            Kit.Picture("Ranking/chip", Place.Fill()),
            Kit.Picture("Ranking/chip-chosen", Place.Fill(), Bind.ActiveWhen(nameof(RankViewModel.BoardIndex), index),
                new ShownListener(chosen => label.Require<Text>().Color = chosen ? Theme.Paper : Theme.Brown)),
            Node.With(_ => label.Require<Text>().Color = Theme.Brown),
            label,
            index == 0 ? null : Node.Each(
                Bind.To<IReadOnlyList<string?>>(nameof(RankViewModel.Options),
                    names => label.Require<Text>().Content = names[index - 1]),
                Kit.Icon("lock", Place.TopRight(14, 12, 32, 32)).AddRange(Bind.Active(nameof(RankViewModel.IsEndlessLocked)))));
    }

    /// <summary>
    /// Names here are looked up on the row's own LeaderboardItem. ScoreUnit is the exception: it
    /// sets its source back to RankViewModel, because the unit depends on the chosen board and not
    /// on the entry.
    /// </summary>
    private static Node Row() => new("Row")
    {
        Place.Size(608, RowHeight),
        Motion.FadeIn(),
        NamedPicture(nameof(LeaderboardItem.TopRankBg), Place.Fill()),
        Kit.Ornament("Ranking/own-row", Place.Fill(), Bind.Active(nameof(LeaderboardItem.EnableSelfBg))),
        Kit.Ornament("Ranking/line", Place.Bottom(0, 2, 580, 4), Bind.Active(nameof(LeaderboardItem.EnableDownLine))),
        NamedPicture(nameof(LeaderboardItem.TopRankIcon), Place.Left(56, 2, 72, 72)),
        Kit.Label(Words.Bound(nameof(LeaderboardItem.UserRankStr)), Theme.Control, Place.Left(56, 5, 96, 44), "Rank"),
        Kit.Label(Words.Bound(nameof(LeaderboardItem.UserName)), Theme.Body.Bold.Left, Place.Fill(116, 8, 230, 14), "Name"),
        Kit.Icon("avatars", Place.Right(196, 3, 50, 50)).AddRange(Bind.Active(nameof(LeaderboardItem.IsLocalUser))),
        Kit.Label(Words.Bound(nameof(LeaderboardItem.UserScore)), Theme.Number.Right, Place.Right(116, 3, 100, 46), "Score"),
        ScoreUnit(Place.Right(40, 3, 42, 42)),
    };

    /// <summary>
    /// The path is both the node's name and the bound property, whose value names a picture in the
    /// Ranking folder. A null value disables the image, which is how a row goes without a badge or
    /// background.
    /// </summary>
    private static Node NamedPicture(string path, Place place) => new(path)
    {
        place,
        new Image { RaycastTarget = false }.As(out var image),
        Bind.To<string?>(path, name => (image.Sprite, image.Enabled) = (Sprite.Find($"Ranking/{name}"), name is not null)),
    };

    /// <summary>The story counts stars, and the endless roads count levels.</summary>
    private static Node ScoreUnit(Place place) => new("Unit")
    {
        place,
        Bind.Source(nameof(RankViewModel)),
        Kit.Icon("star", Place.Fill()).AddRange(Bind.Hidden(nameof(RankViewModel.IsEndlessMode))),
        Kit.Icon("flag", Place.Fill()).AddRange(Bind.Active(nameof(RankViewModel.IsEndlessMode))),
    };

    /// <summary>
    /// One look gives the node its name and its condition, so each look can have one note. The note
    /// for Alone appears along with the player's single row, as the list itself does not depend on
    /// Look.
    /// </summary>
    private static Node Note(BoardLook look, string picture, Words words, float down) => new($"{look}")
    {
        Place.Top(0, down, 560, 320),
        While(look),
        Motion.FadeIn(),
        Kit.Ornament(picture, Place.Top(0, 100, 440, 200)),
        Kit.Label(words, Theme.Body.Sized(26).In(Theme.Brown), Place.BottomBar(112)),
    };

    /// <summary>
    /// Needs at least one row, so it is hidden while waiting and for an empty board. It uses the
    /// same ScoreUnit as the rows, which keeps the star or flag beside the player's total in step
    /// with the list.
    /// </summary>
    private static Node Standing() => Kit.Ornament("Ranking/standing", Place.Top(0, 1160, 608, 84),
        While(BoardLook.Alone, BoardLook.Crowded),
        Kit.Label(Words.Bound(nameof(RankViewModel.SurpassInfo)), Theme.Control.Sized(23).Left.In(Theme.Paper),
            Place.Fill(44, 8, 190, 14), "SurpassInfo"),
        Kit.Label(Words.Bound(nameof(RankViewModel.CurrentProgress)), Theme.Number.Right.In(Theme.Glow),
            Place.Right(134, 3, 90, 46), "OwnScore"),
        ScoreUnit(Place.Right(62, 3, 42, 42)));
}
