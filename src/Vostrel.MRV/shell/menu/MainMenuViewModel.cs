/*
 * Gives the main menu its commands and flags, which the panel binds by property name. The commands
 * go through a few static helpers that look up the screen or box manager when the command runs,
 * not when it is made. Once started, the view model publishes the player as a binding source,
 * listens for the menu screen and for the social sign-in, and asks for the banner advertisement.
 * The waiting mask is a separate object that works on this one through IMenuMask.
 */
namespace Vostrel.MRV;

/// <summary>
/// The entries of the main menu, the backdrop of the centred book, and the mask that covers a pending purchase.
/// </summary>
public sealed partial class MainMenuViewModel : ViewModel, IMenuMask
{
    public const string bindName = nameof(MainMenuViewModel);
    public const string PlayerSource = "PlayerInfo";

    /// <summary>
    /// Made in the constructor because a field initialiser can't pass this.
    /// </summary>
    private readonly WaitingMask mask;

    public MainMenuViewModel() => mask = new WaitingMask(this);

    /// <summary>The seconds after which the mask comes down though no reply has come.</summary>
    public float maskTimeout { get; init; } = 10;

    public string BgName { get; set => SetProperty(ref field, value); } = "GAMEBG_03";
    public string? GameModeName { get; set => SetProperty(ref field, value); }
    /// <summary>
    /// Constantly false, so the GameServices button that binds to it stays hidden, although its
    /// command is set.
    /// </summary>
    public bool EnableGameCenterBtn => false;
    public bool EnableFacebookBtn => false;
    public bool EnableChildGift { get; set => SetProperty(ref field, value); }
    public bool EnableFatherGift { get; set => SetProperty(ref field, value); }

    /// <summary>
    /// Property initialisers can't reach the instance, so the helpers that build these commands
    /// have to be static.
    /// </summary>
    public ICommand LevelPanelCommand { get; } = Enter(ScreenStates.LevelNodePanel);
    public ICommand ShopCommand { get; } = Enter(ScreenStates.ShopPanel, AudioName.ChangePanel);
    public ICommand CharacterCommand { get; } = Enter(ScreenStates.AvaterPanel, AudioName.ChangePanel);
    public ICommand AlbumCommand { get; } = Enter(ScreenStates.AlbumPanel, AudioName.ChangePanel);
    public ICommand GameSettingCommand { get; } = Open(ScreenStates.GameSettingMessageBox, AudioName.Confirm);
    public ICommand SubscriptionCommand { get; } = Open(ScreenStates.SubscriptionMessageBox, AudioName.Confirm);
    public ICommand GameCenterCommand { get; } = Open(ScreenStates.GooglePlayMessageBox);
    public ICommand ChildGiftCommand { get; } = Open(ScreenStates.ChildGiftMessageBox);
    public ICommand FatherGiftCommand { get; } = Open(ScreenStates.FatherGiftMessageBox);
    public ICommand SignInCommand { get; } = Open(ScreenStates.DialyRewardMessageBox);
    public ICommand DialyMissionCommand { get; } = Open(ScreenStates.DialyMissionMessageBox);
    public ICommand GachaboxCommand { get; } = Open(ScreenStates.GachaboxMessageBox);
    public ICommand RateCommand { get; } = new RelayCommand(() => Links.Open(Links.Market));
    public ICommand ForumCommand { get; } = new RelayCommand(() => ServiceProviderManager.Instance?.ShowForum());
    public ICommand OpenRankCommand { get; } = new RelayCommand(() => SocialController.Instance?.ShowLeaderboardUI());
    public ICommand AdsShopCommand { get; } = new RelayCommand(() => { });

    /// <summary>
    /// The timeout is read at each raise. An object initialiser sets it only after the constructor
    /// has run, so the constructor would see the default of 10.
    /// </summary>
    public void StartMask() => mask.Raise(maskTimeout);

    public void StopMaskTask() => mask.Lift();

    protected override void OnStart()
    {
        base.OnStart();
        // Held in a local so that the player removed as a source is the very one that was added.
        var player = PlayerCharacter.Instance;
        this.Listen(() => BindUtility.AddSource(player, PlayerSource), () => BindUtility.RemoveSource(player));
        this.ListenToScreen(ScreenStates.MainMenuPanel, OnEnterMenu);
        if (SocialController.Instance is { } social)
            this.Listen(() => social.AuthenticateComplete += OnAuthenticate, () => social.AuthenticateComplete -= OnAuthenticate);

        // The flag is kept on the player and not here, so another menu view model started with the
        // same player does not ask for the banner again.
        if (!player.startLoadBannerAd)
            ClientService.Instance.ServerService.ViewAd(AdCategory.BannerAd);
        player.startLoadBannerAd = true;
    }

    /// <summary>
    /// With no screen manager the command changes no screen, but its sound still plays.
    /// </summary>
    private static RelayCommand Enter(string screen, AudioName? sound = null) =>
        WithSound(sound, () => ScreenManager.Instance?.EnterMenu(screen));

    private static RelayCommand Open(string box, AudioName? sound = null) =>
        WithSound(sound, () => MessageBoxManager.Instance?.Open(box, new()));

    /// <summary>
    /// A null sound makes the command silent. The sound starts before the action, so it does not
    /// wait for the screen or box to open.
    /// </summary>
    private static RelayCommand WithSound(AudioName? sound, Action action) => new(() =>
    {
        sound?.Play();
        action();
    });

    // Nobody should meet an advertisement before their first level.
    private static void OnEnterMenu()
    {
        // A star count above zero stands for a level already won.
        if (GameStateManager.Instance.StarCount > 0)
            AdvertisementViewModel.PlayAd(AdCategory.EnterMainMenu);
    }

    /// <summary>
    /// Only a failure is told to the player; a success passes without a word.
    /// </summary>
    private static void OnAuthenticate(bool success)
    {
        var texts = Localization.Instance;
        if (!success)
            Toast.Show(texts.Format(TranslationID.SocialAuthenticateFailed, texts.Get(TranslationID.GoogleGamePlay)));
    }
}
