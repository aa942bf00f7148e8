/*
 * Turns each call of IServerNetworkService into a single Send of a message id and the call's
 * arguments, in the order shown. The methods return nothing; an answer comes back as an event on
 * ClientNetworkService, whose Install method creates this proxy over the core's client. The
 * arguments are part of what the server expects, so their order and types cannot be changed on
 * this side alone.
 */
namespace Vostrel.MRV;

/// <summary>Sends each request to the account server as one message.</summary>
public sealed class ServerNetworkServiceProxy(MessagingClient client)
    : ServiceProxy<ServerNetworkServiceMsgType>(client), IServerNetworkService
{
    public void CreateAccount(string deviceID) => Send(ServerNetworkServiceMsgType.CreateAccount, deviceID);
    /// <summary>
    /// Neither argument may be logged here, since SessionController passes the device id as both.
    /// </summary>
    public void Login(string username, string password) => Send(ServerNetworkServiceMsgType.Login, username, password);
    public void Logout() => Send(ServerNetworkServiceMsgType.Logout);
    public void GetServerVersion() => Send(ServerNetworkServiceMsgType.GetServerVersion);
    public void SetUsername(string username) => Send(ServerNetworkServiceMsgType.SetUsername, username);
    public void SetUserIcon(string icon) => Send(ServerNetworkServiceMsgType.SetUserIcon, icon);
    public void SetPlayerLevel(int level) => Send(ServerNetworkServiceMsgType.SetPlayerLevel, level);
    public void SetDeviceToken(string deviceToken) => Send(ServerNetworkServiceMsgType.SetDeviceToken, deviceToken);
    public void SetPlatformInfo(PlatformInfo info) => Send(ServerNetworkServiceMsgType.SetPlatformInfo, info);
    /// <summary>
    /// For the four data requests ClientNetworkService has no Reply event; the events that bear the
    /// same names are the Push ones.
    /// </summary>
    public void GetAccountData() => Send(ServerNetworkServiceMsgType.GetAccountData);
    public void GetGameStateData() => Send(ServerNetworkServiceMsgType.GetGameStateData);
    public void GetMailboxData() => Send(ServerNetworkServiceMsgType.GetMailboxData);
    public void GetSocialData() => Send(ServerNetworkServiceMsgType.GetSocialData);
    public void ReadMail(int mailID) => Send(ServerNetworkServiceMsgType.ReadMail, mailID);
    /// <summary>
    /// ReplyClaimMailReward does not name the mail, unlike ReplyReadMail, so the caller has to
    /// remember which one it claimed.
    /// </summary>
    public void ClaimMailReward(int mailID) => Send(ServerNetworkServiceMsgType.ClaimMailReward, mailID);
    public void StartLadderTournament() => Send(ServerNetworkServiceMsgType.StartLadderTournament);
    /// <summary>
    /// The message has a field for the token that ReplyStartLadderTournament delivered.
    /// </summary>
    public void EndLadderTournament(LadderTournamentEndMessage message) =>
        Send(ServerNetworkServiceMsgType.EndLadderTournament, message);
    public void GetLadderRank() => Send(ServerNetworkServiceMsgType.GetLadderRank);
    public void GetNoticeboard() => Send(ServerNetworkServiceMsgType.GetNoticeboard);
    public void RedeemGift(string code) => Send(ServerNetworkServiceMsgType.RedeemGift, code);
    public void SendServiceMail(ServiceMailMessage mail) => Send(ServerNetworkServiceMsgType.SendServiceMail, mail);
}
