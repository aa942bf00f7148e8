/*
 * Puts a queue between the callers and the rules. Each operation packs its call to the wrapped
 * service into an action and returns at once, so results reach the caller later through the client
 * service's events, and an exception surfaces where the action is run. LocalServer.Update takes
 * the waiting actions with GetQueue and runs them in order. Two queues swap roles on each GetQueue
 * call, so the batch being served does not grow. Nothing is locked, so requests and GetQueue have
 * to stay on one thread.
 */
namespace Vostrel.MRV;

/// <summary>The request queue: defers each request to the next server tick.</summary>
public sealed class ServerServiceWrapper(IServerService service) : IServerService
{
    /// <summary>
    /// Collects new requests. It changes places with readQueue at each GetQueue call, which is why
    /// neither field can be readonly.
    /// </summary>
    private Queue<Action> writeQueue = new();
    /// <summary>
    /// The batch being served. If A and B are waiting and A makes request C, then C goes to
    /// writeQueue and comes with the next batch. With a single queue, a request that always makes
    /// another would keep the serving loop from ending.
    /// </summary>
    private Queue<Action> readQueue = new();

    /// <summary>
    /// Requests keep the order in which they were made, so a StartStoryLevel sent before an
    /// EndStoryLevel also reaches the rules first.
    /// </summary>
    public void SendMessage(Action action) => writeQueue.Enqueue(action);

    /// <summary>Hands over the waiting requests. Those made while they are served wait for the next call.</summary>
    public Queue<Action> GetQueue()
    {
        (readQueue, writeQueue) = (writeQueue, readQueue);
        // This is the live queue and not a copy, so the caller should empty it before asking
        // again. If B were left in it, the next call would return the other queue with C, and B
        // would run only one call later, after C.
        return readQueue;
    }

