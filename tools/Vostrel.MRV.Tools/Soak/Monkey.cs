/*
 * Draws a weighted habit, performs it, lets a few frames pass and then looks around, until the
 * wanted number of frames is reached. The choices made here come from one seeded generator, so an
 * added, removed or reordered draw changes what a seed plays from there on. Frame counts and the
 * time of the last tappable moment are carried over or reset at each restart. Faults leave Play as
 * exceptions, while the deeds and the visited screens stay readable for a report.
 */
namespace Vostrel.MRV.Tools;

/// <summary>
/// Plays the real game at random, doing all that a player and a desktop can do to it. It throws at the first exception,
/// logged error, or spell of more than 25 seconds in which nothing could be tapped. The same seed plays the same game.
/// </summary>
public sealed class Monkey : IDisposable
{
    private const double LongestBlock = 25;
    /// <summary>
    /// A tap on a control takes two entries, the habit and the control's path, so the queue may
    /// cover fewer deeds than this.
    /// </summary>
    private const int RememberedDeeds = 25;

    private readonly Random dice;
    private readonly GameDriver game;
    private readonly (int Weight, string Name, Action Do)[] habits;
    private readonly Queue<string> deeds = new();
    /// <summary>
    /// The unscaled time at which something could last be tapped.
    /// </summary>
    private double lastFree;
    private long framesBeforeLaunch;

    public Monkey(int seed)
    {
        dice = new Random(seed);
        game = GameDriver.Launch(options: new() { Seed = seed });
        habits =
        [
            (400, "tap", TapControl),
            (120, "tap anywhere", () => game.Tap(AnyPoint())),
            (200, "swipe", () => game.Swipe(AnyPoint(), AnyDirection() * dice.Next(30, 400), dice.Next(1, 12))),
            (150, "wait", () => game.Step(dice.Next(1, 120))),
            (25, "back", game.Back),
            (10, "minimise", Minimise),
            (10, "resize", () => game.Host.PixelScale = 0.3f + dice.NextSingle()),
            (10, "paint", () => game.Host.TakePicture()),
            (5, "change language", () => game.SetLanguage(Pick(Enum.GetValues<Language>()))),
            (3, "set the clock", () => game.Host.Clock.Advance(TimeSpan.FromHours(dice.Next(-30, 72)))),
            (1, "restart", Restart),
        ];

        // Chance alone would never get far into the books, so most seeds begin there.
        game.GoToTitle();
        // Seeds 1, 2 and 3 get a head start and seed 4 does not, so every fourth seed plays from
        // the very beginning.
        if (seed % 4 != 0)
        {
            game.WinThrough(dice.Next(1, 121), stars: dice.Next(1, 4), collect: dice.Next(3) > 0);
            game.SetDiamonds(dice.Next(3000));
        }
    }

    /// <summary>
    /// Goes on counting across restarts: 500 frames before a restart and 200 after it give 700.
    /// </summary>
    public long Frames => framesBeforeLaunch + Time.Frame;

    /// <summary>The names of the screens and boxes that were seen open.</summary>
    public SortedSet<string> Visited { get; } = new(StringComparer.Ordinal);

    /// <summary>The last things done, oldest first.</summary>
    public IEnumerable<string> Deeds => deeds;

    /// <summary>
    /// The argument is a total to reach, not a number of frames to add. It is checked only between
    /// deeds, so a run may go somewhat past it.
    /// </summary>
    public void Play(long frames)
    {
        lastFree = Time.Unscaled;
        while (Frames < frames)
        {
            // The name is noted before the deed is done, so a deed that throws is still in the
            // list.
            var (_, name, act) = PickHabit();
            Note(name);
            act();
            game.Step(dice.Next(1, 15));
            if (game.Host.App.QuitRequested)
                Restart();
            LookAround();
        }
    }

    public void SavePicture(string path) => game.SavePicture(path);

    public void Dispose() => game.Dispose();

    private (int, string, Action) PickHabit()
    {
        // The weights are taken from the draw one by one until it falls below zero. They add up to
        // 934, so a draw of 450 leaves 50 after "tap" and -70 after "tap anywhere", which is
        // chosen.
        var draw = dice.Next(habits.Sum(habit => habit.Weight));
        return habits.First(habit => (draw -= habit.Weight) < 0);
    }

    /// <summary>
    /// Evaluated anew at each use, so it reflects the scene of that moment.
    /// </summary>
    private IEnumerable<Node> Controls() =>
        Scene.FindAll<IClickHandler>().OfType<Component>().Select(control => control.Node).Where(game.CanTap);

    private void TapControl()
    {
        // The pattern asks for at least one control. With none, the turn passes without a tap.
        if (Controls().ToArray() is not [_, ..] controls)
            return;
        var control = Pick(controls);
        Note($"  {control.Path}");
        game.Tap(control);
    }

    /// <summary>
    /// No frame runs between pausing and resuming. The time away, 1 to 3999 seconds, is skipped
    /// afterwards.
    /// </summary>
    private void Minimise()
    {
        game.Host.App.SetPaused(true);
        game.Host.App.SetPaused(false);
        game.Host.Skip(TimeSpan.FromSeconds(dice.Next(1, 4000)));
    }

    private void Restart()
    {
        // Has to come before the relaunch, because Frames still reads the frame counter of the
        // running game.
        framesBeforeLaunch = Frames;
        game.Relaunch(TimeSpan.FromHours(dice.Next(30)));
        lastFree = 0;
    }

    private void LookAround()
    {
        Visited.UnionWith(Scene.Roots.SelectMany(OpenPanels));
        // Unscaled time is used so that a game halted by its time scale still counts as blocked.
        if (Controls().Any())
            lastFree = Time.Unscaled;
        else if (Time.Unscaled - lastFree > LongestBlock)
            throw new TimeoutException($"Nothing could be tapped for {LongestBlock} seconds in the scene {Scene.Name}.");
    }

    /// <summary>
    /// An inactive node hides all that is below it. The search also ends at an open panel, so
    /// panels nested in it are not listed.
    /// </summary>
    private static IEnumerable<string> OpenPanels(Node node) =>
        !node.Active ? [] : node is Panel ? [node.Name] : node.Children.SelectMany(OpenPanels);

    private void Note(string deed)
    {
        deeds.Enqueue($"{Frames}: {deed}");
        if (deeds.Count > RememberedDeeds)
            deeds.Dequeue();
    }

    private Vector2 AnyPoint() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    /// <summary>
    /// One of four directions at right angles, turned by -30 to 29 degrees: 1 × 90 - 10 gives 80.
    /// </summary>
    private Vector2 AnyDirection() => Angles.ToDirection(dice.Next(4) * 90 + dice.Next(-30, 30));

    private T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];
}
