namespace Vostrel.MRV;

/// <summary>What is said of a map that cannot be played: which file and why, in the log, and to the player, in a box.</summary>
public static class LevelRefusal
{
    private const string Box = ScreenStates.GeneralMessageBox;

    public static void Report(string source, string fault) => Log.Error($"{source} cannot be played: {fault}");

    /// <summary>Opens the box with the text that says why; its one answer closes it, and then goes on as told.</summary>
    public static void Tell(string messageKey, Action? answered = null)
    {
        var texts = Localization.Instance;
        MessageBoxManager.Instance?.Open(Box, new()
        {
            titleText = texts.Get("InGame_LevelRefused_Title"),
            messageText = texts.Get(messageKey),
            resultCallback = _ =>
            {
                MessageBoxManager.Instance?.Close(Box, false);
                answered?.Invoke();
            },
        });
    }
}
