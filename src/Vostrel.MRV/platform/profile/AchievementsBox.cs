/*
 * Builds the achievements box around a grid that makes one Medal for each entry in the view
 * model's list. Names bound in Build belong to AchievementsViewModel, while those bound in Medal
 * belong to the AchievementItemModel of its cell. Changing a property on either model means
 * checking the matching bindings here.
 */
namespace Vostrel.MRV;

/// <summary>A cabinet of medals on green felt. Each takes on its colours when it is earned.</summary>
public static class AchievementsBox
{
    public const string Name = nameof(AchievementsBox);

    /// <summary>
    /// Sets both the spacing of the grid and the size of a medal, so the two can't drift apart.
    /// </summary>
    private static readonly Vector2 Cell = new(194, 322);

    public static INodePart Build() => Node.Each(
        new AchievementsViewModel(),
        new MessageBox(Name, source: nameof(AchievementsViewModel), Entrance.Fade)
        {
            Kit.Picture("Achievements/cabinet", Place.Fill()),
            Kit.Ornament("UI/glow", Place.Top(0, 196, 260, 260), Motion.Twinkle(0.5f, 3)),
            Kit.Ornament("Ranking/cup", Place.Top(0, 200, 160, 160)),
            Kit.Ribbon("Achievements_Title", Place.Top(0, 72, 470, 112)),
            Kit.RoundButton("Back", "back", nameof(AchievementsViewModel.BackCommand), Place.TopLeft(64, 62, 96, 96)),
            Kit.Grid("Medals", nameof(AchievementsViewModel.Achievements), Medal, Cell, Place.Fill(50, 332, 50, 90)),
            Kit.Picture("UI/pill", Place.Top(0, 300, 190, 64),
                Kit.Amount("medal-gold", Words.Bound(nameof(AchievementsViewModel.Tally)), Theme.Control,
                    Place.Fill(10, 2, 10, 8))),
        });

    /// <summary>
    /// Passed to the grid as a factory, so it must return a new node on each call. The card takes
    /// the lower 190 of the cell's 322 units, with the rays and the picture placed from the top;
    /// the picture is captured in medal for the binding that follows it.
    /// </summary>
    private static Node Medal() => new("Achievement")
    {
        Place.Size(Cell.X, Cell.Y),
        Kit.Ornament("Achievements/card", Place.BottomBar(190),
            Kit.Label(Words.Bound(nameof(AchievementItemModel.Name)), Theme.Body.Bold.Sized(21), Place.TopBar(54, 12, 10),
                "Name"),
            Kit.Label(Words.Bound(nameof(AchievementItemModel.Goal)), Theme.Caption.Sized(17), Place.TopBar(70, 66, 10), "Goal"),
            Kit.Bar(nameof(AchievementItemModel.Progress), Place.Bottom(0, 34, 160, 28), Theme.Gold),
            Kit.Label(Words.Bound(nameof(AchievementItemModel.Count)), Theme.Control.Sized(18), Place.Bottom(0, 35, 150, 28),
                "Count")),
        Kit.Rays(Place.Top(0, 92, 170, 170)).AddRange(Bind.Active(nameof(AchievementItemModel.IsEarned))),
        Kit.BoundPicture(nameof(AchievementItemModel.IconName), Place.Top(0, 76, 130, 150).WithPivot(0.5f, 1)).As(out var medal),
        Bind.To<bool>(nameof(AchievementItemModel.IsEarned), earned =>
        {
            // Grey until earned, so the picture has its colours only at full progress.
            medal.Require<Image>().Grey = !earned;
            // The binding can run more than once, so the check for an Animator keeps a second sway
            // from being added.
            if (earned && medal.Get<Animator>() is null)
                medal.Add(Motion.Sway(4, 3.2f));
        }),
    };
}
