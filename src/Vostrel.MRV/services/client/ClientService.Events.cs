/*
 * Carries the answers of the rules to the rest of the client as C# events. Every event has a Raise
 * method that invokes it, because C# lets an event be raised only from inside its own class, while
 * other classes can only subscribe and unsubscribe. A raise runs the handlers in the order they
 * subscribed and returns when the last one is done. No answer is kept, so a handler that
 * subscribes after a raise has missed it. Handlers stay on the shared per-game instance until they
 * are removed, so each subscription needs a matching removal.
 */
namespace Vostrel.MRV;

public sealed partial class ClientService
{
    /// <summary>
    /// With no subscriber the event is null, hence the nullable delegate type and the ?. in the
    /// Raise methods. An error raised before anyone listens is dropped without a trace.
    /// </summary>
    public event Action<ServerError>? NotifyErrorEvent;
    /// <summary>
    /// The string is the session id. It is not nullable, so a caller that reports a failed login
    /// still has to supply one.
    /// </summary>
    public event Action<LoginResult, string>? ReplyLoginEvent;
    public event Action<LoginResult>? ReplyLogoutEvent;
    /// <summary>
    /// The delegate type does not name its values: after the result come the id and then the error
    /// text, as RaiseReplyBuyShopItemEvent shows.
    /// </summary>
    public event Action<InventoryResult, int, string>? ReplyBuyShopItemEvent;
    /// <summary>
    /// Push events hand over the buffer itself instead of a result, and the handler does the
    /// reading: PlayerCharacter passes this one to PlayerMsg.Deserialize.
    /// </summary>
    public event Action<MessageBuffer>? PushPlayerDataEvent;
    /// <summary>
    /// GameLogin listens to this event and to PushStateDataEvent without reading the buffer. It
    /// only notes that documents have arrived while a remote server is in use.
    /// </summary>
    public event Action<MessageBuffer>? PushInventoryDataEvent;
    public event Action<MessageBuffer>? PushStateDataEvent;
    public event Action<InventoryResult, ItemType>? ReplyBuyItemEvent;
    public event Action<HintItemResult>? ReplyUseHintItemEvent;
    public event Action<HintItemResult>? ReplyUseStepItemEvent;
    public event Action<HintItemResult>? ReplyUseStillItemEvent;
    public event Action<SelectionResult>? ReplyRemoveCharacterNewFlagEvent;
    public event Action<SelectionResult>? ReplySelectCharacterEvent;
    public event Action<LevelResult>? ReplyStartStoryLevelEvent;
    /// <summary>
    /// The reply may be null, so a handler has to test it as well as the LevelResult before reading
    /// from it.
    /// </summary>
    public event Action<LevelResult, LevelEndReplyMessage?>? ReplyEndStoryLevelEvent;
    public event Action<LevelResult>? ReplyUnlockLevelPageEvent;
    public event Action<LevelResult>? ReplyUnlockLevelEvent;
    public event Action<LevelResult>? ReplySetLevelChapterUnlockStateEvent;
    public event Action<TutorialResult, int>? ReplySetTutorialStateEvent;
    public event Action<TutorialResult, int>? ReplyGetTutorialStateEvent;
    public event Action<CurrencyType, int>? NotifyPaymentErrorEvent;
    public event Action<string, int>? NotifyUseFragmentErrorEvent;
    /// <summary>
    /// Trigger states travel as uint and the plain tutorial states above as int, so a variable of
    /// one kind cannot be passed as the other without a cast.
    /// </summary>
    public event Action<TutorialResult, uint>? ReplySetTriggerTutorialStateEvent;
    /// <summary>
    /// There is no result code here, unlike ReplyGetTutorialStateEvent. GameLogin requests this
    /// answer last and takes its arrival as the sign that the documents are in, so it must not be
    /// raised ahead of the pushes requested before it.
    /// </summary>
    public event Action<uint>? ReplyGetTriggerTutorialStateEvent;
    /// <summary>
    /// Carries no value: a handler learns only that the answer has come and has to get the
    /// countdown itself from elsewhere.
    /// </summary>
    public event Action? ReplyGetViewAdCountDownEvent;
    public event Action<ViewAdResult, ViewAdReplyMessage>? ReplyViewAdEvent;
    public event Action<int>? ReplyGetLastLevelIDEvent;
    public event Action<FreeRewardResult>? ReplyClaimFreeRewardEvent;
    /// <summary>
    /// The bool is passed as isCountDown beside the time, so a handler need not guess from the
    /// TimeSpan whether a countdown is on: zero with true and zero with false stay distinct.
    /// </summary>
    public event Action<TimeSpan, bool>? ReplyGetClaimFreeRewardCountDownEvent;
    public event Action<LevelResult>? ReplySetOperaPlayFlagEvent;
    public event Action<LevelResult, string>? ReplyUnlockChapterEvent;
    public event Action<LevelResult>? ReplyClaimLevelPageRewardEvent;
    public event Action<FacebookResult, string>? ReplyInviteFacebookFriendEvent;
    public event Action<TimeSpan, bool>? ReplyGetInviteFacebookFriendCountDownEvent;
    public event Action<FacebookResult, string>? ReplyFacebookShareEvent;
    /// <summary>
    /// The item id comes before the result, the reverse of the other events that pair a result with
    /// further values.
    /// </summary>
    public event Action<string, SubscriptionResult>? ReplyStartSubscriptionItemEvent;
    public event Action<MissionResult, ClaimDailyRewardType>? ReplyClaimDailyRewardEvent;
    public event Action<MissionResult>? ReplyClaimDailyMissionRewardEvent;
    public event Action<MissionResult>? ReplyClaimActivityMissionEvent;
    public event Action<MissionResult>? ReplyRefreshDailyMissionEvent;
    public event Action<LevelResult>? ReplyStartEndlessLevelEvent;
    public event Action<LevelResult, LevelEndReplyMessage?>? ReplyEndEndlessLevelEvent;
    public event Action<MissionResult, int>? ReplyClaimEndlessMissionEvent;
    /// <summary>
    /// The card id may be null, so a handler has to cope with an answer that names no card.
    /// </summary>
    public event Action<string?>? ReplyGotEndlessNewCardEvent;
    public event Action<LevelResult>? ReplySetEndlessOperaPlayFlagEvent;
    public event Action<MonthCardRewardResult>? ReplyClaimMonthCardRewardEvent;
    public event Action<GachaboxResult, GachaboxReplyMessage?>? ReplyOpenGachaboxEvent;
    public event Action<SelectionResult>? ReplySelectPetEvent;
    /// <summary>
    /// The start answer carries the level id but ReplyEndDailyLevelEvent does not, so a handler
    /// that needs the id at the end has to remember it from here.
    /// </summary>
    public event Action<LevelResult, int>? ReplyStartDailyLevelEvent;
    public event Action<LevelResult>? ReplyEndDailyLevelEvent;
    public event Action<MissionResult>? ReplyClaimDailyLevelEvent;
    public event Action<GachaboxResult>? ReplyClaimRandomEntryEvent;

