/*
 * Checks two screen managers: the ScreenManager singleton, and ScreenManagerEx, which animates its
 * panels. In both, entering a screen puts its name on a stack and opens its panels, and going back
 * uncovers an earlier one. Screens and panels are different things: several screens may share a
 * panel, so the tests compare the open panels as well as the names. Start and StartAnimated build
 * the small sets of screens used here.
 */
namespace Vostrel.MRV.Tests;

public class ScreenManagerTests
{
    private static ScreenManager Screens => ScreenManager.Instance!;

    /// <summary>
    /// The names of the open panels in the manager's own order, joined by spaces, so that order is
    /// compared too.
    /// </summary>
    private static string Open(ScreenManagerBase screens) => string.Join(' ', screens.GetOpenList().Select(panel => panel.Name));

    [Fact]
    public void Going_back_passes_over_forward_only_screens_and_stops_at_the_root()
    {
        using var host = Start();
        // Nowhere is unknown and only logs a warning. Forward opens B but is marked as
        // forward-only, and Both is entered twice in a row. Going back from Both therefore lands
        // on A at once, then on Root, and a third step stays there.
        foreach (var name in new[] { "A", "Forward", "Nowhere", "Both", "Both" })
            Screens.EnterMenu(name);
        Assert.Equal("B A", Open(Screens));

        Assert.Equal(["A", "Root", "Root"], Enumerable.Range(0, 3).Select(_ =>
        {
            Screens.ExitCurrentMenu();
            return Open(Screens);
        }));
        Assert.True(host.Logged(Severity.Warning, "Invalid menu name Nowhere"));
    }

    [Fact]
    public void A_screen_hears_its_entry_before_its_panel_opens_and_again_when_it_is_entered_anew()
    {
        using var host = Start();
        List<string> heard = [];
        // The handler reads the open list at the moment it is called, which shows whether the
        // panel was already open. On the second entry A hears its exit first, and its entry while
        // it is still open.
        Screens.RegisterStateEvent("A", () => heard.Add($"enter over {Open(Screens)}"), () => heard.Add("exit"));

        Screens.EnterMenu("A");
        Screens.EnterMenu("A");

        Assert.Equal(["enter over Root", "exit", "enter over A"], heard);
    }

    [Fact]
    public void A_recorded_path_shows_its_last_screen_with_the_others_beneath_it()
    {
        using var host = Start();
        List<string> path = ["Root", "A", "B"];

        Screens.EnterMenuList(path);

        // EnterMenuList takes the last name off the list it is given, so callers must not pass one
        // they still need whole.
        Assert.Equal(["Root", "A"], path);
        Assert.Equal("B", Open(Screens));
        Screens.ExitCurrentMenu();
        Assert.Equal("A", Screens.GetCurrentMenuName());
    }

    [Fact]
    public void The_animated_manager_hides_a_panel_only_once_it_has_closed_unless_it_is_opened_again()
    {
        using var game = StartAnimated(out var screens);
        screens.PushState("B");
        game.Run(1);

        screens.PopState();
        game.Step(2);
        // Two frames after the pop the manager already counts B as closed, but its node stays
        // visible until the closing animation ends.
        Assert.True(game.IsShown("B") && !screens.IsPanelOpened("B"));
        game.WaitUntilGone("B", frames: 30);

        // A is opened again while it is still closing. The hiding that was under way must be
        // dropped, or A would vanish during the second that follows.
        screens.ClosePanel("A");
        game.Step(2);
        screens.OpenPanel("A");
        game.Run(1);
        Assert.True(game.IsShown("A"));

        // This panel spins without end, so its closing is never seen to finish. MaxWaitTime cuts
        // the wait short, with a warning.
        screens.OpenPanel("Stuck");
        screens.ClosePanel("Stuck");
        game.WaitUntilGone("Stuck");
        Assert.True(game.Host.Logged(Severity.Warning, "out of time"));
    }

    [Fact]
    public void The_animated_manager_sorts_its_panels_and_its_window_restores_a_saved_stack()
    {
        using var game = StartAnimated(out var screens);
        screens.OpenPanel("Stuck");
        screens.OpenPanel("B");
        // Stuck was opened between the two but has no canvas, so it takes no place in the order
        // and B follows A by a single step of 10.
        Assert.Equal((0, 10), (game.Find<Canvas>("A").SortingOrder, game.Find<Canvas>("B").SortingOrder));

        Scene.Add(new Node { new MenuDebug(screens) });
        // The stack A, B is saved, popped back to A, and then restored from the first saved entry.
        foreach (var button in new[] { "Push B", "Save", "Pop", "Load 0" })
            game.TapText(button);
        game.Step();

        Assert.Equal(["A", "B"], screens.GetStateMemento().StateList);
        Assert.Equal("B", Open(screens));
    }

    private static HeadlessHost Start() => HeadlessHost.Start(() => new SceneFrame("Scene", "Root")
    {
        new Panel("Root"),
        new Panel("A"),
        new Panel("B"),
        SceneFrame.Screen("Forward", ScreenStateTag.OnlyForward, "B"),
        SceneFrame.Screen("Both", ScreenStateTag.BackSpace, "B", "A"),
    });

    private static Driver StartAnimated(out ScreenManagerEx screens)
    {
        // A lambda cannot capture an out parameter, hence the second variable for the same
        // manager.
        var manager = screens = new ScreenManagerEx { startState = "A", MaxWaitTime = 2 };
        return Driver.OnCanvas(() =>
        {
            Node Sorted(string name) => new Panel(name).AddRange(Canvas.Sorted(), new SortingGroup());
            manager.Panels.AddRange(Sorted("A"), Sorted("B"), new Node("Stuck") { Motion.Spin() });
            // Only A and B get a state. Stuck can be opened as a panel but never pushed.
            manager.States.AddRange(manager.Panels.Take(2).Select(panel => new ScreenState(panel.Name, panel)));
            return new Node { manager, Node.Each(manager.Panels) };
        });
    }
}
