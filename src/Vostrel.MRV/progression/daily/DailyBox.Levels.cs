/*
 * Builds today's page of the daily box: the notes of the levels, a poster with their reward, and
 * the two buttons below. The page binds to DailyLevelViewModel, while Level and Reward are
 * templates for one list entry each, so the names they bind are those of the entry's own model.
 */
namespace Vostrel.MRV;

public static partial class DailyBox
{
    /// <summary>
    /// The right button keeps one command, ClaimCommand, while its caption is bound and can change;
    /// the alert on it shows while IsClaimable holds. The stamps on the poster and on the left
    /// button follow IsClaimed and IsDoubled separately.
    /// </summary>
    private static Node Levels() => new("Today")
    {
        Place.Fill(),
        Bind.Source(DailyLevelViewModel.BindingName),
        Notes(nameof(GameStateManager.DailyLevelItems), Level, down: 340, height: 564),
        Kit.Picture("Daily/poster", Place.Top(0, 962, NoteWidth, 116),
            Kit.Label("Daily_LevelReward", Theme.Heading.Sized(25).Left.OnPicture, Place.Fill(40, 18, 290, 24)),
            new Node("Rewards")
            {
                Place.Right(152, 2, 250, 76),
                new RowLayout(4),
                Bind.List(nameof(DailyLevelViewModel.RewardItems), Reward),
            },
            Stamp(nameof(DailyLevelViewModel.IsClaimed), Place.TopRight(22, 18, 68, 68))),
        Kit.Button("Double", "Daily_Double", nameof(DailyLevelViewModel.DoubleCommand), LeftButton, Tone.Teal, "ad-light")
            .AddRange(Stamp(nameof(DailyLevelViewModel.IsDoubled), Place.TopRight(14, 12, 60, 60))),
        Kit.Button("Start", Words.Bound(nameof(DailyLevelViewModel.StartLevelFormat)), nameof(DailyLevelViewModel.ClaimCommand),
            RightButton).AddRange(Alert(Bind.Active(nameof(DailyLevelViewModel.IsClaimable)))),
    };

    private static Node Level() => Kit.Picture("Daily/note", Place.Size(NoteWidth, 182),
        Kit.BoundPicture(nameof(DailyLevelItemModel.PictureName), Place.Left(138, -2, 240, 156)),
        Kit.Label(Words.Bound(nameof(DailyLevelItemModel.ItemName)), Theme.Heading.Sized(29).Left, Place.Fill(272, 26, 24, 114),
            "Name"),
        Kit.Label(Words.Bound(nameof(DailyLevelItemModel.ItemDescription)), Theme.Caption.Sized(19).Left,
            Place.Fill(272, 68, 24, 62)),
        Kit.Stars(nameof(DailyLevelItemModel.Stars), Place.BottomLeft(326, 42, 120, 38)),
        Stamp(nameof(DailyLevelItemModel.IsComplete), Place.BottomRight(56, 46, 72, 72)));

    /// <summary>
    /// The format puts a sign before the number, so a count of 5 reads "×5".
    /// </summary>
    private static Node Reward() => new("Reward")
    {
        Place.Size(120, 76),
        Kit.BoundPicture(nameof(RewardItemModel.IconName), Place.Left(30, 0, 58, 58)),
        Kit.Label(Words.Bound(nameof(RewardItemModel.Count), "×{0}"), Theme.Control.Left.OnPicture, Place.Fill(62, 0, 0, 0)),
    };
}
