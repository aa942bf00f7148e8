/*
 * Fills the box that offers a further endless run. On entering, it looks up the unlimited package
 * and tells the bindings to read again; saying yes leaves for the shop, saying no leaves for the
 * book, and the advertisement is handled by the base class.
 */
namespace Vostrel.MRV;

/// <summary>Offers another endless run when today's are used up: for an advertisement, or by the package in the shop.</summary>
public sealed class InGameChallengeCountViewModel()
    : EndlessOfferViewModel(ScreenStates.EndlessChallengeMessageBox, AdCategory.FreeChallenge)
{
    /// <summary>
    /// Null until the box is entered, or if no such package is listed; icon and name are then null
    /// too.
    /// </summary>
    private GamePackageItemModel? model;

    public string? Description => Localization.Instance.Get(TranslationID.InGame_ChallengeCountDesc);
    public string? YesText => Localization.Instance.Get(TranslationID.InGame_ButtonBuyChallenge);
    public string? NoText => Localization.Instance.Get(TranslationID.InGame_ButtonCancelChallenge);
    public string? ItemIconName => model?.IconName;
    public string? ItemName => model?.Name;
    public ICommand YesCommand { get; } = new RelayCommand(ConfirmBuy);

    protected override void OnEnterPanel()
    {
        model = BagManager.Instance.PackageItemList
            .FirstOrDefault(package => package.ItemCategory == PackageCategoryFlag.UnlimitedChallenge);
        // The properties above are computed when read and raise no change of their own, so the
        // view needs this call.
        NotifyAllPropertiesChanged();
    }

    protected override void Decline() => LevelExit.ToBook();

    private static void ConfirmBuy()
    {
        PlayConfirm();
        LevelExit.ToShop();
    }
}
