/*
 * Opens the level of each intro and then of each tip, and saves it once, or twice where a
 * demonstration brings out the hand.
 */
namespace Vostrel.MRV.Tools;

/// <summary>Every intro and tip, and the hand where it follows them.</summary>
internal sealed class TutorialShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = GameDriver.AtMenu(studio.Language, player => player.WinThrough(80));
        foreach (var levelID in Lessons.Intros.Select(intro => intro.levelID).Concat(Lessons.Tips.Select(tip => tip.levelID)))
        {
            game.OpenLevel(levelID);
            game.Run(0.7);
            studio.Save(game.Host, $"Tutorial-{levelID:00}");
            game.Back();
            if (Lessons.Demonstrations.All(step => step.levelID != levelID))
            {
                // No hand will come in this level, so the loop only waits for time to run again
                // before it opens the next.
                game.WaitUntil(() => Time.Scale > 0);
                continue;
            }
            game.WaitFor("Instruction");
            game.Run(0.6);
            studio.Save(game.Host, $"Tutorial-{levelID:00}-Hand");
        }
    }
}
