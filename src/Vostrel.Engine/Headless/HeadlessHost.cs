namespace Vostrel.Engine;

/// <summary>
/// Runs a game with no window, on a clock that moves only with its frames. An error in the log that nobody expected is
/// thrown from the step that logged it, or on disposal.
/// </summary>
public sealed partial class HeadlessHost : IHost, IDisposable
{
    public const double FrameTime = 1 / 60.0;

    private readonly HeadlessOptions options;
    private readonly TempFolder? temporary;

    /// <summary>Makes the game. Its first scene is built by the first <see cref="Step"/>.</summary>
    public HeadlessHost(IGame game, HeadlessOptions? options = null)
    {
        this.options = options ??= new HeadlessOptions();
        DataFolder = options.DataFolder ?? (temporary = new TempFolder()).Path;
        ContentFolder = options.ContentFolder ?? Content.Locate() ?? throw new DirectoryNotFoundException("No content folder.");
        Clock = new ManualClock(options.StartTime);
        App = new App(this, game);
    }

    public App App { get; }

    public ManualClock Clock { get; }

    public int Seed => options.Seed;

    public string ContentFolder { get; }

    public string DataFolder { get; }

    public string SystemLanguage => options.SystemLanguage;

    public string Version => options.Version;

    public bool IsDebugBuild => options.IsDebugBuild;

    /// <summary>Set it to resize the window that is not there.</summary>
    public float PixelScale { get; set; } = 1;

    public string Clipboard { get; set; } = "";

    public bool WantsText { get; set; }

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>How the next file dialog ends.</summary>
    public FilePick NextFilePick { get; set; }

    /// <summary>What the last file dialog asked.</summary>
    public FileQuestion? LastFileQuestion { get; private set; }

    internal IDisplay? Display => options.Display;

    TimeProvider IHost.Clock => Clock;

    /// <summary>A running game of one scene, empty unless one is given, whose first frame has run.</summary>
    public static HeadlessHost Start(Func<Node>? scene = null, HeadlessOptions? options = null)
    {
        var host = new HeadlessHost(new SceneCatalog { ["Scene"] = scene ?? (() => new Node("Scene")) }, options);
        host.Step();
        return host;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(FrameTime);
    }

    /// <summary>Runs as many frames as fill that time.</summary>
    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime - 1e-6));

    /// <summary>Lets real time and the wall clock jump, as over a spell minimised, and runs one frame.</summary>
    public void Skip(TimeSpan time) => StepBy(time.TotalSeconds);

    /// <summary>Runs one frame of that length.</summary>
    public void StepBy(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Display?.BeginFrame();
        App.Step(seconds);
        // A display of its own records the frames that it shows; without one, every frame is recorded.
        if (Display is { } display)
            display.Show(App);
        else
            App.Record();
        ThrowOnUnexpectedErrors();
    }

    public void Dispose()
    {
        App.Dispose();
        temporary?.Dispose();
        ThrowOnUnexpectedErrors();
    }

    void IHost.OpenLink(Uri link) => OpenedLinks.Add(link);

    void IHost.PickFile(FileQuestion question, Action<FilePick> answer)
    {
        LastFileQuestion = question;
        App.Post(() => answer(NextFilePick));
    }
}
