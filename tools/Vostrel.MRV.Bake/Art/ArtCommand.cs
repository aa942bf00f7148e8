/*
 * Adds the art command, which runs ArtBaker on the content's Art folder and prints each picture
 * baked.
 */
using System.CommandLine;

namespace Vostrel.MRV.Bake;

internal static class ArtCommand
{
    public static Command Create() => BakeCommand.Create("art", "Bake the changed SVG drawings to WebP.", content =>
        new ArtBaker(Path.Combine(content, "Art")).Bake(name => Console.WriteLine($"baked {name}")));
}
