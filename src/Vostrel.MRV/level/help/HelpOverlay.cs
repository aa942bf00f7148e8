/*
 * Builds the help panel as a node tree bound to the level's flow: a dimmed, clickable cover with a
 * dialog of rows, shown while EnableHelpPanel is true. A click on the cover and the dialog's close
 * button both run the Help command. Row makes each line from an icon and a text, and bindings
 * choose the lines that fit the level, so nothing here is rebuilt when the level changes.
 */
using Flow = Vostrel.MRV.GamePlayStateController;

namespace Vostrel.MRV;

/// <summary>
/// Explains the board and the buttons beneath it. It takes every click, since the buttons would spend power-ups.
/// </summary>
public static class HelpOverlay
{
    /// <summary>
    /// Shared by Row and the "Stars" node, so that the node takes the space of one line although it
    /// holds two.
    /// </summary>
    private const float RowHeight = 104;

    /// <summary>
    /// The outer node stays active and carries the binding source; only "Shown" is switched.
    /// "Stars" changes the source to the task view model, because EnableStarView lives there, and
    /// its two rows overlap, with one visible at a time.
    /// </summary>
    public static Node Build() => new(nameof(HelpOverlay))
    {
        Place.Fill(),
        Bind.Source(Flow.BindName),
        new Node("Shown")
        {
            Place.Fill(),
            Bind.Active(nameof(Flow.EnableHelpPanel)),
            new Image(Theme.Dim.WithAlpha(0.45f)),
            (Click)nameof(Flow.Help),
            Motion.FadeIn(0, 0.15f),
            Kit.Dialog("Common_Help", 0, close: nameof(Flow.Help),
                new ColumnLayout(6) { Padding = new Padding(56, 100, 52, 62), Stretch = true },
                new SizeFitter(),
                Motion.PopIn(),
                Row("hand", "Help_Board"),
                new Node("Stars")
                {
                    Place.Size(0, RowHeight),
                    Bind.Source(TaskViewModel.ViewModelBindName),
                    Row("star", "Help_StarsByCollecting")
                        .AddRange(Place.Fill(), Bind.Active(nameof(TaskViewModel.EnableStarView))),
                    Row("star", "Help_StarsBySteps").AddRange(Place.Fill(), Bind.Hidden(nameof(TaskViewModel.EnableStarView))),
                },
                Row("undo", Words.Bound(nameof(Flow.StepHelpDesc)), "UI/round-paper")
                    .AddRange(Bind.Active(nameof(Flow.EnableStep))),
                Row("reset", "Help_Reset", "UI/round-paper"),
                Row("fast", "Help_Hurry", "UI/round-paper").AddRange(Bind.Hidden(nameof(Flow.EnableStep))),
                Row("lantern", "Help_Hint", "UI/round-gold"),
                Row("steps", Words.Bound(nameof(Flow.ItemHelpDesc)), "UI/round-gold")
                    .AddRange(Bind.Active(nameof(Flow.EnableStep))),
                Row("hourglass", Words.Bound(nameof(Flow.ItemHelpDesc)), "UI/round-gold")
                    .AddRange(Bind.Hidden(nameof(Flow.EnableStep))),
                Kit.Label("InGame_ClickToContinue", Theme.Caption, Place.Size(0, 40))),
        },
    };

    /// <summary>
    /// With a button picture the icon shrinks from 70 to 48 to sit on a disc of 88, so the line
    /// looks like the real button. The text starts at 106 in both cases, which keeps the lines
    /// aligned.
    /// </summary>
    private static Node Row(string icon, Words words, string? button = null) => new(icon)
    {
        Place.Size(0, RowHeight),
        button is null ? null : Kit.Ornament(button, Place.Left(44, -3, 88, 88)),
        Kit.Icon(icon, button is null ? Place.Left(44, 0, 70, 70) : Place.Left(44, 1, 48, 48)),
        Kit.Label(words, Theme.Body.Sized(25).Left, Place.Fill(106, 0, 0, 0)),
    };
}
