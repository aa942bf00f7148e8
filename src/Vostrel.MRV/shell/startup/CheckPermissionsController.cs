namespace Vostrel.MRV;

/// <summary>Asks for the permissions that the game needs, which are none.</summary>
public sealed class CheckPermissionsController : StartupTask
{
    public override void StartTask() => CheckPermissions();

    public void CheckPermissions() => Finish();

    public void PopPermissionExplain() => Finish();
}
