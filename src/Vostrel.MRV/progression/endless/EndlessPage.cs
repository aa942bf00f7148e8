/*
 * Builds the node tree of the endless page once; afterwards its contents change through bindings
 * alone. Labels, pictures and buttons on the page name members of EndlessLevelViewModel, while
 * those in a mission row name members of MissionItemModel, because each row is bound to one item
 * of MissionList. The names are taken with nameof, so renaming a member without its binding stops
 * the build. Build is the entry, and the other methods make the parts that it repeats or that need
 * more than a line.
 */
using Model = Vostrel.MRV.EndlessLevelViewModel;

namespace Vostrel.MRV;

/// <summary>What is printed on a page of the endless book. The paper is the book model's.</summary>
public static class EndlessPage
{
    /// <summary>
    /// EndlessScreens lays its fireflies over this same place, so moving or resizing the stage
    /// takes them along.
    /// </summary>
    public static Place StagePlace => Place.Top(0, 322, EndlessStage.Size.X, EndlessStage.Size.Y);

    /// <summary>
    /// The card is passed in because the caller also hands its lock, seal and glitter to the
    /// controller that plays the unlocking; a second card made here would never be unlocked on
    /// screen. StartRun and FreeRun lie in the same spot and run the same command.
    /// HasValidChallenge shows the one and hides the other, and StartGame tests the same property,
    /// so the button on show matches what a tap does. The stage follows CurPageItem through its
    /// Show method, which swaps the picture.
    /// </summary>
    public static Node Build(EndlessCard card) => new("Page")
    {
        Place.Fill(),
        new SwipePanel(),
        new SwipeBinder(nameof(Model.SwipeLeftCommand), nameof(Model.SwipeRightCommand)),
        new Node("Stage")
        {
            StagePlace,
            new EndlessStage().As(out var stage),
            Bind.To<EndlessLevelModel>(nameof(Model.CurPageItem), stage.Show),
        },
        Kit.Ornament("UI/ribbon-teal", Place.Top(0, 560, 290, 84),
            Kit.Label(Words.Bound(nameof(Model.LevelName)), Theme.Heading.Sized(27).In(Theme.Paper),
                Place.Fill(66, 6, 66, 26), "Difficulty")),
        Kit.Label(Words.Bound(nameof(Model.PageName)), Theme.Title.Sized(46), Place.Top(0, 622, 620, 62), "Title"),
        Kit.Label(Words.Bound(nameof(Model.PageDesc)), Theme.Body.Sized(22).In(Theme.Brown) with { Style = FontStyle.Italic },
            Place.Top(0, 664, 620, 32), "Description"),
        PageTurner.Build(Place.TopLeft(178, 720, 250, 64)),
        Kit.Ornament("UI/pill", Place.TopRight(178, 720, 270, 62),
            Kit.Icon("crown", Place.Left(42, 4, 40, 40)),
            Kit.Label("Endless_BestRun", Theme.Control.Sized(22).In(Theme.Brown).Left, Place.Fill(70, 6, 72, 12)),
            Kit.Label(Words.Bound(nameof(Model.RecordLevel)), Theme.Number, Place.Right(46, 3, 56, 44), "Record")),
        card,
        Kit.Label(Words.Bound(nameof(Model.LockDescription)), Theme.Caption.Sized(20).Left,
            Place.TopLeft(430, 796, 320, 50), "CardHint")
            .AddRange(Bind.Active(nameof(Model.IsCardLocked))),
        Kit.IconLabel(Words.Bound(nameof(Model.CardProgress)), Theme.Control.Sized(24), Place.TopRight(96, 796, 96, 40), "Cards"),
        new Node("Missions")
        {
            Place.TopRight(254, 936, 420, 216),
            new ColumnLayout(4),
            Bind.List(nameof(Model.MissionList), Mission),
        },
        Stories(),
        Start("StartRun", "Endless_Start", Tone.Rust, "play-light", Bind.Active(nameof(Model.HasValidChallenge))),
        Start("FreeRun", "Endless_FreeRun", Tone.Green, "ad-light", Bind.Hidden(nameof(Model.HasValidChallenge))),
        Kit.Label(Words.Bound(nameof(Model.RemainChallenge)), Theme.Caption.Sized(22).Bold,
            Place.TopRight(246, 1196, 400, 34), "Challenges"),
        Kit.RoundButton("Back", "back", nameof(Model.BackCommand), Place.TopLeft(76, 66, 88, 88)),
        Kit.RoundButton("Help", "help", nameof(Model.HelpCommand), Place.TopRight(268, 62, 74, 74)),
        Kit.DiamondCounter(place: Place.TopRight(132, 62, 184, 72)),
    };

