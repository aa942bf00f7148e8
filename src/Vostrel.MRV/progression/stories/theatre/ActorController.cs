/*
 * Runs one actor through three states: waiting, entering and idling. DirectorController places it
 * with PrepareFroStage and later calls ShowActor; EnterState then fires the enter trigger and
 * watches the clip, and IdleState makes the gestures and, on a first play, marks the story as
 * played and raises FirstEnterFinish. State shows outsiders which state is current, and
 * DirectorController polls it to learn when returning actors have entered.
 */
namespace Vostrel.MRV;

/// <summary>One actor: it waits in the wings, walks on when it is called, and then idles and gestures.</summary>
public sealed class ActorController : Component
{
    public const string EnterTrigger = "Enter";
    public const string IdleTag = "Idle";

    /// <summary>
    /// Of the 1.6 s Walk this is 1.44 s, so IdleState takes over shortly before the clip ends.
    /// </summary>
    private const float EnteredEnough = 0.9f;

    private readonly HierarchicalStateMachine hsm;
    private readonly Animator animator;

    public ActorController(Animator animator, bool enableDebug = false)
    {
        (this.animator, hsm) = (animator, new(enableDebug, this));
        // Comes after hsm is assigned, because the states read actor.hsm as they are constructed.
        hsm.Init([new ExitState(this), new EnterState(this), new IdleState(this)], nameof(ExitState));
    }

    /// <summary>Raised once, when the actor of a story that is being revealed has settled.</summary>
    public event Action? FirstEnterFinish;

    public enum ActorState
    {
        Wait,
        Enter,
        Idle,
    }

    /// <summary>The gestures, of which one is made every <see cref="randomRate"/> seconds.</summary>
    public IReadOnlyList<string> randomTrigger { get; init; } = [];

    public float randomRate { get; init; }
    public bool enableExit { get; init; }
    public float exitWaitTime { get; init; }
    public bool IsFirstPlay { get; set; }
    public CardSlotItem slotItem { get; set; }
    public ActorState State { get; private set; }

    /// <summary>Takes up a point of the stage, facing the middle.</summary>
    public void PrepareFroStage(Vector3 local)
    {
        Node.LocalPosition = local with { Y = Node.LocalPosition.Y };
        // Mirrors on X but takes the size from Y, which is left alone, so a repeated call does not
        // flip the actor back: at scale 0.9, x = 205 gives -0.9 and x = -205 gives 0.9.
        Node.LocalScale = Node.LocalScale with { X = local.X > 0 ? -Node.LocalScale.Y : Node.LocalScale.Y };
        hsm.ChangeState(nameof(ExitState));
    }

    public void ShowActor() => hsm.ChangeState(nameof(EnterState));

    protected override void OnUpdate() => hsm.Update();

    private sealed class ExitState(ActorController actor) : State<ActorController>(actor, actor.hsm)
    {
        public override void OnEnter() => owner.State = ActorState.Wait;
    }

    private sealed class EnterState(ActorController actor) : State<ActorController>(actor, actor.hsm)
    {
        public override void OnEnter()
        {
            owner.State = ActorState.Enter;
            owner.animator.SetTrigger(EnterTrigger);
        }

        public override void Update()
        {
            // The animator's Wait state runs at speed 0, so its time cannot pass the threshold
            // before Walk has started.
            if (owner.animator.GetState().NormalizedTime > EnteredEnough)
                hsm.ChangeState(nameof(IdleState));
        }
    }

    private sealed class IdleState(ActorController actor) : State<ActorController>(actor, actor.hsm)
    {
        /// <summary>
        /// Both timers are created in OnEnter because the init-only randomRate and exitWaitTime are
        /// not yet set when the state is constructed.
        /// </summary>
        private Timer gestureTimer;
        private Timer exitTimer;

        public override void OnEnter()
        {
            owner.State = ActorState.Idle;
            (gestureTimer, exitTimer) = (new(owner.randomRate), new(owner.exitWaitTime));
            if (owner.IsFirstPlay)
                GameStateManager.Instance.SelectedStoryPage?.MarkPlayed(owner.slotItem);
        }

        public override void Update()
        {
            // The state machine gets here before Walk is over, so it is the tag that tells when
            // the animator has moved on to the greeting.
            if (owner.IsFirstPlay && owner.animator.GetState().Tag == IdleTag)
            {
                // Cleared before the event is raised, so a handler that looks at the flag already
                // finds it false.
                owner.IsFirstPlay = false;
                owner.FirstEnterFinish?.Invoke();
                owner.FirstEnterFinish = null;
            }

            exitTimer.Update();
            if (owner.enableExit && exitTimer.IsEnd)
                hsm.ChangeState(nameof(ExitState));

            gestureTimer.Update();
            if (owner.randomTrigger.Count == 0 || !gestureTimer.IsEnd)
                return;
            owner.animator.SetTrigger(Dice.Pick(owner.randomTrigger));
            gestureTimer.Reset();
        }
    }
}
