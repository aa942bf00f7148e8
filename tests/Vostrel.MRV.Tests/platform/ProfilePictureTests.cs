/*
 * Downloads a profile picture from a local web server into the settings panel and checks the cache
 * folder and the number of requests. Work on other threads is waited for with WaitForThread before
 * anything is compared.
 */
using System.Net;
using Vostrel.MRV.Tools;

namespace Vostrel.MRV.Tests;

public sealed class ProfilePictureTests
{
    /// <summary>
    /// Three by two pixels, a size by which the tests recognise it on the panel.
    /// </summary>
    private static byte[] Picture => PixelTexture.Create(3, 2, (_, _) => Theme.Rust).EncodePng();

    [Fact]
    public void A_picture_is_fetched_once_and_again_only_if_its_file_is_damaged()
    {
        using var server = new LoopbackWebServer(Picture);
        using var game = GameDriver.AtMenu();
        void Show()
        {
            SceneInstance<GameSettingViewModel>.Require().OnBindFacebookSuccess(server.Url, "Wren");
            game.WaitForThread(() => Shown()?.Size == new Vector2(3, 2));
        }

        Show();
        // After the restart the picture must come from the cache, so the server still counts one
        // request.
        game.Restart();
        Show();
        var file = Assert.Single(Directory.GetFiles(AsyncImageDownload.ImageCachePath));
        Assert.Matches(@"^-?\d+$", Path.GetFileName(file));
        Assert.Equal(1, server.Requests);

        // This text is no picture, so the cached file has to be rejected and fetched a second
        // time.
        File.WriteAllText(file, "torn");
        Show();
        Assert.Equal(2, server.Requests);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("no picture")]
    [InlineData("too large")]
    [InlineData("silent")]
    [InlineData("local file")]
    public void A_failed_download_keeps_the_placeholder_and_caches_nothing(string fault)
    {
        // The oversized answer begins with a valid picture, so only its length can be the reason
        // for refusing it. The silent and local cases share a server without an answer, and the
        // local one never uses its address.
        using var server = fault switch
        {
            "refused" => new LoopbackWebServer(Picture, HttpStatusCode.NotFound),
            "no picture" => new LoopbackWebServer([1, 2, 3]),
            "too large" => new LoopbackWebServer([.. Picture, .. new byte[AsyncImageDownload.LargestDownload]]),
            _ => new LoopbackWebServer(null),
        };
        using var game = GameDriver.AtMenu();
        var local = Path.Combine(game.Host.DataFolder, "me.png");
        File.WriteAllBytes(local, Picture);
        var download = SceneInstance<AsyncImageDownload>.Require();
        // Shortened so that the silent case ends quickly.
        if (fault == "silent")
            download.TimeLimit = TimeSpan.FromMilliseconds(50);

        var routine = download.SetAsyncImage(fault == "local file" ? new Uri(local).AbsoluteUri : server.Url);
        game.WaitForThread(() => !routine.IsRunning);
        Assert.Equal("Icons/profile", Shown()?.Name);
        Assert.Empty(Directory.GetFiles(AsyncImageDownload.ImageCachePath));
    }

    /// <summary>
    /// Null when the panel is not there; Single throws unless exactly one image has this name,
    /// hidden ones included.
    /// </summary>
    private static Sprite? Shown() => ScreenManager.Instance?.GetPanel(ScreenStates.GameSettingMessageBox)
        ?.GetAllInChildren<Image>(includeInactive: true).Single(image => image.Node.Name == "AccountPicture").Sprite;
}
