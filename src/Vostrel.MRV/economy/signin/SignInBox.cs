/*
 * Builds the sign-in dialog as a tree of nodes: the view model, then a message box that finds it
 * by name. The box holds the current prize, a calendar of fourteen leaves and two rows of actions,
 * and IsClaim shows one row while hiding the other. Leaf places a day by its index alone, and what
 * the day shows is bound by property name to the DailyRewardItemModel of that slot.
 */
using Day = Vostrel.MRV.DailyRewardItemModel;
using Model = Vostrel.MRV.DailyRewardViewModel;

namespace Vostrel.MRV;

/// <summary>The face of the <see cref="DailyRewardViewModel"/>: a calendar of two weeks under the rising sun.</summary>
public static class SignInBox
{
    private const int Week = 7;
    private const int Columns = 4;
    /// <summary>
    /// Width of a single leaf: four make the calendar 536 wide, and four rows of 146 make it 584
    /// high.
    /// </summary>
    private const float Pitch = 134;
    private const float RowHeight = 146;

    /// <summary>
    /// Before the claim the buttons are Claim and Double; afterwards come the note about tomorrow,
    /// as long as days remain, and OnceMore.
    /// </summary>
    public static INodePart Build() => Node.Each(
        new Model(),
        new MessageBox(ScreenStates.DialyRewardMessageBox, source: nameof(DailyRewardViewModel))
        {
            Kit.Dialog("DailyReward_Title", 1040, close: nameof(Model.BackCommand),
                Kit.Ornament("Rewards/dawn", Place.Top(0, 180, 540, 170),
                    Bind.Source(Model.CurrentRewardSource),
                    Kit.Rays(Place.Right(130, 4, 190, 190)),
                    Prizes.Slot(Place.Right(130, 10, 116, 116)).AddRange(Motion.Sway(4))),
                new Node("Calendar")
                {
                    Place.Top(0, 566, Columns * Pitch, 4 * RowHeight),
                    Bind.Slots(nameof(Model.DailyItems), Enumerable.Range(0, 2 * Week).Select(Leaf)),
                },
                Actions(Bind.Hidden(nameof(Model.IsClaim)),
                    Kit.Button("Claim", "Common_Claim", nameof(Model.SignCommand), Kit.ButtonPlace, Tone.Green),
                    WatchButton("Double", "DailyReward_Double", nameof(Model.IsDoubleAdsReward))),
                Actions(Bind.Active(nameof(Model.IsClaim)),
                    Kit.Label("DailyReward_Tomorrow", Theme.Body.Sized(24), Place.Size(230, 90))
                        .AddRange(Bind.Active(nameof(Model.EnableDailyReward))),
                    WatchButton("OnceMore", "DailyReward_OnceMore", nameof(Model.CanClaimAdsReward)))),
        });

    /// <summary>
    /// Both rows take the same place at the bottom, so their shown bindings must be opposites or
    /// they would overlap.
    /// </summary>
    private static Node Actions(INodePart shown, params IEnumerable<INodePart?> parts) =>
        new("Actions") { Place.Bottom(0, 112, 520, 96), shown, new RowLayout(8), Node.Each(parts) };

    /// <summary>
    /// Double and OnceMore share AdsSignCommand and differ only in when they show; ClaimReward
    /// works out which kind of claim is meant.
    /// </summary>
    private static Node WatchButton(string name, Words words, string shownPath) =>
        Kit.Button(name, words, nameof(Model.AdsSignCommand), Kit.ButtonPlace, Tone.Gold, "ad").AddRange(Bind.Active(shownPath));

    // A week takes two rows, and its last day two places.
    private static Node Leaf(int index)
    {
        var (week, weekday) = Math.DivRem(index, Week);
        var span = weekday == Week - 1 ? 2 : 1;
        // Both values mark the middle of the leaf, hence the added half span and half row. Index 6
        // has weekday 6 and span 2, so x is (2 + 1) * 134 = 402 and down is 1.5 * 146 = 219: it
        // fills the third and fourth columns of the second row. Index 7 starts the next week at 67
        // and 365.
        var (x, down) = ((weekday % Columns + span / 2f) * Pitch, (2 * week + weekday / Columns + 0.5f) * RowHeight);
        // The frame and the signed cover are both built for every leaf and switched by bindings.
        // They do not show together, since CanSign needs a counter one below the day and IsSigned
        // needs at least the day. A wide leaf sets picture and count side by side, a narrow one
        // puts the count at the bottom.
        return Kit.Picture("UI/row", Place.TopLeft(x, down, span * Pitch, RowHeight),
            new Node("Head")
            {
                Place.TopBar(32, 9, 11),
                new Image("UI/patch") { PixelsPerUnit = 2.2f },
                Bind.Palette(nameof(Day.DailyItemType), Theme.Teal, Color.Hex(0x6A4C82), Theme.Rust),
                Kit.Label(Words.Filled("DailyReward_Day", nameof(Day.Day)), Theme.Caption.Sized(19).Bold.In(Theme.Paper),
                    Place.Fill()),
            },
            Kit.Ornament("UI/glow", Place.Center(0, -10, 110 * span, 120),
                Bind.ActiveWhen(nameof(Day.DailyItemType), DailyRewardType.Gold)),
            Kit.BoundPicture(nameof(Day.RewardIcon), span == 1 ? Place.Center(0, -1, 62, 62) : Place.Center(-30, -12, 88, 88)),
            Kit.Label(Words.Bound(nameof(Day.RewardCount), "×{0}"), Theme.Number.Sized(span == 1 ? 22 : 32),
                span == 1 ? Place.Bottom(0, 30, 100, 32) : Place.Center(56, -14, 84, 46)),
            Kit.Ornament("UI/frame", Place.Fill(-3, -4, -3, 0), Bind.Active(nameof(Day.CanSign)), Motion.Pulse(1.04f)),
            new Node("Signed")
            {
                Place.Fill(7, 5, 7, 11),
                Bind.Active(nameof(Day.IsSigned)),
                new Image("UI/patch", Theme.Tan.WithAlpha(0.6f)) { PixelsPerUnit = 1.5f },
                Kit.Ornament("UI/round-green", Place.Center(0, -12, 70, 70), Motion.PopIn(),
                    Kit.Icon("check-light", Place.Center(0, 3, 40, 40))),
            });
    }
}
