/*
 * Starts the real game on a virtual display with an empty data folder, follows its log from the
 * comic to the main menu, and checks that it closes with code 0 and prints no errors.
 */
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public class WindowStartupTests
{
    [Fact]
    public void The_real_window_goes_from_an_empty_folder_to_the_menu()
    {
        using var data = new TempFolder();
        using var display = new VirtualDisplay();
        using var window = new RealWindow(display, GameProcess.Game, ["--data-dir", data.Path]);
        // The log is missing until the game makes it, which counts as not logged yet.
        bool Logged(string text) => File.Exists(data["Mirvane.log"]) && File.ReadAllText(data["Mirvane.log"]).Contains(text);

        window.WaitUntil(() => Logged($"Start next task {nameof(IntroCartoonController)}"), "the comic");
        window.WaitUntil(() => Logged("Start next task TitleSequence"), "the title");
        // Clicks anew at each check, so a click that comes too early does no harm.
        window.WaitUntil(() =>
        {
            window.Click(new Vector2(360, 640));
            return Logged("All done");
        }, "the book to open");
        window.WaitUntil(() => Logged($"Loaded the scene {SceneNames.MainMenu}"), "the menu");

        Assert.Equal(0, window.Close());
        Assert.DoesNotContain("Error", window.Output);

        // Whatever the sound and graphics libraries print as they look for devices goes to the log, not the terminal.
        Assert.DoesNotContain("ALSA", window.Output);
        Assert.DoesNotContain("XDG_RUNTIME_DIR", window.Output);
    }
}
