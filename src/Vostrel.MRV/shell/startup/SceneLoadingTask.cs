namespace Vostrel.MRV;

/// <summary>Leaves the start scene for another.</summary>
public sealed class SceneLoadingTask(string scene) : StartupTask
{
    public string sceneName { get; set; } = scene;

    public override void StartTask()
    {
        Finish();
        SceneChangeController.Instance?.OpenLevel(sceneName);
    }
}
