namespace Vostrel.Engine;

/// <summary>What the engine needs to know of a game: its scenes.</summary>
public interface IGame
{
    string FirstScene { get; }

    /// <summary>The function that builds the named scene's tree, or null when there is no such scene.</summary>
    Func<Node>? FindScene(string name);
}
