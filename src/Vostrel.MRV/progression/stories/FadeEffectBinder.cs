/*
 * Drives the reveal of a story row from values bound to its StoryItemModel. The paths name the
 * model's properties, and CreateBindings ties them to the properties here. When the model's event
 * fires, SetTrigger lights up the tap prompt; the tap runs ClickContinue, which starts the state
 * machine's timed steps, and OnUpdate advances these and the pulsing text. Work on a row's parts
 * goes through Side, so IsLeftCompose decides which half is animated.
 */
using static Vostrel.MRV.ParticleSystemPlayHelper;

namespace Vostrel.MRV;

/// <summary>The reveal of one story in the list: it waits for a tap, grows its card and fades in.</summary>
public sealed partial class FadeEffectBinder : Binder
{
    private readonly HierarchicalStateMachine hsm = new();
    private Timer clickScaleTimer;

    public required ComposeItem leftItem { get; init; }
    public required ComposeItem rightItem { get; init; }
    public required Image BgImage { get; init; }
    public required Sprite NormalBg { get; init; }
    public required Sprite StoryBg { get; init; }
    public string triggerPath { get; init; } = nameof(StoryItemModel.BeginFadeEvent);
    public string emptyParth { get; init; } = nameof(StoryItemModel.IsEmpty);
    public string isPlayPath { get; init; } = nameof(StoryItemModel.IsPlay);
    public string leftComposePath { get; init; } = nameof(StoryItemModel.IsLeftCompose);
    public string SlotPath { get; init; } = nameof(StoryItemModel.SlotItem);
    public float fxDuration { get; init; } = 1;
    public float scaleDuration { get; init; } = 0.3f;
    public float fadeDuration { get; init; } = 3;
    public float readDuration { get; init; } = 1;
    public float clickScaleDuration { get; init; } = 1;
    public float alphaIntervalMin { get; init; }
    public float alphaIntervalMax { get; init; } = 1;
    public Curve scaleSize { get; init; } = Curve.Between(0, 1, Ease.OutBack);
    /// <summary>
    /// Begins and ends at 1, so the pulse repeats without a jump; it peaks at 1.14 halfway.
    /// </summary>
    public Curve clickScaleSize { get; init; } = new((0, 1), (0.5f, 1.14f), (1, 1));

    /// <summary>
    /// Assigning moves SetTrigger from the old event to the new one, so a row bound to another
    /// story stops hearing the former.
    /// </summary>
    public ValueEvent<bool>? TriggerEvent { get; set => MoveListener(ref field, value, SetTrigger); }
    public bool IsPlay { get; set; }
    public bool IsEmpty { get; set; }
    public bool IsLeftCompose { get; set; }
    /// <summary>
    /// None is ignored and the last real slot kept, because ScaleState still needs it to report the
    /// story on leaving.
    /// </summary>
    public CardSlotItem SlotItem { get; set => field = value == CardSlotItem.None ? field : value; }

    private ComposeItem Side => IsLeftCompose ? leftItem : rightItem;

    protected override void OnWake() => hsm.Init(
        [
            new HiddenState(this), new ContinueState(this), new ScaleState(this),
            new AlphaState(this), new ReadState(this), new IdleState(this),
        ],
        nameof(HiddenState));

    protected override void CreateBindings()
    {
        clickScaleTimer = new Timer(clickScaleDuration);
        BgImage.Sprite = NormalBg;
        // Both buttons are wired because the side is known only once IsLeftCompose is bound.
        leftItem.ClickButton.Clicked += ClickContinue;
        rightItem.ClickButton.Clicked += ClickContinue;
        Follow(triggerPath, nameof(TriggerEvent));
        Follow(emptyParth, nameof(IsEmpty));
        Follow(isPlayPath, nameof(IsPlay));
        Follow(leftComposePath, nameof(IsLeftCompose));
        Follow(SlotPath, nameof(SlotItem));
    }

    protected override void OnUpdate()
    {
        hsm.Update();
        // The machine runs regardless, but the pulse rests while the button is hidden.
        if (!Side.ClickButton.Node.ActiveInHierarchy)
            return;
        clickScaleTimer.Update();
        Side.ClickText.LocalScale = new Vector3(clickScaleSize.Evaluate(clickScaleTimer.NormalizedTime));
        if (clickScaleTimer.IsEnd)
            clickScaleTimer.Reset();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Detaches SetTrigger from the model's event, which can outlive this row.
        TriggerEvent = null;
    }

    private void SetTrigger(bool begin)
    {
        // A story already played needs no prompt. Otherwise the machine stays in HiddenState, and
        // only the tap moves it on.
        if (!begin || IsPlay)
            return;
        Show(story: false, NormalBg);
        (Side.ClickFx.Active, Side.OutlineFx.Active, Side.ClickButton.Interactable) = (true, true, true);
    }

    private void ClickContinue()
    {
        // IsPlay turns true only at the end of the reveal. Until then it is the button, made not
        // interactable below, that keeps a second tap from starting it over.
        if (IsPlay)
            return;
        (Side.ClickFx.Active, Side.OutlineFx.Active, Side.ClickButton.Interactable) = (false, false, false);
        PlayFx(Side.UnlockFx, true);
        PlayFx(Side.ClickOutlineFx, true);
        AudioName.CollectCard.Play();
        // Forced from outside, as HiddenState itself leaves only for IdleState.
        hsm.ForceChangeState(nameof(ContinueState));
    }

    /// <summary>Shows either the story or the button that asks for it.</summary>
    private void Show(bool story, Sprite background)
    {
        // Content and button exclude each other: hiding the story brings the button back, and
        // OnUpdate's pulse with it. The background is shared by both sides.
        Side.CanvasGroupTarget.Node.Active = Side.Card.Active = story;
        Side.ClickButton.Node.Active = !story;
        BgImage.Sprite = background;
    }

    /// <summary>The parts of a row whose card lies on one side.</summary>
    /// <param name="ClickText">What pulses while the tap is awaited.</param>
    /// <param name="TextObject">The hint, which shrinks away after the tap.</param>
    /// <param name="ClickFx">Shown while the tap is awaited, as <paramref name="OutlineFx"/> is.</param>
    /// <param name="UnlockFx">Played by the tap, as <paramref name="ClickOutlineFx"/> is.</param>
    public sealed record ComposeItem(
        CanvasGroup CanvasGroupTarget,
        Node ScaleTarget,
        Node Card,
        Button ClickButton,
        Node TextObject,
        Node ClickText,
        Node ClickFx,
        Node OutlineFx,
        Node UnlockFx,
        Node ClickOutlineFx);
}
