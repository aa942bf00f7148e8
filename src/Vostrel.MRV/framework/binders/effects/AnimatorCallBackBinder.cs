/*
 * Connects the three actions of an animation callback to three bindable commands, each followed
 * from its own source path.
 */
namespace Vostrel;

/// <summary>Runs commands at the moments that an animation reports.</summary>
public sealed class AnimatorCallBackBinder(
    string? startEventSourcePath = null, string? processEventSourcePath = null, string? endEventSourcePath = null) : Binder
{
    /// <summary>The reporting component; the one on the binder's own node unless given.</summary>
    public IAnimationEventCallback? AnimatorCallBack { get; init; }

    public ICommand? StartEventCommand { get; set; }

    public ICommand? ProcessEventCommand { get; set; }

    public ICommand? EndEventCommand { get; set; }

    protected override string MissingContextMessage => NoDataContextForCommands;

    protected override void CreateBindings()
    {
        var callback = AnimatorCallBack ?? Node.Require<IAnimationEventCallback>();
        // Each lambda reads its command property when the event fires, so a command that is bound
        // or replaced after this point is the one that runs. The actions are assigned, not added,
        // so they take the place of whatever the callback held before.
        callback.StartEvent = () => StartEventCommand.TryExecute();
        callback.ProcessEvent = () => ProcessEventCommand.TryExecute();
        callback.EndEvent = () => EndEventCommand.TryExecute();
        Follow(startEventSourcePath, nameof(StartEventCommand));
        Follow(processEventSourcePath, nameof(ProcessEventCommand));
        Follow(endEventSourcePath, nameof(EndEventCommand));
    }
}
