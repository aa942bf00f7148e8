/*
 * Turns messages from the server into events of this class. RegisterHandlers ties each listed
 * message type to a method, which reads the fields from the buffer and passes them to the matching
 * Raise method. Many replies begin with a result code, some followed by data, while the account,
 * game state, mailbox and social pushes hand on the buffer itself. The reads name no fields, so
 * their order and types are the format and must agree with what the server writes.
 */
namespace Vostrel.MRV;

public sealed partial class ClientNetworkService
{
    /// <summary>
    /// A new message type needs a line here as well as a decoder. The compiler does not notice a
    /// wrong pairing, as the methods share one signature.
    /// </summary>
    private void RegisterHandlers()
    {
        RegisterHandler(ClientNetworkServiceMsgType.ReplyCreateAccount, ReplyCreateAccount);
        RegisterHandler(ClientNetworkServiceMsgType.ReplyLogin, ReplyLogin);
        RegisterHandler(ClientNetworkServiceMsgType.ReplyLogout, ReplyLogout);
        RegisterHandler(ClientNetworkServiceMsgType.ReplyGetServerVersion, ReplyGetServerVersion);
        RegisterHandler(ClientNetworkServiceMsgType.ReplySetUsername, ReplySetUsername);
        RegisterHandler(ClientNetworkServiceMsgType.ReplySetUserIcon, ReplySetUserIcon);
        RegisterHandler(ClientNetworkServiceMsgType.ReplySetPlayerLevel, ReplySetPlayerLevel);
        RegisterHandler(ClientNetworkServiceMsgType.ReplySetDeviceToken, ReplySetDeviceToken);
        RegisterHandler(ClientNetworkServiceMsgType.ReplySetPlatformInfo, ReplySetPlatformInfo);
        RegisterHandler(ClientNetworkServiceMsgType.PushAccountData, PushAccountData);
        RegisterHandler(ClientNetworkServiceMsgType.PushGameStateData, PushGameStateData);
        RegisterHandler(ClientNetworkServiceMsgType.PushMailboxData, PushMailboxData);
        RegisterHandler(ClientNetworkServiceMsgType.PushSocialData, PushSocialData);
        RegisterHandler(ClientNetworkServiceMsgType.PushSystemEvent, PushSystemEvent);
        RegisterHandler(ClientNetworkServiceMsgType.ReplyReadMail, ReplyReadMail);
        RegisterHandler(ClientNetworkServiceMsgType.ReplyClaimMailReward, ReplyClaimMailReward);
        RegisterHandler(ClientNetworkServiceMsgType.ReplyStartLadderTournament, ReplyStartLadderTournament);
        RegisterHandler(ClientNetworkServiceMsgType.ReplyEndLadderTournament, ReplyEndLadderTournament);
        RegisterHandler(ClientNetworkServiceMsgType.ReplyGetLadderRank, ReplyGetLadderRank);
        RegisterHandler(ClientNetworkServiceMsgType.ReplyGetLadderLeaderboard, ReplyGetLadderLeaderboard);
        RegisterHandler(ClientNetworkServiceMsgType.ReplyGetNoticeboard, ReplyGetNoticeboard);
        RegisterHandler(ClientNetworkServiceMsgType.ReplyRedeemGift, ReplyRedeemGift);
        RegisterHandler(ClientNetworkServiceMsgType.ResetDailyMission, ResetDailyMission);
        RegisterHandler(ClientNetworkServiceMsgType.ReplySendServiceMail, ReplySendServiceMail);
    }

