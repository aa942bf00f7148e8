namespace Vostrel.MRV;

/// <summary>Keeps <see cref="GameStateManager.HaveItem"/> in step with the missions that can be claimed.</summary>
internal static class WaitingRewards
{
    /// <summary>Counts a mission for as long as it is completed, however it comes to be so or stops being so.</summary>
    public static void Count(MissionMessage record)
    {
        var counted = 0;
        void Recount()
        {
            var before = counted;
            counted = record.State == MissionState.Completed ? 1 : 0;
            GameStateManager.Instance.HaveItem += counted - before;
        }

        Recount();
        record.WhenChanged(nameof(record.State), Recount);
    }
}
