using System.CommandLine;

namespace Vostrel.MRV.Bake;

/// <summary>What all baking commands share: finding the content folder, and reporting a faulty source plainly.</summary>
public static class BakeCommand
{
    /// <summary>The content folder of the checkout that this program was built in.</summary>
    public static string ContentFolder
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Mirvane.slnx")))
                    return Path.Combine(folder.FullName, "content");
            }
            throw new DirectoryNotFoundException("The baker runs only inside a checkout of the game.");
        }
    }

    /// <summary>A command whose work takes the content folder and returns what went wrong, one line a fault.</summary>
    public static Command Create(string name, string description, Func<string, IReadOnlyList<string>> work)
    {
        var command = new Command(name, description);
        command.SetAction(_ =>
        {
            IReadOnlyList<string> faults;
            try
            {
                faults = work(ContentFolder);
            }
            catch (InvalidDataException fault)
            {
                faults = [fault.Message];
            }
            foreach (var fault in faults)
                Console.Error.WriteLine(fault);
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
