namespace Vostrel.MRV;

/// <summary>Says why the game cannot go on. Its one answer quits, and it opens once however often it is asked for.</summary>
public static class QuitBox
{
    /// <summary>Says that the start-up failed, and why in the exception's own words.</summary>
    public static void ShowFailure(string messageBoxName, Exception fault)
    {
        Log.Exception(fault, "The game could not start");
        var texts = Localization.Instance;
        Show(messageBoxName, texts.Get("Start_FailedTitle") ?? "", texts.Format("Start_Failed", fault.Message),
            texts.Get(TranslationID.VerifyGameDoc_Yes));
    }

    public static void Show(string messageBoxName, string title, string message, string? quitText = null)
    {
        if (MessageBoxManager.Instance is not { } boxes || boxes.MsgboxNameStack.Contains(messageBoxName))
            return;
        boxes.Open(messageBoxName, new()
        {
            titleText = title,
            messageText = message,
            yesText = quitText,
            resultCallback = result =>
            {
                if (result == MessageBoxResult.Yes)
                    App.Current.Quit();
                MessageBoxManager.Instance?.Close(messageBoxName, true);
            },
        });
    }
}
