/*
 * Builds the pause button and the pause dialog as node trees that reach their view model by
 * binding name. Build adds the view model to its own tree, while Button only names it as a source.
 * The dialog's "Menu" node follows EnablePauseMenu, and its buttons and close control go back to
 * the view model's commands by name. Whether the level is endless decides the last label and drops
 * the help button.
 */
using Model = Vostrel.MRV.GamePauseMenuViewModel;

namespace Vostrel.MRV;

/// <summary>The face of the <see cref="GamePauseMenuViewModel"/>.</summary>
public static class PauseMenu
{
    private static readonly Place Wide = Place.Size(0, 100);

    public static Node Button() => Kit.RoundButton("Pause", "pause", nameof(Model.PauseGame), Place.TopLeft(62, 62, 88, 88))
        .AddRange(Bind.Source(nameof(GamePauseMenuViewModel)));

    public static Node Build() => new(nameof(PauseMenu))
    {
        Place.Fill(),
        new Model(),
        Bind.Source(nameof(GamePauseMenuViewModel)),
        new Node("Menu")
        {
            Place.Fill(),
            Bind.Active(nameof(Model.EnablePauseMenu)),
            new Image(Theme.Dim),
            Motion.FadeIn(0, 0.15f),
            Kit.FittedDialog("Pause_Title", close: nameof(Model.ResumeGame),
                new Node("Picture")
                {
                    Place.Size(0, 230),
                    Kit.Ornament("Tutorial/resting", Place.Size(480, 250), Motion.Pulse(1.015f, 3)),
                },
                Kit.Button("Resume", "Pause_Resume", nameof(Model.ResumeGame), Wide, Tone.Green, "play-light"),
                StoryOnly(Kit.Button("HowToPlay", "Pause_HowToPlay", nameof(Model.HelpGame), Wide, Tone.Gold, "help")),
                Kit.Button("Leave", Leaving, nameof(Model.ExitGame), Wide, Tone.Teal, "story"))
                .AddRange(Motion.PopIn()),
        },
    };

    /// <summary>
    /// Read while Build runs, so the endless flag has to be set before then.
    /// </summary>
    private static Words Leaving => EndlessLevelDataContainer.Instance.IsEndless ? "Pause_EndRun" : "Pause_Leave";

    // An endless level has no intro to show.
    private static Node? StoryOnly(Node button) => EndlessLevelDataContainer.Instance.IsEndless ? null : button;
}
