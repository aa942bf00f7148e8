/*
 * Turns each call into a message made of a request id and the call's arguments. The inherited Send
 * creates the message, writes the id as 16 bits, then writes the arguments in the order given and
 * hands the result to the client. Nothing here waits for an answer; answers arrive through the
 * handlers that ClientService listens to. The receiver has to read the same arguments in the same
 * order, so the id, order and types form a contract with it.
 */
namespace Vostrel.MRV;

/// <summary>Sends each request to a game server as one message.</summary>
public sealed class ServerServiceProxy(MessagingClient client) : ServiceProxy<ServerServiceMsgType>(client), IServerService
{
    /// <summary>
    /// Both arguments are strings, so the compiler would not notice if they were swapped; the order
    /// alone tells them apart.
    /// </summary>
    public void Login(string username, string password) => Send(ServerServiceMsgType.Login, username, password);
    /// <summary>
    /// Without arguments the message body is just the 16-bit id.
    /// </summary>
    public void Logout() => Send(ServerServiceMsgType.Logout);
    public void GetPlayerData() => Send(ServerServiceMsgType.GetPlayerData);
    public void GetInventoryData() => Send(ServerServiceMsgType.GetInventoryData);
    public void GetStateData() => Send(ServerServiceMsgType.GetStateData);
    public void BuyShopItem(int id) => Send(ServerServiceMsgType.BuyShopItem, id);
    /// <summary>
    /// The body is the id, then itemType, itemID and payment. The enum is boxed as a value type, so
    /// it takes the same WriteBoxedObject path as the string and the number.
    /// </summary>
    public void BuyItem(ItemType itemType, string itemID, int payment) =>
        Send(ServerServiceMsgType.BuyItem, itemType, itemID, payment);
    public void UseHintItem(int amount) => Send(ServerServiceMsgType.UseHintItem, amount);
    public void UseStepItem(int amount) => Send(ServerServiceMsgType.UseStepItem, amount);
    public void UseStillItem(int amount) => Send(ServerServiceMsgType.UseStillItem, amount);
    public void RemoveCharacterNewFlag(string itemID) => Send(ServerServiceMsgType.RemoveCharacterNewFlag, itemID);
    public void SelectCharacter(string itemID) => Send(ServerServiceMsgType.SelectCharacter, itemID);
    public void StartStoryLevel(int levelID) => Send(ServerServiceMsgType.StartStoryLevel, levelID);
    /// <summary>
    /// The message is a class, so Send writes it with WriteObject as one record rather than as
    /// separate arguments.
    /// </summary>
    public void EndStoryLevel(StoryLevelEndMessage message) => Send(ServerServiceMsgType.EndStoryLevel, message);
    public void UnlockLevelPage(int pageID) => Send(ServerServiceMsgType.UnlockLevelPage, pageID);
    public void UnlockLevel(int levelID) => Send(ServerServiceMsgType.UnlockLevel, levelID);
    public void SetLevelChapterUnlockState(int chapterID) => Send(ServerServiceMsgType.SetLevelChapterUnlockState, chapterID);
    public void SetTutorialState(int state) => Send(ServerServiceMsgType.SetTutorialState, state);
    public void GetTutorialState() => Send(ServerServiceMsgType.GetTutorialState);
    /// <summary>
    /// The value is boxed as a uint, while SetTutorialState boxes an int; changing either type
    /// changes what WriteBoxedObject receives.
    /// </summary>
    public void SetTriggerTutorialState(uint triggerState) => Send(ServerServiceMsgType.SetTriggerTutorialState, triggerState);
    public void GetTriggerTutorialState() => Send(ServerServiceMsgType.GetTriggerTutorialState);
    public void GetViewAdCountDown() => Send(ServerServiceMsgType.GetViewAdCountDown);
    public void ViewAd(AdCategory category) => Send(ServerServiceMsgType.ViewAd, category);
    public void GetLastLevelID() => Send(ServerServiceMsgType.GetLastLevelID);
    public void ClaimFreeReward() => Send(ServerServiceMsgType.ClaimFreeReward);
    public void GetClaimFreeRewardCountDown() => Send(ServerServiceMsgType.GetClaimFreeRewardCountDown);
    /// <summary>
    /// The page comes first and the card slot second. Send chooses the way of writing by the
    /// run-time type of each argument, not by the parameter's declared type.
    /// </summary>
    public void SetOperaPlayFlag(int pageID, CardSlotItem item) => Send(ServerServiceMsgType.SetOperaPlayFlag, pageID, item);
    public void UnlockChapter(int chapterID, CurrencyType currencyType) =>
        Send(ServerServiceMsgType.UnlockChapter, chapterID, currencyType);
    public void ClaimLevelPageReward(int pageID) => Send(ServerServiceMsgType.ClaimLevelPageReward, pageID);
    public void SetRateGameFlag(PopItemFlag flag) => Send(ServerServiceMsgType.SetRateGameFlag, flag);
    public void InviteFacebookFriend() => Send(ServerServiceMsgType.InviteFacebookFriend);
    public void GetInviteFacebookFriendCountDown() => Send(ServerServiceMsgType.GetInviteFacebookFriendCountDown);
    public void FacebookShare() => Send(ServerServiceMsgType.FacebookShare);
    public void StartSubscriptionItem(string itemID) => Send(ServerServiceMsgType.StartSubscriptionItem, itemID);
    public void ViewCreditsAd(string itemID) => Send(ServerServiceMsgType.ViewCreditsAd, itemID);
    public void ViewFatherGift() => Send(ServerServiceMsgType.ViewFatherGift);
    public void UnlockLevelPlayAD(int levelID) => Send(ServerServiceMsgType.UnlockLevelPlayAD, levelID);
    public void ClaimDailyReward(ClaimDailyRewardType type) => Send(ServerServiceMsgType.ClaimDailyReward, type);
    /// <summary>
    /// The ids travel inside one MissionMessageArgs record, not as one argument for each mission.
    /// </summary>
    public void ClaimDailyMissionReward(MissionMessageArgs args) => Send(ServerServiceMsgType.ClaimDailyMissionReward, args);
    public void ClaimActivityMission(int missionID) => Send(ServerServiceMsgType.ClaimActivityMission, missionID);
    public void RefreshDailyMission() => Send(ServerServiceMsgType.RefreshDailyMission);
    public void StartEndlessLevel(string levelID) => Send(ServerServiceMsgType.StartEndlessLevel, levelID);
    public void EndEndlessLevel(EndlessEndMessage message) => Send(ServerServiceMsgType.EndEndlessLevel, message);
    public void ClaimEndlessMission(int missionID) => Send(ServerServiceMsgType.ClaimEndlessMission, missionID);
    /// <summary>
    /// Carries a string level id where SetOperaPlayFlag carries an int page id, so the two requests
    /// are not interchangeable.
    /// </summary>
    public void SetEndlessOperaPlayFlag(string levelID, CardSlotItem item) =>
        Send(ServerServiceMsgType.SetEndlessOperaPlayFlag, levelID, item);
    public void ClaimMonthCardReward() => Send(ServerServiceMsgType.ClaimMonthCardReward);
    public void OpenGachabox(GachaboxType gachaboxType) => Send(ServerServiceMsgType.OpenGachabox, gachaboxType);
    public void SelectPet(string itemID) => Send(ServerServiceMsgType.SelectPet, itemID);
    public void StartDailyLevel() => Send(ServerServiceMsgType.StartDailyLevel);
    public void EndDailyLevel(StoryLevelEndMessage message) => Send(ServerServiceMsgType.EndDailyLevel, message);
    /// <summary>
    /// The flag is boxed as a bool and written like any other value type.
    /// </summary>
    public void ClaimDailyLevel(bool isDouble) => Send(ServerServiceMsgType.ClaimDailyLevel, isDouble);
    public void ClaimRandomEntry(string itemID) => Send(ServerServiceMsgType.ClaimRandomEntry, itemID);
}