    public void Login(string username, string password) => SendMessage(() => service.Login(username, password));
    public void Logout() => SendMessage(service.Logout);
    public void GetPlayerData() => SendMessage(service.GetPlayerData);
    public void GetInventoryData() => SendMessage(service.GetInventoryData);
    public void GetStateData() => SendMessage(service.GetStateData);
    /// <summary>
    /// Price and ownership are judged when the request is served and not when it is made, so the
    /// second of two quick purchases is checked against what the first one left.
    /// </summary>
    public void BuyShopItem(int id) => SendMessage(() => service.BuyShopItem(id));
    public void BuyItem(ItemType itemType, string itemID, int payment) =>
        SendMessage(() => service.BuyItem(itemType, itemID, payment));
    public void UseHintItem(int amount) => SendMessage(() => service.UseHintItem(amount));
    public void UseStepItem(int amount) => SendMessage(() => service.UseStepItem(amount));
    public void UseStillItem(int amount) => SendMessage(() => service.UseStillItem(amount));
    public void RemoveCharacterNewFlag(string itemID) => SendMessage(() => service.RemoveCharacterNewFlag(itemID));
    public void SelectCharacter(string itemID) => SendMessage(() => service.SelectCharacter(itemID));
    public void StartStoryLevel(int levelID) => SendMessage(() => service.StartStoryLevel(levelID));
    /// <summary>
    /// The action holds a reference to the message until it is served, and the rules then replace
    /// its valueDictionary. The caller should not change or reuse the message after sending it.
    /// </summary>
    public void EndStoryLevel(StoryLevelEndMessage message) => SendMessage(() => service.EndStoryLevel(message));
    public void UnlockLevelPage(int pageID) => SendMessage(() => service.UnlockLevelPage(pageID));
    public void UnlockLevel(int levelID) => SendMessage(() => service.UnlockLevel(levelID));
    public void SetLevelChapterUnlockState(int chapterID) => SendMessage(() => service.SetLevelChapterUnlockState(chapterID));
    public void SetTutorialState(int state) => SendMessage(() => service.SetTutorialState(state));
    public void GetTutorialState() => SendMessage(service.GetTutorialState);
    public void SetTriggerTutorialState(uint triggerState) => SendMessage(() => service.SetTriggerTutorialState(triggerState));
    public void GetTriggerTutorialState() => SendMessage(service.GetTriggerTutorialState);
    public void GetViewAdCountDown() => SendMessage(service.GetViewAdCountDown);
    /// <summary>
    /// Only calls from outside wait here. When the rules start the advertisement of a shop offer,
    /// they call their own ViewAd directly, within the purchase being served.
    /// </summary>
    public void ViewAd(AdCategory category) => SendMessage(() => service.ViewAd(category));
    public void GetLastLevelID() => SendMessage(service.GetLastLevelID);
    public void ClaimFreeReward() => SendMessage(service.ClaimFreeReward);
    public void GetClaimFreeRewardCountDown() => SendMessage(service.GetClaimFreeRewardCountDown);
    public void SetOperaPlayFlag(int pageID, CardSlotItem item) => SendMessage(() => service.SetOperaPlayFlag(pageID, item));
    public void UnlockChapter(int chapterID, CurrencyType currencyType) =>
        SendMessage(() => service.UnlockChapter(chapterID, currencyType));
    public void ClaimLevelPageReward(int pageID) => SendMessage(() => service.ClaimLevelPageReward(pageID));
    public void SetRateGameFlag(PopItemFlag flag) => SendMessage(() => service.SetRateGameFlag(flag));
    public void InviteFacebookFriend() => SendMessage(service.InviteFacebookFriend);
    public void GetInviteFacebookFriendCountDown() => SendMessage(service.GetInviteFacebookFriendCountDown);
    public void FacebookShare() => SendMessage(service.FacebookShare);
    /// <summary>
    /// Serving this request only places the order, so a Success reply can come much later than the
    /// next tick, when the product is granted.
    /// </summary>
    public void StartSubscriptionItem(string itemID) => SendMessage(() => service.StartSubscriptionItem(itemID));
    public void ViewCreditsAd(string itemID) => SendMessage(() => service.ViewCreditsAd(itemID));
    public void ViewFatherGift() => SendMessage(service.ViewFatherGift);
    public void UnlockLevelPlayAD(int levelID) => SendMessage(() => service.UnlockLevelPlayAD(levelID));
    public void ClaimDailyReward(ClaimDailyRewardType type) => SendMessage(() => service.ClaimDailyReward(type));
    public void ClaimDailyMissionReward(MissionMessageArgs args) => SendMessage(() => service.ClaimDailyMissionReward(args));
    public void ClaimActivityMission(int missionID) => SendMessage(() => service.ClaimActivityMission(missionID));
    public void RefreshDailyMission() => SendMessage(service.RefreshDailyMission);
    public void StartEndlessLevel(string levelID) => SendMessage(() => service.StartEndlessLevel(levelID));
    public void EndEndlessLevel(EndlessEndMessage message) => SendMessage(() => service.EndEndlessLevel(message));
    public void ClaimEndlessMission(int missionID) => SendMessage(() => service.ClaimEndlessMission(missionID));
    public void SetEndlessOperaPlayFlag(string levelID, CardSlotItem item) =>
        SendMessage(() => service.SetEndlessOperaPlayFlag(levelID, item));
    public void ClaimMonthCardReward() => SendMessage(service.ClaimMonthCardReward);
    public void OpenGachabox(GachaboxType gachaboxType) => SendMessage(() => service.OpenGachabox(gachaboxType));
    public void SelectPet(string itemID) => SendMessage(() => service.SelectPet(itemID));
    public void StartDailyLevel() => SendMessage(service.StartDailyLevel);
    public void EndDailyLevel(StoryLevelEndMessage message) => SendMessage(() => service.EndDailyLevel(message));
    public void ClaimDailyLevel(bool isDouble) => SendMessage(() => service.ClaimDailyLevel(isDouble));
    /// <summary>
    /// An operation added to the interface has to go through SendMessage as well; calling the
    /// service directly would let it overtake requests that are still waiting.
    /// </summary>
    public void ClaimRandomEntry(string itemID) => SendMessage(() => service.ClaimRandomEntry(itemID));
}
