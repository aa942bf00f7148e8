/*
 * Numbers the answers for the table of decoders. AnswerDecoders converts an id to an unsigned
 * 16-bit key and adds it once, so a value above 65535 or a repeated one throws at registration,
 * not at compile time. The id depends on the name alone, so an equal name in another service gives
 * an equal id.
 */
namespace Vostrel.MRV;

/// <summary>Wire ids of the account answers: the CRC-16/ARC of each name.</summary>
public enum ClientNetworkServiceMsgType
{
    ReplyCreateAccount = 39017,
    ReplyLogin = 60295,
    ReplyLogout = 46145,
    ReplyGetServerVersion = 23190,
    ReplySetUsername = 38905,
    ReplySetUserIcon = 17426,
    ReplySetPlayerLevel = 55331,
    ReplySetDeviceToken = 49423,
    ReplySetPlatformInfo = 6290,
    PushAccountData = 47000,
    PushGameStateData = 29861,
    PushMailboxData = 18766,
    PushSocialData = 18156,
    PushSystemEvent = 58754,
    ReplyReadMail = 55693,
    ReplyClaimMailReward = 8244,
    ReplyStartLadderTournament = 13870,
    ReplyEndLadderTournament = 52836,
    ReplyGetLadderRank = 7972,
    ReplyGetLadderLeaderboard = 48617,
    ReplyGetNoticeboard = 48228,
    ReplyRedeemGift = 45648,
    ResetDailyMission = 23685,
    ReplySendServiceMail = 8785,
}
