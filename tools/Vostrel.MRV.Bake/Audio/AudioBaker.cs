/*
 * Renders the ABC scores whose hash differs from the index or whose Ogg is missing. Each goes
 * through abc2midi, fluidsynth, the mastering step and sox in a temporary folder of its own, and
 * scores are rendered in parallel. Afterwards Bake rewrites the index from all scores but the
 * faulty ones, which therefore stay stale and are tried again next time.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Vostrel.MRV.Bake;

/// <summary>Keeps the Ogg files of an audio folder in step with their scores.</summary>
public sealed class AudioBaker(string folder)
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    private readonly string indexFile = Path.Combine(folder, "index.json");

    /// <summary>
    /// Reads the folder anew on each use.
    /// </summary>
    private Score[] Scores => [.. Directory.GetFiles(folder, "*.abc").Select(file => new Score(file))];

    /// <summary>The scores that changed since they were baked. It needs no synthesiser.</summary>
    public IReadOnlyList<Score> FindStale()
    {
        var baked = ReadIndex();
        return [.. Scores.Where(score => baked.GetValueOrDefault(score.Name) != score.Hash || !File.Exists(score.BakedFile))];
    }

    /// <summary>Bakes what changed. Returns the faults; one does not stop the rest.</summary>
    public IReadOnlyList<string> Bake(Action<string> onBaked)
    {
        var faults = new ConcurrentDictionary<string, string>();
        // Several threads may call onBaked at once.
        FindStale().AsParallel().ForAll(score =>
        {
            try
            {
                Render(score);
                onBaked(score.Name);
            }
            catch (InvalidDataException fault)
            {
                // Keyed by name, so that the index below can leave the score out.
                faults[score.Name] = fault.Message;
            }
        });

        var index = new SortedDictionary<string, string>(
            Scores.Where(score => !faults.ContainsKey(score.Name)).ToDictionary(score => score.Name, score => score.Hash),
            StringComparer.Ordinal);
        File.WriteAllText(indexFile, JsonSerializer.Serialize(index, new JsonSerializerOptions { WriteIndented = true }) + "\n");
        return [.. faults.Values];
    }

    /// <summary>
    /// A missing index, or one that holds null, counts as empty, so every score is stale.
    /// </summary>
    private Dictionary<string, string> ReadIndex() =>
        (File.Exists(indexFile) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(indexFile)) : null)
            ?? [];

    private static void Render(Score score)
    {
        var work = Directory.CreateTempSubdirectory("mirvane-audio-");
        try
        {
            var (midi, raw) = (Path.Combine(work.FullName, "score.mid"), Path.Combine(work.FullName, "score.raw"));

            // A bar of the wrong length is only a warning to abc2midi, but it would put the voices out of step.
            var remarks = Encoding.UTF8.GetString(Tool.Run(score.File, "abc2midi", [score.File, "-o", midi]));
            if (remarks.Contains("Error") || remarks.Contains("Warning"))
                throw new InvalidDataException($"{score.File}: {remarks}");

            var rate = $"{Mastering.SampleRate}";
            Tool.Run(score.File, "fluidsynth", [
                "-ni", "-q", "-C0", "-o", "synth.reverb.room-size=0.65", "-o", "synth.reverb.damp=0.4",
                "-r", rate, "-T", "raw", "-O", "float", "-F", raw, SoundFont, midi]);
            // Takes each four bytes as one float, to match the raw float output asked of
            // fluidsynth.
            var played = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(raw)).ToArray();
            var finished = score.LoopSeconds is { } seconds
                ? Mastering.Track(played, seconds, score.Level)
                : Mastering.Effect(played, score.Level);

            // Overwrites the synthesiser's output, which has been read by now.
            File.WriteAllBytes(raw, MemoryMarshal.AsBytes(finished.AsSpan()));
            // Raw samples have no header, so sox must be told the format, the rate and the two
            // channels. -R fixes its random seed, so equal input gives equal output.
            Tool.Run(score.File, "sox", ["-R", "-t", "f32", "-r", rate, "-c", "2", raw, "-C", "4", score.BakedFile]);
        }
        finally
        {
            // Runs after a fault as well, so a failed bake does not leave its folder behind.
            work.Delete(recursive: true);
        }
    }
}
