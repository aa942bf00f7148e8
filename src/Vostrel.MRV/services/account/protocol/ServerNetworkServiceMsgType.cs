/*
 * Numbers the requests that ServerNetworkServiceProxy sends. The number is what travels, so it
 * must stay in step with the server. A request and its answer are not related by value: Login is
 * 47378 and ReplyLogin 60295.
 */
namespace Vostrel.MRV;

/// <summary>Wire ids of the account requests: the CRC-16/ARC of each name.</summary>
public enum ServerNetworkServiceMsgType
{
    CreateAccount = 3795,
    Login = 47378,
    Logout = 56275,
    GetServerVersion = 8152,
    SetUsername = 24157,
    SetUserIcon = 36278,
    SetPlayerLevel = 27444,
    SetDeviceToken = 29208,
    SetPlatformInfo = 5729,
    GetAccountData = 49181,
    GetGameStateData = 49799,
    GetMailboxData = 16075,
    GetSocialData = 50008,
    ReadMail = 38304,
    ClaimMailReward = 11975,
    StartLadderTournament = 13395,
    EndLadderTournament = 18742,
    GetLadderRank = 35230,
    GetNoticeboard = 3955,
    RedeemGift = 5964,
    SendServiceMail = 11426,
}
