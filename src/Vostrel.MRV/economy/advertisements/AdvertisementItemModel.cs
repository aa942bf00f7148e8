/*
 * Joins a placement's fixed table row with its changing state, so that screens can bind to one
 * object. The row is looked up once in the constructor, while SetItemState supplies the state and
 * may replace it later. The computed properties have no setter that would announce them, so
 * SetItemState does the announcing.
 */
namespace Vostrel.MRV;

/// <summary>One advertisement placement: what it rewards, and whether it can be watched now.</summary>
public sealed class AdvertisementItemModel : BindableObject
{
    public AdvertisementItemModel(string itemID)
    {
        NestData = GameDataSet.Instance.GetAdvertisementItemData(itemID)
            ?? throw new ArgumentException($"No advertisement item is called {itemID}.", nameof(itemID));
        // Takes the first reward. A null or empty list gives null, which RewardIcon and
        // RewardAmount turn into "" and 0.
        RewardItemModel = NestData.RewardItems is [var first, ..] ? new RewardItemModel(first) : null;
    }

    public AdvertisementItem NestData { get; }
    public AdvertisementItemState NestState { get; private set; } = new();
    public RewardItemModel? RewardItemModel { get; }
    public AdCategory Category => NestData.Category;
    public bool IsCountDown => NestState.ItemState == AdsItemSate.CountDown;
    public bool CanViewAd => NestState.ItemState == AdsItemSate.CountDownComplete;
    public int ViewAdCount => NestState.ViewCount;
    public string RewardIcon => RewardItemModel?.IconName ?? "";
    public int RewardAmount => RewardItemModel?.Count ?? 0;

    // The scene's advertisement flow keeps these two.
    public string CountDownFormat { get; set => SetProperty(ref field, value); } = "";
    public ICommand? ClaimCommand { get; set => SetProperty(ref field, value); }

    public void SetItemState(AdvertisementItemState state)
    {
        // Set before the announcement below, since the bound getters read it.
        NestState = state;
        state.WhenChanged(nameof(state.ItemState), () => this.Announce(nameof(CanViewAd), nameof(IsCountDown)));
        NotifyAllPropertiesChanged();
    }
}
