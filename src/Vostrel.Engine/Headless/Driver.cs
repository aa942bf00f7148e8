using System.Runtime.CompilerServices;

namespace Vostrel.Engine;

/// <summary>
/// Plays a headless game as a player would, through its real input and hit testing. A node is named by its name, or by
/// names of its ancestors and its own joined by slashes; levels may be left out, and "Row[2]" is the third of that name.
/// </summary>
public partial class Driver(HeadlessHost host) : IDisposable
{
    /// <summary>How many frames a wait lasts at most, unless it says otherwise.</summary>
    public const int Patience = 1200;

    public HeadlessHost Host { get; protected set; } = host;

    /// <summary>A running game of one scene: these parts on a canvas, with an event system.</summary>
    public static Driver OnCanvas(Func<Node> build) =>
        new(HeadlessHost.Start(() => new Node("Canvas") { new Canvas(), new EventSystem(), build() }));

    public void Step(int frames = 1) => Host.Step(frames);

    public void Run(double seconds) => Host.Run(seconds);

    /// <summary>Runs frames until the condition holds, and fails with what is on the screen when it never does.</summary>
    public void WaitUntil(
        Func<bool> condition, int frames = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWait(condition, frames))
            throw Failure($"Waited {frames} frames in vain for {what}.");
    }

    /// <summary>Waits until such a node is active.</summary>
    public Node WaitFor(string path, int frames = Patience)
    {
        WaitUntil(() => IsShown(path), frames, $"\"{path}\" to appear");
        return Find(path);
    }

    public void WaitUntilGone(string path, int frames = Patience) => WaitUntil(() => !IsShown(path), frames, $"\"{path}\" to go");

    /// <summary>Waits until a visible text contains this.</summary>
    public void WaitForText(string text, int frames = Patience) => WaitUntil(() => Shows(text), frames, $"the text \"{text}\"");

    /// <summary>Whether such a node is active.</summary>
    public bool IsShown(string path) => FindAll(path).Count > 0;

    /// <summary>The first such node that is active.</summary>
    public Node Find(string path) => FindAll(path).FirstOrDefault() ?? throw Failure($"No active node is named \"{path}\".");

    /// <summary>The component on, or else beneath, the first such node.</summary>
    public T Find<T>(string path) where T : class =>
        Find(path).GetInChildren<T>() ?? throw Failure($"\"{path}\" has no {typeof(T).Name}.");

    /// <summary>Every such node that is active, in the order of the tree.</summary>
    public IReadOnlyList<Node> FindAll(string path)
    {
        Host.App.MakeCurrent();
        List<Node>? matches = null;
        foreach (string step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, index) = ReadStep(step);
            var found = new List<Node>();
            foreach (var node in matches?.SelectMany(match => match.Children) ?? Scene.Roots)
                CollectNamed(node, name, found);
            matches = [.. index is { } only ? found.Distinct().Skip(only).Take(1) : found.Distinct()];
        }
        return matches ?? [];
    }

    public PixelTexture TakePicture() => Host.TakePicture();

    public void SavePicture(string path) => Host.SavePicture(path);

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    private static (string Name, int? Index) ReadStep(string step) =>
        step.Split('[', ']') is [var name, var digits, ""] && int.TryParse(digits, out int index) ? (name, index) : (step, null);

    private static void CollectNamed(Node node, string name, List<Node> found)
    {
        if (!node.ActiveInHierarchy)
            return;
        if (node.Name == name)
            found.Add(node);
        for (int i = 0; i < node.Children.Count; i++)
            CollectNamed(node.Children[i], name, found);
    }

    private bool TryWait(Func<bool> condition, int frames)
    {
        Host.App.MakeCurrent();
        for (int left = frames; !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    private DriverException Failure(string message)
    {
        var controls = Scene.FindAll<Widget>().Where(widget => Obstacle(widget.Node, out _) is null);
        return new DriverException($"""
            {message}
            Scene "{Scene.Name}", frame {Time.Frame}.
            Can be tapped: {string.Join(", ", controls.Select(widget => widget.Node.Name).Distinct())}
            Texts: {string.Join(" | ", VisibleTexts())}
            """);
    }
}

/// <summary>The game did not let a <see cref="Driver"/> do what it was asked to.</summary>
public sealed class DriverException(string message) : Exception(message);
