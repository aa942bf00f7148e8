/*
 * Drives the avatar screen through each way to an avatar: diamonds, advertisements, a shop package
 * and daily sign-in, and then the pets. Most tests open the screen with OpenAvatars, browse to a
 * figure, obtain it, pass its reveal or reward, and finish with Equip, which compares the screen
 * with the player's saved choice. Boxes and reveals must be closed before the next tap, which is
 * why the helpers wait for them to come and go. Restarts in between show what was saved.
 */
namespace Vostrel.MRV.Tests;

public class AvatarJourneyTests : EconomyJourney
{
    private const string Reveal = nameof(CharacterReveal);
    private const string Badge = "MainMenuPanel/Avatars/badge";

    [Fact]
    public void An_avatar_bought_with_diamonds_is_revealed_and_then_worn_on_the_title_and_in_a_level()
    {
        OpenAvatars(diamonds: 500);
        Game.BrowseTo("Fox");
        Game.Tap("Actions/Buy");
        Assert.Equal("Little Fox", TakeReveal());
        Equip();

        // The Fox took 450 of the 500 diamonds. The 50 left do not pay for this one, so the
        // payment box comes instead of a reveal.
        Game.BrowseTo("Toadstool");
        Game.Tap("Actions/Buy");
        Game.WaitFor(ScreenStates.QuickPaymentMessageBox);
        Assert.False(Game.IsShown(Reveal));

        // The relaunch shows that costume and balance were saved, and not merely held in memory.
        Game.Relaunch();
        Game.GoToTitle();
        Game.WaitFor("TitlePanel/Fox");
        Game.GoToMenu();
        Assert.Equal(50, Player.Diamond);
        Game.OpenLevel(1);
        Assert.Equal(["Fox"], Walkers());
    }

    [Fact]
    public void Two_walkers_never_wear_the_same_costume()
    {
        // Forty levels won open level 41, which has two walkers.
        OpenAvatars(diamonds: 500, lastLevel: 40);
        Game.BrowseTo("Bellringer");
        Game.Tap("Actions/Buy");
        TakeReveal();
        Equip();

        Game.OpenLevel(41);
        // The chosen costume goes to the second walker, and the first keeps another.
        Assert.Equal(["Lamplighter", "Bellringer"], Walkers());
    }

    [Fact]
    public void A_new_player_is_led_to_the_advertisement_avatar_once()
    {
        Start(prepare: _ => ClientService.Instance.DirectService.SetTriggerTutorialState((uint)TutorialFlag.StartCartoon));
        Game.WaitFor(Badge);
        Game.OpenAvatars();
        Assert.Equal((true, true, false),
            (Game.IsShown("Stage/Firefly"), Game.IsShown("Watch/ClickingHand"), Game.IsShown("BuyInstead")));

        // An advertisement that is broken off must not count: the loop below still expects 0/3 at
        // its first pass.
        Watch(AdEnding.Skipped);
        // The first two views each bring a reward; the third, after the loop, brings the reveal
        // instead.
        for (var views = 0; views < 2; views++)
        {
            Game.WaitForText($"{views}/3");
            Watch(AdEnding.Watched);
            TakeReward();
        }
        Assert.False(Game.IsShown("Watch/ClickingHand"));
        Watch(AdEnding.Watched);
        Assert.Equal("Firefly", TakeReveal());
        Equip();

        Game.Restart();
        // A moment for the menu to settle, since a badge that has not been drawn yet would pass
        // for one that is gone.
        Game.Run(0.2);
        Assert.False(Game.IsShown(Badge));
        Game.OpenAvatars();
        // The screen no longer opens on the Firefly, so the player is led there just once.
        Assert.True(Game.IsShown("Stage/Lamplighter"));
    }

    [Fact]
    public void Between_advertisements_the_button_counts_down_and_diamonds_will_do_instead()
    {
        OpenAvatars(diamonds: 300);
        Game.BrowseTo("Woodcutter");
        Watch(AdEnding.Watched);
        TakeReward();
        // The start of a time from 01:50 to 01:59, so the test does not hang on the exact second.
        Game.WaitForText("01:5");
        Assert.False(Game.CanTap("Actions/Watch"));
        // Moves the game's clock past the whole wait without spending that time.
        Game.Host.Skip(TimeSpan.FromMinutes(2));
        Game.WaitUntil(() => Game.CanTap("Actions/Watch"));
        Assert.Equal(("1/5", ""), (Game.ReadText("Watch/Views"), Game.ReadText("Watch/Wait")));

        Game.Tap("BuyInstead");
        Assert.Equal("Woodcutter", TakeReveal());
        Assert.False(Game.IsShown("Actions/Watch") || Game.IsShown("BuyInstead"));
        Equip();
    }

    [Fact]
    public void A_package_avatar_leads_to_the_shop_and_is_new_until_it_has_been_seen()
    {
        OpenAvatars(diamonds: 900);
        Game.BrowseTo("Golden");
        Game.Tap("Actions/Buy");
        Game.Run(0.4);
        Buy("Featured");
        TakeReward();

        // After the restart the new avatar still counts as unseen: the badge is up and the screen
        // opens on it. Leaving the screen is what clears the badge.
        Game.Restart();
        Game.WaitFor(Badge);
        Game.OpenAvatars();
        Assert.True(Game.IsShown("Stage/Golden"));
        Game.Tap("AvaterPanel/Back");
        Game.Run(0.4);
        Assert.False(Game.IsShown(Badge));
        Game.OpenAvatars();
        Equip();
    }

