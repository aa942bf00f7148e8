/*
 * Stores and reads back markers on the player record that tell the client which tutorials, prompts
 * and offers are behind the player. The tutorial methods answer with an event, while the rating
 * flag and the gift time are just written and committed.
 */
namespace Vostrel.MRV;

// What the player has already been shown: tutorials, prompts and offers.
public sealed partial class LocalServerService
{
    public void SetTutorialState(int state)
    {
        player.TutorialState = state;
        Save(player);
        clientService.RaiseReplySetTutorialStateEvent(TutorialResult.Success, state);
    }

    public void GetTutorialState() => clientService.RaiseReplyGetTutorialStateEvent(TutorialResult.Success, player.TutorialState);

    public void SetTriggerTutorialState(uint triggerState)
    {
        player.TriggerTutorialState = triggerState;
        clientService.RaiseReplySetTriggerTutorialStateEvent(TutorialResult.Success, triggerState);
    }

    public void GetTriggerTutorialState() => clientService.RaiseReplyGetTriggerTutorialStateEvent(player.TriggerTutorialState);

    public void SetRateGameFlag(PopItemFlag flag)
    {
        // A flag that is already set ends the call here, so repeating the prompt causes no further
        // commit.
        if ((player.RateGameFlag & flag) != 0)
            return;

        player.RateGameFlag |= flag;
        Commit(player);
    }

    public void ViewFatherGift()
    {
        player.FatherPackageTime = TimeUtility.Now();
        Commit(player);
    }
}
