/*
 * Checks the figures that the progress models draw from saved play: stars, pages, shares in
 * percent, newly opened levels and waiting rewards. A journey test starts a game at a known number
 * of won levels with After, then reads the static Progress models, which follow that game's state.
 * Some then change the state, by winning a level, editing a mission record or restarting, and read
 * the same models again. The rounding test needs no game and works on Tally alone.
 */
using Vostrel.MRV.Tools;
using static Vostrel.MRV.Tests.BookJourney;

namespace Vostrel.MRV.Tests;

public sealed class ProgressModelTests
{
    [Fact]
    public void The_models_follow_the_pushes_and_come_back_after_a_restart()
    {
        using var game = After(12, stars: 2);
        // The second pass reads the same values after the restart, so a figure held only in memory
        // would fail there.
        for (var run = 0; run < 2; run++)
        {
            var book = Progress.LevelChapterDic[1];
            // Twelve levels at 2 stars give 24 stars, and 24 of 120 is 20%. Level 13 is the
            // furthest one open.
            Assert.Equal((24, "13/40", "Done: 20%"), (Progress.StarCount, book.UnlockLevels, book.ProgressAmount));
            Assert.Equal((2, 2), (Progress.NewUnlockPageNode?.PageID, book.LastHandledPage?.PageID));
            Assert.Equal("ChapterIcon02_Lock", Progress.LevelChapterDic[2].BGIconName);
            Assert.Equal(["Easy", "Normal", "Hard"], Progress.EndlessLevelDic.Keys);
            Assert.Equal(Progress.StateMsg.DailyLevelStates.Keys, Progress.DailyLevelItemDic.Keys);
            game.Restart();
        }
    }

    [Theory]
    [InlineData(Language.ENU, "Done: 20%", "Ahead of 35% of this board")]
    [InlineData(Language.FRA, "Lu\u00a0: 20\u00a0%", "Devant 35\u00a0% du classement")]
    [InlineData(Language.DEU, "Gelesen: 20\u00a0%", "Besser als 35\u00a0% dieser Liste")]
    [InlineData(Language.SPA, "Leído: 20\u00a0%", "Por delante del 35\u00a0% de la tabla")]
    [InlineData(Language.POR, "Lido: 20%", "À frente de 35% da classificação")]
    [InlineData(Language.CHS, "完成度 20%", "领先本榜35%的玩家")]
    public void A_share_is_written_as_the_language_writes_it(Language language, string book, string board)
    {
        using var game = After(12, stars: 2);
        Localization.Instance.Language = language;
        Assert.Equal((book, board), (Progress.LevelChapterDic[1].ProgressAmount,
            Localization.Instance.Format(TranslationID.Endless_SurpassFormat, 0.35)));
    }

    /// <summary>
    /// A share is rounded up, so 1 of 3 (33.3) reads 34. An unfinished total is held at 99: 299 of
    /// 300 (99.7) would otherwise round to 100. An empty total counts as complete.
    /// </summary>
    [Theory]
    [InlineData(0, 120, 0)]
    [InlineData(1, 120, 1)]
    [InlineData(1, 3, 34)]
    [InlineData(119, 120, 99)]
    [InlineData(299, 300, 99)]
    [InlineData(120, 120, 100)]
    [InlineData(0, 0, 100)]
    public void A_share_is_rounded_up_but_reads_100_only_when_complete(int won, int total, int percent) =>
        Assert.Equal(percent, new Tally("Star", won, total).Percent);

    [Fact]
    public void A_level_that_has_just_opened_is_named_once()
    {
        using var game = After(2);
        var page = Progress.PageNodeDic[1];
        page.SelectedNodeItem = Progress.LevelNodeDic[3];
        Assert.Equal(3, page.FxPlayNodeItem?.LevelID);

        game.WinThrough(3);
        Assert.Equal(4, Progress.CurrentUnlockedLevelNode?.LevelID);
        // Reading the property uses the news up: the first read names level 4, which has just
        // opened, and the second falls back to the selected level 3. The order inside the tuple
        // therefore matters.
        Assert.Equal((4, 3), (page.FxPlayNodeItem?.LevelID, page.FxPlayNodeItem?.LevelID));
    }

    [Fact]
    public void Waiting_rewards_are_counted_however_they_come_and_go()
    {
        using var game = After(0);
        // Rewards may be waiting already, so the counts below are measured from this starting
        // value.
        var (missions, before) = (Progress.StateMsg.DailyMissions, Progress.HaveItem);
        var mission = missions.Values.First(record => record.State == MissionState.Uncompleted);
        var activity = Progress.StateMsg.ActivityMissions.Values.First();

        mission.State = activity.State = MissionState.Completed;
        Assert.Equal(before + 2, Progress.HaveItem);

        // The two rewards go in different ways, one by removing its record and one by a change of
        // state, and both must lower the count.
        missions.Remove(mission.MissionID);
        activity.State = MissionState.Uncompleted;
        Assert.Equal(before, Progress.HaveItem);
        Assert.DoesNotContain(Progress.DailyMissionsItemModelList, row => row.ItemID == mission.MissionID);
    }
}
