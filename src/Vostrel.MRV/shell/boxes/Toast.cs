/*
 * Builds the toast node and gives other code a short way to show a text in it. Show hands the text
 * to the scene's ToastViewModel, which ignores an empty one and otherwise raises its pop event.
 * Build binds that event and the exit event to the animator's triggers, and the animator alone
 * shows and hides the bubble.
 */
namespace Vostrel.MRV;

/// <summary>The face of the <see cref="ToastViewModel"/>.</summary>
public static class Toast
{
    /// <summary>
    /// Names both the node and the target of the clips, so the two must stay equal.
    /// </summary>
    private const string Bubble = nameof(Bubble);
    /// <summary>
    /// The bubble is opaque from 0.12 to 2.6 and has faded out at 2.9.
    /// </summary>
    private const float Stay = 2.6f;

    /// <summary>
    /// Pop during Shown enters Shown again, so a replacing text gets its own full run. The trigger
    /// names must match those bound in Build.
    /// </summary>
    private static readonly AnimatorController Popping =
    [
        new AnimatorState("Hidden", new Clip { { Bubble, Channel.Active, (0, 0) } }),
        new AnimatorState("Shown", new Clip
        {
            { Bubble, Channel.Active, (0, 1) },
            { Bubble, Channel.Alpha, (0, 0), (0.12f, 1), (Stay, 1), (Stay + 0.3f, 0) },
            { Bubble, Channel.Y, (0, -40), (0.3f, 0, Ease.OutBack), (Stay, 0), (Stay + 0.3f, 24) },
        }),
        new Transition("Hidden", "Shown", Condition.Trigger("Pop")),
        new Transition("Hidden", "Hidden", Condition.Trigger("Exit")),
        new Transition("Shown", "Shown", Condition.Trigger("Pop")),
        new Transition("Shown", "Hidden", Condition.Trigger("Exit")),
        new Transition("Shown", "Hidden"),
    ];

    /// <summary>Shows a text in the scene's toast, if it has one.</summary>
    public static void Show(string? text) => InstanceManager.Instance?.toast?.ShowGeneralText(text);

    public static void Show(TranslationID id) => Show(Localization.Instance.Get(id));

    public static Node Build() => new(nameof(Toast))
    {
        Place.Fill(),
        Canvas.Sorted(1000),
        new ToastViewModel(),
        Bind.Source(ToastViewModel.BindingName),
        new Animator(Popping) { Unscaled = true },
        Bind.AnimatorTrigger(nameof(ToastViewModel.ExitPopEvent), "Exit"),
        Bind.AnimatorTrigger(nameof(ToastViewModel.GeneralPopEvent), "Pop"),
        new Node(Bubble)
        {
            Node.Inactive,
            Place.Bottom(0, 330, 640, 84),
            new CanvasGroup { BlocksRaycasts = false },
            new Image("UI/toast"),
            new ColumnLayout { Padding = new Padding(44, 18, 44, 27), Stretch = true },
            new SizeFitter(),
            Kit.Paragraph(Words.Bound(nameof(ToastViewModel.GeneralText)), Theme.Control.Sized(25).In(Theme.Paper)),
        },
    };
}
