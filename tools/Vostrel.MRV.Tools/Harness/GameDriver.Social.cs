using System.Threading;

namespace Vostrel.MRV.Tools;

public sealed partial class GameDriver
{
    private static readonly string[] RivalNames =
        ["Juniper", "Old Barnaby", "Wren", "Marigold", "Tamsin", "Pip", "Hollis", "Sorrel", "Quill", "Ottoline"];

    /// <summary>Fills the story board with other players, so that the player's own score has this rank among so many.</summary>
    public void RankAmong(int rank, int players, long ownScore)
    {
        Host.App.MakeCurrent();
        var services = DesktopGameServices.Instance;
        services.OtherScores.Clear();
        foreach (var place in Enumerable.Range(1, players).Where(place => place != rank))
        {
            var rival = new UserProfile($"rival{place}", RivalNames[(place - 1) % RivalNames.Length]);
            services.OtherScores.Add((LeaderboardScoreReporter.StoryLeaderboardID, rival, ownScore + rank - place));
        }

        LeaderboardScoreReporter.Instance.ReportScore(LeaderboardScoreReporter.StoryLeaderboardID, ownScore);
    }

    /// <summary>Backs out of whatever lies over the shelf, and sits out its advertisement.</summary>
    public void ClearMenu()
    {
        WaitUntil(() =>
        {
            Run(0.5);
            if (CanTap($"{ScreenStates.MainMenuPanel}/Settings"))
                return true;
            Back();
            return false;
        }, frames: 20, "the shelf");
    }

    /// <summary>Opens the leaderboards from the shelf, and waits until both scopes are fetched.</summary>
    public RankViewModel OpenRanking()
    {
        TapWhenReady($"{ScreenStates.MainMenuPanel}/Ranking");
        var ranking = SceneInstance<RankViewModel>.Require();
        WaitUntil(() => !ranking.IsLoading && !ranking.IsLoadingWeekly);
        Run(0.5);
        return ranking;
    }

    /// <summary>Steps frames until work on another thread, which takes real time, has had its effect.</summary>
    public void WaitForThread(Func<bool> done)
    {
        if (!SpinWait.SpinUntil(() => { Step(); return done(); }, TimeSpan.FromSeconds(60)))
            throw new DriverException("Another thread's work did not end.");
    }
}
