namespace Vostrel.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stays while the load is held back.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, Func<Node> build) => (Name, Build) = (name, build);

    public string Name { get; }

    /// <summary>While false, the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal Func<Node> Build { get; }
}
