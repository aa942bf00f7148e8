namespace Vostrel.MRV;

/// <summary>Puts up the scenery of a page, and reports when it stands.</summary>
/// <param name="stageTemplates">Makes the stage of a name, or null if there is none.</param>
public sealed class StageController(
    Node stageParent, IReadOnlyDictionary<string, Vector3> positionDictionary, Func<string, Node?> stageTemplates) : Component
{
    /// <summary>How far the build has got when the actors may come on.</summary>
    private const float BuiltEnough = 0.7f;

    private readonly HierarchicalStateMachine hsm = new();
    private string? stageTemplateName;
    private Animator? animator;

    public event Action? BuildStageFinish;

    /// <summary>Returns whether there is such a stage. The one that stands already is kept.</summary>
    public bool BuildStage(string templateName)
    {
        if (templateName != stageTemplateName)
        {
            Clear();
            if (stageTemplates(templateName) is not { } stageObj)
            {
                Log.Error($"There is no stage {templateName}.", this);
                return false;
            }
            (animator, stageTemplateName) = (stageParent.Add(stageObj).Require<Animator>(), templateName);
        }
        hsm.ForceChangeState(nameof(BuildState));
        return true;
    }

    public void Clear()
    {
        animator?.Node.Destroy();
        (animator, stageTemplateName) = (null, null);
        hsm.ForceChangeState(nameof(EmptyState));
    }

    public Vector3 ConvertPointToStagePosition(string pointName) => positionDictionary.GetValueOrDefault(pointName);

    protected override void OnWake() =>
        hsm.Init([new EmptyState(this), new BuildState(this), new IdleState(this)], nameof(EmptyState));

    protected override void OnUpdate() => hsm.Update();

    private sealed class EmptyState(StageController stage) : State<StageController>(stage, stage.hsm);

    private sealed class BuildState(StageController stage) : State<StageController>(stage, stage.hsm)
    {
        public override void Update()
        {
            if (owner.animator?.GetState().NormalizedTime >= BuiltEnough)
                hsm.ChangeState(nameof(IdleState));
        }
    }

    private sealed class IdleState(StageController stage) : State<StageController>(stage, stage.hsm)
    {
        public override void OnEnter() => owner.BuildStageFinish?.Invoke();
    }
}
