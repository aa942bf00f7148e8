namespace Vostrel.MRV;

/// <summary>The minstrel's satchel. Its box only shows it; the shop sells it.</summary>
public sealed class CompensateGiftViewModel()
    : PackageOfferViewModel(ScreenStates.CompensateGiftMessageBox, 13, "CompensateGift",
        nameof(TranslationID.CompensateGift_GetAvatar))
{
    public override bool EnableBuy => false;

    protected override bool ListsSpecialReward => true;
}
