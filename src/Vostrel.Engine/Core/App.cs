using System.Collections.Concurrent;
using System.Threading;

namespace Vostrel.Engine;

/// <summary>One running game: its scene, its clocks and all its state. A host makes it, steps it and disposes it.</summary>
public sealed partial class App : IDisposable
{
    // Flows into the threads that a game starts, so that they log to their own game.
    private static readonly AsyncLocal<App?> Ambient = new();

    private readonly ConcurrentQueue<Action> posted = new();
    private bool disposed;

    public App(IHost host, IGame game)
    {
        Host = host;
        MakeCurrent();
        Logbook = new Logbook(host);
        Mixer = new Mixer(Logbook);
        Dice = new Random(host.Seed);
        Content = new Content(host.ContentFolder);
        Preferences = new Preferences(Path.Combine(host.DataFolder, "Preferences.json"));
        Scenes = new SceneTree(this, game);
        Scenes.Load(game.FirstScene);
    }

    /// <summary>The game that the calling code belongs to.</summary>
    public static App Current => Ambient.Value ?? throw new InvalidOperationException("No game is running here.");

    public IHost Host { get; }

    public Logbook Logbook { get; }

    public Mixer Mixer { get; }

    /// <summary>The files that ship with the game.</summary>
    public Content Content { get; }

    public Preferences Preferences { get; }

    /// <summary>The per-user folder for saves.</summary>
    public string DataFolder => Host.DataFolder;

    public bool IsPaused { get; private set; }

    /// <summary>Whether the game has asked to end; the host then disposes it.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>What the host has seen of pointer and keyboard since the last frame.</summary>
    public Queue<InputEvent> InputQueue { get; } = new();

    /// <summary>Grows whenever a node or component joins, leaves, changes its order or is switched on or off.</summary>
    public int HierarchyVersion { get; private set; }

    /// <summary>The same as <see cref="Current"/>, for code that tools also call with no game running.</summary>
    public static App? CurrentOrNull => Ambient.Value;

    internal SceneTree Scenes { get; }

    internal LifeCycle LifeCycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal InputRouter Input { get; } = new();

    internal LayoutQueue Layout { get; } = new();

    internal FrameClock Clock { get; } = new();

    internal Random Dice { get; }

    internal ConcurrentDictionary<Type, object?> Shared { get; } = [];

    internal Stack<IDisposable> Owned { get; } = new();

    /// <summary>Makes this the game that <see cref="Current"/> means, where one thread runs several.</summary>
    public void MakeCurrent()
    {
        if (Ambient.Value != this)
            Ambient.Value = this;
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>
    /// Asked, on the main thread, before the game ends by its own or the player's wish: false keeps it running, so that it
    /// can ask the player first, who may then quit again. <see cref="QuitNow"/> does not ask.
    /// </summary>
    public Func<bool>? QuitCheck { get; set; }

    /// <summary>Asks the host to end the game after this frame, once <see cref="QuitCheck"/> allows it.</summary>
    public void Quit()
    {
        if (!QuitRequested && QuitCheck?.Invoke() != false)
            QuitRequested = true;
    }

    /// <summary>Asks the host to end the game after this frame, whatever holds it back.</summary>
    public void QuitNow() => QuitRequested = true;

    /// <summary>Tells the game that its window was minimised or is back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        MakeCurrent();
        IsPaused = paused;
        foreach (var component in Scenes.FindAll<Component>(includeInactive: false))
            component.Pause(paused);
        Preferences.Save();
    }

    /// <summary>Ends the game: the quit callbacks run, then every node is disabled and destroyed.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        MakeCurrent();
        foreach (var component in Scenes.FindAll<Component>(includeInactive: false))
            component.Quit();
        Scenes.Clear(keptToo: true);
        Preferences.Save();
        while (Owned.TryPop(out var owned))
            Log.Guard(owned.Dispose, owned);
    }

    internal void NoteHierarchyChange() => HierarchyVersion++;
}
