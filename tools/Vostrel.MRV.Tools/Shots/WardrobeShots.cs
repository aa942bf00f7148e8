/*
 * Plays one continuous session from the menu through the avatars, pets and album to a level, and
 * saves a picture at each stop. Each step starts from the screen and the save that the steps
 * before it left, so they cannot be freely reordered. The local Save is the only way to the studio
 * here.
 */
namespace Vostrel.MRV.Tools;

/// <summary>The avatar screen in each of its states, the reveal, the pets, the album, and a costume in a level.</summary>
internal sealed class WardrobeShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = GameDriver.AtMenu(studio.Language, prepare: save =>
        {
            save.WinThrough(15);
            save.SeeBooksOpen();
            save.SetDiamonds(1200);
        });

        // Lets the game run before the picture is taken. Stops that need more than the usual 0.6
        // seconds pass their own time.
        void Save(string name, double seconds = 0.6)
        {
            game.Run(seconds);
            studio.Save(game.Host, name);
        }

        game.OpenAvatars();
        Save("AvaterPanel-FirstVisit");
        game.BrowseTo("Fox");
        game.Tap("Actions/Buy");
        Save("CharacterReveal", seconds: 2);
        game.Tap("CharacterReveal/Continue");
        game.TapWhenReady("Actions/Equip");

        game.Tap("AvaterPanel/Pets");
        game.TapWhenReady("PetMessagebox/Choice 2");
        Save(ScreenStates.PetMessagebox);
        game.Tap("PetMessagebox/Action");
        game.Step(3);
        game.Tap("PetMessagebox/Action");
        game.Tap("PetMessagebox/Close");
        Save(ScreenStates.AvaterPanel, seconds: 1.5);

        game.BrowseTo("Woodcutter");
        // The ending is queued before the tap, so that it is there when the ad is asked for.
        DesktopAdClient.Instance.Script.Enqueue(AdEnding.Watched);
        game.Tap("Actions/Watch");
        game.TapWhenReady("RewardPopUp/Continue");
        Save("AvaterPanel-Waiting", seconds: 1.5);
        game.BrowseTo("Stargazer");
        Save("AvaterPanel-SignIn");
        game.BrowseTo("Golden");
        Save("AvaterPanel-Package");

        DesktopAdClient.Instance.HasFill = false;
        game.Tap("AvaterPanel/Back");
        game.TapWhenReady("MainMenuPanel/Collection");
        Save("AlbumPanel-Keepsakes");
        game.Tap("CardTab");
        Save("AlbumPanel-Cards");
        game.Tap("EndlessCardTab");
        Save("AlbumPanel-Endless");

        game.SkipTutorials();
        game.OpenLevel(16);
        Save("Level-InCostume");
    }
}
