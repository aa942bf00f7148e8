/*
 * Plays the unlocking of a card as a small state machine. OnNewCardGot blocks input, shows the
 * lock and enters LightMoveState; when its time is up the lock gives way to the unlocked marks,
 * the glitter starts and the caller's action runs. The machine then returns to IdleState, which
 * hides the lights and frees the input. OnStart registers the states, so OnNewCardGot must come
 * after it.
 */
namespace Vostrel.MRV;

/// <summary>Flies lights from the finished missions to the page's card, and takes its lock off as they arrive.</summary>
public sealed class EndlessCardGotController : Component
{
    private readonly HierarchicalStateMachine hsm;
    /// <summary>
    /// Holds the callback of the latest OnNewCardGot until the lights arrive; null means that
    /// nobody waits for them.
    /// </summary>
    private Action? EndAction;

    public EndlessCardGotController(float lightMoveDuration = 2.6f, bool enableDebug = false)
    {
        hsm = new HierarchicalStateMachine(enableDebug, this);
        this.lightMoveDuration = lightMoveDuration;
    }

    public static EndlessCardGotController? Instance => SceneInstance<EndlessCardGotController>.Find();

    public float lightMoveDuration { get; }
    public required Node lightRoot { get; init; }
    public required Node inputMask { get; init; }
    public required PathedTrailGuider[] lightControllers { get; init; }
    public required Node[] lockFlagViews { get; init; }
    public required Node[] unlockedFlag { get; init; }

    /// <summary>It glitters for as long as the page has a story that has not been read.</summary>
    public required ParticleSystem unlockFx { get; init; }

    /// <summary>
    /// Read anew on each use, so lights and glitter follow the chapter of the moment; null without
    /// a chapter.
    /// </summary>
    private static string? ColorKey => GameStateManager.Instance.EndlessChapter?.FxColorKey;

    /// <summary>
    /// The mask raised here is lowered only by IdleState, so each flight has to end there. The lock
    /// is shown again first, so that there is something to take off even if the page already counts
    /// as unlocked.
    /// </summary>
    public void OnNewCardGot(bool unlockStory, Action? end)
    {
        inputMask.Active = true;
        ShowLock(true);
        hsm.ChangeState(nameof(LightMoveState));
        EndAction = end;
    }

    public void UpdateFxState(bool play)
    {
        // Without a colour configuration for the key the particles keep their colours, and the
        // effect is still played or stopped. Inactive children are included so that they have the
        // right colour once shown.
        if (FxColorManager.Instance?.GetConfig(ColorKey) is { } colors)
        {
            foreach (var particles in unlockFx.Node.GetAllInChildren<ParticleSystem>(includeInactive: true))
                particles.StartColor = colors.ColorA;
        }
        ParticleSystemPlayHelper.PlayFx(unlockFx, play);
    }

    /// <summary>
    /// Lock marks and unlocked marks are set as opposites in one place, so the two groups cannot
    /// show together through this method.
    /// </summary>
    public void ShowLock(bool locked)
    {
        foreach (var mark in lockFlagViews)
            mark.Active = locked;
        foreach (var mark in unlockedFlag)
            mark.Active = !locked;
    }

    protected override void OnWake() => SceneInstance<EndlessCardGotController>.Register(this);

    protected override void OnStart() =>
        hsm.Init([new IdleState(this, hsm), new UnlockStoryState(this, hsm), new LightMoveState(this, hsm)], nameof(IdleState));

    protected override void OnUpdate() => hsm.Update();

    private sealed class IdleState(EndlessCardGotController controller, HierarchicalStateMachine machine)
        : State<EndlessCardGotController>(controller, machine)
    {
        public override void OnEnter() => owner.inputMask.Active = owner.lightRoot.Active = false;
    }

    private sealed class UnlockStoryState(EndlessCardGotController controller, HierarchicalStateMachine machine)
        : State<EndlessCardGotController>(controller, machine);

    /// <summary>
    /// The duration is handed to the base state together with IdleState as the state to follow.
    /// </summary>
    private sealed class LightMoveState(EndlessCardGotController controller, HierarchicalStateMachine machine)
        : TimedState<EndlessCardGotController>(controller, machine, controller.lightMoveDuration, nameof(IdleState))
    {
        public override void OnEnter()
        {
            base.OnEnter();
            owner.lightRoot.Active = true;
            foreach (var light in owner.lightControllers)
                light.Move(ColorKey);
        }

        /// <summary>
        /// The callback comes last, so it finds the card already unlocked and glittering.
        /// </summary>
        protected override void OnTimeUp()
        {
            AudioName.UnlockStory.Play();
            owner.UpdateFxState(true);
            owner.ShowLock(false);
            owner.EndAction?.Invoke();
        }
    }
}
