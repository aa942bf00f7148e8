namespace Vostrel;

/// <summary>An action that a view model offers to buttons and gestures.</summary>
public interface ICommand
{
    bool CanExecute();

    void Execute();
}

public static class CommandExtension
{
    /// <summary>Runs the command if there is one and it can run.</summary>
    public static void TryExecute(this ICommand? command)
    {
        if (command?.CanExecute() == true)
            command.Execute();
    }
}
