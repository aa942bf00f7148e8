/*
 * Holds the strings by which screens and message boxes are looked up, as constants, so that
 * callers share one spelling and the compiler catches a mistyped member. The class's other half
 * passes such names on: ListenToScreen and the state event methods hand theirs to the
 * ScreenManager, while ListenToBox and PopGeneralTextMessagebox go to the MessageBoxManager.
 * Nothing in the type of a name tells the two kinds apart, so a box's name given to a screen
 * method still compiles.
 */
namespace Vostrel.MRV;

/// <summary>The names of the screens and message boxes.</summary>
public static partial class ScreenStates
{
    /// <summary>
    /// With nameof the string follows the member: renaming the member also changes the text that is
    /// looked up at run time. A name written out as a literal elsewhere does not follow, and has to
    /// be changed with it.
    /// </summary>
    public const string MainMenuPanel = nameof(MainMenuPanel);
    public const string ShopPanel = nameof(ShopPanel);
    public const string RolePanel = nameof(RolePanel);
    public const string MissionPanel = nameof(MissionPanel);
    public const string ImprintPanel = nameof(ImprintPanel);
    public const string MechaPanel = nameof(MechaPanel);
    public const string LuckDrawPanel = nameof(LuckDrawPanel);
    public const string PetPanel = nameof(PetPanel);
    public const string GameStoryPanel = nameof(GameStoryPanel);
    public const string TimerDropsPanel = nameof(TimerDropsPanel);
    public const string EndlessPanel = nameof(EndlessPanel);
    public const string RankPanel = nameof(RankPanel);
    public const string VIPPanel = nameof(VIPPanel);
    public const string LevelNodePanel = nameof(LevelNodePanel);
    public const string EmptyPanel = nameof(EmptyPanel);
    public const string AvaterPanel = nameof(AvaterPanel);
    public const string AlbumPanel = nameof(AlbumPanel);
    public const string BookItroductionPanel = nameof(BookItroductionPanel);
    public const string EndlessForePanel = nameof(EndlessForePanel);
    public const string EndlessStoryPanel = nameof(EndlessStoryPanel);

    public const string HintTipMessagebox = nameof(HintTipMessagebox);
    /// <summary>
    /// The text differs from the member's name here, as it does for InGameBuyHintMessageBox and
    /// UnlockChapterMessageBox. Putting nameof in its place would change the name that is looked
    /// up.
    /// </summary>
    public const string GameSettingMessageBox = "TovkGameSettingMessageBox";
    /// <summary>
    /// PopGeneralTextMessagebox opens this box. GeneralMessageBox is a separate name, and the
    /// endings "Messagebox" and "MessageBox" both occur, which matters because string comparison in
    /// C# minds the case.
    /// </summary>
    public const string GeneralTextMessagebox = nameof(GeneralTextMessagebox);
    public const string MaskMessageBox = nameof(MaskMessageBox);
    public const string ItemInfoMessageBox = nameof(ItemInfoMessageBox);
    public const string QuickPaymentMessageBox = nameof(QuickPaymentMessageBox);
    public const string SelectPageMessageBox = nameof(SelectPageMessageBox);
    public const string InGameBuyHintMessageBox = "BuyHintMessageBox";
    public const string CardStoryMessagebox = nameof(CardStoryMessagebox);
    public const string StoryPlotMessagebox = nameof(StoryPlotMessagebox);
    public const string UnlockChapterMessageBox = "UnlockMessageBox";
    public const string LevelAdMessageBox = nameof(LevelAdMessageBox);
    public const string ExitGameMessageBox = nameof(ExitGameMessageBox);
    public const string RewardPreviewMessagebox = nameof(RewardPreviewMessagebox);
    public const string SubscriptionExplainMessageBox = nameof(SubscriptionExplainMessageBox);
    public const string SubscriptionMessageBox = nameof(SubscriptionMessageBox);
    public const string ChildGiftMessageBox = nameof(ChildGiftMessageBox);
    public const string GeneralMessageBox = nameof(GeneralMessageBox);
    public const string SaveTroubleMessageBox = nameof(SaveTroubleMessageBox);
    public const string CompensateGiftMessageBox = nameof(CompensateGiftMessageBox);
    public const string FatherGiftMessageBox = nameof(FatherGiftMessageBox);
    public const string DialyRewardMessageBox = nameof(DialyRewardMessageBox);
    public const string DialyMissionMessageBox = nameof(DialyMissionMessageBox);
    public const string EndlessStepMessageBox = nameof(EndlessStepMessageBox);
    public const string EndlessChallengeMessageBox = nameof(EndlessChallengeMessageBox);
    public const string HelpMessageBox = nameof(HelpMessageBox);
    public const string FreeRewardMessageBox = nameof(FreeRewardMessageBox);
    public const string GachaboxMessageBox = nameof(GachaboxMessageBox);
    public const string PetMessagebox = nameof(PetMessagebox);
    public const string RandomGachaboxMessagebox = nameof(RandomGachaboxMessagebox);
    public const string GooglePlayMessageBox = nameof(GooglePlayMessageBox);
}
