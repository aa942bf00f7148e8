namespace Vostrel.MRV;

/// <summary>
/// The start-up task that looks at the save before the store does: it migrates the cipher, and stops the game rather than let
/// it replace a save from a newer build.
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
}
