/*
 * Plays the settings screen as a player would, by tapping named nodes and reading the text shown,
 * and checks that choices survive scene changes and restarts. Tests that begin in the settings get
 * their game from InSettings and dispose of it themselves; the rating test starts at the menu with
 * levels already won. Results are read from the game's global instances, so each check must come
 * after enough frames have run.
 */
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public sealed class SettingsJourneyTests
{
    /// <summary>
    /// Gives false for both when there is no audio manager, and false for the music when no loop is
    /// set, so a true means that the source exists and isn't muted.
    /// </summary>
    private static (bool Music, bool Effects) Heard =>
        (GameAudioManager.GetInstance()?.LoopBgm is { Mute: false }, GameAudioManager.GetInstance() is { IsSoundMute: false });

    [Theory]
    [InlineData("Music", false, true)]
    [InlineData("Effects", true, false)]
    public void A_switch_stays_off_through_an_advertisement_a_scene_change_and_a_restart(string name, bool music, bool effects)
    {
        using var game = InSettings();
        Assert.Equal((true, true), Heard);
        game.TapWhenReady($"{name}/Face");
        Assert.Equal((music, effects), Heard);
        game.Tap("Close");

        game.TapWhenReady("MainMenuPanel/Missions");
        game.TapWhenReady("Refresh");
        game.Run(5);
        // Checked after every change of screen, as any of them could set the mute flags anew.
        Assert.Equal((music, effects), Heard);

        game.OpenLevel(1);
        game.Run(4);
        Assert.Equal((music, effects), Heard);

        game.Restart();
        game.Run(4);
        Assert.Equal((music, effects), Heard);
        game.ClearMenu();
        game.TapWhenReady("Settings");
        // The switch is now found in its off state, so this tap turns it on again and both must be
        // heard.
        game.TapWhenReady($"{name}/switch-off");
        Assert.Equal((true, true), Heard);
    }

    [Fact]
    public void Each_language_applies_at_once_and_is_remembered()
    {
        using var game = InSettings();
        var seen = new HashSet<string>();
        for (var i = 0; i < Localization.LanguageNumber; i++)
        {
            game.TapWhenReady("Choices/Language");
            seen.Add(game.ReadText("Choices/Language/Label"));
            Assert.Equal(Localization.Instance.Get("Settings_Title"), game.ReadText("Dialog/Title"));
            foreach (var way in new[] { "Profile", "Achievements" })
            {
                // Each pass checks the screen that is already open before leaving it: first the
                // settings, then the profile. The check after the loop covers the achievements.
                Assert.Empty(game.TextProblems());
                game.TapWhenReady(way);
                game.Run(0.5);
            }

            Assert.Empty(game.TextProblems());
            // One step back for each of the two screens opened, as the next round taps the
            // language button in the settings again.
            game.Back();
            game.Back();
        }

        // As many different labels as taps means that no language came up twice. One more tap must
        // then leave French, which the restart has to keep.
        Assert.Equal(Localization.LanguageNumber, seen.Count);
        game.TapWhenReady("Choices/Language");
        game.Restart();
        Assert.Equal(Language.FRA, Localization.Instance.Language);
    }

    [Fact]
    public void The_settings_lead_to_the_check_in_the_terms_the_rating_and_the_profile()
    {
        using var game = InSettings();
        foreach (var (way, box) in new[]
        {
            ("CheckIn", ScreenStates.DialyRewardMessageBox), ("Subscription", ScreenStates.SubscriptionExplainMessageBox),
        })
        {
            game.TapWhenReady($"Ways/{way}");
            game.WaitFor(box);
            game.Back();
        }

        game.TapWhenReady("Ways/Rate");
        game.WaitForText("no app store");

        game.TapWhenReady("Profile");
        game.TapText("Sign out");
        game.TapWhenReady("Achievements");
        game.WaitForText("not signed in");
        game.TapText("Sign in");
        game.WaitForText("Sign out");
    }

    [Fact]
    public void An_invitation_is_rewarded_and_counts_down_to_the_next()
    {
        using var game = InSettings();
        MessageBoxManager.Instance?.Open(InviteBox.Name, new());
        game.TapWhenReady("Invite");
        // The failed invitation comes first, to show that the box stays usable and that a later
        // success is still rewarded.
        LocalServerService.Instance.OnFacebookInviteEvent(false, "");
        game.WaitForText("could not be sent");

        LocalServerService.Instance.OnFacebookInviteEvent(true, "");
        game.WaitUntil(() => NewCollectItemViewModel.Instance?.Amount?.Contains("20") == true);
        game.TapWhenReady("Continue");
        // The wait is for an exact text, five seconds into a countdown from 24 hours.
        game.WaitForText("23:59:55");
        Assert.False(game.IsShown("Invite"));
        Assert.Empty(game.TextProblems());

        game.Host.Skip(TimeSpan.FromDays(1));
        game.WaitFor("Invite");
    }

    [Fact]
    public void A_rating_is_asked_for_when_the_last_story_of_the_first_page_is_read_and_then_of_the_sixth()
    {
        using var game = GameDriver.AtMenu(prepare: player => player.WinThrough(60));
        var asked = new List<PopItemFlag>();
        foreach (var page in new[] { 1, 6 })
        {
            foreach (var slot in new[] { CardSlotItem.SlotA, CardSlotItem.SlotB, CardSlotItem.SlotC })
            {
                ClientService.Instance.ServerService.SetOperaPlayFlag(page, slot);
                game.Step(3);
                // The mask leaves only the two story flags, so other flags that the player may
                // carry don't matter.
                asked.Add(PlayerCharacter.Instance.PlayerMsg.RateGameFlag & (PopItemFlag.ReadStoryA | PopItemFlag.ReadStoryF));
            }
        }

        var (none, first) = (PopItemFlag.None, PopItemFlag.ReadStoryA);
        // The third slot of page 1 adds the first flag, which stays set through page 6 until its
        // third slot adds the other.
        Assert.Equal([none, none, first, first, first, first | PopItemFlag.ReadStoryF], asked);
    }

    private static GameDriver InSettings()
    {
        var game = GameDriver.AtMenu(Language.ENU, player => player.SkipTutorials());
        game.ClearMenu();
        game.TapWhenReady("Settings");
        game.Run(0.5);
        return game;
    }
}
