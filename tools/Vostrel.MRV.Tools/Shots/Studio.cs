namespace Vostrel.MRV.Tools;

/// <summary>Where a set's pictures go, and in which language they are wanted.</summary>
internal sealed class Studio(string folder, Language language, string only = "")
{
    private readonly List<string> saved = [];

    public Language Language { get; } = language;

    /// <summary>The names of the pictures written so far.</summary>
    public IReadOnlyList<string> Saved => saved;

    /// <summary>Writes the screen as it is now. A picture is named after its panel.</summary>
    public void Save(HeadlessHost host, string name)
    {
        if (!name.Contains(only, StringComparison.OrdinalIgnoreCase))
            return;
        host.SavePicture(Path.Combine(folder, $"{name}.png"));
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
