namespace Vostrel.MRV;

/// <summary>One save format, and the step that leads to it from the one before.</summary>
public interface IGameSave
{
    string VersionString { get; }

    /// <summary>Reads the saves of this format.</summary>
    void Load();

    /// <summary>Converts what the previous format holds; false when that fails.</summary>
    bool Update(IGameSave last);

    /// <summary>Called on the newest format, which leaves the save files as this build reads them.</summary>
    void Setup();
}

/// <summary>Brings an older save up to date through the formats since, oldest first. So far there has been only one.</summary>
public sealed class GameSaveManager(params IReadOnlyList<IGameSave> versionList)
{
    public bool UpdateSave(string? versionString)
    {
        var chain = versionList.SkipWhile(format => format.VersionString != versionString).ToList();
        if (chain.Count == 0)
            return false;

        chain[0].Load();
        foreach (var (last, next) in chain.Zip(chain.Skip(1)))
        {
            if (!next.Update(last))
            {
                Log.Error($"Update save failed. from {last.VersionString} to {next.VersionString}");
                return false;
            }
            Log.Info($"Update save files. from {last.VersionString} to {next.VersionString}");
        }
        chain[^1].Setup();
        return true;
    }
}
