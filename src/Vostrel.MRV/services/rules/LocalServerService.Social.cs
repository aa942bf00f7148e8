/*
 * Pays the rewards for an invitation, a share and an account binding when their outcome is
 * reported to the On handlers. Each reward is guarded by a mark in the saved player, which is
 * tested before paying and set along with it. The mark for invitations is lifted once InviteWait
 * has run out, either when the client asks for the countdown or in InitFacebook at the start of
 * the game.
 */
namespace Vostrel.MRV;

// Rewards for inviting, sharing and binding an account. No social network is connected, so the two requests do nothing;
// a client of one would report its outcomes to the three handlers.
public sealed partial class LocalServerService
{
    public bool BindFacebookSuccess => player.BindFacebookSuccess;

    /// <summary>
    /// Time left until the next invitation; zero or less means it is over. With a last invitation
    /// at 10:00, a span of 4 hours and the time now 11:30, this gives -1:30 + 4:00 = 2:30.
    /// </summary>
    private TimeSpan InviteWait =>
        player.FacebookState.LastInviteTime - TimeUtility.Now() + (gameData.FacebookFriendItem?.InviteTimeSpan ?? TimeSpan.Zero);

    public void InviteFacebookFriend()
    {
    }

    public void FacebookShare()
    {
    }

    public void GetInviteFacebookFriendCountDown()
    {
        if (player.FacebookState.InviteState == FacebookInviteState.CountDown)
        {
            // The pattern reads the clock once, so the value that was tested is also the value
            // sent.
            if (InviteWait is { Ticks: > 0 } wait)
            {
                clientService.RaiseReplyGetInviteFacebookFriendCountDownEvent(wait, true);
                return;
            }

            // The wait is over, so the state is reset and saved before the reply says that no
            // countdown is running.
            player.FacebookState.InviteState = FacebookInviteState.Normal;
            Commit(player);
        }

        clientService.RaiseReplyGetInviteFacebookFriendCountDownEvent(TimeSpan.Zero, false);
    }

    public void OnFacebookInviteEvent(bool result, string errorMsg)
    {
        if (!result)
        {
            clientService.RaiseReplyInviteFacebookFriendEvent(FacebookResult.Failed, errorMsg);
        }
        else if (player.FacebookState.InviteState != FacebookInviteState.CountDown && gameData.FacebookFriendItem is { } data)
        {
            // Setting the state and the time starts the countdown that keeps a repeated report
            // from paying again.
            player.FacebookState.InviteState = FacebookInviteState.CountDown;
            player.FacebookState.LastInviteTime = TimeUtility.Now();
            AddItem(data.RewardItem);
            Commit(player, inventory, state);
            clientService.RaiseReplyInviteFacebookFriendEvent(FacebookResult.Success, "");
        }
    }

    public void OnFacebookShareEvent(bool result, string errorMsg)
    {
        if (!result)
        {
            clientService.RaiseReplyFacebookShareEvent(FacebookResult.Failed, errorMsg);
        }
        else if (player.FacebookState.ShareState != FacebookInviteState.CountDown && gameData.FacebookFriendItem is { } data)
        {
            player.FacebookState.ShareState = FacebookInviteState.CountDown;
            AddItem(data.ShareRewardItem);
            Commit(player, inventory, state);
            clientService.RaiseReplyFacebookShareEvent(FacebookResult.Success, "");
        }
    }

    public void OnBindFacebookSuccess(string name, string url)
    {
        // The pattern needs at least one entry and takes the first. With a null or empty list the
        // method leaves before setting the flag, so a later binding can still pay.
        if (player.BindFacebookSuccess || gameData.FacebookRewardList is not [var first, ..])
            return;

        AddItem(first.RewardItem);
        player.BindFacebookSuccess = true;
        Commit(player);
    }

    private void InitFacebook()
    {
        // Does not save by itself; BeginGame commits the player after this call.
        if (InviteWait <= TimeSpan.Zero)
            player.FacebookState.InviteState = FacebookInviteState.Normal;
    }
}
