/*
 * Walks one game through the rankings, the settings boxes and the invitation. The order carries
 * the meaning: the empty ranking has to be saved before any level is won, and the lone one before
 * rivals are added.
 */
namespace Vostrel.MRV.Tools;

/// <summary>The leaderboards from blank to crowded, the settings and the boxes that they lead to.</summary>
internal sealed class PlatformShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = GameDriver.AtMenu(studio.Language, player => player.SkipTutorials());
        DesktopAdClient.Instance.HasFill = false;

        void Save(string name)
        {
            game.Run(0.8);
            studio.Save(game.Host, name);
        }

        void Ranking(string name)
        {
            game.OpenRanking();
            Save(name);
            game.Back();
        }

        Ranking("RankPanel-Empty");
        game.WinThrough(32);
        game.SeeBooksOpen();
        Ranking("RankPanel-Alone");
        game.RankAmong(25, 100, ownScore: 96);
        Ranking("RankPanel");

        game.TapWhenReady("Settings");
        Save("SettingsBox");
        game.TapWhenReady("Profile");
        Save("ProfileBox");
        game.TapWhenReady("Achievements");
        Save("AchievementsBox");
        // Two steps back, out of the achievements and the profile, return to the settings.
        game.Back();
        game.Back();

        var portrait = File.ReadAllBytes(Path.Combine(App.Current.Content.Folder, "Art/Portraits/Bellringer.webp"));
        // A local server hands out a portrait from the game's own art, so the account picture
        // loads without the internet.
        using var server = new LoopbackWebServer(portrait);
        SceneInstance<GameSettingViewModel>.Require().OnBindFacebookSuccess(server.Url, "Juniper");
        game.TapWhenReady("Continue");
        // The picture arrives from another thread, so the wait is for its texture and not for a
        // stretch of game time.
        game.WaitForThread(() => game.Find<Image>("AccountPicture").Sprite?.Texture is PixelTexture);
        Save("SettingsBox-Account");
        game.Back();

        MessageBoxManager.Instance?.Open(InviteBox.Name, new());
        Save("InviteBox");
    }
}
