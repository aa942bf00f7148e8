/*
 * Adds the audio command, which runs AudioBaker on the content's Audio folder and prints each
 * score baked.
 */
using System.CommandLine;

namespace Vostrel.MRV.Bake;

internal static class AudioCommand
{
    public static Command Create() => BakeCommand.Create(
        "audio",
        "Renders the changed scores of content/Audio to Ogg.",
        content => new AudioBaker(Path.Combine(content, "Audio")).Bake(name => Console.WriteLine($"baked {name}")));
}
