/*
 * Defines one separate set of codes for each family of replies. The same name can have another
 * number elsewhere: NotEnoughGold is 8 for the inventory, 14 for levels and 5 for gift boxes. A
 * code therefore means something only together with its enum and must not be cast to another. Give
 * a new code an unused number and leave the existing numbers alone.
 */
namespace Vostrel.MRV;

// The result codes of the replies. Their values travel on the wire and their names are parts of text keys.

public enum ServerError
{
    /// <summary>
    /// Zero is also what an unset field of this type holds, so a default value reads as no error.
    /// </summary>
    None = 0,
    InvalidSession = 1,
}

public enum LoginResult
{
    Success = 0,
    InvalidUsername = 1,
    InvalidPassword = 2,
    PasswordNotMatch = 3,
    AlreadyLogin = 4,
}

public enum InventoryResult
{
    Success = 0,
    InvalidInstanceID = 1,
    InvalidItemType = 2,
    InvalidItemID = 3,
    InvalidAmount = 4,
    InvalidPayment = 5,
    InvalidWeaponID = 6,
    InvalidFragmentID = 7,
    NotEnoughGold = 8,
    NotEnoughRuble = 9,
    NotEnoughFragment = 10,
    NeedStarUpgrade = 11,
    AlreadyBought = 12,
    ReachItemMaxCount = 13,
    ReachMaxLevel = 14,
    ReachMaxStarLevel = 15,
    NeedOnline = 16,
    /// <summary>
    /// Also sent when an offer paid with advertisements has passed its view limit.
    /// </summary>
    PurchaseFailed = 17,
    PurchaseCanceled = 18,
}

public enum HintItemResult
{
    Success = 0,
    InvalidAmount = 1,
    NotEnough = 2,
}

public enum SelectionResult
{
    Success = 0,
    InvalidInstanceID = 1,
    InvalidSlot = 2,
    InvalidWeapon = 3,
    FeatureLocked = 4,
    AlreadySelected = 5,
}

public enum LevelResult
{
    Success = 0,
    InvalidLevelID = 1,
    InvalidCount = 2,
    LockedLevelChapter = 3,
    LockedLevel = 4,
    NotEnoughChallengeCount = 5,
    NotEnoughHeart = 6,
    NotEnoughStarNumber = 7,
    NotEnoughLevelTicket = 8,
    NotStarted = 9,
    ChallengeCountReachMax = 10,
    ResetChallengeCountReachUpperLimit = 11,
    /// <summary>
    /// The unusual capitals are part of the name, and so of the text key; the same goes for the
    /// page and level codes below.
    /// </summary>
    ALreadyUnlockChapter = 12,
    InvalidChapterID = 13,
    NotEnoughGold = 14,
    NotEnoughRuble = 15,
    NotUsePayForUnlock = 16,
    InvalidPageID = 17,
    ALreadyUnlockPage = 18,
    ALreadyUnlockLevel = 19,
    PlayAdUnlockFailed = 20,
    PurchaseFailed = 21,
    /// <summary>
    /// Covers both an advertisement that is not ready and a network that cannot be reached; the
    /// ReplyViewAd sent with it tells them apart.
    /// </summary>
    PlayAdNotReady = 22,
}

public enum TutorialResult
{
    Success = 0,
}

public enum ViewAdResult
{
    Finished = 0,
    Skipped = 1,
    Failed = 2,
    NotReady = 3,
    AlreadyMaxViewCount = 4,
    AlreadyViewAd = 5,
    /// <summary>
    /// The view was counted, but an avatar placement needs more views before it gives its reward.
    /// </summary>
    ViewAdOnce = 6,
    NetworkNotReachable = 7,
}

public enum FreeRewardResult
{
    Success = 0,
    Failed = 1,
}

public enum FacebookResult
{
    Success = 0,
    Failed = 1,
    Cancel = 2,
    IsCountDown = 3,
}

public enum SubscriptionResult
{
    Success = 0,
    InvalidID = 1,
    Failed = 2,
    AlreadySubscribe = 3,
    ExpireSubscribe = 4,
}

public enum MissionResult
{
    Success = 0,
    InvalidMissionID = 1,
    UncompletedMission = 2,
    AlreadyClaimed = 3,
    AdsFailed = 4,
    NeedOnline = 5,
}

public enum MonthCardRewardResult
{
    Success = 0,
    AlreadyClaimed = 1,
    NoMonthCard = 2,
    NeedOnline = 3,
    Timeout = 4,
}

public enum GachaboxResult
{
    Success = 0,
    InvalidGachaboxType = 1,
    InvalidItemType = 2,
    InvalidItemID = 3,
    InvalidAmount = 4,
    NotEnoughGold = 5,
    NotEnoughRuble = 6,
    NeedOnline = 7,
    AlreadyCountdown = 8,
    OtherItemCountdown = 9,
    AlreadyCountdownComplete = 10,
}

public enum HeartResult
{
    Success = 0,
    /// <summary>
    /// The numbers jump from 0 to 4 here, so they cannot be taken from the position in the list.
    /// </summary>
    NotEnoughGold = 4,
    NotEnoughRuble = 5,
}

public enum ReviveResult
{
    Success = 0,
    NotEnoughGold = 1,
    NotEnoughDiamond = 2,
}
