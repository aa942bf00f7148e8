namespace Vostrel.MRV;

// The back key of the whole menu scene: it closes a box, or leaves a screen, or asks whether to leave the game.
public sealed partial class MainMenuViewModel
{
    // Late, so that whatever covers the scene, such as an advertisement, can take the key first.
    protected override void OnLateUpdate()
    {
        if (BackKey.Take() && !BackOneStep())
            AskToExit();
    }

    private static bool BackOneStep()
    {
        var scene = InstanceManager.Instance;
        if (scene?.eventSystem is not { Active: true } || DismissReward() || CloseTopmostBox())
            return true;
        if (ScreenManager.Instance is not { } screens || screens.GetCurrentMenuName() == screens.startState)
            return false;

        if (screens.GetCurrentMenuName() == ScreenStates.LevelNodePanel)
            scene.levelNode?.BackCommand.Execute();
        else if (screens.GetCurrentMenuName() == ScreenStates.EndlessForePanel)
            scene.endlessViewModel?.BackCommand.Execute();
        else
            screens.ExitCurrentMenu();
        return true;
    }

    // The reward pop-up is not a box, and lies over them all.
    private static bool DismissReward()
    {
        if (NewCollectItemViewModel.Instance is not { } popUp || !(popUp.EnableCollectView || popUp.EnableDummyCard))
            return false;
        popUp.ExitPanelCommand.Execute();
        return true;
    }

    /// <summary>False when no box is showing. The mask and the exit box stay, and keep the key from what is under them.</summary>
    private static bool CloseTopmostBox()
    {
        var boxes = MessageBoxManager.Instance;
        var topmost = boxes?.MsgboxNameStack.FirstOrDefault(name => boxes.GetMessageBoxItem(name) is { panel.Active: true });
        if (topmost is not (null or ScreenStates.MaskMessageBox or ScreenStates.ExitGameMessageBox))
            boxes?.ClosePending(topmost, true);
        return topmost is not null;
    }

    private static void AskToExit() => MessageBoxManager.Instance?.Open(ScreenStates.ExitGameMessageBox, new()
    {
        titleText = Localization.Instance.Get(TranslationID.ExitGame_Title),
        // The place is kept only once it is written.
        messageText = PerGame.Find<DatabaseService>()?.Failure is null
            ? Localization.Instance.Get(TranslationID.ExitGame_Message)
            : Localization.Instance.Get("ExitGame_MessageUnsaved"),
        yesText = Localization.Instance.Get(TranslationID.ExitGame_YesText),
        noText = Localization.Instance.Get(TranslationID.ExitGame_NoText),
        resultCallback = result =>
        {
            MessageBoxManager.Instance?.Close(ScreenStates.ExitGameMessageBox, false);
            if (result == MessageBoxResult.Yes)
                ServiceProviderManager.Instance?.ExitGame();
        },
    });
}