    // It only pales while there is nothing to read, because a tap then says how stories are earned.
    private static Node Stories() =>
        Kit.Button("Stories", "Endless_Stories", nameof(Model.CardStoryCommand),
                Place.TopLeft(154, 1124, 224, 96), Tone.Teal, "story")
            .AddRange(
                new CanvasGroup().As(out var group),
                Bind.To<bool>(nameof(Model.EnableStoryButton), any => group.Alpha = any ? 1 : 0.55f));

    /// <summary>
    /// The last argument decides when the button is visible. Both callers share this place, so
    /// their conditions have to be opposites, or the buttons would cover each other or both be
    /// missing.
    /// </summary>
    private static Node Start(string name, Words words, Tone tone, string icon, INodePart whileShown) =>
        Kit.Button(name, words, nameof(Model.StartGameCommand), Place.TopRight(246, 1124, 392, 108), tone, icon)
            .AddRange(whileShown);

    /// <summary>
    /// The right end of the row shows the mission's state: the bare prize while UnComplete, the
    /// claim button with the prize on it while IsDone, and a check mark once IsGetAward. These
    /// three overlap, so the row relies on only one of the flags being true at a time. Two rows of
    /// 106 with the gap of 4 exactly fill the list's height of 216, so a taller row needs a taller
    /// list.
    /// </summary>
    private static Node Mission() => new("Mission")
    {
        Place.Size(420, 106),
        new Image("UI/row"),
        Kit.Ornament("UI/row-gold", Place.Fill(), Bind.Active(nameof(MissionItemModel.IsDone))),
        Kit.Label(Words.Bound(nameof(MissionItemModel.ItemDesc)), Theme.Control.Sized(19).Left,
            Place.Fill(24, 10, 116, 46), "Goal"),
        Kit.BoundPicture(nameof(MissionItemModel.IconName), Place.BottomLeft(38, 33, 28, 28)),
        Kit.Bar(nameof(MissionItemModel.Progress), Place.BottomLeft(140, 32, 162, 18), Theme.Green),
        Kit.Label(Words.Bound(nameof(MissionItemModel.CurrentProgressFormatDesc)), Theme.Caption.Sized(18).Bold.Left,
            Place.BottomLeft(268, 33, 80, 26), "Count"),
        Prize(Place.Right(62, 4, 96, 50)).AddRange(Bind.Active(nameof(MissionItemModel.UnComplete))),
        Kit.Tappable("Claim", nameof(MissionItemModel.ClaimCommand), Place.Right(64, 2, 108, 80),
            new Image("UI/button-green"), Motion.Pulse(), Prize(Place.Center(0, 8, 90, 44), Theme.Paper))
            .AddRange(Bind.Active(nameof(MissionItemModel.IsDone))),
        Kit.Icon("check", Place.Right(62, 4, 50, 50)).AddRange(Bind.Active(nameof(MissionItemModel.IsGetAward))),
    };

    /// <summary>
    /// Used both on the bare row and on the claim button, where the figure is printed in the
    /// paper's colour. A null ink means Theme.Ink, since a colour cannot be a parameter's default
    /// value.
    /// </summary>
    private static Node Prize(Place place, Color? ink = null) => new("Prize")
    {
        place,
        new RowLayout(2),
        Kit.BoundPicture(nameof(MissionItemModel.RewardIcon), Place.Size(36, 36)),
        Kit.Label(Words.Bound(nameof(MissionItemModel.RewardCount)), Theme.Control.Sized(24).In(ink ?? Theme.Ink),
            Place.Size(36, 36)),
    };
}
