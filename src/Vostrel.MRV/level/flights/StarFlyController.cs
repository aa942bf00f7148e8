/*
 * Turns gains into flights: each public On method chooses an icon and two places, and Fly sends an
 * idle or newly built node between them. ViewFlyItem moves the node, runs the arrival action and
 * then hands the node back through Recycle. Stars light and keepsakes count on arrival, not on
 * launch. A reset does not stop flights; it only cancels the arrival actions that were wrapped in
 * UnlessReset.
 */
namespace Vostrel.MRV;

/// <summary>Flies stars, keepsakes and power-ups from where they were gained to where they are counted.</summary>
/// <param name="template">Builds a flying object: a <see cref="ViewFlyItem"/> with a picture and trails.</param>
public sealed class StarFlyController(Func<Node> template, Camera uiCamera) : Component, IStarFlights, IInstanceContainer
{
    private const string StarIcon = "Icons/star";
    private const string StepIcon = "Icons/steps";

    /// <summary>
    /// Idle, inactive nodes. The pool grows to the largest number of flights in the air at once and
    /// is not trimmed.
    /// </summary>
    private readonly Queue<Node> instanceContainer = [];

    // Counts the resets, so that what was gained before one does not arrive after it.
    private int attempt;

    /// <summary>A place that is shown, with an effect, when a flight reaches it.</summary>
    public sealed record StarConfig(Node target, ParticleSystem fx);

    public static StarFlyController? Instance => SceneInstance<StarFlyController>.Find();

    public required IReadOnlyList<StarConfig> starTarget { get; init; }
    public required Node stepSource { get; init; }

    /// <summary>The step button of the levels whose walkers set off by themselves.</summary>
    public required Node stepSourceB { get; init; }

    public required Node multipleStepSource { get; init; }
    public required Node stepTarget { get; init; }
    public required Node normalAdsStart { get; init; }
    public required Node cardAdsStart { get; init; }
    public required Node diamondTarget { get; init; }
    public required Node cardDiamondTarget { get; init; }
    public required Node collectTarget { get; init; }
    public required Node cardTarget { get; init; }
    public Vector3 adsOffset { get; init; }
    public Vector3 playerOffset { get; init; } = Vector3.UnitY;
    public Vector2 CardScreenPosition => uiCamera.WorldToScreen(cardTarget.Position).XY;

    private static GamePlayStateController Flow => GamePlayStateController.Instance;
    private static InGameCollectItemController? Fragments => InGameCollectItemController.Instance;

    public void EnableStar(int count)
    {
        for (var star = 1; star <= count; star++)
            OnStepItem(star);
    }

    public void OnStepItem(int count)
    {
        // Stars count from one and slots from zero, so star 1 uses slot 0. A count of zero or
        // beyond the last slot finds null and nothing flies.
        if (starTarget.ElementAtOrDefault(count - 1) is { } slot)
            Fly(StarIcon, stepTarget.Position, slot.target.Position, UnlessReset(() => Light(slot)));
    }

    public void OnCollectItem(int count, bool enableNewCollect, Vector3 start)
    {
        // Without a slot there is no flight, so no keepsake is added either.
        if (starTarget.ElementAtOrDefault(count - 1) is not { } slot)
            return;
        Fly(StarIcon, FromBoard(start, slot.target), slot.target.Position, UnlessReset(() =>
        {
            Light(slot);
            // The chime takes an index from zero into its three notes, so the third star plays
            // note 2.
            StarChime.Play(count - 1, this);
            if (enableNewCollect)
                AddFragment();
        }));
    }

    public void OnCollectItemInStepLevel(Vector3 start) => Fly(
        Fragments?.IconName ?? StarIcon, FromBoard(start, collectTarget), collectTarget.Position, UnlessReset(AddFragment));

    public void OnCollectStep(Vector3 start) => Fly(StepIcon, FromBoard(start, stepTarget), stepTarget.Position);

    /// <summary>
    /// The caller's action is passed on as it is, so it runs on arrival even if a reset came in
    /// between.
    /// </summary>
    public void OnUseStepItem(Action flyDone) =>
        Fly(StepIcon, (Flow.gameMode == GameMode.AutoMove ? stepSourceB : stepSource).Position, stepTarget.Position, flyDone);

    public void OnUseMultipleStepItem(Action flyDone) => Fly(StepIcon, multipleStepSource.Position, stepTarget.Position, flyDone);

    public void OnUseTimeItem()
    {
        // Needs at least one walker on the board; the flight runs from the button to a point above
        // the first of them.
        if (MapManager.Instance is { CharacterList: [var first, ..] })
            Fly("Icons/hourglass", stepSource.Position, FromBoard(first.Node.Position + playerOffset, stepSource));
    }

    public void OnAdsViewDone(bool hasCard) => Fly(
        "Icons/gift",
        hasCard ? cardAdsStart.Position : normalAdsStart.Position + adsOffset,
        (hasCard ? cardDiamondTarget : diamondTarget).Position + adsOffset);

    public void Recycle(Node item)
    {
        item.Active = false;
        instanceContainer.Enqueue(item);
    }

    protected override void OnStart()
    {
        var reset = Flow.ResetEvent;
        // The event is held in a local so that the listener is removed from the same object that
        // it was added to.
        this.Listen(() => reset.AddListener(OnReset), () => reset.RemoveListener(OnReset));
    }

    private static void Light(StarConfig slot)
    {
        ParticleSystemPlayHelper.PlayFx(slot.fx, true);
        slot.target.Active = true;
    }

    private static void AddFragment()
    {
        // Levels without a keepsake card ignore the arrival.
        if (Fragments is not { EnableCollectView: true } fragments)
            return;
        // The setter refuses the gain on a level that began with three stars, but the burst below
        // still plays.
        fragments.CurrentCollectCount++;
        fragments.FxEvent.Invoke(true);
    }

    private void OnReset(bool reset)
    {
        // Outdates each wrapped action still in the air, whatever value the event carries.
        attempt++;
        foreach (var slot in starTarget)
            slot.target.Active = false;
    }

    private Action UnlessReset(Action arrive)
    {
        // Captures the number at launch. A star sent in attempt 2 that lands after a reset finds 3
        // and does nothing, so it cannot light a slot that was just cleared.
        var started = attempt;
        return () =>
        {
            if (started == attempt)
                arrive();
        };
    }

    /// <summary>
    /// The board and the canvas have different cameras, so the point goes through screen
    /// coordinates. Its depth is then taken from a canvas node, which keeps the flight in the plane
    /// of its other end.
    /// </summary>
    private Vector3 FromBoard(Vector3 position, Node atDepthOf)
    {
        var onScreen = SceneInstance<MapManager>.Require().sceneCamera.WorldToScreen(position);
        return uiCamera.ScreenToWorld(onScreen) with { Z = atDepthOf.Position.Z };
    }

    private void Fly(string icon, Vector3 from, Vector3 to, Action? arrive = null)
    {
        // ViewFlyItem recycles its node only after the arrival action, so an action that starts
        // another flight gets a different node.
        var item = instanceContainer.TryDequeue(out var idle) ? idle : Node.Add(template());
        // Placed before it is activated, so it does not appear for a moment where its last flight
        // ended.
        item.Require<ViewFlyItem>().StartFlying(this, from, to, arrive);
        item.Active = true;
        item.GetInChildren<Image>()?.Sprite = Sprite.Find(icon);
        // Cleared after the move; otherwise a reused trail would draw a streak from the old end to
        // the new start.
        foreach (var trail in item.GetAllInChildren<TrailRenderer>())
            trail.Clear();
    }
}
