namespace Vostrel.MRV;

// Every visit runs the weekly pass, and then the all-time one.
public sealed partial class RankViewModel
{
    private bool loadFail;

    public bool IsLoading => AllTime.IsLoading;
    public bool IsLoadingWeekly => Weekly.IsLoading;
    public bool EnableLoadingView => ShownPass.IsLoading;

    /// <summary>A sign-in that this screen started is pending.</summary>
    public bool IsAuthenticating { get; private set; }

    private LeaderboardPass Weekly { get; } = new(TimeScope.Weekly);
    private LeaderboardPass AllTime { get; } = new(TimeScope.AllTime);

    private void OnEnterPanel()
    {
        (OptionValue, IsEndlessMode, LeaderboardTimeScope) = (0, false, TimeScope.Weekly);
        if (!Reachability.IsReachable)
        {
            Toast.Show(Texts.Get(TranslationID.ViewAdResult_NetworkNotReachable));
            loadFail = true;
        }
        else if (DesktopGameServices.Instance.IsSignedIn)
        {
            Weekly.Begin();
        }
        else
        {
            (loadFail, IsAuthenticating) = (true, SocialController.Instance is not null);
            SocialController.Instance?.Authenticate();
        }

        Refresh();
    }

    private void OnAuthenticated(bool success)
    {
        if (!IsAuthenticating)
            return;
        IsAuthenticating = false;
        if (success)
            Weekly.Begin();
        Refresh();
    }

    private void OnWeeklyEnded(bool success)
    {
        Conclude(success);
        AllTime.Begin();
        Refresh();
    }

    private void OnAllTimeEnded(bool success)
    {
        // The two scopes share one mark, so a board that failed in either is fetched again on the next visit.
        foreach (var id in Weekly.FailedBoards.Union(AllTime.FailedBoards))
            LeaderboardScoreReporter.Instance.GetLeaderboardContainer(id)?.isDataDirty = true;
        Conclude(success);
        Refresh();
    }

    private void Conclude(bool success)
    {
        loadFail = !success;
        if (loadFail && !IsDestroyed)
            Toast.Show(Texts.Get(TranslationID.Leaderboard_LoadFail));
    }
}
