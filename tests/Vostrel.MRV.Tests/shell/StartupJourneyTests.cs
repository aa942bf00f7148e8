/*
 * Plays the start of the game from launch to the main menu, as a new player, a returning one, and
 * one whose save or content is not usable. GameDriver launches the whole game, and Relaunch starts
 * it again on the same data folder, which is how the tests see what one run leaves for the next.
 * Failures at the start must end in a box whose button quits. Files are damaged before the launch,
 * or while the splash is still up, because the start reads them only once on its way.
 */
using Newtonsoft.Json.Converters;
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public class StartupJourneyTests
{
    [Fact]
    public void The_first_run_goes_through_splash_bar_comic_and_title_and_the_second_skips_the_comic()
    {
        using var game = GameDriver.Launch();
        game.WaitFor(StartScreens.SplashPanel);
        game.WaitFor(StartScreens.InfoPanel, frames: 90);
        game.WaitForText("Night fell on the story book");
        game.WaitForText("and carry the light home");
        game.WaitForText("Click to open the book");
        // Five seconds without a click: the title must wait for the player and not open the book
        // by itself.
        game.Run(5);
        Assert.Equal(SceneNames.Start, Scene.Name);
        game.GoToMenu();
        Assert.True(game.IsShown(ScreenStates.MainMenuPanel));

        game.Relaunch();
        // Waits for whichever comes first. Checking for the comic alone could pass simply because
        // nothing had appeared yet.
        game.WaitUntil(() => game.IsShown(nameof(IntroComic)) || game.IsShown(StartScreens.TitlePanel));
        Assert.False(game.IsShown(nameof(IntroComic)));
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Return_or_space_on_the_title_opens_the_book_as_a_click_does(Key key)
    {
        using var game = GameDriver.Launch();
        game.GoToTitle();
        // Greetings are cleared away first, so that the key press reaches the title.
        game.SkipGreetings();
        game.PressKey(key);
        game.WaitForScene(SceneNames.MainMenu);
    }

    [Fact]
    public void The_title_shows_the_avatar_and_the_book_that_was_played_last()
    {
        // The save is prepared with 42 levels won, which makes the desert book the last one
        // played; the title has to work that out again after the relaunch.
        using var game = GameDriver.AtMenu(prepare: save => save.WinThrough(42));

        game.Relaunch();
        game.GoToTitle();

        Assert.True(game.IsShown("Walker/Lamplighter"));
        Assert.True(game.Shows("Dune Lamp"));
        Assert.Same(Sprite.Load("Title/cover-Desert").Texture, game.Find<SpriteRenderer>("Cover/Front").Material?.MainTexture);
    }

    [Fact]
    public void A_newer_save_shows_its_box_and_is_left_untouched()
    {
        using var game = GameDriver.AtMenu();
        // The version is swapped while the splash is showing: the encryption service already
        // exists by then, and the start has not yet judged the save.
        game.Relaunch();
        game.WaitFor(StartScreens.SplashPanel);
        var files = new SaveFolder(game.Host.DataFolder);
        SaveHelper.Save(new Version { saveVersion = "9.0.0" }, files.VersionDocPath, EncryptionService.Instance!,
            new StringEnumConverter());
        // Taken after the swap, so the comparison is with the save exactly as the game finds it.
        // Whatever is written while the box is up, on quitting or at the relaunch would show as a
        // difference.
        var before = files.MainPaths.Select(File.ReadAllBytes).ToList();

        game.WaitForText("newer version");
        game.Run(3);
        game.TapText("Quit");

        Assert.True(game.Host.App.QuitRequested);
        game.Relaunch();
        Assert.Equal(before, files.MainPaths.Select(File.ReadAllBytes));
    }

    [Theory]
    [InlineData("Data/Common/ShopItemData.json", null, "could not be read")]
    [InlineData("Data/Common/ShopItemData.json", "{ broken", "could not be read")]
    [InlineData("AssetBundles/manifest.json", null, "install the game again")]
    public void Damaged_content_shows_the_data_error_box_which_quits(string file, string? replacement, string message)
    {
        using var content = new ContentCopy();
        content.Replace(file, replacement);
        using var game = GameDriver.Launch(options: new() { ContentFolder = content.Path });
        // Allowed and not expected, because the manifest case damages another file.
        game.Host.AllowError("ShopItemData");

        game.WaitForText(message);
        // The box has to hold the start back for as long as the player leaves it standing.
        game.Run(3);
        game.TapText("OK");

        Assert.True(game.Host.App.QuitRequested);
    }

    [Fact]
    public void Several_damaged_tables_open_one_data_error_box()
    {
        using var content = new ContentCopy();
        string[] tables = ["ShopItemData", "MissionData", "GachaboxData"];
        foreach (var table in tables)
            content.Replace($"Data/Common/{table}.json", "{ broken");
        using var game = GameDriver.Launch(options: new() { ContentFolder = content.Path });
        Array.ForEach(tables, game.Host.AllowError);

        // Waits until loading is over, so that the three tables have all failed, and then a second
        // more for any late box. The stack must hold a single name, and one tap must be enough to
        // quit.
        game.WaitUntil(() => Scene.Find<DataPreloadTask>(includeInactive: true) is { IsDone: true });
        game.Run(1);

        Assert.Equal([ScreenStates.GeneralMessageBox], MessageBoxManager.Instance!.MsgboxNameStack);
        game.TapText("OK");
        Assert.True(game.Host.App.QuitRequested);
    }

    [Fact]
    public void Every_language_tells_the_introduction_in_three_pairs_and_fits_the_start_scene()
    {
        using var game = GameDriver.Launch();
        game.GoToTitle();
        // The comic is over by the time the title shows, so its text is looked for among inactive
        // nodes too.
        var phrase = Scene.FindAll<Text>(includeInactive: true).Single(text => text.Node.Name == "FirstPhrase");

        foreach (var language in Enum.GetValues<Language>())
        {
            game.SetLanguage(language);
            Assert.True(game.Shows(Localization.Instance.Get("Start_Begin")!));
            Assert.Empty(game.TextProblems());

            var phrases = IntroCartoonController.Split(Localization.Instance.Get(TranslationID.Introduction)!);
            // Three pairs of phrases. A translation that splits into another number would not fit
            // the comic.
            Assert.Equal(6, phrases.Count);
            Assert.All(phrases, words =>
            {
                // The comic's own text box serves as the measure: each phrase is put into it and
                // must neither overflow nor be shrunk below size 26.
                phrase.Content = words;
                Assert.False(phrase.Overflows || phrase.ShownSize < 26, $"{words} is set at {phrase.ShownSize}");
            });
        }
    }
}
