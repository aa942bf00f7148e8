namespace Vostrel.MRV;

/// <summary>Presents a newly unlocked avatar: borrows the figure from the avatar screen, and gives it back afterwards.</summary>
public sealed partial class CharacterGotController : Component, ICharacterReveal
{
    private HierarchicalStateMachine hsm = new();
    private Node? characterModel, originalParent;
    private string characterNameKey = "";

    public static CharacterGotController? Instance => SceneInstance<CharacterGotController>.Find();

    public required InGameCardController.ScaleConfig currentScaleConfig { get; init; }
    public required InGameCardController.AlphaFadeConfig alphaFadeConfig { get; init; }
    public required Node panelRoot { get; init; }
    public required ParticleSystem bgFx { get; init; }
    public required Text characterNameText { get; init; }
    public required Image mask { get; init; }

    /// <summary>The mask's final opacity, from 0 to 255.</summary>
    public float maskAlpha { get; init; } = 255;

    public required Node characterParent { get; init; }
    public float characterScaleInDuration { get; init; } = 0.75f;
    public float fadeOutDuration { get; init; } = 0.4f;
    public Curve rotateCurve { get; init; } = Curve.Between(0, 1, Ease.InOut);
    public Curve maskAlphaCurve { get; init; } = Curve.Between(0, 1, Ease.Out);

    // Where the figure sets out from and returns to, as seen from the characterParent.
    public Vector3 startPosition { get; init; }
    public Vector3 startScale { get; init; } = Vector3.One;
    public Quaternion startRotation { get; init; } = Quaternion.Identity;

    public bool enableDebug { get; init; }

    /// <param name="characterName">The text key of the avatar's name.</param>
    public void GotCharacter(string characterName)
    {
        characterNameKey = characterName;
        UpdateCharacterName();
        hsm.ChangeState(nameof(CharacterScaleInState));
        panelRoot.Active = true;
        ParticleSystemPlayHelper.PlayFx(bgFx, true);
        AudioName.CoinAdd.Play();
    }

    public void OnExitPanel() => hsm.ChangeState(nameof(FadeOutState));

    public void UpdateCharacterName() => characterNameText.Content = Localization.Instance.Get(characterNameKey) ?? "";

    protected override void OnStart()
    {
        hsm = new HierarchicalStateMachine(enableDebug, Node);
        hsm.Init([new IdleState(this), new ScaleState(this), new AlphaFadeState(this), new FadeOutState(this),
            new CharacterScaleInState(this)], nameof(IdleState));
        Localization.Instance.Follow(this, UpdateCharacterName);
    }

    protected override void OnUpdate()
    {
        hsm.Update();

        // Left to the menu, the key would close the screen from under its borrowed figure.
        if (panelRoot.Active && BackKey.Take() && hsm.CurrentState is IdleState)
            OnExitPanel();
    }

    private void BorrowFigure()
    {
        characterModel = InstanceManager.Instance?.customizationController?.CurrentCharacter;
        if (characterModel is not null && characterModel.Parent != characterParent)
            originalParent = characterModel.Parent;
        characterModel?.SetParent(characterParent);
        Pose(0, 0);
    }

    private void ReturnFigure()
    {
        characterModel.OrNull()?.SetParent(originalParent);
        Pose(1, 1);
    }

    /// <summary>Places the figure between its start, at 0, and its parent's own placement, at 1.</summary>
    private void Pose(float moved, float turned)
    {
        if (characterModel.OrNull() is not { } figure)
            return;
        figure.LocalPosition = Maths.Lerp(startPosition, Vector3.Zero, moved);
        figure.LocalScale = Maths.Lerp(startScale, Vector3.One, moved);
        figure.LocalRotation = Quaternion.Lerp(startRotation, Quaternion.Identity, Maths.Clamp01(turned));
    }
}
