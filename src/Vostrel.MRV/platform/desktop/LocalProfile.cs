using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>What the desktop's game services remember of the player, in the data folder.</summary>
public sealed class LocalProfile
{
    public const string FileName = "GameServices.json";

    public bool SignedIn { get; set; } = true;

    /// <summary>By the platform's leaderboard id.</summary>
    public Dictionary<string, BestScores> Scores { get; } = [];

    /// <summary>Percent by the platform's achievement id.</summary>
    public Dictionary<string, double> Achievements { get; } = [];

    private static string FilePath => Path.Combine(App.Current.DataFolder, FileName);

    public static LocalProfile Load()
    {
        try
        {
            return (File.Exists(FilePath) ? JsonExtension.FromJson<LocalProfile>(File.ReadAllText(FilePath)) : null) ?? new();
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            Log.Warning($"{FileName} could not be read and is set aside: {exception.Message}");
            Log.Guard(() =>
            {
                File.Move(FilePath, FilePath + ".damaged", overwrite: true);
                DamageReport.Current.Others.Add(("Damage_Scores", FilePath + ".damaged"));
            });
            return new LocalProfile();
        }
    }

    public void Save()
    {
        try
        {
            AtomicFile.Write(FilePath, this.ToJson(Formatting.Indented));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.WarningOnce(FileName, $"The scores could not be saved in {FileName}: {exception.Message}");
        }
    }

    /// <param name="Week">The Monday of the week that <paramref name="Weekly"/> belongs to.</param>
    public readonly record struct BestScores(long AllTime, long Weekly, DateOnly Week);
}
