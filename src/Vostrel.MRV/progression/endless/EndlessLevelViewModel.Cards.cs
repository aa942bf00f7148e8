/*
 * Leads a claimed mission through its reward, the card it may have earned and the card's effect,
 * each step being the callback of the one before. OnNewCard shows nothing: it only keeps the ID,
 * which OnMissionRewardPreviewDone picks up, so the ID has to arrive before that callback runs.
 */
namespace Vostrel.MRV;

// From a claimed mission to its reward, the card that its group earns, and the card's story.
public sealed partial class EndlessLevelViewModel
{
    private string? newCardID;

    private void OnClaimed(MissionResult result, int missionID)
    {
        if (result != MissionResult.Success)
            return;
        if (Progress.EndlessMissionDic[missionID].AwardList.FirstOrDefault() is { } reward)
            NewCollectItemViewModel.Instance?.EnableNewBoughtItem(
                reward.IconName, reward.Name, reward.Count, reward.Desc, OnMissionRewardPreviewDone);
    }

    private void OnNewCard(string? cardID) => newCardID = cardID;

    private void OnMissionRewardPreviewDone()
    {
        if (newCardID is null || GameDataSet.Instance.GetCardItemData(newCardID) is not { } card)
            return;
        // Cleared before the card is shown, or the next mission's reward would bring up the same
        // card again.
        newCardID = null;
        NewCollectItemViewModel.Instance?.EnableGotScrollCardItem(
            card.IconName, Texts.Get(card.Name), 0, Texts.Get(card.Description), OnCardGotPreviewDone);
    }

    private void OnCardGotPreviewDone()
    {
        // The refresh is handed on as a callback, so until it runs currentCardData is still the
        // card on show, and this notice lets its lock be read anew.
        NotifyPropertyChanged(nameof(IsCardLocked));
        EndlessCardGotController.Instance?.OnNewCardGot(false, UpdateCurrentPageData);
    }

    private void SelectCard()
    {
        if (IsCardLocked || currentCardData is not { } card)
            Toast.Show(TranslationID.Endless_CardUnlockHint);
        else
            NewCollectItemViewModel.Instance?.EnableScrollCardItemPreview(
                card.IconName, Texts.Get(card.Name), 0, Texts.Get(card.Description), null);
    }
}
