/*
 * Mirrors the player record for the screens and passes its changes on. InitInstance has to run
 * first; from then on each push is deserialized into PlayerMsg, whose change notices lead through
 * OnPlayerChanged to bound views and to the BagManager. ClearInstance ends the subscription.
 */
namespace Vostrel.MRV;

/// <summary>The client's copy of the player record, kept up to date by the pushes of the rules.</summary>
public sealed class PlayerCharacter : BindableObject
{
    // Things that the screens do once in a run.
    public bool checkDailyReward;
    public bool startLoadBannerAd;
    public bool checkChildPackagePop;
    public bool disableEndlessgachaboxTipPop;
    public bool checkedGamePermissions;

    private ClientService? clientService;

    public static PlayerCharacter Instance => PerGame.Get<PlayerCharacter>();

    public PlayerMessage PlayerMsg { get; private set; } = new();

    public long Diamond => PlayerMsg.Diamond;

    /// <summary>
    /// The bag is created before the registration because a push can change the selected character
    /// or pet, and OnPlayerChanged then calls the bag. Call ClearInstance before running this
    /// again, or each push would be handled twice.
    /// </summary>
    public void InitInstance()
    {
        clientService = ClientService.Instance;
        PlayerMsg = new PlayerMessage();
        PlayerMsg.PropertyChanged += OnPlayerChanged;
        BagManager.Instance.CreateInstance();
        RegisterClientService();
    }

    public void ClearInstance()
    {
        BagManager.Instance.ClearInstance();
        // Has to come before the field is set to null, or the handler could no longer be removed.
        UnregisterClientService();
        clientService = null;
    }

    /// <summary>
    /// Before InitInstance this only logs an error and subscribes nothing.
    /// </summary>
    public void RegisterClientService() => CheckClientService()?.PushPlayerDataEvent += OnPushPlayerData;

    public void UnregisterClientService() => CheckClientService()?.PushPlayerDataEvent -= OnPushPlayerData;

    public string ConvertMoneyTypeToIconName(CurrencyType currency) =>
        currency == CurrencyType.Diamond ? "ICON_diamond" : "ICON_cny";

    public string GetLocalizedCurrencySymbol() => Localization.Instance.Language == Language.CHS ? "￥" : "$";

    public string GetLocalizedCurrencyMoneyIconName(string? currencyCode) => currencyCode == "USD" ? "ICON_usd" : "ICON_cny";

    /// <summary>
    /// One shared bit is enough: 6 and 3 share bit 2, so the answer is true. A zero on either side
    /// gives false.
    /// </summary>
    public bool CheckPackageFlag(PackageCategoryFlag flag, PackageCategoryFlag tag) => (flag & tag) != 0;

    public int GetAvatarReward() =>
        CheckPackageFlag(PlayerMsg.PaymentState.PackageFlag, PackageCategoryFlag.GoldCharacter) ? 1 : 0;

    private ClientService? CheckClientService()
    {
        if (clientService is null)
            Log.Error("ClientService is null.");
        return clientService;
    }

    private void OnPushPlayerData(MessageBuffer buffer) => PlayerMsg.Deserialize(buffer);

    private void OnPlayerChanged(object sender, string? propertyName)
    {
        if (propertyName == nameof(PlayerMessage.Diamond))
            NotifyPropertyChanged(nameof(Diamond));
        else if (propertyName == nameof(PlayerMessage.SelectedCharacter))
            BagManager.Instance.UpdateEquipedCharacterItem();
        else if (propertyName == nameof(PlayerMessage.SelectedPet))
            BagManager.Instance.UpdateSelectedPetItem();
    }
}
