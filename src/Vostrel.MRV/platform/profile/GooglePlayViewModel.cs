/*
 * Shows the sign-in state that SocialController holds and sends the player's choices to it. The
 * view model keeps no state of its own: the texts are computed from IsSignedIn, and Refresh
 * announces them after a login attempt, an authentication result or a change of language.
 */
namespace Vostrel.MRV;

/// <summary>Signs the player in to the game services or out of them, and opens their achievements.</summary>
public sealed class GooglePlayViewModel : ViewModel
{
    /// <summary>
    /// Null until OnStart, and until then IsSignedIn is false and Login does nothing but refresh.
    /// </summary>
    private SocialController? socialController;

    public GooglePlayViewModel()
    {
        LoginCommand = new RelayCommand(Login);
        AchievementCommand = new RelayCommand(ShowAchievements);
    }

    public bool IsSignedIn => socialController is { IsAuthenticate: true };
    public string? SignInText =>
        Texts.Get(IsSignedIn ? TranslationID.GoogleGamePlay_SignOut : TranslationID.GoogleGamePlay_SignIn);

    public string Status =>
        Texts.Format(IsSignedIn ? "Profile_SignedIn" : "Profile_SignedOut", DesktopGameServices.Instance.LocalUser.UserName);

    public ICommand LoginCommand { get; }
    public ICommand AchievementCommand { get; }
    public ICommand BackCommand { get; } = MenuCommands.CloseBox(ScreenStates.GooglePlayMessageBox);

    private static Localization Texts => Localization.Instance;

    protected override void OnStart()
    {
        socialController = SocialController.Instance;
        this.Listen(() => socialController?.AuthenticateComplete += OnAuthenticated,
            () => socialController?.AuthenticateComplete -= OnAuthenticated);
        Texts.Follow(this, Refresh);
        base.OnStart();
    }

    /// <summary>
    /// The success flag isn't needed, since Refresh makes the bindings read the controller's state
    /// again.
    /// </summary>
    private void OnAuthenticated(bool success) => Refresh();

    /// <summary>
    /// The three depend on one state, so they are announced together; a new property derived from
    /// IsSignedIn belongs in this list.
    /// </summary>
    private void Refresh() => this.Announce(nameof(SignInText), nameof(Status), nameof(IsSignedIn));

    private void Login()
    {
        if (IsSignedIn)
            socialController?.Logout();
        else
            socialController?.Authenticate();
        // Shows a change that has already happened; a result that comes later arrives through
        // OnAuthenticated.
        Refresh();
    }

    private void ShowAchievements()
    {
        // A signed-out player gets a toast in place of the list.
        if (IsSignedIn)
            socialController?.ShowAchievementsUI();
        else
            Toast.Show(Texts.Format(TranslationID.SocialAuthenticateFailed, Texts.Get(TranslationID.GoogleGamePlay)));
    }
}
