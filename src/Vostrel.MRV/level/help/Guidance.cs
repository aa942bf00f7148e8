using Flow = Vostrel.MRV.GamePlayStateController;

namespace Vostrel.MRV;

/// <summary>What a player who seems stuck is told.</summary>
public static class Guidance
{
    /// <summary>A few words over the power-up that would help, for a node that is bound to the level's flow.</summary>
    public static INodePart Bubbles(LevelHud hud) => Node.Each(
        Bubble(Flow.PowerUpGuider.KeyGuide, "Guide_Hint", hud.HintButton),
        Bubble(Flow.PowerUpGuider.StepsGuide, "Guide_Steps", hud.StepButton),
        Bubble(Flow.PowerUpGuider.TimeGuide, "Guide_Still", hud.StillButton));

    /// <summary>Offers a hint after several resets.</summary>
    public static MessageBox HintOffer() => new(ScreenStates.HintTipMessagebox)
    {
        Kit.FittedDialog("Item_Hint_Name", close: nameof(MessageBoxViewModel.NoCommand),
            Showcase.Build(Kit.Icon("lantern", Showcase.Item)),
            Kit.Paragraph(Words.Bound(nameof(MessageBoxViewModel.MessageText))),
            Kit.ButtonRow(
                Kit.Button("No", "Common_Later", nameof(MessageBoxViewModel.NoCommand), Kit.ButtonPlace, Tone.Teal),
                Kit.Button("Yes", Words.Bound(nameof(MessageBoxViewModel.ImmediateUse)), nameof(MessageBoxViewModel.YesCommand),
                    Kit.ButtonPlace))),
    };

    // The picture's tail is on its left, so it is mirrored, and the bubble grows out of the tail's tip.
    private static Node Bubble(Flow.PowerUpGuider guide, Words words, Node button) => new(guide.ToString())
    {
        Place.Bottom(button.Rect.AnchoredPosition.X + 24, 158, 0, 0),
        Bind.ActiveWhen(nameof(Flow.GuiderType), guide),
        Motion.PopIn(),
        Kit.Ornament("UI/bubble", Place.Center(-160, 62, 420, 128), Node.With(node => node.LocalScale = new Vector3(-1, 1, 1))),
        Kit.Label(words, Theme.Control.Sized(24), Place.Center(-160, 78, 376, 72)),
    };
}
