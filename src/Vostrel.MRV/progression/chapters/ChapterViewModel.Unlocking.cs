namespace Vostrel.MRV;

// A book is earned or bought, the shelf plays its opening, and then the rules are told that the player has seen it.
// Input is off from the start of the opening until the book has lost its lock, or until the rules refuse.
public sealed partial class ChapterViewModel
{
    private const int RatingChapterID = 2;

    private IBookChapter? unlockItem;
    private bool markNewChapterUnlocked;

    /// <summary>The seconds from the rules' confirmation until the book loses its lock.</summary>
    public float delayUnlock { get; init; } = 0.5f;

    /// <summary>The unlock box offers a book for sale; otherwise it announces one that has opened.</summary>
    public bool IsOffer { get; private set => SetProperty(ref field, value); }

    public string UnlockChapterID { get; private set => SetProperty(ref field, value); } = "";
    public string? PaymentTitle => Localization.Instance.Get(TranslationID.Pay_UnlockChapterTitle);
    public string? PaymentDesc => Localization.Instance.Get(TranslationID.Pay_UnlockChapterDesc);
    public string FragmentUnlockPrice => GetLocalizedCost(true);
    public bool IsForSale => SelectedItem is LevelChapterModel { IsComingSoon: false, UnlockState: LevelUnlockState.Lock };
    public ICommand? OfferCommand => SelectedItem?.UnlockedCommand;
    public ICommand FragmentUnlockCommand { get; }
    public ICommand CancelPurchaseCommand { get; }

    /// <summary>Books are sold only for diamonds, so any other price is empty.</summary>
    public string GetUnlockPriceDesc(bool fragmentUnlock) =>
        fragmentUnlock && SelectedItem is LevelChapterModel tale ? $"{tale.NestLevelChapterData.FragmentPrice:#}" : "";

    public string GetLocalizedCost(bool fragmentUnlock) => SelectedItem switch
    {
        not LevelChapterModel => "",
        { IsComingSoon: true } => "$0.00",
        _ => Localization.Instance.Format(TranslationID.Payment_Format_NoDesc,
            PlayerCharacter.Instance.ConvertMoneyTypeToIconName(CurrencyType.Diamond), GetUnlockPriceDesc(fragmentUnlock)),
    };

    /// <summary>
    /// Opens the first book that is earned and still looks locked. Any other waits for the next visit to the shelf.
    /// </summary>
    public IEnumerable<Wait> CheckUnlockNewChapter()
    {
        // A return from a level first passes through the shelf on the way to its page.
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (ScreenManager.Instance?.GetCurrentMenuName() == ScreenStates.MainMenuPanel)
            PresentOpening(LevelChapterList.FirstOrDefault(card =>
                card is { IsLockChapter: true, UnlockState: LevelUnlockState.Unlock }));
    }

    public void UnlockSelectedLevelChapterItem(IBookChapter card)
    {
        if (card.IsComingSoon)
            return;
        if (card is EndlessChapterModel { UnlockState: LevelUnlockState.Lock })
        {
            Toast.Show(card.UnlockDescription);
            return;
        }
        unlockItem = card;
        IsOffer = card.UnlockState == LevelUnlockState.Lock;
        UnlockChapterID = card is LevelChapterModel
            ? Localization.Instance.Format("Shelf_ChapterOpened", card.ChapterIndex ?? "")
            : Localization.Instance.Format("Shelf_BookOpened");
        MessageBoxManager.Instance?.Open(ScreenStates.UnlockChapterMessageBox, new());
        if (card.UnlockState == LevelUnlockState.Unlock)
            ClientService.Instance.ServerService.SetLevelChapterUnlockState(card.ChapterID);
        else
            InstanceManager.AllowInput(true);
    }

    public void FragmentUnlockAction()
    {
        if (SelectedItem is { UnlockState: LevelUnlockState.Lock } card)
            ClientService.Instance.ServerService.UnlockChapter(card.ChapterID, CurrencyType.Diamond);
    }

    public void ExitUnlockChaperPanel()
    {
        MessageBoxManager.Instance?.Close(ScreenStates.UnlockChapterMessageBox, true);
        if (markNewChapterUnlocked)
            PresentOpening(SelectedItem);
        markNewChapterUnlocked = false;
    }

    private static void PresentOpening(IBookChapter? card)
    {
        if (card is null)
            return;
        InstanceManager.AllowInput(false);
        card.UnlockEvent.Invoke(true);
    }

    private static void OfferRating(IBookChapter card)
    {
        if (card.ChapterID != RatingChapterID || PlayerCharacter.Instance.PlayerMsg.RateGameFlag.HasFlag(PopItemFlag.UnlockBookB))
            return;
        ServiceProviderManager.Instance?.RateGame();
        ClientService.Instance.ServerService.SetRateGameFlag(PopItemFlag.UnlockBookB);
    }

    private void StartUnlocking()
    {
        var client = ClientService.Instance;
        this.Listen(() => client.ReplyUnlockChapterEvent += OnBought, () => client.ReplyUnlockChapterEvent -= OnBought);
        this.Listen(
            () => client.ReplySetLevelChapterUnlockStateEvent += OnConfirmed,
            () => client.ReplySetLevelChapterUnlockStateEvent -= OnConfirmed);
        StartRoutine(CheckUnlockNewChapter());
    }

    private void OnBought(LevelResult result, string reason)
    {
        markNewChapterUnlocked = result == LevelResult.Success;
        if (!markNewChapterUnlocked)
            return;
        NotifyPropertyChanged(nameof(IsForSale));
        ExitUnlockChaperPanel();
    }

    private void OnConfirmed(LevelResult result)
    {
        if (result == LevelResult.Success && unlockItem is { } card)
            StartRoutine(FinishOpening(card));
        else
            InstanceManager.AllowInput(true);
        unlockItem = null;
    }

    private IEnumerable<Wait> FinishOpening(IBookChapter card)
    {
        AudioName.UnlockStory.Play();
        card.UpdateMaterial();
        yield return Wait.Seconds(delayUnlock);
        card.UpdateChapterUnlockInfo();
        Select(SelectedItem);
        InstanceManager.AllowInput(true);
        OfferRating(card);
    }
}
