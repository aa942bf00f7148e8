namespace Vostrel.MRV.Tools;

/// <summary>The real game, headless, on a data folder of its own: what journeys and shots are played on.</summary>
public sealed partial class GameDriver : Driver
{
    private const string StartButton = $"{StartScreens.TitlePanel}/Begin";

    // The longest frame that the engine takes whole, which gets through the comic in the fewest steps.
    private const double HurriedFrame = 0.1;

    private readonly TempFolder? temporary;
    private readonly HeadlessOptions options;

    private GameDriver(HeadlessOptions options, TempFolder? temporary) : base(new HeadlessHost(new MirvaneGame(), options)) =>
        (this.options, this.temporary) = (options, temporary);

    /// <summary>Lets the sign-in box and the offer open by themselves; most journeys would find them in the way.</summary>
    public bool IsGreeted { get; set; }

    /// <summary>The game before its first frame.</summary>
    /// <param name="language">The player's earlier choice; without one the game follows the system's language.</param>
    /// <param name="settings">A JSON object that overrides members of the shipped settings.</param>
    public static GameDriver Launch(Language? language = null, HeadlessOptions? options = null, string? settings = null)
    {
        var temporary = options?.DataFolder is null ? new TempFolder() : null;
        var game = new GameDriver((options ?? new()) with { DataFolder = options?.DataFolder ?? temporary?.Path }, temporary);
        if (language is { } chosen)
            game.Host.App.Preferences.SetInt(Localization.LanguagePrefsKey, (int)chosen);
        if (settings is not null)
            File.WriteAllText(Path.Combine(game.Host.DataFolder, GameSettings.FileName), settings);
        return game;
    }

    /// <summary>A new player's game, played to the main menu.</summary>
    /// <param name="prepare">Runs at the title, where the rules work and no menu exists yet: the place to build a save.</param>
    public static GameDriver AtMenu(
        Language? language = null, Action<GameDriver>? prepare = null, HeadlessOptions? options = null)
    {
        var game = Launch(language, options);
        game.GoToTitle();
        prepare?.Invoke(game);
        game.GoToMenu();
        return game;
    }

    /// <summary>Runs the start-up until the title waits for its click.</summary>
    public void GoToTitle() => Hurry(() => CanTap(StartButton), "the title");

    /// <summary>From anywhere in the start scene, clicks through the title and waits for the menu.</summary>
    public void GoToMenu()
    {
        GoToTitle();
        if (!IsGreeted)
            SkipGreetings();
        Tap(StartButton);
        Hurry(() => Scene.Name == SceneNames.MainMenu, "the main menu");
        WaitForScene(SceneNames.MainMenu);
    }

    /// <summary>Keeps the sign-in box and the offer from opening by themselves in this run.</summary>
    public void SkipGreetings()
    {
        Host.App.MakeCurrent();
        PlayerCharacter.Instance.checkDailyReward = PlayerCharacter.Instance.checkChildPackagePop = true;
    }

    /// <summary>Waits until a scene is loaded and no transition covers it.</summary>
    public void WaitForScene(string name) =>
        WaitUntil(() => Scene.Name == name && !IsShown($"{nameof(SceneTransition)}/Mask"), what: $"the scene {name}");

    /// <summary>Quits, and launches again on the same folder after a time; no frame of the new run has passed.</summary>
    public void Relaunch(TimeSpan later = default)
    {
        var now = Host.Clock.Now + later;
        var seed = Host.Seed + 1;
        Host.Dispose();
        Host = new HeadlessHost(new MirvaneGame(), options with { StartTime = now, Seed = seed });
    }

    /// <summary>Quits, comes back after a time and plays to the main menu.</summary>
    public void Restart(TimeSpan later = default)
    {
        Relaunch(later);
        GoToMenu();
    }

    public void SetLanguage(Language language)
    {
        Host.App.MakeCurrent();
        Localization.Instance.Language = language;
        Step();
    }

    public override void Dispose()
    {
        using (temporary)
            base.Dispose();
    }

    private void Hurry(Func<bool> arrived, string what)
    {
        Host.App.MakeCurrent();
        for (var frame = 0; frame < Patience && !arrived(); frame++)
            Host.StepBy(HurriedFrame);
        WaitUntil(arrived, frames: 0, what);
    }
}
