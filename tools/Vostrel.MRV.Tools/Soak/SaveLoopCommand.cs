using System.CommandLine;

namespace Vostrel.MRV.Tools;

/// <summary>
/// Starts the game on a folder and saves an ever higher count in all three documents until it is killed.
/// It prints the count that it found at the start, and then each count that it has read back from the disk.
/// </summary>
internal static class SaveLoopCommand
{
    public const string Name = "save-loop";
    public const string Found = "Found ";
    public const string Saved = "Saved ";

    public static Command Create()
    {
        var dataFolder = new Argument<string>("data-dir");
        var command = new Command(Name, "Saves until it is killed, for tests.") { dataFolder };
        command.Hidden = true;
        command.SetAction(result => Run(result.GetRequiredValue(dataFolder)));
        return command;
    }

    private static void Run(string folder)
    {
        using var game = GameDriver.Launch(options: new HeadlessOptions { DataFolder = folder });
        game.GoToTitle();

        var store = DatabaseService.Instance;
        var (player, inventory, state) = (store.FindPlayer(), store.FindInventory(), store.FindState());
        var count = CountIn(player, inventory, state);
        Console.WriteLine($"{Found}{count}");
        while (true)
        {
            state.TutorialFlag = (uint)(player.TutorialState = Avatar(inventory).Level = ++count);
            store.Update(player);
            store.Update(inventory);
            store.Update(state);

            // A main file is missing for a moment while it is replaced.
            if (Read<Player>(folder) is { } savedPlayer
                && Read<Inventory>(folder) is { } savedInventory
                && Read<State>(folder) is { } savedState
                && CountIn(savedPlayer, savedInventory, savedState) is > 0 and var saved)
                Console.WriteLine($"{Saved}{saved}");
        }
    }

    private static CharacterItem Avatar(Inventory inventory) => inventory.CharacterItems.Values.First();

    private static int CountIn(Player player, Inventory inventory, State state) =>
        Math.Min(player.TutorialState, Math.Min(Avatar(inventory).Level, (int)state.TutorialFlag));

    private static T? Read<T>(string folder) where T : class
    {
        var cipher = SceneInstance<EncryptionService>.Require();
        return SaveHelper.LoadDataLegacy<T>($"{folder}/{typeof(T).Name}.json", cipher.Codec, cipher.Hmac);
    }
}
