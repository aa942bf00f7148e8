namespace Vostrel.MRV;

/// <summary>
/// Tells the player, once, that the save cannot be written, with what to do, and says so again when it is written after
/// all. While the last write failed, a quit first tries once more, and then asks whether to try again or to leave.
/// </summary>
public sealed class SaveTrouble : Component
{
    public const string BoxName = ScreenStates.SaveTroubleMessageBox;

    // The check asks whichever scene is shown when the quit comes, so it stays from the first scene to the last.
    protected override void OnWake() => App.Current.QuitCheck ??= MayQuit;

    protected override void OnUpdate()
    {
        if (PerGame.Find<DatabaseService>() is not { } store)
            return;
        var told = PerGame.Get<Told>();
        if (store.Failure is { } failure && !told.IsTold)
            told.IsTold = Open(Describe(failure, "Save_KeepsTrying"), yesText: null, noText: null, _ => { });
        else if (store.Failure is null && told.IsTold)
        {
            told.IsTold = false;
            Toast.Show(Localization.Instance.Get("Save_WrittenAgain"));
        }
    }

    /// <summary>The reason in the player's words, and then the advice of that text key.</summary>
    public static string Describe(Exception failure, string advice)
    {
        var texts = Localization.Instance;
        var folder = App.Current.DataFolder;
        var reason = failure.IsDiskFull()
            ? texts.Format("Save_DiskFull", folder)
            : texts.Format("Save_Failed", folder, failure.Message);
        return $"{reason}\n\n{texts.Get(advice)}";
    }

    // Whatever the rules have changed is marked once more and written on this thread, so that a quit never drops it unsaid.
    private static bool MayQuit()
    {
        if (PerGame.Find<DatabaseService>() is not { } store)
            return true;
        PerGame.Find<LocalServerService>()?.MarkAll();
        if (store.WriteNow())
            return true;

        PerGame.Get<Told>().IsTold = true;
        var opened = Open(Describe(store.Failure ?? new IOException(), "Save_LeaveUnsaved"), "Save_TryAgain", "Save_LeaveAnyway",
            result =>
            {
                if (result == MessageBoxResult.Yes)
                    App.Current.Quit();
                else if (result == MessageBoxResult.No)
                    App.Current.QuitNow();
            });
        return !opened;
    }

    // The box's answer closes it before it is acted on, so that trying again can open it anew.
    private static bool Open(string message, string? yesText, string? noText, Action<MessageBoxResult> answered)
    {
        if (MessageBoxManager.Instance is not { } boxes || boxes.GetMessageBoxItem(BoxName) is null)
            return false;
        if (boxes.MsgboxNameStack.Contains(BoxName))
            boxes.Close(BoxName, false);
        var texts = Localization.Instance;
        // The save failed again while the toast still said that it was written: that is no longer true.
        if (InstanceManager.Instance?.toast is { } toast && toast.GeneralText == texts.Get("Save_WrittenAgain"))
            toast.ForceExitToast();
        boxes.Open(BoxName, new()
        {
            titleText = texts.Get("Save_FailedTitle"),
            messageText = message,
            yesText = yesText is null ? null : texts.Get(yesText),
            noText = noText is null ? null : texts.Get(noText),
            resultCallback = result =>
            {
                MessageBoxManager.Instance?.Close(BoxName, false);
                answered(result);
            },
        });
        return true;
    }

    private sealed class Told
    {
        public bool IsTold { get; set; }
    }
}
