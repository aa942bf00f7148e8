namespace Vostrel.MRV;

/// <summary>The game, as a host sees it: its scenes by name.</summary>
public sealed class MirvaneGame(string firstScene = SceneNames.Launch) : IGame
{
    public string FirstScene => firstScene;

    public Func<Node>? FindScene(string name) => name switch
    {
        SceneNames.Launch => LaunchScene.Build,
        SceneNames.Start => StartScene.Build,
        SceneNames.MainMenu => MainMenuScene.Build,
        SceneNames.Level => LevelScene.Build,
        SceneNames.Editor => EditorScene.Build,
        _ => null,
    };
}
