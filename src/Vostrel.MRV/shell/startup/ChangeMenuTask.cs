namespace Vostrel.MRV;

/// <summary>Moves the start scene on to the next screen of its controller's list.</summary>
public sealed class ChangeMenuTask(ChangeMenuTaskController owner) : StartupTask
{
    public override void StartTask() => owner.ExecuteAction(this);

    internal void SetDone(bool done) => IsDone = done;
}
