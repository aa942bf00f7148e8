namespace Vostrel.MRV;

// Levels that wait to be asked for: those behind an advertisement, and the first of a book that was earned.
public sealed partial class LevelNodeInfo
{
    /// <summary>
    /// This level's advertisement has been asked for. The page screen clears it on the reply or after a time-out.
    /// </summary>
    public bool waitingUnlockReply { get; set; }

    /// <summary>The level is one that asks for an advertisement, which no level of a bought page does.</summary>
    public bool IsPlayAdUnlcok => UnlockType == UnlockType.PlayAd
        && GameStateManager.Instance.SelectedPageItem?.NestState.UnlockState
            is not (PageUnlockState.RemoveAdUnlock or PageUnlockState.RemoveAdUnlockDone);

    /// <summary>The level before it has a star.</summary>
    public bool IsWithinReach =>
        GameStateManager.Instance.LevelNodeDic.GetValueOrDefault(Math.Max(1, LevelID - 1))?.NodeStarNumber > 0;

    /// <summary>Only the advertisement stands between the player and this level.</summary>
    public bool OffersAdvertisement => IsLocked && IsPlayAdUnlcok && IsWithinReach;

    public void ForceRefreshPlayAdUnlockState() => this.Announce(nameof(IsPlayAdUnlcok), nameof(OffersAdvertisement));

    public void UnlockAction()
    {
        if (waitingUnlockReply || (IsLocked && !IsWithinReach))
            return;
        var texts = Localization.Instance;
        var reward = GameDataSet.Instance.GetAdvertisementItemData(AdCategory.UnlockLevelNode)?.RewardItems.FirstOrDefault();
        var icon = GameDataSet.Instance.GetCurrencyItemData(reward?.ItemID)?.IconName;
        MessageBoxManager.Instance?.Open(ScreenStates.LevelAdMessageBox, new()
        {
            yesText = texts.Get(TranslationID.ExitGame_YesText),
            noText = texts.Get(TranslationID.ExitGame_NoText),
            titleText = texts.Get(TranslationID.PlayLevelADTitle),
            messageText = texts.Get(TranslationID.ConfirmPlayLevelAD),
            count = $"<color=\"#00000000\"><quad name={icon} size=100 /></color>x{reward?.Amount}",
            resultCallback = ConfirmPlayAd,
        });
    }

    /// <summary>The advertisement is only an offer: declining it opens the level all the same, without the reward.</summary>
    public void ConfirmPlayAd(MessageBoxResult result)
    {
        MessageBoxManager.Instance?.Close(ScreenStates.LevelAdMessageBox, false);
        if (result != MessageBoxResult.Yes)
        {
            ClientService.Instance.ServerService.UnlockLevel(LevelID);
        }
        else if (!AdvertisementManager.Instance.IsReady)
        {
            Toast.Show(TranslationID.ViewAdResult_NetworkNotReachable);
        }
        else if (!AdvertisementManager.Instance.IsRewardVideoAvailable(nameof(AdCategory.UnlockLevelNode)))
        {
            Toast.Show(TranslationID.ViewAdResult_NotReady);
        }
        else
        {
            waitingUnlockReply = true;
            ClientService.Instance.ServerService.UnlockLevelPlayAD(LevelID);
            InstanceManager.Instance?.levelNode?.StartUnlockLevelTimeout();
        }
    }
}
