/*
 * Checks the ways from one scene to another: a fade, a flown card, a loading scene and the login
 * screen, and what outlives the change. Start builds a catalog of three small scenes, and the
 * tests move between them by name. The First scene brings the services and the transition, which
 * must go on working once MainMenu has replaced it. A button in the scene serves as a probe for
 * whether the player's taps get through.
 */
namespace Vostrel.MRV.Tests;

public class SceneChangeTests
{
    private static SceneChangeController Transition => SceneChangeController.Instance!;

    [Fact]
    public void A_fade_silences_and_blocks_the_game_until_the_new_scene_is_uncovered()
    {
        using var game = Start();

        Transition.OpenLevel(SceneNames.MainMenu);
        // Two frames in, the cover is still closing: the old scene is in place, but its music and
        // its taps are already cut off.
        game.Step(2);
        Assert.Equal((false, "First"), (Transition.CheckLoadDone(), Scene.Name));
        Assert.True(GameAudioManager.GetInstance()?.LoopBgm?.Mute);
        Assert.False(game.CanTap("Button"));

        game.WaitUntil(Transition.CheckLoadDone, frames: 60);
        Assert.Equal(SceneNames.MainMenu, Scene.Name);
        Assert.False(GameAudioManager.GetInstance()?.LoopBgm?.Mute);
        // What was uncovered takes a tap once the player has had a moment to see it.
        Assert.False(game.CanTap("Button"));
        game.WaitUntil(() => game.CanTap("Button"), frames: 20);
        // No card was flown in for this change, so there is none to hand over.
        Assert.False(Transition.DoCardFlyOut(out _, out _, Camera.Main!, 10));
    }

    [Fact]
    public void A_flown_card_covers_the_new_scene_until_that_takes_it_over()
    {
        using var game = Start();

        Transition.DoCardFlyIn(Sprite.Load("Icons/card"), new Vector2(60, 80), new Vector3(100, 200, 0), SceneNames.MainMenu);
        game.Run(2);
        // Two seconds are enough for the new scene to load, yet the card stays on top. It does not
        // leave by itself; the new scene has to call DoCardFlyOut.
        Assert.Equal((SceneNames.MainMenu, false), (Scene.Name, game.CanTap("Button")));

        Assert.True(Transition.DoCardFlyOut(out var position, out var size, Camera.Main!, planeDistance: 7));
        // The card is placed at the plane distance passed in, 7. Its size of 300 by 400 is five
        // times the 60 by 80 it was given, so the proportions are kept.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0.6f, 7), position), 0.001);
        Assert.Equal(new Vector3(300, 400, 0), size);
        game.WaitUntil(() => game.CanTap("Button"), frames: 20);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_loading_scene_brings_in_the_next_one_at_once_or_when_told(bool byItself)
    {
        var loader = new SceneLoader { SceneActivation = byItself };
        using var game = Start(loader);

        // Set before the loading scene comes up, because the loader takes its target from here.
        GlobalManager.Instance.nextSceneName = SceneNames.MainMenu;
        Scene.Load("Loading");
        game.Run(1);
        Assert.Equal((byItself ? SceneNames.MainMenu : "Loading", true, 1), (Scene.Name, loader.AlmostDone, loader.Progress));

        // When told to wait, the loader stands at full progress in Loading until this call. When
        // it goes on by itself the scene has already changed, and the late call must do no harm.
        loader.ActivateScene();
        game.WaitUntil(() => Scene.Name == SceneNames.MainMenu, frames: 5);
    }

    [Fact]
    public void The_login_screen_leads_to_the_menu_which_enters_the_recorded_screens()
    {
        using var game = Start(new StartLogin());
        // The recorded path. ScreenManagerInitState in the menu scene enters it, so Page ends up
        // shown with Root still known to the manager.
        GlobalManager.Instance.panelNames = ["Root", "Page"];

        SceneLoaderManager.LoadScene("Loading");

        game.WaitFor("Page", frames: 60);
        Assert.True(ScreenManager.Instance?.Contains("Root"));
    }

    [Fact]
    public void The_global_manager_outlives_a_scene_and_applies_each_modifier_once()
    {
        using var game = Start();
        // Adds instead of setting, so that a second application would show as 4. The same object
        // is registered twice below and must count once, also after the scene change.
        var bonus = new AvatarSkillModifier(data => data.ScoreScale += 2);
        GlobalManager.Instance.Parameters.AddModifier(bonus);
        GlobalManager.Instance.Parameters.AddModifier(bonus);

        SceneLoaderManager.LoadScene(SceneNames.MainMenu);
        game.Step();

        Assert.Equal(2, GlobalManager.Instance.Parameters.dataSource.ScoreScale);
        GlobalManager.Instance.Parameters.RemoveModifier(bonus);
        // The modifier can only add, so the return to 0 has to come from the manager restoring or
        // recomputing the data.
        Assert.Equal(0, GlobalManager.Instance.Parameters.dataSource.ScoreScale);
    }

    /// <summary>
    /// Starts in First with the services running. The given component is put into the Loading scene
    /// as the same instance, so a test can keep hold of it; tests that never go there leave it
    /// null.
    /// </summary>
    private static Driver Start(Component? loading = null)
    {
        // Called anew for each scene that uses it, so that no nodes are shared between them.
        static Node Frame() => new SceneFrame("Scene", "Root")
        {
            new Panel("Root") { Kit.Button("Button", "Common_Play", new Button(), Kit.ButtonPlace) },
            new Panel("Page"),
        };

        var game = new Driver(new HeadlessHost(new SceneCatalog
        {
            ["First"] = () => Frame().AddRange(ServiceNodes.Build().AddRange(new EncryptionService()), SceneTransition.Build()),
            ["Loading"] = () => new Node { loading },
            [SceneNames.MainMenu] = () => Frame().AddRange(new ScreenManagerInitState()),
        }));
        game.Step();
        NetworkCore.Instance.Init();
        return game;
    }
}