    [Fact]
    public void The_sign_in_avatar_comes_on_the_fourteenth_day()
    {
        OpenAvatars();
        Game.BrowseTo("Stargazer");
        for (var day = 1; day <= 14; day++)
        {
            // A day passes before each claim, the first included, so the fourteenth pass claims
            // the fourteenth day.
            Game.Host.Skip(TimeSpan.FromDays(1));
            Game.TapWhenReady("Actions/Buy");
            Game.TapWhenReady($"{ScreenStates.DialyRewardMessageBox}/Claim");
            TakeReward();
            // The sign-in box has to go before the next pass can tap the button beneath it.
            CloseBox();
        }
        Equip();
    }

    [Fact]
    public void A_second_reveal_follows_the_language_and_still_gives_the_figure_back()
    {
        OpenAvatars();
        var figure = Game.Find("Stage/Lamplighter");
        // Taken before any reveal. The second one starts while the first is still up, and must not
        // take the first one's stage for the figure's home.
        var home = figure.Parent;
        foreach (var name in new[] { "Avatar_Fox_Name", "Avatar_Captain_Name" })
        {
            CharacterGotController.Instance?.GotCharacter(name);
            Game.Run(2);
        }
        // While a reveal is up, it has the screen's own figure on loan.
        Assert.NotSame(home, figure.Parent);
        Game.SetLanguage(Language.DEU);
        Assert.Equal("Kapitän", Game.ReadText($"{Reveal}/Name"));

        Game.Back();
        Game.WaitUntilGone(Reveal);
        Assert.Same(home, figure.Parent);
        // Besides its parent, the figure must get back its place, its size and its visibility, or
        // the avatar screen would show it wrongly.
        Assert.Equal((Vector3.Zero, Vector3.One, true), (figure.LocalPosition, figure.LocalScale, figure.ActiveInHierarchy));
    }

    [Fact]
    public void A_pet_is_bought_taken_along_over_a_restart_and_sent_home()
    {
        const string Action = "PetMessagebox/Action";
        OpenAvatars(diamonds: 1000);
        Game.Tap("AvaterPanel/Pets");
        Game.WaitFor("PetMessagebox/Snail");
        Game.TapWhenReady("PetMessagebox/Choice 2");
        Game.WaitFor("PetMessagebox/Owlet");
        Game.Tap(Action);
        Game.TapText("Take along");
        Game.WaitFor("Stage/Owlet");

        Game.Restart();
        // The owlet cost 250 of the 1000 diamonds.
        Assert.Equal(750, Player.Diamond);
        Game.OpenAvatars();
        Assert.True(Game.IsShown("Stage/Owlet"));
        Game.Tap("AvaterPanel/Pets");
        Game.WaitFor("PetMessagebox/Owlet");
        Game.TapText("Send home");
        Game.WaitUntilGone("Stage/Owlet");
        Assert.Equal("", Player.SelectedPet);
    }

    [Fact]
    public void Every_avatar_and_pet_has_a_figure_and_fits_its_screen_in_every_language()
    {
        OpenAvatars();
        foreach (var avatar in BagManager.Instance.AvaterItemList)
        {
            Game.BrowseTo(avatar.AssetName);
            foreach (var language in Enum.GetValues<Language>())
            {
                Game.SetLanguage(language);
                Assert.Equal(avatar.Name, Game.ReadText("AvaterPanel/Name"));
                Assert.Empty(Game.TextProblems());
            }
        }
        // The loops leave the last avatar on screen in the last language of the enumeration, and
        // this is the text expected there.
        Assert.True(Game.Shows("Ver na loja"));
        Assert.All(BagManager.Instance.PetItemList, pet => Assert.NotNull(PetRig.Find(pet.AssetName)));
    }

    private void OpenAvatars(long diamonds = 0, int lastLevel = 0) =>
        Start(diamonds, game => game.WinThrough(lastLevel)).OpenAvatars();

    private void Watch(AdEnding ending)
    {
        // The ending has to be set before the tap that starts the advertisement.
        NextAdvertisement(ending);
        Game.TapWhenReady("Actions/Watch");
        Game.Step(5);
    }

    private string TakeReveal()
    {
        Game.WaitFor($"{Reveal}/Name");
        // The name is read before Continue closes the reveal, as it is gone with it.
        var name = Game.ReadText($"{Reveal}/Name");
        Game.TapWhenReady($"{Reveal}/Continue");
        Game.WaitUntilGone(Reveal);
        return name;
    }

    private void Equip()
    {
        Game.TapWhenReady("Actions/Equip");
        Game.WaitForText("Wearing it");
        // Looks up the saved selection and compares its name with the one on screen, so a button
        // that changed its words without saving the choice would fail here.
        Assert.Equal(Game.ReadText("AvaterPanel/Name"), BagManager.Instance.AvaterItemDic[Player.SelectedCharacter].Name);
    }

    private IEnumerable<string?> Walkers() =>
        Game.Board.CharacterList.Select(walker => walker.Node.Require<CustomizationController>().CurrentCharacter?.Name);
}
