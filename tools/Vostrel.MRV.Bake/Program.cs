/*
 * Gathers the three baking commands under one root and returns the chosen command's exit code.
 */
using System.CommandLine;

namespace Vostrel.MRV.Bake;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Mirvane's workshop.")
    {
        ArtCommand.Create(),
        AudioCommand.Create(),
        TextsCommand.Create(),
    }.Parse(args).Invoke();
}
