namespace Vostrel.MRV;

/// <summary>For components that are made on first use, on a node of their own that outlasts every scene.</summary>
internal static class LastingComponent
{
    public static T Get<T>() where T : Component, new() => PerGame.Get(static () =>
    {
        Scene.Add(new Node(typeof(T).Name) { new T().As(out var component) }).KeepAcrossScenes();
        return component;
    });
}
