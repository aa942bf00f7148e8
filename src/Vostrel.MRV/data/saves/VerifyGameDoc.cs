namespace Vostrel.MRV;

/// <summary>
/// The start-up task that looks at the save before the store does: it migrates the cipher, and stops the game rather than let
/// it replace a save from a newer build, or saves that other keys in the settings sealed.
/// </summary>
public sealed class VerifyGameDoc(string messageBoxName) : Component, ITask
{
    public float Progress => IsDone ? 1 : 0;

    public bool IsDone { get; private set; }

    public void StartTask()
    {
        var files = new SaveFolder(App.Current.DataFolder);
        var encryption = EncryptionService.Instance
            ?? throw new InvalidOperationException("The save check needs an EncryptionService in the scene.");
        var copies = files.MainPaths.SelectMany(SaveFolder.CopiesOf).ToList();
        if (copies.Count > 0 && copies.All(copy => SaveHelper.IsSealedWithAnotherKey(copy, encryption)))
        {
            Log.Error($"No save file in {App.Current.DataFolder} matches the keys in the settings");
            AskAboutOtherKeys(files, copies);
            return;
        }
        new CipherMigration(files, encryption).CheckAndUpdateEncryption();

        var saved = SaveFolder.CopiesOf(files.VersionDocPath)
            .Select(copy => SaveHelper.Load<Version>(copy, encryption))
            .FirstOrDefault(version => version != null);
        if (string.CompareOrdinal(saved?.saveVersion, Version.CurrentVersion) > 0)
            VerifyGameSaveDocFailed();
        else
            IsDone = true;
    }

    private void VerifyGameSaveDocFailed() => MessageBoxManager.Instance?.Open(messageBoxName, new()
    {
        titleText = Localization.Instance.Get(TranslationID.VerifyGameDoc_Title),
        messageText = Localization.Instance.Get(TranslationID.VerifyGameDoc_Message),
        yesText = Localization.Instance.Get(TranslationID.VerifyGameDoc_Yes),
        resultCallback = OnMessageBox,
    });

    private void OnMessageBox(MessageBoxResult result)
    {
        if (result == MessageBoxResult.Yes)
            App.Current.Quit();
        MessageBoxManager.Instance?.Close(messageBoxName, true);
    }

    // Nothing is touched before the player answers. A new game keeps the old saves whole, aside, for the right settings.
    private void AskAboutOtherKeys(SaveFolder files, List<string> copies)
    {
        var texts = Localization.Instance;
        MessageBoxManager.Instance?.Open(messageBoxName, new()
        {
            titleText = texts.Get("Saves_OtherKeysTitle"),
            messageText = texts.Format("Saves_OtherKeys", App.Current.DataFolder),
            yesText = texts.Get(TranslationID.VerifyGameDoc_Yes),
            noText = texts.Get("Saves_NewGame"),
            resultCallback = result =>
            {
                if (result == MessageBoxResult.Yes)
                {
                    App.Current.Quit();
                }
                else if (result == MessageBoxResult.No)
                {
                    files.SetAside(copies);
                    DamageReport.Current.LoseEveryDocument();
                    IsDone = true;
                }
                MessageBoxManager.Instance?.Close(messageBoxName, true);
            },
        });
    }
}
