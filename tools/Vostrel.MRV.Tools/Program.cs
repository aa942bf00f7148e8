using System.CommandLine;

namespace Vostrel.MRV.Tools;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Mirvane's workshop.")
    {
        TablesCommand.Create(),
    }.Parse(args).Invoke();
}
