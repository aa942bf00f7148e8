namespace Vostrel.MRV;

/// <summary>Outlives every scene, and carries what one scene hands to the next.</summary>
public sealed partial class GlobalManager : Component
{
    /// <summary>The level to play.</summary>
    public sealed class LevelData
    {
        /// <summary>The name of its map.</summary>
        public string levelConfigID { get; set; } = "";

        /// <summary>The counter of the board's test mode; -1 until a test level was played.</summary>
        public int lastLevelID { get; set; } = -1;
    }

    /// <summary>The first use creates it, and with it the client's copies of the player and the progress.</summary>
    public static GlobalManager Instance => SceneInstance<GlobalManager>.Find() ?? Create();

    /// <summary>The screens to enter again when the main menu comes back, the one to show last.</summary>
    public List<string>? panelNames { get; set; }

    public string nextSceneName { get; set; } = "";
    public LevelData levelData { get; private set; } = new();
    public bool enterAdShop { get; set; }

    /// <summary>The parameters that each level starts from.</summary>
    public ModifiedDataSource Parameters { get; } = new(inGamePlay: false);

    public void Init()
    {
        levelData = new LevelData();
        PlayerCharacter.Instance.InitInstance();
        GameStateManager.Instance.CreateInstance();
        LeaderboardScoreReporter.Instance.Init();
    }

    protected override void OnWake() => Node.KeepAcrossScenes();

    private static GlobalManager Create()
    {
        Scene.Add(new Node(nameof(GlobalManager)) { new GlobalManager().As(out var manager) });
        manager.Init();
        return manager;
    }
}
