/*
 * Builds the settings dialog as a tree of nodes that are bound by name to the properties and
 * commands of GameSettingViewModel. Build sets the language controller, the view model and the
 * message box side by side; the box names the view model's type as its source. Row gives the
 * switch, language and account rows their common frame, and Way makes the buttons at the bottom.
 * AccountRow also hands its image out, for the download at the end of Build.
 */
namespace Vostrel.MRV;

/// <summary>The settings, beneath a window on a hedgehog's evening concert.</summary>
public static class SettingsBox
{
    private const float Width = Kit.DialogWidth - 128;

    /// <summary>
    /// Order matters here: AccountRow assigns picture while the message box is built, and
    /// AsyncImageDownload uses it in a later argument. C# evaluates arguments from left to right,
    /// so the download cannot move ahead of the box.
    /// </summary>
    public static INodePart Build() => Node.Each(
        new LanguageController(
            Language.ENU, Language.FRA, Language.DEU, Language.SPA, Language.POR, Language.CHS, Language.CHT, Language.JPN),
        new GameSettingViewModel(),
        new MessageBox(ScreenStates.GameSettingMessageBox, source: nameof(GameSettingViewModel))
        {
            Kit.FittedDialog("Settings_Title", close: nameof(GameSettingViewModel.BackCommand),
                Concert(),
                new Node("Choices")
                {
                    Place.Size(Width, 0),
                    new ColumnLayout(4) { Stretch = true },
                    new SizeFitter(),
                    SwitchRow("Music", "music", nameof(GameSettingViewModel.EffectSwitch),
                        nameof(GameSettingViewModel.SwitchEffectCommand)),
                    SwitchRow("Effects", "sound", nameof(GameSettingViewModel.SoundSwitch),
                        nameof(GameSettingViewModel.SwitchSoundCommand)),
                    LanguageRow(),
                    AccountRow(out var picture),
                },
                Kit.Button("BindAccount", Words.Bound(nameof(GameSettingViewModel.FacebookName)),
                    nameof(GameSettingViewModel.FacebookLoginCommand), Kit.ButtonPlace, Tone.Teal)
                    .AddRange(Bind.Active(nameof(GameSettingViewModel.EnableFacebookBtn))),
                new Node("Ways")
                {
                    Place.Size(Width, 176),
                    new RowLayout(0),
                    Way("CheckIn", "calendar", nameof(GameSettingViewModel.SignInCommand)),
                    Way("Profile", "medal-gold", nameof(GameSettingViewModel.GameCenterCommand)),
                    Way("Subscription", "crown", nameof(GameSettingViewModel.SubscriptionCommand)),
                    Way("Rate", "heart", nameof(GameSettingViewModel.RateCommand)),
                }),
        },
        new AsyncImageDownload(picture, Sprite.Load("Icons/profile")));

    /// <summary>Notes rise from the horn for as long as the music is on.</summary>
    private static Node Concert() => Kit.Picture("Settings/concert", Place.Size(Width, 230),
        new Node("Notes")
        {
            Place.Fill(),
            Bind.Active(nameof(GameSettingViewModel.EffectSwitch)),
            Kit.Ornament("Settings/note", Place.Center(4, 44, 34, 34), Motion.Bob(10, 1.6f)),
            Kit.Ornament("Settings/notes", Place.Center(54, 62, 42, 42), Motion.Sway(14, 2)),
            Kit.Ornament("Settings/note", Place.Center(104, 44, 28, 28), Motion.Bob(12, 2.3f)),
        });

    /// <summary>
    /// The label comes first and the parts follow in their given order. Its 232 equals 124 + 216 /
    /// 2 from the language button's place, so a wider control needs that figure changed too.
    /// </summary>
    private static Node Row(Words words, params IEnumerable<INodePart?> parts) => Kit.Picture("UI/row", Place.Size(Width, 102),
        [Kit.Label(words, Theme.Control.Left, Place.Fill(96, 8, 232, 16)), .. parts]);

    /// <summary>
    /// Both icons share one place and bind the same path in opposite ways, so one shows at a time.
    /// The Music row passes EffectSwitch and the Effects row SoundSwitch; the audio manager speaks
    /// likewise, its SetEffectSwitch being the music's.
    /// </summary>
    private static Node SwitchRow(string name, string icon, string path, string command) => Row($"Settings_{name}",
        Kit.Icon(icon, Place.Left(54, 4, 54, 54)).AddRange(Bind.Active(path)),
        Kit.Icon($"{icon}-off", Place.Left(54, 4, 54, 54)).AddRange(Bind.Hidden(path)),
        Kit.Switch(name, path, command, Place.Right(86, 4, 130, 84)));

    private static Node LanguageRow() => Row("Settings_Language",
        Kit.Icon("language", Place.Left(54, 4, 54, 54)),
        Kit.Button("Language", Words.Bound(nameof(GameSettingViewModel.Language)),
            nameof(GameSettingViewModel.NextLanguageCommand),
            Place.Right(124, 1, 216, 80), Tone.Teal));

    /// <summary>
    /// The row shows only while BindFacebookSuccess holds, and its image is filled from outside,
    /// through picture.
    /// </summary>
    private static Node AccountRow(out Image picture) => Row(Words.Bound(nameof(GameSettingViewModel.FacebookName)),
        Bind.Active(nameof(GameSettingViewModel.BindFacebookSuccess)),
        new Node("AccountPicture") { Place.Left(54, 4, 64, 64), new Image { PreserveAspect = true }.As(out picture) });

    /// <summary>
    /// Four of these at Width / 4 add up to the Ways node's Width, so a fifth needs another
    /// divisor.
    /// </summary>
    private static Node Way(string name, string icon, string command) => new($"{name}Way")
    {
        Place.Size(Width / 4, 176),
        Kit.RoundButton(name, icon, command, Place.Top(0, 48, 100, 100)),
        Kit.Label($"Settings_{name}", Theme.Caption.Bold.Sized(19) with { Align = TextAlign.Top }, Place.Top(0, 128, 128, 52)),
    };
}
