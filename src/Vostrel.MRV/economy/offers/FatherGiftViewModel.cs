namespace Vostrel.MRV;

/// <summary>The captain's trunk. The menu keeps its entry hidden, so it is the shop that sells it.</summary>
public sealed class FatherGiftViewModel()
    : PackageOfferViewModel(ScreenStates.FatherGiftMessageBox, 12, "FatherGiftBag", "FatherGift_GetAvaterDesc")
{
    public override bool EnableBuy => !PaymentState.PackageFlag.HasFlag(PackageCategoryFlag.ThanksgivingGiftBag);
    public string? SpecialItemDesc => Localization.Instance.Get(TranslationID.FatherGift_SpecialItemDesc);
    public string? OriginalPayment => Localization.Instance.Get(TranslationID.FatherGift_OriginalPrices);

    protected override void CheckMenuEntry() => InstanceManager.Instance?.mainMenu?.EnableFatherGift = false;
}
