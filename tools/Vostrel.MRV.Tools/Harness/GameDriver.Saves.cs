namespace Vostrel.MRV.Tools;

// Short cuts to a later point in a player's life. They go through the rules, so the save is one that play could have made.
public sealed partial class GameDriver
{
    private LocalServerService Rules
    {
        get
        {
            Host.App.MakeCurrent();
            return LocalServerService.Instance;
        }
    }

    /// <summary>Wins every story level up to this one, with all that there is to collect unless told otherwise.</summary>
    public void WinThrough(int lastLevelID, int stars = 3, bool collect = true)
    {
        for (var id = 1; id <= lastLevelID; id++)
        {
            // Some levels wait for an advertisement, and are opened by asking.
            Rules.UnlockLevel(id);
            Rules.StartStoryLevel(id);
            Rules.EndStoryLevel(new StoryLevelEndMessage
            {
                starNumber = (LevelStarNumber)stars,
                stepCount = 5,
                collectItemCount = collect ? GameDataSet.Instance.GetLevelData(id)?.MaxCollectionAmount ?? 0 : 0,
            });
        }
        Step();
    }

    public void SetDiamonds(long amount)
    {
        Rules.AdminSetPlayerProperty(nameof(PlayerMessage.Diamond), amount);
        Rules.GetPlayerData();
    }

    /// <summary>Marks all one-time help as seen, or all but some.</summary>
    public void SkipTutorials(TutorialFlag except = TutorialFlag.None) =>
        Rules.SetTriggerTutorialState(uint.MaxValue & ~(uint)except);
}
