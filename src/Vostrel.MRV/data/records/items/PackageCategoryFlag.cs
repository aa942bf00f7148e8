namespace Vostrel.MRV;

/// <summary>The category of a package; the player keeps the set of those bought.</summary>
[Flags]
public enum PackageCategoryFlag
{
    None = 0,
    ExemptAD = 1,
    OneRMBGiftBag = 2,
    CompensateGift = 4,
    FatherGiftBag = 8,
    GoldCharacter = 16,
    UnlimitedChallenge = 32,
    MonthlyCard = 64,
    HallowmasGiftBag = 128,
    ChristmasGiftBag = 256,
    ThanksgivingGiftBag = 512,
}
