/*
 * Holds the browsed avatar and derives the name, price, button and advertisement texts from it.
 * OnStart copies the player's avatars into the list and attaches the listeners; after that,
 * changes of SelectedItemIndex go through Browse, which swaps the avatar, refreshes the bindings
 * and dresses the figure. Entering the screen restores the selection and schedules a scroll, and
 * leaving it clears the new marks of the avatars seen. The other parts of the class handle the
 * requests and the beginner's guide, and share currentAvaterItem with this one.
 */
namespace Vostrel.MRV;

/// <summary>The avatar screen: browses every costume on its stage, unlocks it in its own way, and puts it on.</summary>
public sealed partial class AvaterViewModel : ViewModel
{
    public const string bindName = nameof(AvaterViewModel);

    // The values of BuyButtonType.
    public const int BuyButton = 0, AdButton = 1, EquipButton = 2, EquippedMark = 3;

    /// <summary>The new avatars seen on this visit. They stay marked until it ends.</summary>
    private readonly List<AvaterItemModel> pendingItemList = [];

    private AvaterItemModel? currentAvaterItem;
    /// <summary>
    /// False around entry and exit, so that the figure's first appearance makes no sound. ShowModel
    /// turns it on after each call.
    /// </summary>
    private bool canPlaySelectAudio;

    public AvaterViewModel(PetViewModel pet)
    {
        EquipCommand = new RelayCommand(Equip);
        BuyCommand = new RelayCommand(Buy);
        AdBuyCommand = new RelayCommand(WatchAdvertisement, () => CanViewAd);
        PetCommand = new RelayCommand(() =>
        {
            MessageBoxManager.Instance?.Open(ScreenStates.PetMessagebox, new());
            pet.EnterPanel();
        });
    }

    public ObservableList<AvaterItemModel> CharacterItemList { get; } = [];
    public BooleanEvent FxEvent { get; } = new();
    public ICommand BackCommand { get; } = MenuCommands.Back();
    public ICommand EquipCommand { get; }
    public ICommand BuyCommand { get; }
    public ICommand AdBuyCommand { get; }
    public ICommand PetCommand { get; }

    /// <summary>
    /// Browse runs when the index changes, so setting the present value again does nothing. The
    /// value must be a valid position in CharacterItemList.
    /// </summary>
    public int SelectedItemIndex
    {
        get;
        set
        {
            if (SetProperty(ref field, value))
                Browse(CharacterItemList[value]);
        }
    }

    public string? CurrentName => currentAvaterItem?.Name;

    /// <summary>
    /// The order matters. An equipped avatar is normally owned too, so it is tested first, and an
    /// owned avatar gets the equip button however it was unlocked. With no avatar at all the result
    /// is BuyButton.
    /// </summary>
    public int BuyButtonType => currentAvaterItem switch
    {
        { IsEquiped: true } => EquippedMark,
        { IsOwn: true } => EquipButton,
        { CharacterUnlockType: CharacterUnlockType.PlayAD } => AdButton,
        _ => BuyButton,
    };

    /// <summary>Whether diamonds are offered beside the advertisements.</summary>
    public bool EnableDoublePay => BuyButtonType == AdButton && currentAvaterItem != adAvatarItem;

    /// <summary>
    /// Packages and daily rewards have no price to show, so they get a fixed wording; the rest get
    /// the currency's icon and the price.
    /// </summary>
    public string? CNYBuyText => currentAvaterItem switch
    {
        null => null,
        { CharacterUnlockType: CharacterUnlockType.BuyPackage } => Localization.Instance.Get(TranslationID.AvatarPackageButton),
        { CharacterUnlockType: CharacterUnlockType.DailyReward } => Localization.Instance.Get("Character.Sign"),
        var avatar =>
            Localization.Instance.Format(TranslationID.Payment_Format_NoDesc, avatar.BuyCharacterIconName, avatar.BuyCostPrice),
    };

    public bool CanViewAd => Slot is { CanViewAd: true };
    /// <summary>
    /// Empty while an advertisement can be watched, because the button's own label takes the same
    /// space then.
    /// </summary>
    public string AdCountDown => CanViewAd ? "" : currentAvaterItem?.AdCountDown ?? "";
    /// <summary>
    /// With one view done of three needed this reads "1/3"; an avatar without a placement gives
    /// "0/0".
    /// </summary>
    public string PlayAdCount => $"{Slot?.ViewAdCount ?? 0}/{currentAvaterItem?.PlayADNumber ?? 0}";

    private static IServerService Rules => ClientService.Instance.ServerService;
    private static CustomizationController? Figure => InstanceManager.Instance?.customizationController;
    private AdvertisementItemModel? Slot => currentAvaterItem?.AdItemModel;

