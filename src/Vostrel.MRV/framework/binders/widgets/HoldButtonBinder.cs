using Vostrel.MRV;

namespace Vostrel;

/// <summary>
/// A button binder that also tells a bool property whether the button is being held. Unlike the other binders it looks
/// for its data context before it binds, and without one it leaves the button unbound.
/// </summary>
public sealed class HoldButtonBinder(string? sourcePath, string? holdSourcePath) : ButtonBinder(sourcePath)
{
    protected override string MissingContextMessage => NoDataContextForCommands;

    protected override void OnStart()
    {
        if (BindingUtility.FindDataContext(Node) is null)
            Log.Error(NoDataContextForCommands, Node);
        else
            base.OnStart();
    }

    protected override void CreateBindings()
    {
        var button = Node.Require<HoldClickButton>();
        base.CreateBindings();
        button.HoldBinding = Follow(holdSourcePath, nameof(button.ButtonHold), button);
    }
}
