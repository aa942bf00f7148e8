/*
 * Holds one selected pet model, and derives the shown name and the button's text from it. OnStart
 * fills the list from the bag's models and subscribes to the service's replies. A tap on an entry
 * and EnterPanel both go through SelectedPetItem, which moves the highlight and loads the preview.
 * The button only sends a request; the texts are refreshed, and the player's figure changed, once
 * OnSelected or OnBought hears of success.
 */
namespace Vostrel.MRV;

/// <summary>The pet box: previews a pet, and with its one button buys it, takes it along or sends it home.</summary>
public sealed class PetViewModel : ViewModel
{
    public const string BindingName = nameof(PetViewModel);

    private PetItemModel? selectedPetItem;

    public PetViewModel() => (ClickCommand, CloseCommand) = (new RelayCommand(ClickSelectBtn), new RelayCommand(ClosePanel));

    public ObservableList<PetItemModel> PetItems { get; } = [];
    public ICommand ClickCommand { get; }
    public ICommand CloseCommand { get; }
    public string? CurrentName => selectedPetItem?.Name;

    /// <summary>
    /// The arms are tried in order, so a pet that is both owned and equipped gets the equipped
    /// text, and the price is left for one that is neither. ClickSelectBtn tests in the same order;
    /// change both together, or the label will promise something the click does not do.
    /// </summary>
    public string? PaymentFormat => selectedPetItem switch
    {
        null => null,
        { IsEquiped: true } => Localization.Instance.Get(TranslationID.PetMenu_Equiped),
        { IsOwn: true } => Localization.Instance.Get(TranslationID.PetMenu_Equip),
        { NestPetData.Payment: var cost } => Localization.Instance.Format(
            TranslationID.Payment_Format_NoDesc, PlayerCharacter.Instance.ConvertMoneyTypeToIconName(cost.Currency), cost.Price),
    };

    /// <summary>
    /// Keeps the earlier selection if there is one, so that reopening mainly reloads its preview.
    /// With an empty list and no current pet, null is passed on and ignored.
    /// </summary>
    public void EnterPanel() =>
        SelectedPetItem(selectedPetItem ?? BagManager.Instance.CurrentPetItem ?? PetItems.FirstOrDefault());

    public void SelectedPetItem(PetItemModel? petItem)
    {
        if (petItem is null)
            return;
        // Clearing comes before setting, so that choosing the same pet again still ends with its
        // flag true.
        selectedPetItem?.IsSelected = false;
        selectedPetItem = petItem;
        petItem.IsSelected = true;
        LoadPetModel(petItem.AssetName);
        NotifyAllPropertiesChanged();
    }

    public void ClickSelectBtn()
    {
        var rules = ClientService.Instance.ServerService;
        if (selectedPetItem is { IsEquiped: true })
            rules.SelectPet("");
        else if (selectedPetItem is { IsOwn: true })
            rules.SelectPet(selectedPetItem.ItemID);
        else if (selectedPetItem is not null)
            rules.BuyItem(ItemType.Pet, selectedPetItem.ItemID, 0);
    }

    public void ClosePanel()
    {
        UIModelManager.Instance?.ActiveUIModelItem(UIModelManager.PetModel, false);
        MessageBoxManager.Instance?.Close(ScreenStates.PetMessagebox, true);
    }

    protected override void OnStart()
    {
        foreach (var pet in BagManager.Instance.PetItemList)
        {
            PetItems.Add(pet);
            pet.SelectCommond = new RelayCommand(() => SelectedPetItem(pet));
        }
        // The selection is set directly, not through SelectedPetItem, so that no preview model is
        // switched on before EnterPanel.
        selectedPetItem = PetItems.FirstOrDefault(pet => pet.IsEquiped) ?? PetItems.FirstOrDefault();
        selectedPetItem?.IsSelected = true;
        base.OnStart();

        var client = ClientService.Instance;
        this.Listen(() => client.ReplySelectPetEvent += OnSelected, () => client.ReplySelectPetEvent -= OnSelected);
        this.Listen(() => client.ReplyBuyItemEvent += OnBought, () => client.ReplyBuyItemEvent -= OnBought);
        Localization.Instance.Follow(this, NotifyAllPropertiesChanged);
    }

    // The models outlive the scene.
    protected override void OnDestroy()
    {
        // The commands capture this view model; left on the models, they would keep it alive and
        // send later taps to it.
        foreach (var pet in PetItems)
            (pet.IsSelected, pet.SelectCommond) = (false, null);
    }

    private static void LoadPetModel(string? name)
    {
        // Without a name or a manager, the preview stays as it was.
        if (string.IsNullOrEmpty(name) || UIModelManager.Instance is not { } models)
            return;
        models.ActiveUIModelItem(UIModelManager.PetModel, true);
        models.LoadPetModel(PetRig.Folder + name);
    }

    private void OnSelected(SelectionResult result)
    {
        if (result != SelectionResult.Success)
            return;
        // The reply carries no pet ID, so the figure follows the bag's current pet, which must be
        // up to date when the event is raised.
        var figure = InstanceManager.Instance?.customizationController;
        if (BagManager.Instance.CurrentPetItem is { } pet)
            figure?.ChangePet(pet.AssetName);
        else
            figure?.UnchangePet();
        NotifyAllPropertiesChanged();
    }

    /// <summary>
    /// Purchases of other item types arrive through the same event and are passed over. Buying does
    /// not equip: the refresh only turns the price into the equip text.
    /// </summary>
    private void OnBought(InventoryResult result, ItemType itemType)
    {
        if (result == InventoryResult.Success && itemType == ItemType.Pet)
            NotifyAllPropertiesChanged();
    }
}
