/*
 * Names the answers that reach the game after a request, since the requests themselves return
 * nothing. Most replies pair a result code with the data that the screen needs, and the pushes
 * carry player, inventory and state data as raw message buffers. A new member needs a matching
 * event in ClientService.
 */
namespace Vostrel.MRV;

/// <summary>The answers of the rules: replies, notifications, and the pushes that come before each reply.</summary>
/// <remarks><see cref="ClientService"/> offers one event for each member.</remarks>
public interface IClientService
{
    void NotifyError(ServerError error);
    void ReplyLogin(LoginResult result, string sessionId);
    void ReplyLogout(LoginResult result);
    /// <summary>
    /// For an offer paid with an advertisement, id is the shop offer, error is empty, and
    /// PurchaseFailed means that the offer's view limit was passed.
    /// </summary>
    void ReplyBuyShopItem(InventoryResult result, int id, string error);
    /// <summary>
    /// The three pushes come ahead of the reply, so a handler of the reply can rely on data that is
    /// already up to date.
    /// </summary>
    void PushPlayerData(MessageBuffer buffer);
    void PushInventoryData(MessageBuffer buffer);
    void PushStateData(MessageBuffer buffer);
    void ReplyBuyItem(InventoryResult result, ItemType itemType);
    void ReplyUseHintItem(HintItemResult result);
    void ReplyUseStepItem(HintItemResult result);
    void ReplyUseStillItem(HintItemResult result);
    void ReplyRemoveCharacterNewFlag(SelectionResult result);
    void ReplySelectCharacter(SelectionResult result);
    void ReplyStartStoryLevel(LevelResult result);
    /// <summary>
    /// The reply may be null, so check it before reading RewardFactor.
    /// </summary>
    void ReplyEndStoryLevel(LevelResult result, LevelEndReplyMessage? reply);
    void ReplyUnlockLevelPage(LevelResult result);
    void ReplyUnlockLevel(LevelResult result);
    void ReplySetLevelChapterUnlockState(LevelResult result);
    void ReplySetTutorialState(TutorialResult result, int state);
    void ReplyGetTutorialState(TutorialResult result, int state);
    void NotifyPaymentError(CurrencyType currency, int amount);
    void NotifyUseFragmentError(string fragmentID, int amount);
    void ReplySetTriggerTutorialState(TutorialResult result, uint triggerState);
    void ReplyGetTriggerTutorialState(uint triggerState);
    void ReplyGetViewAdCountDown();
    /// <summary>
    /// The message names the placement in Category. Its EntryList is empty unless rewards were
    /// granted, as with ViewAdOnce or Failed.
    /// </summary>
    void ReplyViewAd(ViewAdResult result, ViewAdReplyMessage replyMsg);
    void ReplyGetLastLevelID(int levelID);
    void ReplyClaimFreeReward(FreeRewardResult result);
    void ReplyGetClaimFreeRewardCountDown(TimeSpan countDown, bool isCountDown);
    void ReplySetOperaPlayFlag(LevelResult result);
    void ReplyUnlockChapter(LevelResult result, string error);
    void ReplyClaimLevelPageReward(LevelResult result);
    void ReplyInviteFacebookFriend(FacebookResult result, string errorMsg);
    void ReplyGetInviteFacebookFriendCountDown(TimeSpan countDown, bool isCountDown);
    void ReplyFacebookShare(FacebookResult result, string errorMsg);
    void ReplyStartSubscriptionItem(string itemID, SubscriptionResult result);
    void ReplyClaimDailyReward(MissionResult result, ClaimDailyRewardType type);
    void ReplyClaimDailyMissionReward(MissionResult result);
    void ReplyClaimActivityMission(MissionResult result);
    void ReplyRefreshDailyMission(MissionResult result);
    /// <summary>
    /// Also answers an advertisement watched for a free challenge: Success once it is finished,
    /// PlayAdNotReady when it could not be shown or the network was out of reach.
    /// </summary>
    void ReplyStartEndlessLevel(LevelResult result);
    void ReplyEndEndlessLevel(LevelResult result, LevelEndReplyMessage? msg);
    void ReplyClaimEndlessMission(MissionResult result, int missionID);
    void ReplyGotEndlessNewCard(string? cardID);
    void ReplySetEndlessOperaPlayFlag(LevelResult result);
    void ReplyClaimMonthCardReward(MonthCardRewardResult result);
    /// <summary>
    /// The reply may be null, so look at the result before using the item.
    /// </summary>
    void ReplyOpenGachabox(GachaboxResult result, GachaboxReplyMessage? reply);
    void ReplySelectPet(SelectionResult result);
    void ReplyStartDailyLevel(LevelResult result, int levelID);
    void ReplyEndDailyLevel(LevelResult result);
    void ReplyClaimDailyLevel(MissionResult result);
    void ReplyClaimRandomEntry(GachaboxResult result);
}
