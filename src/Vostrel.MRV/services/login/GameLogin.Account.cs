/*
 * Takes the login from the version check to the game through a chain of requests and answers. Each
 * step sets CurrentState before it sends its request, and the matching handler compares that state
 * before it moves on. Failures go to GiveUp, except for a version mismatch, where the player
 * chooses.
 */
namespace Vostrel.MRV;

// The steps with the account server. An answer that comes out of turn is ignored.
public sealed partial class GameLogin
{
    private readonly ClientNetworkService account = ClientNetworkService.Instance;
    /// <summary>
    /// Limits account creation to one attempt. If the login after a successful creation again gives
    /// InvalidUsername, OnLogin gives up instead of looping between the two steps.
    /// </summary>
    private bool hasCreatedAccount;

    private void CheckVersion()
    {
        CurrentState = State.CheckVersion;
        account.ServerService?.GetServerVersion();
        // OnServerVersion does not stop this timer, so it is still in force during the login,
        // until StopListening stops it or EnterGame starts it anew.
        AwaitServer();
    }

    private void OnServerVersion(int versionCode)
    {
        if (CurrentState != State.CheckVersion)
            return;

        if (versionCode == settings.ClientVersion)
            TryLogin();
        else
            ShowVersionMismatch();
    }

    internal void ShowVersionMismatch()
    {
        // Stops the timer too, which could otherwise give up while the player is still reading the
        // box.
        StopListening();
        Ask("GameLogin_Update", yesText: "GameLogin_Offline", noText: "GameLogin_Quit", result =>
        {
            if (result == MessageBoxResult.No)
                App.Current.Quit();
            else
                ChangeToOffline();
        });
    }

    private void TryLogin()
    {
        CurrentState = State.TryLogin;
        connection?.SessionController?.Login();
    }

    private void OnLogin(LoginResult result)
    {
        if (CurrentState != State.TryLogin)
            return;

        if (result == LoginResult.Success)
        {
            // Sent before EnterGame asks for the documents. Every platform other than iOS is
            // reported as Android.
            account.ServerService?.SetPlatformInfo(new PlatformInfo
            {
                channelID = SystemUtility.Instance.GetChannelID(),
                devicePlatform = OperatingSystem.IsIOS() ? DevicePlatform.iOS : DevicePlatform.Android,
            });
            EnterGame();
        }
        else if (result == LoginResult.InvalidUsername && !hasCreatedAccount)
        {
            Log.Info("This device has no account yet, so one is created");
            CurrentState = State.CreateAccount;
            hasCreatedAccount = true;
            account.ServerService?.CreateAccount(Device.UniqueID);
        }
        else
        {
            GiveUp($"Login failed {result}");
        }
    }

    private void OnCreateAccount(AccountResult result, string userID)
    {
        if (CurrentState != State.CreateAccount)
            return;

        if (result == AccountResult.Success)
            TryLogin();
        else
            GiveUp($"Create account failed {result}");
    }

    private void ShowConnectionLost() => Ask("GameLogin_Lost", yesText: "GameLogin_Quit", noText: null, _ => App.Current.Quit());

    /// <summary>
    /// The subject is a key prefix: "GameLogin_Update" looks up "GameLogin_UpdateTitle" and
    /// "GameLogin_UpdateMessage". The button texts are full keys, and a null noText is passed on as
    /// null.
    /// </summary>
    private void Ask(string subject, string yesText, string? noText, Action<MessageBoxResult> answered)
    {
        var texts = Localization.Instance;
        MessageBoxManager.Instance?.Open(MessageBoxName, new()
        {
            titleText = texts.Get($"{subject}Title"),
            messageText = texts.Get($"{subject}Message"),
            yesText = texts.Get(yesText),
            noText = noText is null ? null : texts.Get(noText),
            resultCallback = result =>
            {
                answered(result);
                MessageBoxManager.Instance?.Close(MessageBoxName, true);
            },
        });
    }
}
