/*
 * Builds the profile box from GooglePlayViewModel's bindings. One button serves for both signing
 * in and signing out, as its label is bound to SignInText and LoginCommand picks the action. The
 * crest is captured before the binding that greys it, so that order has to stay; the binding
 * follows IsSignedIn, which the view model announces on each refresh.
 */
namespace Vostrel.MRV;

/// <summary>The box of the game services. Its crest loses its colours while the player is signed out.</summary>
public static class ProfileBox
{
    public static INodePart Build() => Node.Each(
        new GooglePlayViewModel(),
        new MessageBox(ScreenStates.GooglePlayMessageBox, source: nameof(GooglePlayViewModel))
        {
            Kit.FittedDialog("Settings_Profile", close: nameof(GooglePlayViewModel.BackCommand),
                Kit.Picture("Settings/crest", Place.Size(512, 260)).As(out var crest),
                Bind.To<bool>(nameof(GooglePlayViewModel.IsSignedIn), signedIn => crest.Require<Image>().Grey = !signedIn),
                Kit.Paragraph(Words.Bound(nameof(GooglePlayViewModel.Status))),
                Kit.ButtonRow(
                    Kit.Button("Login", Words.Bound(nameof(GooglePlayViewModel.SignInText)),
                        nameof(GooglePlayViewModel.LoginCommand),
                        Kit.ButtonPlace, Tone.Teal),
                    Kit.Button("Achievements", "Achievements_Title", nameof(GooglePlayViewModel.AchievementCommand),
                        Kit.ButtonPlace))),
        });
}
