/*
 * Writes the tables only when the sources show no fault; otherwise the faults go back to
 * BakeCommand, which prints them and exits with 1.
 */
using System.CommandLine;

namespace Vostrel.MRV.Bake;

internal static class TextsCommand
{
    public static Command Create() => BakeCommand.Create("texts", "Write the language tables from content/Text.", content =>
    {
        var sources = new TextSources(content);
        if (sources.Faults.Count > 0)
            return sources.Faults;
        foreach (var (file, text) in LanguageTables.Compose(sources.Texts))
            File.WriteAllText(Path.Combine(content, file), text);
        return [];
    });
}
