/*
 * Gives each answer of the account server an event to subscribe to and a public method that raises
 * it. An event can be invoked only from inside its own class, so the Raise methods are the way in
 * for code elsewhere. Subscribers run on the caller's thread, before the Raise method returns, and
 * SessionController depends on them for login and logout. Nothing is stored, so an answer raised
 * with no subscriber is lost.
 */
namespace Vostrel.MRV;

public sealed partial class ClientNetworkService
{
    public event Action<AccountResult, string>? ReplyCreateAccountEvent;
    /// <summary>
    /// SessionController subscribes to this and to ReplyLogoutEvent in OnWake, and settles its
    /// session state from the result. Subscribers run in the order they were added, so one added
    /// before it still sees the old session state.
    /// </summary>
    public event Action<LoginResult>? ReplyLoginEvent;
    public event Action<LoginResult>? ReplyLogoutEvent;
    public event Action<int>? ReplyGetServerVersionEvent;
    public event Action<AccountResult>? ReplySetUsernameEvent;
    public event Action<AccountResult>? ReplySetUserIconEvent;
    public event Action<GameStateResult>? ReplySetPlayerLevelEvent;
    public event Action<AccountResult>? ReplySetDeviceTokenEvent;
    public event Action<AccountResult>? ReplySetPlatformInfoEvent;
    /// <summary>
    /// The four data pushes hand over the buffer itself, undecoded. The subscriber has to know the
    /// layout and read the fields in the order they were written.
    /// </summary>
    public event Action<MessageBuffer>? PushAccountDataEvent;
    public event Action<MessageBuffer>? PushGameStateDataEvent;
    public event Action<MessageBuffer>? PushMailboxDataEvent;
    public event Action<MessageBuffer>? PushSocialDataEvent;
    public event Action<SystemEventMessage>? PushSystemEventEvent;
    public event Action<MailResult, int>? ReplyReadMailEvent;
    public event Action<MailResult, RewardReplyMessage>? ReplyClaimMailRewardEvent;
    /// <summary>
    /// The string is a token to keep: LadderTournamentEndMessage carries it back when the
    /// tournament ends.
    /// </summary>
    public event Action<LadderTournamentResult, string>? ReplyStartLadderTournamentEvent;
    public event Action<LadderTournamentResult>? ReplyEndLadderTournamentEvent;
    /// <summary>
    /// Carries a bare number with no result code, unlike the leaderboard event below.
    /// </summary>
    public event Action<long>? ReplyGetLadderRankEvent;
    public event Action<RankResult, LeaderboardReplyMessage>? ReplyGetLadderLeaderboardEvent;
    public event Action<NoticeboardMessage>? ReplyGetNoticeboardEvent;
    public event Action<GiftResult, RewardReplyMessage>? ReplyRedeemGiftEvent;
    public event Action? ResetDailyMissionEvent;
    public event Action<ServiceMailResult>? ReplySendServiceMailEvent;

    /// <summary>
    /// The null-conditional call makes an event without subscribers a quiet no-op instead of a
    /// NullReferenceException, here and in the methods below. An exception from one subscriber
    /// reaches the caller and keeps later subscribers from being called.
    /// </summary>
    public void RaiseReplyCreateAccountEvent(AccountResult result, string userID) =>
        ReplyCreateAccountEvent?.Invoke(result, userID);
    public void RaiseReplyLoginEvent(LoginResult result) => ReplyLoginEvent?.Invoke(result);
    public void RaiseReplyLogoutEvent(LoginResult result) => ReplyLogoutEvent?.Invoke(result);
    public void RaiseReplyGetServerVersionEvent(int versionCode) => ReplyGetServerVersionEvent?.Invoke(versionCode);
    public void RaiseReplySetUsernameEvent(AccountResult result) => ReplySetUsernameEvent?.Invoke(result);
    public void RaiseReplySetUserIconEvent(AccountResult result) => ReplySetUserIconEvent?.Invoke(result);
    public void RaiseReplySetPlayerLevelEvent(GameStateResult result) => ReplySetPlayerLevelEvent?.Invoke(result);
    public void RaiseReplySetDeviceTokenEvent(AccountResult result) => ReplySetDeviceTokenEvent?.Invoke(result);
    public void RaiseReplySetPlatformInfoEvent(AccountResult result) => ReplySetPlatformInfoEvent?.Invoke(result);
    public void RaisePushAccountDataEvent(MessageBuffer buffer) => PushAccountDataEvent?.Invoke(buffer);
    public void RaisePushGameStateDataEvent(MessageBuffer buffer) => PushGameStateDataEvent?.Invoke(buffer);
    public void RaisePushMailboxDataEvent(MessageBuffer buffer) => PushMailboxDataEvent?.Invoke(buffer);
    public void RaisePushSocialDataEvent(MessageBuffer buffer) => PushSocialDataEvent?.Invoke(buffer);
    public void RaisePushSystemEventEvent(SystemEventMessage msg) => PushSystemEventEvent?.Invoke(msg);
    public void RaiseReplyReadMailEvent(MailResult result, int mailID) => ReplyReadMailEvent?.Invoke(result, mailID);
    public void RaiseReplyClaimMailRewardEvent(MailResult result, RewardReplyMessage reply) =>
        ReplyClaimMailRewardEvent?.Invoke(result, reply);
    public void RaiseReplyStartLadderTournamentEvent(LadderTournamentResult result, string token) =>
        ReplyStartLadderTournamentEvent?.Invoke(result, token);
    public void RaiseReplyEndLadderTournamentEvent(LadderTournamentResult result) =>
        ReplyEndLadderTournamentEvent?.Invoke(result);
    public void RaiseReplyGetLadderRankEvent(long rank) => ReplyGetLadderRankEvent?.Invoke(rank);
    public void RaiseReplyGetLadderLeaderboardEvent(RankResult result, LeaderboardReplyMessage reply) =>
        ReplyGetLadderLeaderboardEvent?.Invoke(result, reply);
    public void RaiseReplyGetNoticeboardEvent(NoticeboardMessage msg) => ReplyGetNoticeboardEvent?.Invoke(msg);
    public void RaiseReplyRedeemGiftEvent(GiftResult result, RewardReplyMessage reply) =>
        ReplyRedeemGiftEvent?.Invoke(result, reply);
    public void RaiseResetDailyMissionEvent() => ResetDailyMissionEvent?.Invoke();
    public void RaiseReplySendServiceMailEvent(ServiceMailResult result) => ReplySendServiceMailEvent?.Invoke(result);
}
