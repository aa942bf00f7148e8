/*
 * Pays out a completed endless mission and, once the whole mission group is claimed, the card tied
 * to that group. ClaimEndlessMission goes through the saved record and the game data first, and
 * each refusal ends in a single mission reply. The record is marked claimed before the group is
 * tested, because IsEndlessMissionClaimed reads the same records and would otherwise miss this
 * mission.
 */
namespace Vostrel.MRV;

public sealed partial class LocalServerService
{
    public void ClaimEndlessMission(int missionID)
    {
        void Reply(MissionResult result) => clientService.RaiseReplyClaimEndlessMissionEvent(result, missionID);

        if (!state.EndlessMissions.TryGetValue(missionID, out var record))
        {
            Reply(MissionResult.InvalidMissionID);
        }
        else if (gameData.GetEndlessMissionData(missionID) is not { } mission)
        {
            Reply(RefuseUnknownMission("EndlessMissionData is null"));
        }
        else if (gameData.GetEndlessLevelData(mission.EndlessLevelID) is not { } page)
        {
            Reply(RefuseUnknownMission("Mission's endless level id is invalid"));
        }
        else if (record.State != MissionState.Completed)
        {
            Reply(CheckClaim(record));
        }
        else
        {
            record.State = MissionState.Claimed;
            var group = gameData.GetEndlessMissionConfigData(mission.MissionConfigID);
            // A mission without a group counts as a finished group: the card event is then raised
            // with a null card.
            var isGroupDone = group?.Missions.TrueForAll(IsEndlessMissionClaimed) ?? true;
            var cardID = isGroupDone && group is not null ? AddEndlessCard(page, page.Missions.IndexOf(group.ItemID)) : null;
            AddItems(mission.Rewards);
            Commit(player, state, inventory);
            Reply(MissionResult.Success);
            if (isGroupDone)
                clientService.RaiseReplyGotEndlessNewCardEvent(cardID);
        }
    }

    private bool IsEndlessMissionClaimed(int missionID) =>
        state.EndlessMissions.TryGetValue(missionID, out var record) && record.State == MissionState.Claimed;

    private string? AddEndlessCard(EndlessLevelData page, int slot)
    {
        // A slot of -1, from a group that is not listed on the page, finds no card and sets no
        // bit.
        if (page.CardList.ElementAtOrDefault(slot) is not { } cardID)
            return null;

        // Slot 2 sets bit 4 (1 << 2). Without a saved level state the bit is skipped, but the card
        // is still granted.
        state.GetEndlessLevelState(page.ItemID)?.CardSlotFlag |= (CardSlotItem)(1 << slot);
        AddCardItem(gameData.GetCardItemData(cardID), 1);
        return cardID;
    }
}
