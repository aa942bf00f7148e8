using Vostrel.MRV;

namespace Vostrel;

/// <summary>A button binder that also tells a bool property whether the button is being held.</summary>
public sealed class HoldButtonBinder(string? sourcePath, string? holdSourcePath) : ButtonBinder(sourcePath)
{
    protected override string MissingContextMessage => NoDataContextForCommands;

    protected override void CreateBindings()
    {
        var button = Node.Require<HoldClickButton>();
        base.CreateBindings();
        button.HoldBinding = Follow(holdSourcePath, nameof(button.ButtonHold), button);
    }
}
