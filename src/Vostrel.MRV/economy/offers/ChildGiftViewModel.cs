namespace Vostrel.MRV;

/// <summary>The snowdrop parcel. While it is on sale it has an entry in the menu, and opens by itself once in a run.</summary>
public sealed class ChildGiftViewModel()
    : PackageOfferViewModel(ScreenStates.ChildGiftMessageBox, 12, "OneRMBGiftBag", "ChildGift_GetAvaterDesc")
{
    private const float PopDelay = 0.3f;

    public override bool EnableBuy => !PaymentState.PackageFlag.HasFlag(PackageCategoryFlag.ChristmasGiftBag);
    public string? SpecialItemDesc => Localization.Instance.Get(TranslationID.ChildGift_SpecialItemDesc);
    public string? OriginalPayment => Localization.Instance.Get(TranslationID.ChildGift_OriginalPrices);

    private static MainMenuViewModel? Menu => InstanceManager.Instance?.mainMenu;

    private static bool IsMenuBusy => MessageBoxManager.Instance?.CurrentOpenMSG is not null
        || NewCollectItemViewModel.Instance is { EnableCollectView: true }
        || ScreenManager.Instance?.GetCurrentMenuName() != ScreenStates.MainMenuPanel;

    private bool IsInPeriod =>
        ItemModel?.NestPackageItemData.Period is { StartDate: var start, EndDate: var end }
        && start < end && start <= TimeUtility.Now() && TimeUtility.Now() <= end;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(PopItem());
    }

    protected override void CheckMenuEntry() => Menu?.EnableChildGift = IsInPeriod && EnableBuy;

    private static IEnumerable<Wait> PopItem()
    {
        yield return Wait.Seconds(PopDelay);

        // The sign-in box opens at the same moment, and must not be buried under an offer.
        while (Menu is { EnableChildGift: true } && !PlayerCharacter.Instance.checkChildPackagePop)
        {
            if (!IsMenuBusy)
            {
                PlayerCharacter.Instance.checkChildPackagePop = true;
                MessageBoxManager.Instance?.Open(ScreenStates.ChildGiftMessageBox, new());
            }
            yield return Wait.Seconds(PopDelay);
        }
    }
}