    /// <summary>
    /// C# evaluates arguments from left to right, so the result is read before the string. Swapping
    /// the two reads would misread the message, and the same holds for the other decoders with two
    /// fields.
    /// </summary>
    private void ReplyCreateAccount(MessageBuffer message) =>
        RaiseReplyCreateAccountEvent(message.ReadEnum<AccountResult>(), message.ReadString());
    private void ReplyLogin(MessageBuffer message) => RaiseReplyLoginEvent(message.ReadEnum<LoginResult>());
    private void ReplyLogout(MessageBuffer message) => RaiseReplyLogoutEvent(message.ReadEnum<LoginResult>());
    private void ReplyGetServerVersion(MessageBuffer message) => RaiseReplyGetServerVersionEvent(message.ReadInt32());
    private void ReplySetUsername(MessageBuffer message) => RaiseReplySetUsernameEvent(message.ReadEnum<AccountResult>());
    private void ReplySetUserIcon(MessageBuffer message) => RaiseReplySetUserIconEvent(message.ReadEnum<AccountResult>());
    /// <summary>
    /// The result is a GameStateResult here, unlike the AccountResult of the setters around it.
    /// </summary>
    private void ReplySetPlayerLevel(MessageBuffer message) => RaiseReplySetPlayerLevelEvent(message.ReadEnum<GameStateResult>());
    private void ReplySetDeviceToken(MessageBuffer message) => RaiseReplySetDeviceTokenEvent(message.ReadEnum<AccountResult>());
    private void ReplySetPlatformInfo(MessageBuffer message) => RaiseReplySetPlatformInfoEvent(message.ReadEnum<AccountResult>());
    /// <summary>
    /// Nothing is read here or in the three pushes below, so the payload is still in the buffer
    /// when the event is raised, and decoding is left to whoever handles it.
    /// </summary>
    private void PushAccountData(MessageBuffer message) => RaisePushAccountDataEvent(message);
    private void PushGameStateData(MessageBuffer message) => RaisePushGameStateDataEvent(message);
    private void PushMailboxData(MessageBuffer message) => RaisePushMailboxDataEvent(message);
    private void PushSocialData(MessageBuffer message) => RaisePushSocialDataEvent(message);
    /// <summary>
    /// An object that reads as null is replaced by a default one, so the event does not carry null.
    /// </summary>
    private void PushSystemEvent(MessageBuffer message) =>
        RaisePushSystemEventEvent(message.ReadObject<SystemEventMessage>() ?? new());
    private void ReplyReadMail(MessageBuffer message) =>
        RaiseReplyReadMailEvent(message.ReadEnum<MailResult>(), message.ReadInt32());
    /// <summary>
    /// A null reward becomes a default RewardReplyMessage while the result is passed on as read, so
    /// a handler must go by the result and not by the presence of a reward object.
    /// </summary>
    private void ReplyClaimMailReward(MessageBuffer message) =>
        RaiseReplyClaimMailRewardEvent(message.ReadEnum<MailResult>(), message.ReadObject<RewardReplyMessage>() ?? new());
    private void ReplyStartLadderTournament(MessageBuffer message) =>
        RaiseReplyStartLadderTournamentEvent(message.ReadEnum<LadderTournamentResult>(), message.ReadString());
    private void ReplyEndLadderTournament(MessageBuffer message) =>
        RaiseReplyEndLadderTournamentEvent(message.ReadEnum<LadderTournamentResult>());
    /// <summary>
    /// The rank comes alone as a 64-bit number, with no result code before it.
    /// </summary>
    private void ReplyGetLadderRank(MessageBuffer message) => RaiseReplyGetLadderRankEvent(message.ReadInt64());
    private void ReplyGetLadderLeaderboard(MessageBuffer message) => RaiseReplyGetLadderLeaderboardEvent(
        message.ReadEnum<RankResult>(), message.ReadObject<LeaderboardReplyMessage>() ?? new());
    private void ReplyGetNoticeboard(MessageBuffer message) =>
        RaiseReplyGetNoticeboardEvent(message.ReadObject<NoticeboardMessage>() ?? new());
    private void ReplyRedeemGift(MessageBuffer message) =>
        RaiseReplyRedeemGiftEvent(message.ReadEnum<GiftResult>(), message.ReadObject<RewardReplyMessage>() ?? new());
    /// <summary>
    /// Reads no fields, as the arrival alone is the signal; the parameter is there to fit the
    /// signature that the handlers share.
    /// </summary>
    private void ResetDailyMission(MessageBuffer message) => RaiseResetDailyMissionEvent();
    private void ReplySendServiceMail(MessageBuffer message) =>
        RaiseReplySendServiceMailEvent(message.ReadEnum<ServiceMailResult>());
}
