namespace Vostrel;

/// <summary>
/// Sets an animator's parameter from a value, or its trigger from an event. A call waits until the animator takes orders.
/// </summary>
public sealed class AnimatorBinder(string sourcePath, AnimatorBinder.ParameterType parameterType, string parameterName) : Binder
{
    private Action<Animator>? pendingAction;
    private bool? cachedFlag;

    public enum ParameterType
    {
        Bool,
        Int,
        Float,
        Trigger,
    }

    /// <summary>The one on the binder's own node unless given.</summary>
    public Animator Animator { get => field ??= Node.Require<Animator>(); init; }

    public bool BoolValue
    {
        set
        {
            cachedFlag = value;
            pendingAction = animator => animator.SetBool(parameterName, value);
        }
    }

    public int IntValue { set => pendingAction = animator => animator.SetInt(parameterName, value); }

    public float FloatValue { set => pendingAction = animator => animator.SetFloat(parameterName, value); }

    /// <summary>True sets the trigger, false takes it back.</summary>
    public ValueEvent<bool>? TriggerEvent { get; set => MoveListener(ref field, value, SetTrigger); }

    protected override void CreateBindings() => Follow(sourcePath, parameterType switch
    {
        ParameterType.Bool => nameof(BoolValue),
        ParameterType.Int => nameof(IntValue),
        ParameterType.Float => nameof(FloatValue),
        ParameterType.Trigger => nameof(TriggerEvent),
        _ => throw new InvalidOperationException("Unknown parameter type"),
    });

    // An animator forgets its parameters while its node is inactive.
    protected override void OnEnable()
    {
        if (cachedFlag is { } flag)
            BoolValue = flag;
    }

    protected override void OnUpdate()
    {
        if (pendingAction is not { } action || !Animator.IsInitialized)
            return;
        pendingAction = null;
        action(Animator);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TriggerEvent = null;
    }

    private void SetTrigger(bool set)
    {
        Action<Animator> call = set
            ? animator => animator.SetTrigger(parameterName)
            : animator => animator.ResetTrigger(parameterName);
        if (Animator.IsInitialized)
            call(Animator);
        else
            pendingAction = call;
    }
}