    protected override void OnStart()
    {
        foreach (var avatar in BagManager.Instance.AvaterItemList)
        {
            CharacterItemList.Add(avatar);
            // The badge manager forgets its items with the scene, so new avatars are registered
            // again here. One that is already registered is not counted twice.
            if (avatar.IsNew)
                RedPointUtility.AddItem(BaseNodeType.AvaterItem, avatar);
        }
        currentAvaterItem = CharacterItemList.FirstOrDefault();
        base.OnStart();

        var client = ClientService.Instance;
        this.ListenToScreen(ScreenStates.AvaterPanel, OnEnterScreen, OnExitScreen);
        this.Listen(() => client.ReplySelectCharacterEvent += OnEquipped, () => client.ReplySelectCharacterEvent -= OnEquipped);
        this.Listen(() => client.ReplyBuyItemEvent += OnBought, () => client.ReplyBuyItemEvent -= OnBought);
        this.Listen(() => client.ReplyViewAdEvent += OnAdViewed, () => client.ReplyViewAdEvent -= OnAdViewed);
        if (AdvertisementViewModel.Instance is { } ads)
            this.Listen(() => ads.UpdateAdvertismentState += OnAdState, () => ads.UpdateAdvertismentState -= OnAdState);
        Localization.Instance.Follow(this, OnLocalize);
        // Must follow the filling of CharacterItemList, in which it looks up the advertisement
        // avatar.
        StartGuide();
    }

    private void OnEnterScreen()
    {
        UIModelManager.Instance?.ActiveUIModelItem(UIModelManager.CharacterModel, true);
        // Comes before the index is set, because it may replace currentAvaterItem.
        var guided = BeginFirstVisit();
        if (BagManager.Instance.CurrentAvaterItem is not null && currentAvaterItem is not null)
            SelectedItemIndex = CharacterItemList.IndexOf(currentAvaterItem);
        // Setting the index above may already have run ShowModel, which turns the sound on. It is
        // turned off again so that the call below stays silent too.
        canPlaySelectAudio = false;
        ShowModel(ignoreFx: true);
        if (BagManager.Instance.CurrentPetItem is { } pet)
            Figure?.ChangePet(pet.AssetName);
        NotifyPropertyChanged(nameof(BuyButtonType));
        pendingItemList.Clear();
        StartRoutine(ScrollOnEntry(guided));
    }

    /// <summary>
    /// The new flags are given up here and not while browsing. The service is asked once for each
    /// avatar seen, and an avatar drops its own badge when its record's IsNew changes.
    /// </summary>
    private void OnExitScreen()
    {
        UIModelManager.Instance?.ActiveUIModelItem(UIModelManager.CharacterModel, false);
        canPlaySelectAudio = false;
        foreach (var avatar in pendingItemList)
            Rules.RemoveCharacterNewFlag(avatar.ItemID);
        pendingItemList.Clear();
    }

    private IEnumerable<Wait> ScrollOnEntry(bool guided)
    {
        // The list has no pages to scroll to until its panel has been shown and laid out.
        yield return Wait.Frame;
        yield return Wait.Frame;
        // A guided visit goes to the advertisement avatar, any other to the first new one. With
        // neither, the row stays where it is.
        if ((guided ? adAvatarItem : CharacterItemList.FirstOrDefault(avatar => avatar.IsNew)) is { } wanted)
            InstanceManager.Instance?.avaterScrollController?.ForceUpdateScrollPosition(CharacterItemList.IndexOf(wanted));
    }

    /// <summary>
    /// The avatar is stored first, since the properties announced next are computed from it. A new
    /// avatar joins the pending list once, however often it is passed.
    /// </summary>
    private void Browse(AvaterItemModel avatar)
    {
        currentAvaterItem = avatar;
        NotifyAllPropertiesChanged();
        ShowModel(ignoreFx: false);
        if (avatar.IsNew && !pendingItemList.Contains(avatar))
            pendingItemList.Add(avatar);
        EnableAdHand = adHandActive && avatar == adAvatarItem;
    }

    private void ShowModel(bool ignoreFx)
    {
        if (canPlaySelectAudio)
            AudioName.SelectAvater.PlayFor(this);
        Figure?.ChangeAvatar(currentAvaterItem?.AssetName, ignoreFx);
        canPlaySelectAudio = true;
    }

    /// <summary>
    /// The avatars announce their names themselves; the view model adds the two texts that it
    /// derives from the browsed one.
    /// </summary>
    private void OnLocalize()
    {
        foreach (var avatar in CharacterItemList)
            avatar.OnLocalize();
        this.Announce(nameof(CurrentName), nameof(CNYBuyText));
    }
}
