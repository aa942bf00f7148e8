/*
 * Carries the shared behaviour of the endless boxes: it listens to the box by name, runs
 * OnEnterPanel and resumes the level through that registration, and offers refusal and an
 * advertisement as commands. A subclass supplies the box name, the advertisement's category, and
 * what entering and declining mean.
 */
namespace Vostrel.MRV;

/// <summary>What the two boxes of an endless run share: a yes, a no and an advertisement instead.</summary>
public abstract class EndlessOfferViewModel : ViewModel
{
    private readonly string boxName;

    protected EndlessOfferViewModel(string boxName, AdCategory advertisement)
    {
        this.boxName = boxName;
        NoCommand = new RelayCommand(CancelUse);
        Ads = new RelayCommand(() => ViewAdsCommand(advertisement));
    }

    public bool EnableRotateAds => AdvertisementManager.Instance.IsReady;
    public ICommand NoCommand { get; }
    public ICommand Ads { get; }

    /// <summary>Whether the box has had its answer.</summary>
    protected bool inputLocked { get; set; }

    /// <summary>
    /// The lock is set before Decline runs, so a second click on the button cannot decline twice.
    /// </summary>
    public void CancelUse()
    {
        if (inputLocked)
            return;
        inputLocked = true;
        PlayConfirm();
        Decline();
    }

    protected static void PlayConfirm() => GameAudioManager.GetInstance()?.PlayAudioIgnorePause(AudioName.Confirm);

    protected abstract void OnEnterPanel();

    protected abstract void Decline();

    protected override void OnStart()
    {
        this.ListenToBox(boxName, OnEnterPanel, LevelStateMachine.Resume);
        base.OnStart();
    }

    private void ViewAdsCommand(AdCategory advertisement)
    {
        PlayConfirm();
        // Stops after the click sound if the game data has UseExternal off. A missing instance
        // does not match the pattern, so it goes on.
        if (InGameGameData.Instance is { UseExternal: false })
            return;
        if (EnableRotateAds)
            AdvertisementViewModel.PlayAd(advertisement);
        else
            Toast.Show(TranslationID.ViewAdResult_NetworkNotReachable);
    }
}
