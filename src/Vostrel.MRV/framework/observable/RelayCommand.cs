namespace Vostrel;

/// <summary>A command made of an action and an optional test. The test is for controls to ask: executing does not.</summary>
public sealed class RelayCommand(Action execute, Func<bool>? canExecute = null) : ICommand
{
    private readonly Action executeAction = execute ?? throw new ArgumentNullException(nameof(execute));

    public bool CanExecute() => canExecute?.Invoke() ?? true;

    public void Execute() => executeAction();
}
