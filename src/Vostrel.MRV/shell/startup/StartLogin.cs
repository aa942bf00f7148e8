namespace Vostrel.MRV;

/// <summary>The view model of a loading screen that leads to the main menu.</summary>
public sealed class StartLogin : ViewModel
{
    public const string BindName = nameof(StartLogin);

    private const float Head = 0.1f;

    private SceneLoad? load;

    public float Progress { get; private set => SetProperty(ref field, value); }

    protected override void OnStart()
    {
        Progress = Head;
        load = Scene.LoadAsync(SceneNames.MainMenu);
        base.OnStart();
    }

    protected override void OnUpdate() => Progress = load is null ? 0 : Maths.Clamp01(load.Progress + Head);
}
