/*
 * Names what the client can ask of the account server, apart from how it is sent;
 * ServerNetworkServiceProxy is the implementation that sends messages. The methods return no
 * result, because answers arrive as events on ClientNetworkService.
 */
namespace Vostrel.MRV;

/// <summary>The requests of the online account service.</summary>
public interface IServerNetworkService
{
    void CreateAccount(string deviceID);
    void Login(string username, string password);
    void Logout();
    void GetServerVersion();
    void SetUsername(string username);
    void SetUserIcon(string icon);
    void SetPlayerLevel(int level);
    void SetDeviceToken(string deviceToken);
    void SetPlatformInfo(PlatformInfo info);
    void GetAccountData();
    void GetGameStateData();
    void GetMailboxData();
    void GetSocialData();
    void ReadMail(int mailID);
    void ClaimMailReward(int mailID);
    void StartLadderTournament();
    void EndLadderTournament(LadderTournamentEndMessage message);
    void GetLadderRank();
    void GetNoticeboard();
    void RedeemGift(string code);
    void SendServiceMail(ServiceMailMessage mail);
}
