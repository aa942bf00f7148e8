namespace Vostrel.MRV;

/// <summary>Covers the old scene, loads the new one and uncovers it. It outlives every scene.</summary>
/// <param name="maskImage">Covers the screen; only its opacity changes.</param>
/// <param name="card">A won card on its way to the book. Its own place and size are where it lands.</param>
public sealed partial class SceneChangeController(Image maskImage, Node card) : Component
{
    private readonly HierarchicalStateMachine hsm = new();
    private string pendingLoadScene = "";
    private Vector3 targetPosition;
    private Vector2 cardSizeDelta;

    public static SceneChangeController? Instance => SceneInstance<SceneChangeController>.Known;

    public float CardFlyDuration { get; init; } = 0.7f;
    public float FadeInDuration { get; init; } = 0.35f;
    public float FadeOutDuration { get; init; } = 0.45f;

    /// <summary>The time into the fade-out at which the mask leaves the uncovering to the effect.</summary>
    public float DisableMaskPoint { get; init; } = 0.03f;

    /// <summary>The mask's opacity over the fade-in.</summary>
    public Curve FadeInCurve { get; init; } = Curve.Between(0, 1, Ease.InOut);

    public required ParticleSystem FadeInFx { get; init; }
    public required ParticleSystem FadeOutFx { get; init; }

    /// <summary>Holds the effects, and is active only during a transition.</summary>
    public required Node FxRoot { get; init; }

    public float StartLifeTime { get; init; } = 0.6f;

    private Image Mask => maskImage;
    private Node Card => card;

    public void OpenLevel(string levelName)
    {
        pendingLoadScene = levelName;
        GameAudioManager.GetInstance()?.StoreBgmState();
        hsm.ChangeState(nameof(FadeInState));
    }

    /// <summary>Flies a card from a place on the screen to the middle, where it waits while the scene is loaded.</summary>
    public void DoCardFlyIn(Sprite? cardIcon, Vector2 size, Vector3 screenPosition, string sceneName)
    {
        (cardSizeDelta, targetPosition) = (card.Rect.SizeDelta, card.Position);
        card.Active = true;
        (card.Rect.SizeDelta, card.Position) = (size, screenPosition);
        card.Get<Image>()?.Sprite = cardIcon;
        pendingLoadScene = sceneName;
        ShowMask(alpha: 0);
        hsm.ChangeState(nameof(CardFlyInState));
    }

    /// <summary>Hands the waiting card over to the new scene. Returns whether a card's flight led to that scene.</summary>
    public bool DoCardFlyOut(out Vector3 startPosition, out Vector3 sizeDelta, Camera uiCamera, float planeDistance)
    {
        startPosition = uiCamera.ScreenToWorld(card.Position) with { Z = planeDistance };
        sizeDelta = card.Rect.SizeDelta.WithZ();
        card.Active = false;
        maskImage.Node.Active = false;
        EventSystem.NewScreen();
        return hsm.In(nameof(WaitOpenPageState));
    }

    public bool CheckLoadDone() => hsm.In(nameof(IdleState));

    public void ForceExitFadeOut()
    {
        FadeOutFx.Stop();
        hsm.ChangeState(nameof(IdleState));
    }

    public void ApplyStartLifeTime()
    {
        foreach (var system in FadeInFx.Node.GetAllInChildren<ParticleSystem>(includeInactive: true))
            system.Lifetime = StartLifeTime;
    }

    protected override void OnWake()
    {
        SceneInstance<SceneChangeController>.Register(this);
        hsm.Init([new IdleState(this), new CardFlyInState(this), new WaitOpenPageState(this), new FadeInState(this),
            new FadeOutState(this)], nameof(IdleState));
        Node.KeepAcrossScenes();
    }

    protected override void OnUpdate() => hsm.Update();

    private void ShowMask(float alpha) => (maskImage.Node.Active, maskImage.Alpha) = (true, alpha);
}
