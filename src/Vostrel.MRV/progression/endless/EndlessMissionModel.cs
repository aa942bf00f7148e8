/*
 * Joins one mission's table data to its progress record and sends the claim to the service, but
 * only while the mission counts as done. It starts from a record holding just the mission's ID, so
 * it can be shown before SetStateMessage brings a real one.
 */
namespace Vostrel.MRV;

/// <summary>One mission of an endless page.</summary>
public sealed class EndlessMissionModel : MissionItemModel
{
    public EndlessMissionModel(EndlessMissionData data) : base(data.IconName, data.Description, data.TargetValue, data.Rewards)
    {
        Follow(new MissionMessage { MissionID = data.MissionID });
        ClaimCommand = new RelayCommand(ClaimEndelssMission);
    }

    public void SetStateMessage(MissionMessage record) => Follow(record);

    public void ClaimEndelssMission()
    {
        if (IsDone)
            ClientService.Instance.ServerService.ClaimEndlessMission(ItemID);
    }
}
