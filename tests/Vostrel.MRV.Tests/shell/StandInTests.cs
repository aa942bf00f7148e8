/*
 * Checks the advertising card, the banner and the store box that the game shows in place of real
 * advertisements and payments. They are reached through delegates on StandInFaces or through
 * DesktopStore, and the outcome comes back by callback or as a change in the player's diamonds.
 * The tests act as the player would, by waiting, tapping or going back, and look for a single,
 * correct outcome.
 */
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public class StandInTests
{
    [Theory]
    [InlineData("wait", true)]
    [InlineData("Skip", false)]
    [InlineData("back", false)]
    public void The_advertising_card_is_watched_or_skipped_even_while_the_scene_is_paused_and_deaf(string action, bool watched)
    {
        using var game = Start();
        List<bool> answers = [];
        // Time stands still and the scene's own event system is off, so the card has to bring its
        // own clock and its own input.
        Time.Scale = 0;
        InstanceManager.Instance!.eventSystem!.Active = false;

        StandInFaces.Instance.ShowAdvertisement!(AdsType.RewardedVideo, answers.Add);
        // Too short to count as watched. The waiting case gets its answer within the further
        // second below, between 2.5 and 3.5 seconds.
        game.Run(2.5);
        Assert.Empty(answers);
        if (action == "back")
            game.Back();
        else if (action == "Skip")
            game.Tap(action);
        // The card uses up the back key; otherwise the screen beneath would act on the same press.
        Assert.False(BackKey.WasReleased);
        game.Run(1);

        Assert.Equal([watched], answers);
        Assert.False(game.IsShown(nameof(AdvertisementCard)));
    }

    [Theory]
    [InlineData("Confirm", true)]
    [InlineData("Cancel", false)]
    public void The_store_box_grants_only_what_is_confirmed(string button, bool granted)
    {
        using var game = GameDriver.AtMenu();
        var before = PlayerCharacter.Instance.Diamond;

        DesktopStore.Instance.TryPurchase(GameDataSet.Instance.productDataDictionary.Values.First(), () => { });
        game.WaitForText("no money is taken");
        game.Tap($"{nameof(StoreBox)}/{button}");

        Assert.Equal(granted, PlayerCharacter.Instance.Diamond > before);
    }

    [Fact]
    public void Every_tip_fits_the_banner_and_the_card_in_every_language()
    {
        using var game = Start();
        var faces = StandInFaces.Instance;
        // Left open through the whole loop, so that the texts of the store box are measured in
        // each language as well.
        faces.ConfirmPurchase!(new ProductData(), _ => { });
        foreach (var language in Enum.GetValues<Language>())
        {
            Localization.Instance.Language = language;
            // Both are hidden at the end of a round and shown anew in the next, since it is the
            // showing that brings up a tip. The frame in between lets the texts be set before they
            // are measured.
            for (var tip = 0; tip < 6; tip++)
            {
                faces.SetBannerVisible!(true);
                faces.ShowAdvertisement!(AdsType.RewardedVideo, _ => { });
                game.Step();
                Assert.Empty(game.TextProblems());
                faces.SetBannerVisible(false);
                faces.HideAdvertisement!();
            }
        }
    }

    private static Driver Start() =>
        new(HeadlessHost.Start(() => new SceneFrame("Scene", "Root") { new Panel("Root"), StandIns.Build() }));
}
