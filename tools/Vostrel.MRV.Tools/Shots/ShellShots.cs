/*
 * Follows one game from launch through the splash, the comic and the title to the menu, then
 * raises the boxes and notices there one by one. Shoot lets time pass and saves, so its delays
 * choose the moment within each animation. Each box is closed before the next, as several share
 * the general message box. SaveTrouble comes last because it ends by confirming the quit.
 */
namespace Vostrel.MRV.Tools;

/// <summary>From the splash to the menu, and the boxes that every scene has.</summary>
internal sealed class ShellShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = GameDriver.Launch(studio.Language);
        void Shoot(string name, double after)
        {
            game.Run(after);
            studio.Save(game.Host, name);
        }

        Shoot(StartScreens.SplashPanel, 0.7);
        game.WaitFor(StartScreens.InfoPanel);
        Shoot(StartScreens.InfoPanel, 0.3);
        // The wait for each picture by name keeps step with the comic, however long a panel lasts;
        // index 0 is saved as IntroComic1.
        foreach (var (index, picture) in new[] { "loose-roads", "one-light", "way-home" }.Index())
        {
            game.WaitFor(picture);
            Shoot($"IntroComic{index + 1}", 2);
        }

        game.GoToTitle();
        Shoot(StartScreens.TitlePanel, 1.5);
        game.SkipGreetings();
        game.Tap("Begin");
        Shoot("TitleOpening", 0.6);
        Shoot("TitleRipple", 0.5);
        // The transition is caught by waiting for its mask, then 0.22 seconds more, before the
        // menu has replaced it.
        game.WaitFor("SceneTransition/Mask");
        Shoot("SceneTransition", 0.22);
        game.WaitForScene(SceneNames.MainMenu);

        var faces = StandInFaces.Instance;
        faces.SetBannerVisible?.Invoke(true);
        faces.ShowMarketNotice?.Invoke();
        Shoot("ToastAndBanner", 0.6);
        // Three seconds pass before the advertisement is shown, giving the toast time to go.
        game.Run(3);
        faces.ShowAdvertisement?.Invoke(AdsType.RewardedVideo, _ => { });
        Shoot(nameof(AdvertisementCard), 1.2);
        game.Back();
        faces.ConfirmPurchase?.Invoke(new ProductData(), _ => { });
        Shoot(nameof(StoreBox), 0.5);
        game.Back();

        MessageBoxManager.Instance?.Open(ScreenStates.MaskMessageBox, new());
        Shoot(ScreenStates.MaskMessageBox, 1);
        MessageBoxManager.Instance?.Close(ScreenStates.MaskMessageBox, false);
        DataErrorBox.ShowReinstall(ScreenStates.GeneralMessageBox);
        Shoot("DataErrorBox", 0.5);
        MessageBoxManager.Instance?.Close(ScreenStates.GeneralMessageBox, false);

        // Every kind of damage at once: the longest notice there can be.
        var report = DamageReport.Current;
        // These entries only fill the report in memory; no folder or file is damaged for the
        // picture.
        report.SaveFolders.Add($"{game.Host.DataFolder}/{SaveFolder.SetAsideFolder}/2025-03-12_100000");
        report.LoseEveryDocument();
        report.Others.Add(("Damage_Preferences", $"{game.Host.DataFolder}/Preferences.json.damaged"));
        report.Others.Add(("Damage_Scores", $"{game.Host.DataFolder}/{LocalProfile.FileName}.damaged"));
        DamageNotice.Show(ScreenStates.GeneralMessageBox, report);
        Shoot(nameof(DamageNotice), 0.5);
        MessageBoxManager.Instance?.Close(ScreenStates.GeneralMessageBox, false);
        SaveTrouble(game, Shoot);
    }

    // The progress's file cannot be written while a folder holds its name, as on a full disk: the notice, the toast once it
    // is written again, and the quit.
    private static void SaveTrouble(GameDriver game, Action<string, double> shoot)
    {
        // The namespace is needed because the plain name would mean this method and not the type.
        const string Box = MRV.SaveTrouble.BoxName;
        var blocked = Path.Combine(game.Host.DataFolder, "State.json.tmp");
        // A pending write has to finish before the folder takes its name; only then does the new
        // win cause a save that fails and brings up the box.
        void Block(int level)
        {
            game.WaitUntil(() => DatabaseService.Instance.IsWritten, what: "the save to be written");
            Directory.CreateDirectory(blocked);
            game.WinThrough(level);
            game.WaitFor(Box);
        }

        Block(1);
        shoot(Box, 0.5);
        game.Tap($"{Box}/Yes");
        // The folder must be gone before the next win, whose save then succeeds and brings the
        // toast.
        Directory.Delete(blocked);
        game.WinThrough(2);
        game.WaitForText(Localization.Instance.Get("Save_WrittenAgain") ?? "");
        shoot($"{Box}-WrittenAgain", 0.3);

        // Level 3 is new progress after 1 and 2, so there is again something to save.
        Block(3);
        game.Tap($"{Box}/Yes");
        game.Run(0.5);
        game.Back();
        shoot($"{ScreenStates.ExitGameMessageBox}-Unsaved", 0.5);
        game.Tap($"{ScreenStates.ExitGameMessageBox}/Yes");
        shoot($"{Box}-Quit", 0.5);
        // The name stays blocked until the quit picture is taken, and is freed before the last
        // Yes.
        Directory.Delete(blocked);
        game.Tap($"{Box}/Yes");
    }
}
