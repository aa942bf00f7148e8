/*
 * Loads the design tables in a headless host, derives the new player's save from them and writes
 * it as JSON into the host's content folder.
 */
using System.CommandLine;

namespace Vostrel.MRV.Tools;

internal static class TablesCommand
{
    public static Command Create()
    {
        var command = new Command("tables", "Write the new-player table, which follows from the other tables.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var host = HeadlessHost.Start();
        host.AllowError("is not found");
        try
        {
            // A table fault ends the run with 1 before anything is written, so the file from an
            // earlier run stays as it was.
            GameDataSet.Instance.Init();
        }
        catch (TableException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }

        var path = $"{host.ContentFolder}/{DataManager.BaseDirectory}/{NewUserData.TablePath}.json";
        TableFile.Write(path, NewPlayer.Create(GameDataSet.Instance));
        Console.WriteLine($"Wrote {path}");
        return 0;
    }
}
