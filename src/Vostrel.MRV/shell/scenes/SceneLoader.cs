namespace Vostrel.MRV;

/// <summary>
/// The view model of a loading scene, which loads <see cref="GlobalManager.nextSceneName"/> behind a progress bar.
/// </summary>
public sealed class SceneLoader : ViewModel
{
    private SceneLoad? load;

    public int TipsPictureCount { get; init; } = 4;

    /// <summary>Added to the load's progress, which stops short of 1 until the scene is shown.</summary>
    public float Offset { get; init; } = 0.1f;

    /// <summary>Whether the new scene is shown as soon as it is ready, and not only on <see cref="ActivateScene"/>.</summary>
    public bool SceneActivation { get; init; } = true;

    public float Progress { get; private set => SetProperty(ref field, value); } = 0.01f;
    public string? TipsText { get; set => SetProperty(ref field, value); }
    public int TipsPictureIndex { get; private set => SetProperty(ref field, value); }
    public bool AlmostDone { get; private set; }

    public void LoadScene(string sceneName) => StartRoutine(Load(sceneName));

    public void ActivateScene()
    {
        if (load is null)
            Log.Info("Null async object");
        load?.AllowActivation = true;
    }

    protected override void OnWake() => Time.Scale = 1;

    protected override void OnStart()
    {
        if (GlobalManager.Instance.nextSceneName is { Length: > 0 } next)
            LoadScene(next);
        TipsPictureIndex = Dice.Range(0, TipsPictureCount);
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        if (load is null)
            return;
        Progress = Math.Clamp(load.Progress + Offset, Progress, 1);
        AlmostDone = load.Progress >= SceneLoad.Ready;
        if (AlmostDone && SceneActivation)
            (load.AllowActivation, Progress) = (true, 1);
        if (load.IsDone)
            load = null;
    }

    private IEnumerable<Wait> Load(string sceneName)
    {
        Progress = 0;
        yield return Wait.EndOfFrame;
        load = Scene.LoadAsync(sceneName);
        load?.AllowActivation = false;
    }
}
