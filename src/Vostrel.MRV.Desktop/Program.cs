using System.CommandLine;

namespace Vostrel.MRV.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = $"Where saves, preferences and the log are kept [default: {DataFolder.Default}]",
            HelpName = "DIR",
        };
        var command = new RootCommand("Mirvane, a puzzle in a story book. Escape goes back; F11 switches full screen.") { dataFolder };
        command.SetAction(options => DesktopHost.Play(new MirvaneGame(), options.GetValue(dataFolder)));
        return command.Parse(args).Invoke();
    }
}
