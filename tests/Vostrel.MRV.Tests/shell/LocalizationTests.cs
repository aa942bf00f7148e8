/*
 * Checks how the current language is chosen, stored and passed on to labels, pictures and language
 * switches. The tests run their own headless game and work through the Localization singleton:
 * they set a language or tap a button, then read what the components show. A component that has
 * nothing for the new language must keep or fall back to something usable, and several tests pin
 * that down. Stored preferences have to be in place before Localization.Instance is first read,
 * because the choice is made from them.
 */
namespace Vostrel.MRV.Tests;

public class LocalizationTests
{
    [Theory]
    [InlineData("de-AT", null, Language.DEU)]
    [InlineData("pt-BR", null, Language.POR)]
    [InlineData("zh", null, Language.CHS)]
    [InlineData("zh-Hant-HK", null, Language.CHT)]
    [InlineData("ja-JP", null, Language.JPN)]
    [InlineData("", null, Language.ENU)]
    [InlineData("fr-FR", 2, Language.JPN)]
    [InlineData("fr-FR", 8, Language.FRA)]
    [InlineData("es-MX", -3, Language.SPA)]
    public void A_valid_stored_language_wins_and_otherwise_the_systems_is_stored(string system, int? stored, Language expected)
    {
        using var host = HeadlessHost.Start(options: new() { SystemLanguage = system });
        // Written before the test first touches Localization.Instance, so the choice sees it. With
        // fr-FR as the system language, a stored 2 gives JPN, while es-MX with a stored -3, which
        // is no language, gives SPA.
        if (stored is { } value)
            host.App.Preferences.SetInt(Localization.LanguagePrefsKey, value);

        Assert.Equal(expected, Localization.Instance.Language);
        // With nothing stored this reads -1, so a language that was chosen but not written back
        // fails here.
        Assert.Equal((int)expected, host.App.Preferences.GetInt(Localization.LanguagePrefsKey, -1));
    }

    [Fact]
    public void Open_labels_follow_the_language_in_text_and_style_and_keep_what_it_lacks()
    {
        // The group covers German and Chinese only. English is outside it, so the label's own size
        // of 20 has to survive until the switch to German brings 40.
        var style = new TextStyle(new TextStyle.Group(LanguageFlag.DEU | LanguageFlag.CHS, new(Font.Serif, 40)));
        var (known, unknown) = (new Text("", 20), new Text("As it was"));
        using var game = Driver.OnCanvas(() => new Node
        {
            new Node { known, new TextLocalize("Common_Buy", style) },
            new Node { unknown, new TextLocalize("No such key") },
            new LocalizationDebug(),
        });
        Assert.Equal(("Buy", 20), (known.Content, known.FontSize));

        game.TapText("DEU");
        game.Step();

        Assert.Equal(("Kaufen", 40, "As it was"), (known.Content, known.FontSize, unknown.Content));
        Assert.Equal("de-DE", Localization.Instance.CurrentCulture.Name);
    }

    [Fact]
    public void A_picture_follows_the_language_where_it_has_a_variant()
    {
        // The two sprites share one texture, so the language suffix of the name is what tells them
        // apart.
        using var host = HeadlessHost.Start();
        var texture = Sprite.Load("UI/dot").Texture;
        Sprite english = new(texture, "Signs/sign-ENU"), chinese = new(texture, "Signs/sign-CHS");
        var image = new Image();
        Scene.Add(new Node { new LocalizedSpriteContainer { Merged = new SpriteTable(english, chinese) }, image,
            new ImageLocalize("sign") });
        host.Step();

        // The order matters: French has no variant and comes straight after Chinese, and the
        // picture is then still the Chinese one. No frame is stepped between setting the language
        // and reading the sprite, so the image has to change within the setter.
        Assert.Equal([chinese, chinese, english], new[] { Language.CHS, Language.FRA, Language.ENU }.Select(language =>
        {
            Localization.Instance.Language = language;
            return image.Sprite;
        }));
        // French is asked for, yet the error names the ENU table: that is where the loader turns
        // when a language has no table.
        host.ExpectError("Failed to load sprite table Signs.ENU", () => new LocalizedSpriteContainer("Signs").Load(Language.FRA));
    }

    [Fact]
    public void A_picture_in_two_tables_keeps_the_first_and_the_rest_still_load()
    {
        using var content = new ContentCopy();
        // sign-ENU is in both tables and poster-ENU only in the second. The added pictures are all
        // ENU while German is loaded below, so the fallback is used here too.
        foreach (var name in (string[])["Signs.ENU/sign-ENU", "Posters.ENU/sign-ENU", "Posters.ENU/poster-ENU"])
            content.AddPicture(name);
        using var host = HeadlessHost.Start(options: new() { ContentFolder = content.Path });
        var container = new LocalizedSpriteContainer("Signs", "Posters");

        host.ExpectError("Same name already exist. : sign-ENU", () => container.Load(Language.DEU));

        Assert.Equal("Signs.ENU/sign-ENU", container.GetSprite("sign-ENU")?.Name);
        // The poster shows that the duplicate name did not stop the rest of the second table from
        // loading.
        Assert.Equal("Posters.ENU/poster-ENU", container.GetSprite("poster-ENU")?.Name);
    }

    [Theory]
    [InlineData(Language.POR, 1, Language.CHS)]
    [InlineData(Language.CHS, -1, Language.POR)]
    [InlineData(Language.JPN, 1, Language.ENU)]
    public void The_next_offered_language_goes_round(Language current, int offset, Language expected)
    {
        using var host = HeadlessHost.Start();
        Localization.Instance.Language = current;

        // Steps go through the offered order CHS, ENU, POR. One past POR wraps to CHS and one
        // before CHS wraps to POR. JPN is not offered, and a step on from it gives ENU, the same
        // as from CHS.
        Assert.Equal(expected, new LanguageController(Language.CHS, Language.ENU, Language.POR).GetNextLanguage(offset));
    }

    [Fact]
    public void The_two_language_switch_starts_in_Chinese_and_remembers_its_own_choice()
    {
        var manager = new GameLanguageManager();
        using var host = HeadlessHost.Start(() => new Node { manager });
        Assert.Equal(Language.CHS, Localization.Instance.Language);

        // From CHS the switch goes to ENU. French is not one of its two languages, so the second
        // call must leave the live language, the stored choice and the shown name as they were.
        manager.NextLanguage(manager.CurrentType);
        manager.SetLanguage(Language.FRA);

        Assert.Equal((Language.ENU, Language.ENU, "English"),
            (Localization.Instance.Language, GameLanguageManager.GetLanguagePrefs(), manager.CurrentName));
    }
}
