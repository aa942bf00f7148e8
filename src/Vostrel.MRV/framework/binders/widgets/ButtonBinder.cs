namespace Vostrel;

/// <summary>Runs a command when its node is clicked, and keeps the button switched off while the command cannot run.</summary>
public class ButtonBinder(string? sourcePath) : Binder
{
    public ICommand? Command { get; set; }

    private Button Button => field ??= Node.GetOrAdd<Button>();

    protected override void CreateBindings()
    {
        this.Listen(() => Button.Clicked += OnClick, () => Button.Clicked -= OnClick);
        Follow(sourcePath, nameof(Command));
    }

    protected override void OnUpdate()
    {
        if (Command is not null)
            Button.Interactable = Command.CanExecute();
    }

    private void OnClick() => Command.TryExecute();
}
