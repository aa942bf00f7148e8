/*
 * Follows two source paths into the command properties and listens to the panel's two swipe
 * events, each of which runs the command of its side. On each update it asks the commands again
 * whether they can run and passes the answers to the panel.
 */
using Vostrel.MRV;

namespace Vostrel;

/// <summary>Runs a command for each direction of the swipe panel on its node, and shows the arrow of each that can run.</summary>
public sealed class SwipeBinder(string? sourcePathLeft, string? sourcePathRight) : Binder
{
    public ICommand? LeftCommand { get; set; }

    public ICommand? RightCommand { get; set; }

    protected override string MissingContextMessage => NoDataContextForCommands;

    private SwipePanel Panel => field ??= Node.Require<SwipePanel>();

    protected override void CreateBindings()
    {
        this.Listen(() => Panel.LeftSwipeDone += OnLeft, () => Panel.LeftSwipeDone -= OnLeft);
        this.Listen(() => Panel.RightSwipeDone += OnRight, () => Panel.RightSwipeDone -= OnRight);
        Follow(sourcePathLeft, nameof(LeftCommand));
        Follow(sourcePathRight, nameof(RightCommand));
    }

    protected override void OnUpdate()
    {
        // A side without a command is skipped, so the panel keeps whatever button state it had for
        // that side. The two sides are judged independently.
        if (LeftCommand is not null)
            Panel.UpdateLeftButtonState(LeftCommand.CanExecute());
        if (RightCommand is not null)
            Panel.UpdateRightButtonState(RightCommand.CanExecute());
    }

    private void OnLeft() => LeftCommand.TryExecute();

    private void OnRight() => RightCommand.TryExecute();
}
