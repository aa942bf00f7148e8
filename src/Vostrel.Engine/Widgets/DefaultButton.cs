namespace Vostrel.Engine;

/// <summary>Makes the button on its node the screen's default one, which Return and Space press as a click does.</summary>
public sealed class DefaultButton : Component
{
    private Button Button => field ??= Node.Require<Button>();

    protected override void OnUpdate()
    {
        var input = App.Current.Input;
        if (!Button.IsInteractable || !input.ConfirmWasReleased)
            return;
        // One press of the key presses one button.
        input.ConfirmWasReleased = false;
        Button.Press();
    }
}
