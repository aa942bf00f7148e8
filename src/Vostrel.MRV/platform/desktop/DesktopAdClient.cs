namespace Vostrel.MRV;

/// <summary>How an advertisement of the desktop client ends.</summary>
public enum AdEnding
{
    Watched,
    Skipped,
    Failed,
}

/// <summary>
/// Stands in for an advertising mediation client. Its advertisements are play tips, and nothing leaves the machine.
/// </summary>
public sealed class DesktopAdClient
{
    // The screens lift their mask after ten seconds, and must have had their answer by then.
    private static readonly TimeSpan LongestShow = TimeSpan.FromSeconds(8);

    private readonly Dictionary<AdsType, Action<string, string>> listeners = [];
    private Showing? current;

    public static DesktopAdClient Instance => PerGame.Get<DesktopAdClient>();

    public string PublisherID { get; private set; } = "";

    /// <summary>
    /// Endings for the next advertisements, which then show no card. With neither an ending nor a card, one fails.
    /// </summary>
    public Queue<AdEnding> Script { get; } = new();

    /// <summary>False makes every advertisement unavailable.</summary>
    public bool HasFill { get; set; } = true;

    public bool IsBannerVisible { get; private set; }

    /// <summary>The tags that were fetched and have not been shown since.</summary>
    public HashSet<string> Fetched { get; } = [];

    public void Start(string publisherID) => PublisherID = publisherID;

    /// <summary>The listener is called with a display state and the tag.</summary>
    public void SetDisplayListener(AdsType kind, Action<string, string> listener) => listeners[kind] = listener;

    public void Fetch(string tag) => Fetched.Add(tag);

    /// <summary>A tip is always at hand, fetched or not.</summary>
    public bool IsAvailable(string tag) => HasFill;

    public void Show(AdsType kind, string tag)
    {
        Fetched.Remove(tag);
        var showing = current = new Showing(kind, tag);
        App.Current.Post(() => Begin(showing));
    }

    public void SetBannerVisible(bool visible)
    {
        IsBannerVisible = visible;
        StandInFaces.Instance.SetBannerVisible?.Invoke(visible);
    }

    private void Begin(Showing showing)
    {
        Report(showing, DisplayState.Show);
        if (Script.TryDequeue(out var scripted))
        {
            End(showing, scripted);
            return;
        }

        // With no card to put on the screen nothing was seen, so nothing is paid.
        if (StandInFaces.Instance.ShowAdvertisement is not { } showCard)
        {
            End(showing, AdEnding.Failed);
            return;
        }

        TimeService.Instance?.Schedule(() => End(showing, AdEnding.Skipped), LongestShow);
        showCard(showing.Kind, watched => End(showing, watched ? AdEnding.Watched : AdEnding.Skipped));
    }

    private void End(Showing showing, AdEnding ending)
    {
        if (!ReferenceEquals(showing, current))
            return;

        current = null;
        StandInFaces.Instance.HideAdvertisement?.Invoke();
        if (ending == AdEnding.Failed)
            Report(showing, DisplayState.Failed);
        else if (showing.Kind == AdsType.RewardedVideo)
            Report(showing, ending == AdEnding.Watched ? DisplayState.Complete : DisplayState.Incomplete);
        Report(showing, DisplayState.Hide);
    }

    private void Report(Showing showing, string state) => listeners.GetValueOrDefault(showing.Kind)?.Invoke(state, showing.Tag);

    private sealed record Showing(AdsType Kind, string Tag);

    /// <summary>The state texts that a mediation client reports.</summary>
    public static class DisplayState
    {
        public const string Show = "show";
        public const string Complete = "incentivized_result_complete";
        public const string Incomplete = "incentivized_result_incomplete";
        public const string Failed = "failed";
        public const string Hide = "hide";
    }
}
