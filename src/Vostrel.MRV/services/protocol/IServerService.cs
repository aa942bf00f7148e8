/*
 * Declares the requests that the game makes, whichever side runs the rules. Each method returns
 * void, so a caller has to subscribe to the matching answer before it can learn the outcome. With
 * a game server, ServerServiceProxy writes the parameters in the order declared here, so changing
 * their order or type also changes the message.
 */
namespace Vostrel.MRV;

/// <summary>Everything the game can ask of its rules. Outcomes come back as <see cref="IClientService"/> answers.</summary>
public interface IServerService
{
    void Login(string username, string password);
    void Logout();
    void GetPlayerData();
    void GetInventoryData();
    void GetStateData();
    void BuyShopItem(int id);
    void BuyItem(ItemType itemType, string itemID, int payment);
    void UseHintItem(int amount);
    void UseStepItem(int amount);
    void UseStillItem(int amount);
    void RemoveCharacterNewFlag(string itemID);
    void SelectCharacter(string itemID);
    void StartStoryLevel(int levelID);
    void EndStoryLevel(StoryLevelEndMessage message);
    void UnlockLevelPage(int pageID);
    void UnlockLevel(int levelID);
    void SetLevelChapterUnlockState(int chapterID);
    void SetTutorialState(int state);
    void GetTutorialState();
    void SetTriggerTutorialState(uint triggerState);
    void GetTriggerTutorialState();
    void GetViewAdCountDown();
    /// <summary>
    /// The answer depends on the placement: usually ReplyViewAd, but a finished free challenge
    /// comes back as ReplyStartEndlessLevel and a shop offer as ReplyBuyShopItem.
    /// </summary>
    void ViewAd(AdCategory category);
    void GetLastLevelID();
    void ClaimFreeReward();
    void GetClaimFreeRewardCountDown();
    void SetOperaPlayFlag(int pageID, CardSlotItem item);
    void UnlockChapter(int chapterID, CurrencyType currencyType);
    void ClaimLevelPageReward(int pageID);
    void SetRateGameFlag(PopItemFlag flag);
    void InviteFacebookFriend();
    void GetInviteFacebookFriendCountDown();
    void FacebookShare();
    void StartSubscriptionItem(string itemID);
    void ViewCreditsAd(string itemID);
    void ViewFatherGift();
    void UnlockLevelPlayAD(int levelID);
    /// <summary>
    /// The type tells a plain claim from a doubled one and from a second helping claimed after the
    /// plain one.
    /// </summary>
    void ClaimDailyReward(ClaimDailyRewardType type);
    void ClaimDailyMissionReward(MissionMessageArgs args);
    void ClaimActivityMission(int missionID);
    void RefreshDailyMission();
    /// <summary>
    /// Endless levels are identified by a string, unlike story levels, which use an int.
    /// </summary>
    void StartEndlessLevel(string levelID);
    void EndEndlessLevel(EndlessEndMessage message);
    void ClaimEndlessMission(int missionID);
    void SetEndlessOperaPlayFlag(string levelID, CardSlotItem item);
    void ClaimMonthCardReward();
    void OpenGachabox(GachaboxType gachaboxType);
    void SelectPet(string itemID);
    void StartDailyLevel();
    void EndDailyLevel(StoryLevelEndMessage message);
    void ClaimDailyLevel(bool isDouble);
    void ClaimRandomEntry(string itemID);
}
