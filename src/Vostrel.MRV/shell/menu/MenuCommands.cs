namespace Vostrel.MRV;

/// <summary>Commands that the menu's screens have in common.</summary>
public static class MenuCommands
{
    public static ICommand Back() => new RelayCommand(() =>
    {
        AudioName.ChangePanel.Play();
        ScreenManager.Instance?.ExitCurrentMenu();
    });
}
