/*
 * Turns the incoming answers of the game service into typed events. RegisterHandlers ties each
 * message id to a private decoder; when such a message arrives, the decoder reads its fields and
 * calls the matching Raise method. The reads spell out the wire layout: C# evaluates arguments
 * from left to right, so their order in the code is the order of the fields in the message.
 * Swapping two reads or changing a type would misread that field and those after it.
 */
namespace Vostrel.MRV;

public sealed partial class ClientService
{
    /// <summary>
    /// Fills the decoder table that ListenTo later copies into the table of incoming messages, so a
    /// decoder left out here is not called. The order of the lines does not matter, as the ids are
    /// the keys. It has to run once per instance: adding the same id a second time throws an
    /// ArgumentException.
    /// </summary>
    private void RegisterHandlers()
    {
        RegisterHandler(ClientServiceMsgType.NotifyError, NotifyError);
        // The account service has answers named ReplyLogin and ReplyLogout too. Where the ids
        // coincide, its Install call takes them over, and these two decoders are then no longer
        // reached.
        RegisterHandler(ClientServiceMsgType.ReplyLogin, ReplyLogin);
        RegisterHandler(ClientServiceMsgType.ReplyLogout, ReplyLogout);
        RegisterHandler(ClientServiceMsgType.ReplyBuyShopItem, ReplyBuyShopItem);
        RegisterHandler(ClientServiceMsgType.PushPlayerData, PushPlayerData);
        RegisterHandler(ClientServiceMsgType.PushInventoryData, PushInventoryData);
        RegisterHandler(ClientServiceMsgType.PushStateData, PushStateData);
        RegisterHandler(ClientServiceMsgType.ReplyBuyItem, ReplyBuyItem);
        RegisterHandler(ClientServiceMsgType.ReplyUseHintItem, ReplyUseHintItem);
        RegisterHandler(ClientServiceMsgType.ReplyUseStepItem, ReplyUseStepItem);
        RegisterHandler(ClientServiceMsgType.ReplyUseStillItem, ReplyUseStillItem);
        RegisterHandler(ClientServiceMsgType.ReplyRemoveCharacterNewFlag, ReplyRemoveCharacterNewFlag);
        RegisterHandler(ClientServiceMsgType.ReplySelectCharacter, ReplySelectCharacter);
        RegisterHandler(ClientServiceMsgType.ReplyStartStoryLevel, ReplyStartStoryLevel);
        RegisterHandler(ClientServiceMsgType.ReplyEndStoryLevel, ReplyEndStoryLevel);
        RegisterHandler(ClientServiceMsgType.ReplyUnlockLevelPage, ReplyUnlockLevelPage);
        RegisterHandler(ClientServiceMsgType.ReplyUnlockLevel, ReplyUnlockLevel);
        RegisterHandler(ClientServiceMsgType.ReplySetLevelChapterUnlockState, ReplySetLevelChapterUnlockState);
        RegisterHandler(ClientServiceMsgType.ReplySetTutorialState, ReplySetTutorialState);
        RegisterHandler(ClientServiceMsgType.ReplyGetTutorialState, ReplyGetTutorialState);
        RegisterHandler(ClientServiceMsgType.NotifyPaymentError, NotifyPaymentError);
        RegisterHandler(ClientServiceMsgType.NotifyUseFragmentError, NotifyUseFragmentError);
        RegisterHandler(ClientServiceMsgType.ReplySetTriggerTutorialState, ReplySetTriggerTutorialState);
        RegisterHandler(ClientServiceMsgType.ReplyGetTriggerTutorialState, ReplyGetTriggerTutorialState);
        RegisterHandler(ClientServiceMsgType.ReplyGetViewAdCountDown, ReplyGetViewAdCountDown);
        RegisterHandler(ClientServiceMsgType.ReplyViewAd, ReplyViewAd);
        RegisterHandler(ClientServiceMsgType.ReplyGetLastLevelID, ReplyGetLastLevelID);
        RegisterHandler(ClientServiceMsgType.ReplyClaimFreeReward, ReplyClaimFreeReward);
        RegisterHandler(ClientServiceMsgType.ReplyGetClaimFreeRewardCountDown, ReplyGetClaimFreeRewardCountDown);
        RegisterHandler(ClientServiceMsgType.ReplySetOperaPlayFlag, ReplySetOperaPlayFlag);
        RegisterHandler(ClientServiceMsgType.ReplyUnlockChapter, ReplyUnlockChapter);
        RegisterHandler(ClientServiceMsgType.ReplyClaimLevelPageReward, ReplyClaimLevelPageReward);
        RegisterHandler(ClientServiceMsgType.ReplyInviteFacebookFriend, ReplyInviteFacebookFriend);
        RegisterHandler(ClientServiceMsgType.ReplyGetInviteFacebookFriendCountDown, ReplyGetInviteFacebookFriendCountDown);
        RegisterHandler(ClientServiceMsgType.ReplyFacebookShare, ReplyFacebookShare);
        RegisterHandler(ClientServiceMsgType.ReplyStartSubscriptionItem, ReplyStartSubscriptionItem);
        RegisterHandler(ClientServiceMsgType.ReplyClaimDailyReward, ReplyClaimDailyReward);
        RegisterHandler(ClientServiceMsgType.ReplyClaimDailyMissionReward, ReplyClaimDailyMissionReward);
        RegisterHandler(ClientServiceMsgType.ReplyClaimActivityMission, ReplyClaimActivityMission);
        RegisterHandler(ClientServiceMsgType.ReplyRefreshDailyMission, ReplyRefreshDailyMission);
        RegisterHandler(ClientServiceMsgType.ReplyStartEndlessLevel, ReplyStartEndlessLevel);
        RegisterHandler(ClientServiceMsgType.ReplyEndEndlessLevel, ReplyEndEndlessLevel);
        RegisterHandler(ClientServiceMsgType.ReplyClaimEndlessMission, ReplyClaimEndlessMission);
        RegisterHandler(ClientServiceMsgType.ReplyGotEndlessNewCard, ReplyGotEndlessNewCard);
        RegisterHandler(ClientServiceMsgType.ReplySetEndlessOperaPlayFlag, ReplySetEndlessOperaPlayFlag);
        RegisterHandler(ClientServiceMsgType.ReplyClaimMonthCardReward, ReplyClaimMonthCardReward);
        RegisterHandler(ClientServiceMsgType.ReplyOpenGachabox, ReplyOpenGachabox);
        RegisterHandler(ClientServiceMsgType.ReplySelectPet, ReplySelectPet);
        RegisterHandler(ClientServiceMsgType.ReplyStartDailyLevel, ReplyStartDailyLevel);
        RegisterHandler(ClientServiceMsgType.ReplyEndDailyLevel, ReplyEndDailyLevel);
        RegisterHandler(ClientServiceMsgType.ReplyClaimDailyLevel, ReplyClaimDailyLevel);
        RegisterHandler(ClientServiceMsgType.ReplyClaimRandomEntry, ReplyClaimRandomEntry);
    }

