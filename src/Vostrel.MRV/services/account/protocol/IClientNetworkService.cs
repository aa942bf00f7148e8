/*
 * Sets out the answers the account server can give, each with its parameters. They match the Raise
 * methods of ClientNetworkService in order and type, so a change to one has to be made in the
 * other as well.
 */
namespace Vostrel.MRV;

/// <summary>The answers of the account server. <see cref="ClientNetworkService"/> offers one event for each.</summary>
public interface IClientNetworkService
{
    void ReplyCreateAccount(AccountResult result, string userID);
    void ReplyLogin(LoginResult result);
    void ReplyLogout(LoginResult result);
    void ReplyGetServerVersion(int versionCode);
    void ReplySetUsername(AccountResult result);
    void ReplySetUserIcon(AccountResult result);
    void ReplySetPlayerLevel(GameStateResult result);
    void ReplySetDeviceToken(AccountResult result);
    void ReplySetPlatformInfo(AccountResult result);
    /// <summary>
    /// The data pushes take the buffer undecoded, so their layout is not visible in this contract.
    /// </summary>
    void PushAccountData(MessageBuffer buffer);
    void PushGameStateData(MessageBuffer buffer);
    void PushMailboxData(MessageBuffer buffer);
    void PushSocialData(MessageBuffer buffer);
    void PushSystemEvent(SystemEventMessage msg);
    void ReplyReadMail(MailResult result, int mailID);
    void ReplyClaimMailReward(MailResult result, RewardReplyMessage reply);
    /// <summary>
    /// The token has to be kept until the tournament ends, when EndLadderTournament sends it back.
    /// </summary>
    void ReplyStartLadderTournament(LadderTournamentResult result, string token);
    void ReplyEndLadderTournament(LadderTournamentResult result);
    void ReplyGetLadderRank(long rank);
    void ReplyGetLadderLeaderboard(RankResult result, LeaderboardReplyMessage reply);
    void ReplyGetNoticeboard(NoticeboardMessage msg);
    void ReplyRedeemGift(GiftResult result, RewardReplyMessage reply);
    void ResetDailyMission();
    void ReplySendServiceMail(ServiceMailResult result);
}
