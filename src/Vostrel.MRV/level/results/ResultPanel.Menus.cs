/*
 * Lays out the story, daily, endless and failure menus from shared pieces. A menu method supplies
 * a heading, a sheet and buttons, and Menu wraps them in the nodes that the arrival animation
 * moves. The bindings read InGameCardController, whose source ResultPanel sets on the surrounding
 * content; labels that need the level flow, the fragments, the game data or the advertisement name
 * a source of their own. Star nodes come from the caller, because the controller needs the same
 * instances.
 */
using Flow = Vostrel.MRV.GamePlayStateController;
using Fragments = Vostrel.MRV.InGameCollectItemController;
using Model = Vostrel.MRV.InGameCardController;

namespace Vostrel.MRV;

public sealed partial class ResultPanel
{
    /// <summary>
    /// Bottom offset of the button row, 72 above the banner's height so that a banner does not
    /// cover it. The wide buttons sit 2 lower than the round ones.
    /// </summary>
    private const float ButtonRow = Theme.BannerHeight + 72;

    /// <summary>
    /// Serves both the plain story result and the result that follows a won card. The card version
    /// passes no scene, so it has neither the figure nor the confetti. The menu starts inactive and
    /// is shown by whoever holds its node.
    /// </summary>
    private static Node StoryMenu(string name, Node[] stars, INodePart? scene) => Menu(name, scene,
        heading: Each(Title("Result_Won"), StarRow(stars)),
        sheet: Each(
            LevelName(),
            Kit.Label(Words.Bound(nameof(Model.ChapterProgress)), Theme.Caption.Sized(23), Place.Top(0, 103, 520, 34),
                "Progress"),
            Tally(),
            AdOffer()),
        buttons: OnwardButtons()).AddRange(Inactive);

    /// <summary>
    /// Differs from the story menu in showing the daily rule where that has the chapter progress,
    /// and in having the cheering scene built in.
    /// </summary>
    private static Node DailyMenu(Node[] stars) => Menu("DailyResult", Cheer(),
        heading: Each(Title("Result_Won"), StarRow(stars)),
        sheet: Each(
            LevelName(),
            Kit.Label("Result_DailyRule", Theme.Caption.Sized(23), Place.Top(0, 100, 520, 34)),
            Tally(),
            AdOffer()),
        buttons: OnwardButtons()).AddRange(Inactive);

    /// <summary>
    /// An endless run has no stars; the wreath carries the number of levels passed, which the first
    /// figure on the sheet repeats. The confetti hangs under the seal, so it appears along with the
    /// seal when IsSurpassRecord is set.
    /// </summary>
    private static Node EndlessMenu() => Menu("EndlessResult", Figure(cheers: true),
        heading: Each(
            Title("Result_RunOver"),
            Kit.Ornament("Rewards/wreath", Place.Top(0, 310, 230, 220),
                Kit.Label(Words.Bound(nameof(Model.CurrentRecordLevel)), Theme.Title.Sized(76), Place.Center(0, 6, 130, 100),
                    "Passed")),
            Kit.Ornament("UI/seal", Place.Top(170, 330, 150, 150), Bind.Active(nameof(Model.IsSurpassRecord)), Motion.Sway(6),
                Kit.Label("Result_NewRecord", Theme.Control.In(Theme.Paper).Sized(23), Place.Center(0, 4, 100, 70)),
                Fx.Confetti().At(-170, -300))),
        sheet: Each(
            Figures(-180, "Result_Passed", Words.Bound(nameof(Model.CurrentRecordLevel)), "flag"),
            Figures(0, "Result_Record", Words.Bound(nameof(Model.OldRecordLevel)), "crown"),
            Figures(180, "Common_Reward", Words.Bound(nameof(Model.EndlessRewardCount)), "diamond"),
            AdOffer()),
        buttons: RetryButtons()).AddRange(Inactive);

    /// <summary>
    /// Not static like the other menus, because it places the panel's pitfallIcon, which the
    /// controller also holds; call it once per panel. It is not made inactive here, since WhileFlow
    /// wraps it in a node that is. The two figures are 232 wide and centred at -124 and 124, which
    /// leaves 16 between them.
    /// </summary>
    private Node FailureMenu() => Menu("FailureResult", Figure(cheers: false),
        heading: Title("Result_Lost", "UI/ribbon-teal"),
        sheet: Each(
            new Node("Why")
            {
                Place.Top(0, 84, 540, 100),
                new RowLayout(14),
                new Node("Pitfall") { Place.Size(96, 96), pitfallIcon, Bind.Active(nameof(Model.IsPitfallFail)) },
                Kit.Label(Words.Bound(nameof(Model.FailReason)), Theme.Body.Bold.Sized(30), Place.Size(410, 96), "Reason"),
            },
            Figures(-124, Words.Bound(nameof(Model.TargetTitle)), Words.Bound(nameof(Model.TargetValue)), "target", 206, 232),
            Figures(124, Words.Bound(nameof(Model.CompleteTitle)), Words.Bound(nameof(Model.CompleteCount)), "flag", 206, 232),
            Kit.Label("Result_Comfort", Theme.Body.Sized(24).In(Theme.Brown), Place.Bottom(0, 70, 520, 64))),
        buttons: RetryButtons());