    /// <summary>
    /// As in the other Raise methods, ?. reads the delegate once, so a handler removed by another
    /// thread at that moment cannot cause a null reference. Handlers run on the caller's thread,
    /// and if one throws, the later ones are skipped and the exception reaches the caller.
    /// </summary>
    public void RaiseNotifyErrorEvent(ServerError error) => NotifyErrorEvent?.Invoke(error);
    public void RaiseReplyLoginEvent(LoginResult result, string sessionId) => ReplyLoginEvent?.Invoke(result, sessionId);
    public void RaiseReplyLogoutEvent(LoginResult result) => ReplyLogoutEvent?.Invoke(result);
    public void RaiseReplyBuyShopItemEvent(InventoryResult result, int id, string error) =>
        ReplyBuyShopItemEvent?.Invoke(result, id, error);
    /// <summary>
    /// Once PlayerCharacter is registered, its copy is updated within this call, so the caller can
    /// go on with the new values.
    /// </summary>
    public void RaisePushPlayerDataEvent(MessageBuffer buffer) => PushPlayerDataEvent?.Invoke(buffer);
    public void RaisePushInventoryDataEvent(MessageBuffer buffer) => PushInventoryDataEvent?.Invoke(buffer);
    public void RaisePushStateDataEvent(MessageBuffer buffer) => PushStateDataEvent?.Invoke(buffer);
    public void RaiseReplyBuyItemEvent(InventoryResult result, ItemType itemType) => ReplyBuyItemEvent?.Invoke(result, itemType);
    public void RaiseReplyUseHintItemEvent(HintItemResult result) => ReplyUseHintItemEvent?.Invoke(result);
    public void RaiseReplyUseStepItemEvent(HintItemResult result) => ReplyUseStepItemEvent?.Invoke(result);
    public void RaiseReplyUseStillItemEvent(HintItemResult result) => ReplyUseStillItemEvent?.Invoke(result);
    public void RaiseReplyRemoveCharacterNewFlagEvent(SelectionResult result) => ReplyRemoveCharacterNewFlagEvent?.Invoke(result);
    public void RaiseReplySelectCharacterEvent(SelectionResult result) => ReplySelectCharacterEvent?.Invoke(result);
    public void RaiseReplyStartStoryLevelEvent(LevelResult result) => ReplyStartStoryLevelEvent?.Invoke(result);
    public void RaiseReplyEndStoryLevelEvent(LevelResult result, LevelEndReplyMessage? reply) =>
        ReplyEndStoryLevelEvent?.Invoke(result, reply);
    public void RaiseReplyUnlockLevelPageEvent(LevelResult result) => ReplyUnlockLevelPageEvent?.Invoke(result);
    public void RaiseReplyUnlockLevelEvent(LevelResult result) => ReplyUnlockLevelEvent?.Invoke(result);
    public void RaiseReplySetLevelChapterUnlockStateEvent(LevelResult result) =>
        ReplySetLevelChapterUnlockStateEvent?.Invoke(result);
    public void RaiseReplySetTutorialStateEvent(TutorialResult result, int state) =>
        ReplySetTutorialStateEvent?.Invoke(result, state);
    public void RaiseReplyGetTutorialStateEvent(TutorialResult result, int state) =>
        ReplyGetTutorialStateEvent?.Invoke(result, state);
    /// <summary>
    /// No range check is made: a zero or negative amount reaches the handlers as given.
    /// </summary>
    public void RaiseNotifyPaymentErrorEvent(CurrencyType currency, int amount) =>
        NotifyPaymentErrorEvent?.Invoke(currency, amount);
    public void RaiseNotifyUseFragmentErrorEvent(string fragmentID, int amount) =>
        NotifyUseFragmentErrorEvent?.Invoke(fragmentID, amount);
    public void RaiseReplySetTriggerTutorialStateEvent(TutorialResult result, uint triggerState) =>
        ReplySetTriggerTutorialStateEvent?.Invoke(result, triggerState);
    /// <summary>
    /// GameLogin unsubscribes its handler while this call is still running. Delegates are
    /// immutable, so the running call keeps its list of handlers and the removal counts from the
    /// next raise.
    /// </summary>
    public void RaiseReplyGetTriggerTutorialStateEvent(uint triggerState) =>
        ReplyGetTriggerTutorialStateEvent?.Invoke(triggerState);
    public void RaiseReplyGetViewAdCountDownEvent() => ReplyGetViewAdCountDownEvent?.Invoke();
    public void RaiseReplyViewAdEvent(ViewAdResult result, ViewAdReplyMessage replyMsg) =>
        ReplyViewAdEvent?.Invoke(result, replyMsg);
    /// <summary>
    /// GameLogin subscribes StartGame.OnLastLevel apart from the handlers that its StopListening
    /// removes, so this also reaches it after a fall back to offline play.
    /// </summary>
    public void RaiseReplyGetLastLevelIDEvent(int levelID) => ReplyGetLastLevelIDEvent?.Invoke(levelID);
    public void RaiseReplyClaimFreeRewardEvent(FreeRewardResult result) => ReplyClaimFreeRewardEvent?.Invoke(result);
    public void RaiseReplyGetClaimFreeRewardCountDownEvent(TimeSpan countDown, bool isCountDown) =>
        ReplyGetClaimFreeRewardCountDownEvent?.Invoke(countDown, isCountDown);
    public void RaiseReplySetOperaPlayFlagEvent(LevelResult result) => ReplySetOperaPlayFlagEvent?.Invoke(result);
    public void RaiseReplyUnlockChapterEvent(LevelResult result, string error) => ReplyUnlockChapterEvent?.Invoke(result, error);
    public void RaiseReplyClaimLevelPageRewardEvent(LevelResult result) => ReplyClaimLevelPageRewardEvent?.Invoke(result);
    public void RaiseReplyInviteFacebookFriendEvent(FacebookResult result, string errorMsg) =>
        ReplyInviteFacebookFriendEvent?.Invoke(result, errorMsg);
    public void RaiseReplyGetInviteFacebookFriendCountDownEvent(TimeSpan countDown, bool isCountDown) =>
        ReplyGetInviteFacebookFriendCountDownEvent?.Invoke(countDown, isCountDown);
    public void RaiseReplyFacebookShareEvent(FacebookResult result, string errorMsg) =>
        ReplyFacebookShareEvent?.Invoke(result, errorMsg);
    public void RaiseReplyStartSubscriptionItemEvent(string itemID, SubscriptionResult result) =>
        ReplyStartSubscriptionItemEvent?.Invoke(itemID, result);
    public void RaiseReplyClaimDailyRewardEvent(MissionResult result, ClaimDailyRewardType type) =>
        ReplyClaimDailyRewardEvent?.Invoke(result, type);
    public void RaiseReplyClaimDailyMissionRewardEvent(MissionResult result) => ReplyClaimDailyMissionRewardEvent?.Invoke(result);
    public void RaiseReplyClaimActivityMissionEvent(MissionResult result) => ReplyClaimActivityMissionEvent?.Invoke(result);
    public void RaiseReplyRefreshDailyMissionEvent(MissionResult result) => ReplyRefreshDailyMissionEvent?.Invoke(result);
    public void RaiseReplyStartEndlessLevelEvent(LevelResult result) => ReplyStartEndlessLevelEvent?.Invoke(result);
    public void RaiseReplyEndEndlessLevelEvent(LevelResult result, LevelEndReplyMessage? msg) =>
        ReplyEndEndlessLevelEvent?.Invoke(result, msg);
    public void RaiseReplyClaimEndlessMissionEvent(MissionResult result, int missionID) =>
        ReplyClaimEndlessMissionEvent?.Invoke(result, missionID);
    /// <summary>
    /// The ?. tests for subscribers, not for a card: a null cardID still raises the event.
    /// </summary>
    public void RaiseReplyGotEndlessNewCardEvent(string? cardID) => ReplyGotEndlessNewCardEvent?.Invoke(cardID);
    public void RaiseReplySetEndlessOperaPlayFlagEvent(LevelResult result) => ReplySetEndlessOperaPlayFlagEvent?.Invoke(result);
    public void RaiseReplyClaimMonthCardRewardEvent(MonthCardRewardResult result) =>
        ReplyClaimMonthCardRewardEvent?.Invoke(result);
    public void RaiseReplyOpenGachaboxEvent(GachaboxResult result, GachaboxReplyMessage? reply) =>
        ReplyOpenGachaboxEvent?.Invoke(result, reply);
    public void RaiseReplySelectPetEvent(SelectionResult result) => ReplySelectPetEvent?.Invoke(result);
    public void RaiseReplyStartDailyLevelEvent(LevelResult result, int levelID) =>
        ReplyStartDailyLevelEvent?.Invoke(result, levelID);
    public void RaiseReplyEndDailyLevelEvent(LevelResult result) => ReplyEndDailyLevelEvent?.Invoke(result);
    public void RaiseReplyClaimDailyLevelEvent(MissionResult result) => ReplyClaimDailyLevelEvent?.Invoke(result);
    public void RaiseReplyClaimRandomEntryEvent(GachaboxResult result) => ReplyClaimRandomEntryEvent?.Invoke(result);
}
