namespace Vostrel.MRV;

/// <summary>Plays a page's script: places an actor for each card that is won, and tells each when to enter.</summary>
/// <param name="controllerPoint">The parent of the actors, active only while a script plays.</param>
/// <param name="actorTemplates">Makes the actor of a name, or null if there is none.</param>
public sealed class DirectorController(Node controllerPoint, StageController stage, Func<string, Node?> actorTemplates)
    : Component
{
    private readonly List<ActorController> actorList = [];
    private readonly Queue<ActorConfigItem> pendingActorList = [];

    /// <summary>Raised when the stage stands and the actors of the stories already read have entered.</summary>
    public event Action? PreorderActorEnterFinish;

    /// <summary>Raised when a story has finished its reveal.</summary>
    public event Action? NewActorEnterFinish;

    public static DirectorController? Instance => SceneInstance<DirectorController>.Find();

    /// <summary>The seconds between actors whose template the script has already used.</summary>
    public float pendingItemInterval { get; init; } = 1;

    private static IStoryPage? Page => GameStateManager.Instance.SelectedStoryPage;

    public static bool CheckCollectCard(CardSlotItem item) => Page is { } page && (page.CardSlotFlag & item) != 0;

    public static bool CheckFirstPlay(CardSlotItem item) => CheckCollectCard(item) && (Page?.PlayFlag & item) == 0;

    /// <summary>
    /// Returns whether a stage is being built. If none is, <see cref="PreorderActorEnterFinish"/> will not come.
    /// </summary>
    public bool SubmitScript(string scriptID)
    {
        TheEnd();
        if (GameDataSet.Instance.GetScriptItemData(scriptID) is { } script)
            return Play(script);
        stage.Clear();
        return false;
    }

    public void NewActorEnter(CardSlotItem slotItem)
    {
        foreach (var actor in actorList.Where(actor => actor.IsFirstPlay && actor.slotItem == slotItem))
            actor.ShowActor();
    }

    public void NewActorPlayFinish() => NewActorEnterFinish?.Invoke();

    public void NewActorEnterStateFinish() => NewActorPlayFinish();

    public void TheEnd()
    {
        StopAllRoutines();
        controllerPoint.Active = false;
        actorList.ForEach(actor => actor.Node.Destroy());
        actorList.Clear();
        pendingActorList.Clear();
    }

    protected override void OnWake()
    {
        this.Listen(() => stage.BuildStageFinish += OnSetUpStageFinish, () => stage.BuildStageFinish -= OnSetUpStageFinish);
        controllerPoint.Active = false;
    }

    private bool Play(ScriptItemData script)
    {
        controllerPoint.Active = true;
        var used = new HashSet<string>();
        foreach (var entry in script.Actors.Where(entry => CheckCollectCard(entry.CardSlot)))
        {
            if (used.Add(entry.PrefabName))
                PlaceActor(entry);
            else
                pendingActorList.Enqueue(entry);
        }
        StartRoutine(PlacePendingActors());
        return stage.BuildStage(script.StagePrefabName);
    }

    private IEnumerable<Wait> PlacePendingActors()
    {
        while (pendingActorList.Count > 0)
        {
            yield return Wait.Seconds(pendingItemInterval);
            PlaceActor(pendingActorList.Dequeue());
        }
    }

    private void PlaceActor(ActorConfigItem entry)
    {
        if (actorTemplates(entry.PrefabName) is not { } figure)
        {
            Log.Error($"There is no actor {entry.PrefabName}.", this);
            return;
        }
        var actor = controllerPoint.Add(figure).Require<ActorController>();
        actor.PrepareFroStage(stage.ConvertPointToStagePosition(entry.Position));
        (actor.IsFirstPlay, actor.slotItem) = (CheckFirstPlay(entry.CardSlot), entry.CardSlot);
        actorList.Add(actor);
    }

    private void OnSetUpStageFinish() => StartRoutine(Welcome(actorList.FindAll(actor => !actor.IsFirstPlay)));

    private IEnumerable<Wait> Welcome(List<ActorController> returning)
    {
        returning.ForEach(actor => actor.ShowActor());
        while (returning.Count > 0)
        {
            yield return Wait.Frame;
            returning.RemoveAll(actor => actor.State == ActorController.ActorState.Idle);
        }
        PreorderActorEnterFinish?.Invoke();
    }
}