    /// <summary>
    /// The fields are read before the Raise call, whether or not anyone subscribes. This holds for
    /// the decoders below too, apart from the pushes and ReplyGetViewAdCountDown.
    /// </summary>
    private void NotifyError(MessageBuffer message) => RaiseNotifyErrorEvent(message.ReadEnum<ServerError>());
    /// <summary>
    /// Reads a string after the result, which the account service's login event does not carry, so
    /// the two services cannot share a decoder.
    /// </summary>
    private void ReplyLogin(MessageBuffer message) => RaiseReplyLoginEvent(message.ReadEnum<LoginResult>(), message.ReadString());
    private void ReplyLogout(MessageBuffer message) => RaiseReplyLogoutEvent(message.ReadEnum<LoginResult>());
    /// <summary>
    /// Three fields follow each other: result, number, string. Reading the string before the number
    /// would take the number's bytes for the start of the string.
    /// </summary>
    private void ReplyBuyShopItem(MessageBuffer message) =>
        RaiseReplyBuyShopItemEvent(message.ReadEnum<InventoryResult>(), message.ReadInt32(), message.ReadString());
    /// <summary>
    /// The three pushes hand on the buffer unread, so whoever handles the event does the reading
    /// and must know the layout.
    /// </summary>
    private void PushPlayerData(MessageBuffer message) => RaisePushPlayerDataEvent(message);
    private void PushInventoryData(MessageBuffer message) => RaisePushInventoryDataEvent(message);
    private void PushStateData(MessageBuffer message) => RaisePushStateDataEvent(message);
    private void ReplyBuyItem(MessageBuffer message) =>
        RaiseReplyBuyItemEvent(message.ReadEnum<InventoryResult>(), message.ReadEnum<ItemType>());
    /// <summary>
    /// The hint, step and still items share one result type; only the message id, and so the event
    /// raised, tells which item the answer is about.
    /// </summary>
    private void ReplyUseHintItem(MessageBuffer message) => RaiseReplyUseHintItemEvent(message.ReadEnum<HintItemResult>());
    private void ReplyUseStepItem(MessageBuffer message) => RaiseReplyUseStepItemEvent(message.ReadEnum<HintItemResult>());
    private void ReplyUseStillItem(MessageBuffer message) => RaiseReplyUseStillItemEvent(message.ReadEnum<HintItemResult>());
    private void ReplyRemoveCharacterNewFlag(MessageBuffer message) =>
        RaiseReplyRemoveCharacterNewFlagEvent(message.ReadEnum<SelectionResult>());
    private void ReplySelectCharacter(MessageBuffer message) =>
        RaiseReplySelectCharacterEvent(message.ReadEnum<SelectionResult>());
    private void ReplyStartStoryLevel(MessageBuffer message) => RaiseReplyStartStoryLevelEvent(message.ReadEnum<LevelResult>());
    /// <summary>
    /// The object is passed on just as ReadObject returned it, with no fallback for null, unlike in
    /// ReplyViewAd.
    /// </summary>
    private void ReplyEndStoryLevel(MessageBuffer message) =>
        RaiseReplyEndStoryLevelEvent(message.ReadEnum<LevelResult>(), message.ReadObject<LevelEndReplyMessage>());
    private void ReplyUnlockLevelPage(MessageBuffer message) => RaiseReplyUnlockLevelPageEvent(message.ReadEnum<LevelResult>());
    private void ReplyUnlockLevel(MessageBuffer message) => RaiseReplyUnlockLevelEvent(message.ReadEnum<LevelResult>());
    private void ReplySetLevelChapterUnlockState(MessageBuffer message) =>
        RaiseReplySetLevelChapterUnlockStateEvent(message.ReadEnum<LevelResult>());
    /// <summary>
    /// The set and get replies have the same layout, a result and a signed number.
    /// </summary>
    private void ReplySetTutorialState(MessageBuffer message) =>
        RaiseReplySetTutorialStateEvent(message.ReadEnum<TutorialResult>(), message.ReadInt32());
    private void ReplyGetTutorialState(MessageBuffer message) =>
        RaiseReplyGetTutorialStateEvent(message.ReadEnum<TutorialResult>(), message.ReadInt32());
    private void NotifyPaymentError(MessageBuffer message) =>
        RaiseNotifyPaymentErrorEvent(message.ReadEnum<CurrencyType>(), message.ReadInt32());
    /// <summary>
    /// There is no result code, since the message itself reports the failure; the string comes
    /// first.
    /// </summary>
    private void NotifyUseFragmentError(MessageBuffer message) =>
        RaiseNotifyUseFragmentErrorEvent(message.ReadString(), message.ReadInt32());
    /// <summary>
    /// The number is unsigned here, so values above 2147483647 fit, which the signed number of
    /// ReplySetTutorialState could not hold.
    /// </summary>
    private void ReplySetTriggerTutorialState(MessageBuffer message) =>
        RaiseReplySetTriggerTutorialStateEvent(message.ReadEnum<TutorialResult>(), message.ReadUInt32());
    /// <summary>
    /// Unlike its set counterpart, this reply has no result code, and the number is its first
    /// field.
    /// </summary>
    private void ReplyGetTriggerTutorialState(MessageBuffer message) =>
        RaiseReplyGetTriggerTutorialStateEvent(message.ReadUInt32());
    /// <summary>
    /// Takes nothing from the message; the event only signals that the answer has come.
    /// </summary>
    private void ReplyGetViewAdCountDown(MessageBuffer message) => RaiseReplyGetViewAdCountDownEvent();
    /// <summary>
    /// ReadObject may return null, so an empty ViewAdReplyMessage takes its place and subscribers
    /// need no null check.
    /// </summary>
    private void ReplyViewAd(MessageBuffer message) =>
        RaiseReplyViewAdEvent(message.ReadEnum<ViewAdResult>(), message.ReadObject<ViewAdReplyMessage>() ?? new());
    private void ReplyGetLastLevelID(MessageBuffer message) => RaiseReplyGetLastLevelIDEvent(message.ReadInt32());
    private void ReplyClaimFreeReward(MessageBuffer message) =>
        RaiseReplyClaimFreeRewardEvent(message.ReadEnum<FreeRewardResult>());
    /// <summary>
    /// Reads the time span first and the flag second, with no result code.
    /// ReplyGetInviteFacebookFriendCountDown has the same layout.
    /// </summary>
    private void ReplyGetClaimFreeRewardCountDown(MessageBuffer message) =>
        RaiseReplyGetClaimFreeRewardCountDownEvent(message.ReadTimeSpan(), message.ReadBoolean());
    private void ReplySetOperaPlayFlag(MessageBuffer message) => RaiseReplySetOperaPlayFlagEvent(message.ReadEnum<LevelResult>());
    private void ReplyUnlockChapter(MessageBuffer message) =>
        RaiseReplyUnlockChapterEvent(message.ReadEnum<LevelResult>(), message.ReadString());
    private void ReplyClaimLevelPageReward(MessageBuffer message) =>
        RaiseReplyClaimLevelPageRewardEvent(message.ReadEnum<LevelResult>());
    private void ReplyInviteFacebookFriend(MessageBuffer message) =>
        RaiseReplyInviteFacebookFriendEvent(message.ReadEnum<FacebookResult>(), message.ReadString());
    private void ReplyGetInviteFacebookFriendCountDown(MessageBuffer message) =>
        RaiseReplyGetInviteFacebookFriendCountDownEvent(message.ReadTimeSpan(), message.ReadBoolean());
    private void ReplyFacebookShare(MessageBuffer message) =>
        RaiseReplyFacebookShareEvent(message.ReadEnum<FacebookResult>(), message.ReadString());
    /// <summary>
    /// The string comes before the result here, the reverse of ReplyFacebookShare and
    /// ReplyUnlockChapter. Aligning it with them would make ReadEnum start on the string's bytes.
    /// </summary>
    private void ReplyStartSubscriptionItem(MessageBuffer message) =>
        RaiseReplyStartSubscriptionItemEvent(message.ReadString(), message.ReadEnum<SubscriptionResult>());
    private void ReplyClaimDailyReward(MessageBuffer message) =>
        RaiseReplyClaimDailyRewardEvent(message.ReadEnum<MissionResult>(), message.ReadEnum<ClaimDailyRewardType>());
    private void ReplyClaimDailyMissionReward(MessageBuffer message) =>
        RaiseReplyClaimDailyMissionRewardEvent(message.ReadEnum<MissionResult>());
    private void ReplyClaimActivityMission(MessageBuffer message) =>
        RaiseReplyClaimActivityMissionEvent(message.ReadEnum<MissionResult>());
    private void ReplyRefreshDailyMission(MessageBuffer message) =>
        RaiseReplyRefreshDailyMissionEvent(message.ReadEnum<MissionResult>());
    private void ReplyStartEndlessLevel(MessageBuffer message) =>
        RaiseReplyStartEndlessLevelEvent(message.ReadEnum<LevelResult>());
    /// <summary>
    /// Same layout as ReplyEndStoryLevel, so a change to LevelEndReplyMessage touches both.
    /// </summary>
    private void ReplyEndEndlessLevel(MessageBuffer message) =>
        RaiseReplyEndEndlessLevelEvent(message.ReadEnum<LevelResult>(), message.ReadObject<LevelEndReplyMessage>());
    /// <summary>
    /// Carries a number after the result, while ReplyClaimActivityMission and
    /// ReplyClaimDailyMissionReward carry the result alone.
    /// </summary>
    private void ReplyClaimEndlessMission(MessageBuffer message) =>
        RaiseReplyClaimEndlessMissionEvent(message.ReadEnum<MissionResult>(), message.ReadInt32());
    private void ReplyGotEndlessNewCard(MessageBuffer message) => RaiseReplyGotEndlessNewCardEvent(message.ReadString());
    private void ReplySetEndlessOperaPlayFlag(MessageBuffer message) =>
        RaiseReplySetEndlessOperaPlayFlagEvent(message.ReadEnum<LevelResult>());
    private void ReplyClaimMonthCardReward(MessageBuffer message) =>
        RaiseReplyClaimMonthCardRewardEvent(message.ReadEnum<MonthCardRewardResult>());
    /// <summary>
    /// As in ReplyEndStoryLevel, a null object would reach the event unchanged.
    /// </summary>
    private void ReplyOpenGachabox(MessageBuffer message) =>
        RaiseReplyOpenGachaboxEvent(message.ReadEnum<GachaboxResult>(), message.ReadObject<GachaboxReplyMessage>());
    private void ReplySelectPet(MessageBuffer message) => RaiseReplySelectPetEvent(message.ReadEnum<SelectionResult>());
    /// <summary>
    /// A number follows the result here, which the story and endless starts do not read.
    /// </summary>
    private void ReplyStartDailyLevel(MessageBuffer message) =>
        RaiseReplyStartDailyLevelEvent(message.ReadEnum<LevelResult>(), message.ReadInt32());
    /// <summary>
    /// Reads the result alone; no LevelEndReplyMessage follows as it does for story and endless
    /// levels.
    /// </summary>
    private void ReplyEndDailyLevel(MessageBuffer message) => RaiseReplyEndDailyLevelEvent(message.ReadEnum<LevelResult>());
    /// <summary>
    /// A daily level claim answers with MissionResult, not the LevelResult of the two decoders
    /// above, so its code has to be looked up in a different enum.
    /// </summary>
    private void ReplyClaimDailyLevel(MessageBuffer message) => RaiseReplyClaimDailyLevelEvent(message.ReadEnum<MissionResult>());
    /// <summary>
    /// Shares GachaboxResult with ReplyOpenGachabox but reads no object after it.
    /// </summary>
    private void ReplyClaimRandomEntry(MessageBuffer message) =>
        RaiseReplyClaimRandomEntryEvent(message.ReadEnum<GachaboxResult>());
}
