namespace Vostrel.MRV.Tools;

/// <summary>What becomes of a set's screens, and in which language they are wanted.</summary>
/// <param name="capture">Is given each screen with its name, to draw it or to proofread it.</param>
internal sealed class Studio(Action<HeadlessHost, string> capture, Language language, string only = "")
{
    private readonly List<string> saved = [];

    public Language Language { get; } = language;

    /// <summary>The names of the pictures taken so far.</summary>
    public IReadOnlyList<string> Saved => saved;

    /// <summary>Captures the screen as it is now. A picture is named after its panel.</summary>
    public void Save(HeadlessHost host, string name)
    {
        if (!name.Contains(only, StringComparison.OrdinalIgnoreCase))
            return;
        capture(host, name);
        saved.Add(name);
    }

    /// <summary>Runs a scene of its own for a while, and saves that.</summary>
    public void SaveScene(string name, Func<Node> scene, double seconds = 0.1)
    {
        using var host = HeadlessHost.Start(scene);
        host.Run(seconds);
        Save(host, name);
    }
}
