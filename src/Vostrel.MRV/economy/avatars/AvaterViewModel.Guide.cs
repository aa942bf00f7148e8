/*
 * Tracks two tutorial steps, the first visit to the screen and the first press of the
 * advertisement button, as flags stored through the server service. StartGuide asks for the flags,
 * and the reply decides whether the badge is lit and the hand is due. BeginFirstVisit and
 * DismissHand each set a flag and send it, and the stored reply then puts out the badge.
 */
namespace Vostrel.MRV;

// Leads a new player to the avatar that costs nothing but advertisements: a badge on the menu, then a pointing hand.
public sealed partial class AvaterViewModel
{
    public const string AdCharacterID = "Avater_Lumowright_14";

    private AvaterItemModel? adAvatarItem;
    private TutorialFlag tutorialState;

    /// <summary>The hand is still due; it shows only while its avatar is browsed.</summary>
    private bool adHandActive;

    public bool EnableAdHand { get; private set => SetProperty(ref field, value); }

    private bool HasVisited => tutorialState.HasFlag(TutorialFlag.ViewAdCharacter);

    private void StartGuide()
    {
        adAvatarItem = CharacterItemList.FirstOrDefault(avatar => avatar.ItemID == AdCharacterID);
        var client = ClientService.Instance;
        // Both listeners are attached before the state is requested, so that the reply finds them.
        this.Listen(() => client.ReplyGetTriggerTutorialStateEvent += OnStateRead,
            () => client.ReplyGetTriggerTutorialStateEvent -= OnStateRead);
        this.Listen(() => client.ReplySetTriggerTutorialStateEvent += OnStateStored,
            () => client.ReplySetTriggerTutorialStateEvent -= OnStateStored);
        Rules.GetTriggerTutorialState();
    }

    /// <summary>True when the list should scroll to the advertisement avatar.</summary>
    private bool BeginFirstVisit()
    {
        if (HasVisited)
            return false;
        // If the list lacks the advertisement avatar, the current one is kept.
        currentAvaterItem = adAvatarItem ?? currentAvaterItem;
        Remember(TutorialFlag.ViewAdCharacter);
        return adHandActive;
    }

    private void DismissHand()
    {
        if (!adHandActive)
            return;
        adHandActive = false;
        Remember(TutorialFlag.ClickAdCharacter);
    }

    private void Remember(TutorialFlag flag)
    {
        // The service receives the whole set of flags, so the new one is merged with those already
        // known.
        tutorialState |= flag;
        Rules.SetTriggerTutorialState((uint)tutorialState);
    }

    private void OnStateRead(uint state)
    {
        TakeState(state);
        if (!HasVisited)
            RedPointUtility.AddItem(BaseNodeType.AvaterItem, this);
    }

    private void OnStateStored(TutorialResult result, uint state)
    {
        if (result != TutorialResult.Success)
            return;
        TakeState(state);
        if (HasVisited)
            RedPointUtility.RemoveItem(BaseNodeType.AvaterItem, this);
    }

    private void TakeState(uint state)
    {
        tutorialState = (TutorialFlag)state;
        adHandActive = !tutorialState.HasFlag(TutorialFlag.ClickAdCharacter);
        // This can switch the hand off but not on; Browse switches it on when the avatar comes
        // into view.
        EnableAdHand &= adHandActive;
    }
}
