using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Vostrel.MRV.Bake;

/// <summary>
/// A sound written in ABC notation. Two comments in it speak to the baker: "% loop 32 bars" makes it a looping track, and
/// "% level -3" sets it that many decibels from the usual loudness.
/// </summary>
public sealed partial class Score(string file)
{
    private readonly string text = System.IO.File.ReadAllText(file);

    public string File { get; } = file;

    public string Name => Path.GetFileNameWithoutExtension(File);

    public string BakedFile => Path.ChangeExtension(File, "ogg");

    public string Hash => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];

    public double Level => LevelComment().Match(text) is { Success: true } level ? Number(level, 1) : 0;

    /// <summary>How long one round of a looping track lasts; null for an effect.</summary>
    public double? LoopSeconds
    {
        get
        {
            if (LoopComment().Match(text) is not { Success: true } loop)
                return null;
            var (meter, tempo) = (Meter().Match(text), Tempo().Match(text));
            if (!meter.Success || !tempo.Success)
                throw new InvalidDataException($"{Name}: a looping track needs a meter like M:3/4 and a tempo like Q:1/4=96.");
            var beatsInBar = Number(meter, 1) / Number(meter, 2) / (Number(tempo, 1) / Number(tempo, 2));
            return Number(loop, 1) * beatsInBar * 60 / Number(tempo, 3);
        }
    }

    private static double Number(Match match, int group) => double.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^% loop (\d+) bars", RegexOptions.Multiline)]
    private static partial Regex LoopComment();

    [GeneratedRegex(@"^% level ([-+]?\d+)", RegexOptions.Multiline)]
    private static partial Regex LevelComment();

    [GeneratedRegex(@"^M:(\d+)/(\d+)", RegexOptions.Multiline)]
    private static partial Regex Meter();

    [GeneratedRegex(@"^Q:(\d+)/(\d+)=(\d+)", RegexOptions.Multiline)]
    private static partial Regex Tempo();
}
