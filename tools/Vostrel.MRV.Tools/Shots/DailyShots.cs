/*
 * Stages a day in progress by starting one daily level and ending it with three stars while the
 * player is being prepared. It then claims a note and dismisses the reward before the missions are
 * pictured, and turns to the levels tab last.
 */
namespace Vostrel.MRV.Tools;

/// <summary>The notice board part of the way through a day.</summary>
internal sealed class DailyShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = GameDriver.AtMenu(studio.Language, player =>
        {
            player.SkipTutorials();
            player.WinThrough(5);
            ClientService.Instance.DirectService.StartDailyLevel();
            ClientService.Instance.DirectService.EndDailyLevel(new StoryLevelEndMessage { starNumber = LevelStarNumber.Three });
        });
        game.TapWhenReady($"{ScreenStates.MainMenuPanel}/Missions");
        game.TapWhenReady("Notes/Claim");
        game.TapWhenReady("Continue");
        game.Run(1);
        studio.Save(game.Host, "DailyBox-Missions");
        game.TapWhenReady("LevelTab");
        game.Run(0.8);
        studio.Save(game.Host, "DailyBox-Levels");
    }
}
