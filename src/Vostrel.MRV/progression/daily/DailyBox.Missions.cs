/*
 * Lays out the mission tab of the daily box: the activity poster, the scrolling column of mission
 * notes and the two buttons that act on the whole list. Missions is the entry, and its result
 * becomes the content of a tab in Build. No state is held here; nodes name the model properties
 * and commands they follow, so what the player sees changes through bindings alone.
 */
namespace Vostrel.MRV;

public static partial class DailyBox
{
    private static INodePart Missions() => Node.Each(
        Activity(),
        Notes(nameof(GameStateManager.DailyMissionsItemModelList), Mission, down: 522, height: 498),
        Kit.Button("Refresh", "Daily_Refresh", nameof(DailyMissionsViewModel.RefreshCommand), LeftButton, Tone.Teal, "ad-light"),
        Kit.Button("ClaimAll", "Daily_ClaimAll", nameof(DailyMissionsViewModel.ClaimAllCommand), RightButton, Tone.Green));

    /// <summary>
    /// Bind.Source switches the poster to the activity mission, which DailyMissionsViewModel offers
    /// under the same name when it starts. Names bound below it must therefore belong to
    /// ActivityMissionItemModel, not to the view model of the box.
    /// </summary>
    private static Node Activity() => Kit.Picture("Daily/poster", Place.Top(0, 430, NoteWidth, 176),
        Bind.Source(DailyMissionsViewModel.ActivitySourceName),
        Kit.Label(Words.Bound(nameof(ActivityMissionItemModel.FormatDescription)), Theme.Heading.Sized(30).Left.OnPicture,
            Place.TopLeft(240, 48, 400, 44), "Activity"),
        Kit.Label("Daily_ActivityHint", Theme.Caption.Sized(19).Left.In(Theme.Tan), Place.TopLeft(240, 90, 400, 48)),
        Kit.Bar(nameof(ActivityMissionItemModel.Progress), Place.TopLeft(240, 132, 400, 26), Theme.Gold),
        Kit.Rays(Place.Right(84, 2, 210, 210)).AddRange(Bind.Active(nameof(ActivityMissionItemModel.IsCompleted))),
        Kit.Tappable("ActivityReward", nameof(ActivityMissionItemModel.ClaimCommand), Place.Right(84, 2, 124, 124),
            Kit.Picture("UI/round-gold", Place.Fill()),
            Kit.BoundPicture(nameof(ActivityMissionItemModel.RewardIconName), Place.Center(0, 6, 74, 74)),
            Kit.Ornament("UI/round-paper", Place.BottomRight(22, 22, 52, 52),
                Kit.Label(Words.Bound(nameof(ActivityMissionItemModel.RewardCount), "×{0}"), Theme.Control.Sized(21),
                    Place.Center(0, 3, 44, 34))),
            Alert(Bind.Active(nameof(ActivityMissionItemModel.IsCompleted))),
            Stamp(nameof(ActivityMissionItemModel.IsClaimed), Place.TopRight(14, 18, 72, 72))));

    /// <summary>
    /// Notes receives this method as a factory for one note per list item, so it must build a new
    /// node on each call. The bound names are those of the item, a DailyMissionsItemModel, which
    /// adds GotoCommand to what it inherits from MissionItemModel.
    /// </summary>
    private static Node Mission()
    {
        // Go, Claim and the stamp are centred on the same spot, and the item's state picks between
        // them: UnComplete shows Go, IsDone shows Claim, IsGetAward shows the stamp.
        var action = Place.Right(104, -24, 168, 76);
        return Kit.Picture("Daily/note", Place.Size(NoteWidth, 160),
            Kit.Ornament("Daily/rosette", Place.Left(76, -2, 108, 108),
                Kit.BoundPicture(nameof(MissionItemModel.IconName), Place.Size(64, 64))),
            Kit.Label(Words.Bound(nameof(MissionItemModel.ItemDesc)), Theme.Body.Bold.Sized(25).Left,
                Place.Fill(142, 24, 190, 66), "Goal"),
            Kit.Bar(nameof(MissionItemModel.Progress), Place.Left(272, -34, 260, 30), Theme.Gold),
            Kit.Label(Words.Bound(nameof(MissionItemModel.CurrentProgressFormatDesc)), Theme.Control.Sized(20),
                Place.Left(272, -33, 200, 30), "Count"),
            Kit.BoundPicture(nameof(MissionItemModel.RewardIcon), Place.Right(132, 36, 42, 42)),
            Kit.Label(Words.Bound(nameof(MissionItemModel.RewardCount)), Theme.Control.Left, Place.Right(70, 36, 72, 40)),
            Kit.Button("Go", "Daily_Go", nameof(DailyMissionsItemModel.GotoCommand), action, Tone.Teal)
                .AddRange(Bind.Active(nameof(MissionItemModel.UnComplete))),
            Kit.Button("Claim", "Common_Claim", nameof(MissionItemModel.ClaimCommand), action, Tone.Green)
                .AddRange(Bind.Active(nameof(MissionItemModel.IsDone)), Motion.Pulse()),
            Stamp(nameof(MissionItemModel.IsGetAward), Place.Right(104, -24, 84, 84)));
    }
}
