namespace Vostrel.MRV;

/// <summary>
/// Shows on its node's text the steps taken, against the target where they decide the stars. An endless level shows the
/// steps that are left instead, since those carry over.
/// </summary>
public sealed class StepCountLabel : Component
{
    protected override void OnStart()
    {
        var (data, tasks) = (SceneInstance<InGameGameData>.Require(), SceneInstance<TaskViewModel>.Require());

        void Show()
        {
            var taken = data.StepCount > tasks.TargetValue
                ? $"<color={Theme.Rust}>{data.StepCount}</color>"
                : $"{data.StepCount}";
            Node.Require<Text>().Content = EndlessLevelDataContainer.Instance.IsEndless ? tasks.TargetValueRemain
                : tasks.CountsSteps ? $"{taken} / {tasks.TargetValueDesc}"
                : $"{data.StepCount} / {tasks.TargetValueRemain}";
        }

        this.Listen(data, nameof(data.StepCount), Show);
        this.Listen(tasks, nameof(tasks.TargetValueRemain), Show);
        Show();
    }
}
