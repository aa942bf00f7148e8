/*
 * Runs the gift box window: which tab and which of two boxes is shown, the star count, the red
 * point and the opening of a box. Commands only send requests to the server; a free box starts to
 * open when the reply reaches OnOpened, which hands the prize to the Unwrap routine. The month
 * card's view model is created here and holds a reference back, through which it closes the window
 * and raises the red point.
 */
namespace Vostrel.MRV;

/// <summary>The gift box that stars fill and the one that is paid for, beside the month card's tab.</summary>
public sealed class GachaboxViewModel : ViewModel
{
    private const int PaymentGachaboxShopId = 22;

    public GachaboxViewModel()
    {
        // The object is passed on before its commands are set, so MonthlyViewModel must not read
        // CloseCommand while it is being constructed.
        MonthlyCard = new MonthlyViewModel(this);
        GachaboxCommand = new RelayCommand(() => ShowTab(card: false));
        CardCommand = new RelayCommand(() => ShowTab(card: true));
        SwipeLeftCommand = new RelayCommand(() => EnableFreeGachabox = true);
        SwipeRightCommand = new RelayCommand(() => EnableFreeGachabox = false);
        FreeGachaboxCommand = new RelayCommand(OpenFreeBox);
        PaymentCommand = new RelayCommand(() => ClientService.Instance.ServerService.BuyShopItem(PaymentGachaboxShopId));
        CloseCommand = MenuCommands.CloseBox(ScreenStates.GachaboxMessageBox);
    }

    /// <summary>The other tab's view model, which the scene lists beside this one.</summary>
    public MonthlyViewModel MonthlyCard { get; }

    public bool EnableCard { get; private set => SetProperty(ref field, value); }
    public bool EnableGachabox { get; private set => SetProperty(ref field, value); }
    public bool EnableFreeGachabox { get; private set => SetProperty(ref field, value); }
    public bool EnableRedPoint { get; set => SetProperty(ref field, value); }

    /// <summary>From the draw until the pop-up shows it.</summary>
    public bool IsOpening { get; private set => SetProperty(ref field, value); }

    public bool EnableFreeGachaboxFlag => RewardMessage.FreeGachaboxFlag;
    /// <summary>
    /// With 10 stars needed, 7 give 0.7 and 12 stop at 1. The divisor is at least 1, so a missing
    /// configuration does not divide by zero.
    /// </summary>
    public float StarProgress => Math.Min(1, (float)RewardMessage.GachaboxStarNumber / Math.Max(1, StarsNeeded));

    public string FreeGahcaboxStarFormat =>
        Localization.Instance.Format(TranslationID.Gachabox_FreeGachaboxStarNumber, RewardMessage.GachaboxStarNumber,
            StarsNeeded);

    public string PaymentFormat => GameDataSet.Instance.GetShopItemData(PaymentGachaboxShopId)?.PriceDesc ?? "";

    public ICommand GachaboxCommand { get; }
    public ICommand CardCommand { get; }
    public ICommand SwipeLeftCommand { get; }
    public ICommand SwipeRightCommand { get; }
    public ICommand FreeGachaboxCommand { get; }
    public ICommand PaymentCommand { get; }
    public ICommand CloseCommand { get; }

    private static FreeRewardStateMessage RewardMessage => PlayerCharacter.Instance.PlayerMsg.FreeRewardState;

    private static int StarsNeeded => GameDataSet.Instance.GetGachabox(GachaboxType.NormalA)?.Config?.StarNumber ?? 0;

    /// <summary>
    /// Each event handler is handed over together with its removal, and both use the same captured
    /// client, so that the removal reaches the object that was subscribed to.
    /// </summary>
    protected override void OnStart()
    {
        ShowTab(card: false);
        base.OnStart();

        var client = ClientService.Instance;
        this.Listen(() => client.ReplyOpenGachaboxEvent += OnOpened, () => client.ReplyOpenGachaboxEvent -= OnOpened);
        this.Listen(RewardMessage, nameof(RewardMessage.FreeGachaboxFlag), RefreshStars);
        this.Listen(RewardMessage, nameof(RewardMessage.GachaboxStarNumber), RefreshStars);
        this.ListenToBox(ScreenStates.GachaboxMessageBox, RefreshStars, CheckRedPoint);
    }

    /// <summary>
    /// Going to the boxes always turns to the free one, since the |= sets the flag to true. Going
    /// to the card leaves the flag as it was.
    /// </summary>
    private void ShowTab(bool card)
    {
        (EnableCard, EnableGachabox) = (card, !card);
        EnableFreeGachabox |= !card;
        CheckRedPoint();
    }

    /// <summary>
    /// Works out the point from both tabs and can clear it, whereas MonthlyViewModel.Refresh can
    /// only raise it.
    /// </summary>
    private void CheckRedPoint() => EnableRedPoint = EnableFreeGachaboxFlag || MonthlyCard.CanGetMonthCardAward;

    private void RefreshStars()
    {
        this.Announce(nameof(EnableFreeGachaboxFlag), nameof(FreeGahcaboxStarFormat), nameof(StarProgress));
        CheckRedPoint();
    }

    /// <summary>
    /// The button stays usable without enough stars, and the toast then gives the reason.
    /// </summary>
    private void OpenFreeBox()
    {
        if (EnableFreeGachaboxFlag)
            ClientService.Instance.ServerService.OpenGachabox(GachaboxType.NormalA);
        else
            Toast.Show(TranslationID.Gachabox_FreeNotEnoughStarNumber);
    }

    /// <summary>
    /// A failed or empty reply leaves IsOpening false, so the parcel stays shut.
    /// </summary>
    private void OnOpened(GachaboxResult result, GachaboxReplyMessage? drawn)
    {
        if (result != GachaboxResult.Success || drawn is null)
            return;
        var reward = new RewardItemModel();
        reward.SetRewardItemBaseInfo(drawn.ItemType, drawn.ItemID, drawn.Amount);
        StartRoutine(Unwrap(reward));
    }

    /// <summary>
    /// The flag starts the parcel's animation and lays the cover over the window. The prize is
    /// presented after 1.25 seconds, when the lid has flown, and the flag falls 0.2 seconds later,
    /// which returns the parcel to its waiting state. Real seconds match the animator, which runs
    /// unscaled.
    /// </summary>
    private IEnumerable<Wait> Unwrap(RewardItemModel reward)
    {
        IsOpening = true;
        yield return Wait.RealSeconds(Parcel.OpeningTime);
        NewCollectItemViewModel.Instance?.Present(reward);

        // The next box takes its place unseen, once the pop-up covers it.
        yield return Wait.RealSeconds(0.2);
        IsOpening = false;
    }
}
