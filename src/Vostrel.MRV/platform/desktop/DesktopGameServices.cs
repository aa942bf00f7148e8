namespace Vostrel.MRV;

/// <summary>
/// Stands in for a game-services platform with a profile on this machine. It answers on the next frame, as a service would.
/// </summary>
public sealed partial class DesktopGameServices : IDisposable
{
    private readonly LocalProfile profile = LocalProfile.Load();
    private bool hasChanges;

    public event Action<VideoCaptureOverlayState>? CaptureOverlayStateChanged;

    public static DesktopGameServices Instance => PerGame.Get<DesktopGameServices>();

    /// <summary>The player has no account, and so goes by the walker's name in the current language.</summary>
    public UserProfile LocalUser => new("local", Localization.Instance.Get("Avatar_Lamplighter_Name") ?? "Lamplighter");

    public bool IsSignedIn => profile.SignedIn;

    /// <summary>A desktop game leaves recording to other programs, so it has none of what capturing needs.</summary>
    public CaptureCapabilities Capabilities { get; set; } = new(ResponseStatus.Success);

    public void SignIn(Action<bool> done) => App.Current.Post(() =>
    {
        if (Reachability.IsReachable)
            SetSignedIn(true);
        done(IsSignedIn);
    });

    public void SignOut() => SetSignedIn(false);

    /// <summary>Percent, by the platform's id. Progress never goes back.</summary>
    public double GetProgress(string achievementID) => profile.Achievements.GetValueOrDefault(achievementID);

    public void ReportProgress(string achievementID, double progress)
    {
        if (progress <= GetProgress(achievementID))
            return;

        profile.Achievements[achievementID] = progress;
        SaveSoon();
    }

    public void ShowLeaderboardUI() => StandInFaces.Instance.ShowLeaderboards?.Invoke();

    public void ShowAchievementsUI() => StandInFaces.Instance.ShowAchievements?.Invoke();

    public void GetCaptureCapabilities(Action<CaptureCapabilities> answer) => App.Current.Post(() => answer(Capabilities));

    public void IsCaptureAvailable(Action<ResponseStatus, bool> answer) =>
        App.Current.Post(() => answer(Capabilities.Status, Capabilities.FileMode));

    public void ShowCaptureOverlay() =>
        App.Current.Post(() => CaptureOverlayStateChanged?.Invoke(VideoCaptureOverlayState.Dismissed));

    public void Dispose() => SaveChanges();

    private void SetSignedIn(bool signedIn)
    {
        profile.SignedIn = signedIn;
        SaveSoon();
    }

    // One won level reports several things; they share a write.
    private void SaveSoon()
    {
        hasChanges = true;
        App.Current.Post(SaveChanges);
    }

    private void SaveChanges()
    {
        if (hasChanges)
            profile.Save();
        hasChanges = false;
    }
}
