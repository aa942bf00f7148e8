/*
 * Gathers the subcommands under one root command, parses the arguments against it, and returns the
 * result of the invoked command as the exit code.
 */
using System.CommandLine;
using Vostrel.MRV.Tools.Levels;

namespace Vostrel.MRV.Tools;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Mirvane's workshop.")
    {
        ShotsCommand.Create(),
        BenchCommand.Create(),
        TablesCommand.Create(),
        SoakCommand.Create(),
        ProbeCommand.Create(),
        NarrateCommand.Create(),
        KillTrial.Create(),
        SaveLoopCommand.Create(),
        LevelsCommand.Create(),
    }.Parse(args).Invoke();
}
