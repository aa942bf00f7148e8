/*
 * Backs the settings box with bindable properties and commands. Assigning a sound switch passes
 * the value to the audio manager and stores it in the preferences at once, so there is no separate
 * step for saving. OnStart loads the stored switches through the same setters. Most commands are
 * wrapped by Confirmed, which runs the action and then plays the confirming sound.
 */
namespace Vostrel.MRV;

/// <summary>The settings: the two sound switches, the language, and the ways to the boxes that have no other.</summary>
public sealed class GameSettingViewModel : ViewModel
{
    public const string GameSettingViewModelString = nameof(GameSettingViewModel);
    public const string SettingConfigString = SoundPreferences.ConfiguredKey;
    public const string SoundSwitchString = SoundPreferences.EffectsKey;
    /// <summary>
    /// The names differ from the keys behind them: "Sound" stands for the effects key and "Effect"
    /// for the music key. The switches below follow the same pairing, so exchanging one constant
    /// alone would store a switch under the wrong key.
    /// </summary>
    public const string EffectSwitchString = SoundPreferences.MusicKey;

    public GameSettingViewModel()
    {
        SwitchSoundCommand = Confirmed(() => SoundSwitch = !SoundSwitch);
        SwitchEffectCommand = Confirmed(() => EffectSwitch = !EffectSwitch);
        // Does nothing when run, and is disabled once an account is bound.
        FacebookLoginCommand = new RelayCommand(() => { }, () => !BindFacebookSuccess);
    }

    public string? Language => Localization.Instance.Get(TranslationID.Language_Name);
    public bool SettingConfig { get; private set; }
    public bool AudioEnable { get; set => SetProperty(ref field, value); }
    public bool CanAdjustVolume { get; set => SetProperty(ref field, value); }
    public bool EnableFacebookBtn => false;
    public string? FacebookName { get; private set => SetProperty(ref field, value); }
    public bool BindFacebookSuccess { get; private set => SetProperty(ref field, value); }

    /// <summary>Every sound but the music.</summary>
    public bool SoundSwitch
    {
        get;
        set
        {
            // Assigning the value already held ends here, without a call to the audio manager or a
            // write. The switch starts as false, so loading a stored false in OnStart stops here
            // too.
            if (!SetProperty(ref field, value))
                return;
            GameAudioManager.GetInstance()?.SetSoundSwitch(value);
            Store(SoundSwitchString, value);
        }
    }

    /// <summary>The music.</summary>
    public bool EffectSwitch
    {
        get;
        set
        {
            // The result is ignored, unlike in SoundSwitch: every assignment reaches the audio
            // manager and the preferences, even with an unchanged value.
            SetProperty(ref field, value);
            GameAudioManager.GetInstance()?.SetEffectSwitch(value);
            Store(EffectSwitchString, value);
        }
    }

    public ICommand SwitchSoundCommand { get; }
    public ICommand SwitchEffectCommand { get; }
    public ICommand FacebookLoginCommand { get; }
    public ICommand BackCommand { get; } = Confirmed(() => Close(ScreenStates.GameSettingMessageBox));
    public ICommand NextLanguageCommand { get; } = Confirmed(NextLanguage);
    public ICommand SignInCommand { get; } = MenuCommands.OpenBox(ScreenStates.DialyRewardMessageBox);
    public ICommand GameCenterCommand { get; } = MenuCommands.OpenBox(ScreenStates.GooglePlayMessageBox);
    public ICommand RateCommand { get; } = new RelayCommand(() => Links.Open(Links.Market));
    public ICommand SubscriptionCommand { get; } = Confirmed(() => Open(ScreenStates.SubscriptionExplainMessageBox));
    public ICommand CloseSubscriptionCommand { get; } = Confirmed(() => Close(ScreenStates.SubscriptionExplainMessageBox));
    public ICommand FAQCommand { get; } = new RelayCommand(() => { });
    public ICommand ContactUsCommand { get; } = new RelayCommand(() => { });

    /// <summary>For the client of a social network to call once it has bound an account.</summary>
    public void OnBindFacebookSuccess(string avaterUrl, string name)
    {
        (FacebookName, BindFacebookSuccess) = (name, !string.IsNullOrEmpty(avaterUrl));
        AsyncImageDownload.Instance?.SetAsyncImage(avaterUrl);
        // The pattern needs at least one entry, so an empty reward list shows nothing, and of a
        // longer one only the first is shown.
        if (GameDataSet.Instance.FacebookRewardList is [var first, ..])
            SocialReward.ShowDiamonds(first.RewardItem);
    }

    protected override void OnStart()
    {
        // The translated caption fills the place of the name until OnBindFacebookSuccess puts in
        // the real one.
        FacebookName = Localization.Instance.Get(TranslationID.SettingFacebook);
        // Holds only briefly, since setting EffectSwitch below calls Store, which makes it true.
        SettingConfig = SoundPreferences.IsConfigured;

        // Both are read first: storing one would make the other, still absent, count as off.
        (SoundSwitch, EffectSwitch) = (SoundPreferences.EffectsOn, SoundPreferences.MusicOn);
        // Language is computed and has no setter to announce it, so the bound label would keep the
        // old name without this.
        Localization.Instance.Follow(this, () => NotifyPropertyChanged(nameof(Language)));
        base.OnStart();
    }

    // The sound comes last, so that it is heard as the effects are switched on and not as they are switched off.
    private static RelayCommand Confirmed(Action action) => new(() =>
    {
        action();
        AudioName.Confirm.Play();
    });

    private static void Open(string box) => MessageBoxManager.Instance?.Open(box, new());

    private static void Close(string box) => MessageBoxManager.Instance?.Close(box, true);

    private static void NextLanguage()
    {
        // Nothing is assigned without a controller, without a next language, or when the next one
        // is already in use.
        if (LanguageController.Instance?.GetNextLanguage(1) is { } next && next != Localization.Instance.Language)
            Localization.Instance.Language = next;
    }

    private void Store(string key, bool on)
    {
        var preferences = App.Current.Preferences;
        preferences.SetInt(key, on ? 1 : 0);
        // Written along with each switch, because this mark makes the stored values count from
        // then on.
        preferences.SetInt(SettingConfigString, 1);
        preferences.Save();
        SettingConfig = true;
    }
}
