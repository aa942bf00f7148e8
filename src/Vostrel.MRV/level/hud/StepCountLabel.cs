namespace Vostrel.MRV;

/// <summary>
/// Shows on its node's text the steps taken, against the target where they decide the stars. An endless level shows the
/// steps that are left instead, since those carry over.
/// </summary>
/// <remarks>
/// The target is that of the best star still in reach, so the count never reads past it: once the three stars are lost it
/// turns rust and measures against the next target, and once every star for steps is lost it stands alone.
/// </remarks>
public sealed class StepCountLabel : Component
{
    protected override void OnStart()
    {
        var (data, tasks) = (SceneInstance<InGameGameData>.Require(), SceneInstance<TaskViewModel>.Require());

        void Show() => Node.Require<Text>().Content = EndlessLevelDataContainer.Instance.IsEndless ? tasks.TargetValueRemain
            : tasks.CountsSteps ? AgainstTarget(data.StepCount)
            : $"{data.StepCount} / {tasks.TargetValueRemain}";

        string AgainstTarget(int steps)
        {
            var taken = steps > tasks.TargetValue ? $"<color={Theme.Rust}>{steps}</color>" : $"{steps}";
            return tasks.StepTargetInReach(steps) is { } target ? $"{taken} / {target}" : taken;
        }

        this.Listen(data, nameof(data.StepCount), Show);
        this.Listen(tasks, nameof(tasks.TargetValue), Show);
        this.Listen(tasks, nameof(tasks.TargetValueRemain), Show);
        Show();
    }
}
