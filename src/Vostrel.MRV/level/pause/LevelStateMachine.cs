namespace Vostrel.MRV;

/// <summary>Whether the level runs or is paused. Whatever opens over the board asks it for a state by name.</summary>
public sealed class LevelStateMachine : Component, ILevelPause
{
    private HierarchicalStateMachine hsm = new();

    public event Action? GameInitialized;
    public event Action? GamePaused;
    public event Action? GameResumed;

    /// <summary>Null outside a level.</summary>
    public static LevelStateMachine? Instance => SceneInstance<LevelStateMachine>.FindOrLog();

    public float preloadDuration { get; init; } = 0.5f;
    public bool enableDebug { get; init; }

    /// <summary>Templates that are built once as the level wakes.</summary>
    public List<Func<Node>> preloadResourceList { get; init; } = [];

    public bool IsPaused => hsm.CurrentState is PauseState;
    public string? CurrentStateName => hsm.CurrentStateName;

    public static void Pause() => Instance?.ChangeState(ILevelPause.Paused);

    public static void Resume() => Instance?.ChangeState(ILevelPause.Running);

    /// <summary>Changes to <see cref="ILevelPause.Paused"/> or <see cref="ILevelPause.Running"/> within this call.</summary>
    public void ChangeState(string state) => hsm.ForceChangeState(state);

    /// <summary>Releases the assets two seconds from now.</summary>
    public void StartUnloadAssets(IEnumerable<IDisposable> assets) => StartRoutine(Unload([.. assets]));

    protected override void OnWake()
    {
        hsm = new HierarchicalStateMachine(enableDebug, Node);
        preloadResourceList.ForEach(template => Scene.Add(template()));
        hsm.Init(
            [new InitState(this, hsm), new NormalState(this, hsm), new PauseState(this, hsm), new IntroState(this, hsm)],
            nameof(InitState));
    }

    protected override void OnUpdate() => hsm.Update();

    // A level that is left while paused must not leave the next scene frozen and silent.
    protected override void OnDestroy()
    {
        if (IsPaused)
            (Time.Scale, App.Current.Mixer.Paused) = (1, false);
    }

    private static IEnumerable<Wait> Unload(List<IDisposable> assets)
    {
        yield return Wait.Seconds(2);
        assets.ForEach(asset => asset.Dispose());
    }

    private sealed class InitState(LevelStateMachine level, HierarchicalStateMachine machine)
        : TimedState<LevelStateMachine>(level, machine, level.preloadDuration)
    {
        protected override void OnTimeUp()
        {
            owner.GameInitialized?.Invoke();
            hsm.ChangeState(nameof(IntroState));
        }
    }

    private sealed class IntroState(LevelStateMachine level, HierarchicalStateMachine machine)
        : State<LevelStateMachine>(level, machine);

    private sealed class NormalState(LevelStateMachine level, HierarchicalStateMachine machine)
        : State<LevelStateMachine>(level, machine);

    private sealed class PauseState(LevelStateMachine level, HierarchicalStateMachine machine)
        : State<LevelStateMachine>(level, machine)
    {
        public override void OnEnter()
        {
            Freeze(true);
            owner.GamePaused?.Invoke();
        }

        public override void OnExit()
        {
            Freeze(false);
            owner.GameResumed?.Invoke();
        }

        private static void Freeze(bool frozen)
        {
            TimeController.GetInstance()?.SetTimeScale(nameof(LevelStateMachine), frozen ? 0 : 1);
            App.Current.Mixer.Paused = frozen;
        }
    }
}
