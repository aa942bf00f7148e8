/*
 * Makes commands that look up their manager when run, so they can be built before it exists;
 * without one, no screen or box changes.
 */
namespace Vostrel.MRV;

/// <summary>Commands that the menu's screens have in common.</summary>
public static class MenuCommands
{
    public static ICommand Back() => new RelayCommand(() =>
    {
        AudioName.ChangePanel.Play();
        ScreenManager.Instance?.ExitCurrentMenu();
    });

    public static ICommand OpenBox(string name) => new RelayCommand(() => MessageBoxManager.Instance?.Open(name, new()));

    public static ICommand CloseBox(string name) => new RelayCommand(() => MessageBoxManager.Instance?.Close(name, true));
}