    /// <summary>
    /// The scene may be null. It stands outside Heading and Sheet, so it fades with the whole menu
    /// but does not slide. The buttons are in the Sheet node beside the picture, not inside it:
    /// they rise with the sheet, yet their places are measured from the full area.
    /// </summary>
    private static Node Menu(string name, INodePart? scene, INodePart heading, INodePart sheet, INodePart buttons) => new(name)
    {
        Place.Fill(),
        new Animator(ResultAnimations.Menu),
        scene,
        new Node(ResultAnimations.Heading) { Place.Fill(), heading },
        new Node(ResultAnimations.Sheet) { Place.Fill(), Kit.Picture("UI/sheet", Place.Top(0, 898, 620, 380), sheet), buttons },
    };

    private static Node Title(Words title, string ribbon = "UI/ribbon-rust") =>
        Kit.Ribbon(title, Place.Top(0, 152, 540, 112), ribbon);

    private static INodePart Cheer() => Each(Fx.Confetti().At(-240, -40), Fx.Confetti().At(240, -40), Figure(cheers: true));

    /// <summary>
    /// SceneName belongs to the level flow and not to the card controller, so the label overrides
    /// the source it would otherwise take from the content.
    /// </summary>
    private static Node LevelName() =>
        Kit.Label(Words.Bound(nameof(Flow.SceneName)), Theme.Heading.In(Theme.DarkRust), Place.Top(0, 58, 520, 52), "Level")
            .AddRange(Bind.Source(Flow.BindName));

    /// <summary>The moves that were made and, in a level that has a card, how near that is.</summary>
    private static Node Tally() => new("Tally")
    {
        Place.Top(0, 168, 540, 76),
        Bind.Source(Fragments.BindName),
        new RowLayout(44),
        Kit.Amount("boot", Words.Bound(nameof(InGameGameData.StepCount)), Theme.Number.Sized(36), Place.Size(120, 60))
            .AddRange(Bind.Source(InGameGameData.BindName)),
        new Node("Keepsakes")
        {
            Place.Size(280, 76),
            Bind.Active(nameof(Fragments.EnableCollectView)),
            Kit.BoundPicture(nameof(Fragments.IconName), Place.Left(30, 0, 62, 62)),
            FragmentDisplay.Progress(Place.Center(8, 0, 150, 32)),
            Kit.Icon("card", Place.Right(26, 0, 56, 56)),
        },
    };

    /// <summary>
    /// The default width suits three in a row: centres 180 apart and 170 wide leave 10 between
    /// neighbours. Caption and amount are 20 narrower than the well, 10 on either side.
    /// </summary>
    private static Node Figures(float x, Words caption, Words number, string icon, float down = 122, float width = 170) =>
        Kit.Ornament("UI/well", Place.Top(x, down, width, 124),
            Kit.Label(caption, Theme.Caption, Place.Top(0, 30, width - 20, 44)),
            Kit.Amount(icon, number, Theme.Number, Place.Bottom(0, 40, width - 20, 50)));

    /// <summary>
    /// The amount comes from the advertisement's own source and is written with a plus, so 3 reads
    /// "+3"; icon, title, description and command come from the card controller. The pointing hand
    /// shows while EnableAdsHand is set.
    /// </summary>
    private static Node AdOffer() => Kit.Ornament("UI/well", Place.Bottom(0, 96, 540, 112),
        Kit.BoundPicture(nameof(Model.AdsRewardIcon), Place.Left(56, 2, 76, 76)),
        Kit.Label(Words.Bound(nameof(AdvertisementItemModel.RewardAmount), "+{0}"), Theme.Control.Sized(24),
            Place.Left(100, -26, 44, 32))
            .AddRange(Bind.Source(AdvertisementViewModel.ClearLevelSource)),
        Kit.Label(Words.Bound(nameof(Model.RewardTitle)), Theme.Control.Sized(24).Left, Place.Fill(132, 10, 130, 60)),
        Kit.Label(Words.Bound(nameof(Model.RewardDesc)), Theme.Caption.Left, Place.Fill(132, 50, 130, 8)),
        Kit.RoundButton("WatchAd", "ad-light", nameof(Model.Ads), Place.Right(64, -2, 96, 96), Tone.Teal),
        DemonstrationHand.Clicking(Place.Right(44, -22, 0, 0), scale: 0.7f).AddRange(Bind.Active(nameof(Model.EnableAdsHand))));

    /// <summary>
    /// Offsets are centres, so the gaps depend on the widths: the book button ends at -196, retry
    /// spans -182 to -74, and next spans -54 to 306. Changing one width means shifting its
    /// neighbours.
    /// </summary>
    private static INodePart OnwardButtons() => Each(
        HomeButton(-250),
        Kit.RoundButton("Retry", "reset", nameof(Model.ResetLevel), Place.Bottom(-128, ButtonRow, 108, 108)),
        Kit.Button("Next", "Common_Next", nameof(Model.NextLevel), Place.Bottom(126, ButtonRow - 2, 360, 108), Tone.Green,
            "play-light"));

    /// <summary>
    /// With two buttons the row is balanced about the middle, from -244 to 244, with 20 between
    /// them.
    /// </summary>
    private static INodePart RetryButtons() => Each(
        HomeButton(-190),
        Kit.Button("Retry", "Common_Retry", nameof(Model.ResetLevel), Place.Bottom(64, ButtonRow - 2, 360, 108), Tone.Gold,
            "reset"));

    private static Node HomeButton(float x) =>
        Kit.RoundButton("Book", "story", nameof(Model.MainMenu), Place.Bottom(x, ButtonRow, 108, 108));
}
