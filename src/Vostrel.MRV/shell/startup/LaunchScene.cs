namespace Vostrel.MRV;

/// <summary>The splash's emblem alone, for one frame: the window shows it while the much larger start scene is built.</summary>
public static class LaunchScene
{
    public static Node Build() => new(SceneNames.Launch)
    {
        new Canvas(),
        new Image(Theme.Night),
        Emblem(),
        new HandOver(),
    };

    public static Node Emblem() => Kit.Ornament("Title/emblem", Place.Center(0, 90, 480, 480));

    private sealed class HandOver : Component
    {
        protected override void OnStart() => Scene.Load(SceneNames.Start);
    }
}
