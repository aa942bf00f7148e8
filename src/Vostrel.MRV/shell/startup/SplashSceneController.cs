/*
 * Plays a queue of timed screen changes and then activates the start-up node, which is handed in
 * from outside. OnWake runs the first action, and OnUpdate takes the next one whenever the clock
 * passes the end of the current one. When the queue is empty, the end flag is set and
 * StartGameLoading runs by itself; ContinueCommand leads to the same method.
 */
namespace Vostrel.MRV;

/// <summary>Shows the start scene's opening screens by the clock, and then switches the start-up on.</summary>
public sealed class SplashSceneController : ViewModel
{
    public const string BindName = nameof(SplashSceneController);

    public enum Function
    {
        ChangeMenu,
    }

    /// <summary>Only actions for no platform or for Test take part.</summary>
    public sealed record Action(
        string StringValue,
        float Duration,
        PlatformType PlatformFilter = PlatformType.None,
        Function Function = Function.ChangeMenu);

    private readonly Node startUp;
    private readonly Queue<Action> pendingActionList;
    private Timer timer;
    private float currentEnd;
    private bool end;

    public SplashSceneController(Node startUp, params IEnumerable<Action> actions)
    {
        this.startUp = startUp;
        pendingActionList = new(actions.Where(action => action.PlatformFilter is PlatformType.None or PlatformType.Test));
        ContinueCommand = new RelayCommand(StartGameLoading);
    }

    public bool EnableDebug { get; init; } = true;
    public bool Done { get; private set => SetProperty(ref field, value); }
    public ICommand ContinueCommand { get; }

    protected override void OnWake() => Advance();

    protected override void OnUpdate()
    {
        timer.Update();
        // A long frame may pass several ends, so this loops. The end flag has to be tested too: an
        // empty queue no longer moves currentEnd, and the loop would not stop.
        while (!end && timer.Exceed(currentEnd))
            Advance();
    }

    private void Advance()
    {
        if (!pendingActionList.TryDequeue(out var action))
        {
            Trace($"OnEnd, elapsed={timer.Elapsed}");
            end = true;
            StartGameLoading();
            return;
        }

        // Ends add up from the start of the clock, so a late frame does not delay the later
        // screens: durations 2 and 3 end at 2 s and 5 s.
        currentEnd += action.Duration;
        if (action.Function == Function.ChangeMenu)
            ScreenManager.Instance?.ChangeState(action.StringValue);
        else
            Log.Error($"Unhandled function {action.Function}");
        Trace($"Execute action={action.Function}, value={action.StringValue}, elapsed={timer.Elapsed}");
    }

    private void StartGameLoading()
    {
        // Makes the continue command do nothing while opening screens are still due, so they
        // cannot be cut short.
        if (!end)
            return;
        Done = true;
        startUp.Active = true;
        ScreenManager.Instance?.EnterMenu(StartScreens.InfoPanel);
    }

    private void Trace(string message)
    {
        if (EnableDebug)
            Log.Info(message);
    }
}
