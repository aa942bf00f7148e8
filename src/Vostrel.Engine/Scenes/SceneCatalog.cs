namespace Vostrel.Engine;

/// <summary>A game that is no more than its scenes by name; the first one added is the first one shown.</summary>
public sealed class SceneCatalog : OrderedDictionary<string, Func<Node>>, IGame
{
    public string FirstScene => GetAt(0).Key;

    public Func<Node>? FindScene(string name) => TryGetValue(name, out var build) ? build : null;
}
