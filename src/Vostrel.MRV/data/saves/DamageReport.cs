namespace Vostrel.MRV;

/// <summary>What this run found damaged and put out of the player's way, kept until the player has been told.</summary>
public sealed class DamageReport
{
    public static DamageReport Current => PerGame.Get(static () => new DamageReport());

    /// <summary>The folders that save files were put in.</summary>
    public List<string> SaveFolders { get; } = [];

    /// <summary>The text keys of the documents that could not be read and start afresh.</summary>
    public List<string> LostDocuments { get; } = [];

    /// <summary>Says that the whole save starts afresh: the player, the inventory and the progress.</summary>
    public void LoseEveryDocument() => LostDocuments.AddRange(["Damage_Player", "Damage_Inventory", "Damage_State"]);

    /// <summary>Other files that start afresh: the text that says so, and where the damaged file went.</summary>
    public List<(string TextKey, string Path)> Others { get; } = [];

    public bool IsEmpty => SaveFolders.Count == 0 && LostDocuments.Count == 0 && Others.Count == 0;

    /// <summary>A paragraph for each kind of file, then the folders that the files went to, in the current language.</summary>
    public string Describe()
    {
        var texts = Localization.Instance;
        List<string> paragraphs = [];
        if (LostDocuments.Count > 0)
        {
            var lost = LostDocuments.Distinct().Select(key => "• " + texts.Get(key));
            paragraphs.Add(string.Join('\n', [texts.Get("Damage_SavesLost") ?? "", .. lost]));
        }
        else if (SaveFolders.Count > 0)
        {
            paragraphs.Add(texts.Get("Damage_SavesKept") ?? "");
        }
        paragraphs.AddRange(Others.Select(other => texts.Get(other.TextKey) ?? ""));

        var folders = SaveFolders.Concat(Others.Select(other => Path.GetDirectoryName(other.Path) ?? "")).Distinct().ToList();
        if (folders.Count > 0)
            paragraphs.Add(texts.Format("Damage_KeptIn", string.Join('\n', folders)));
        return string.Join("\n\n", paragraphs);
    }

    public void Clear()
    {
        SaveFolders.Clear();
        LostDocuments.Clear();
        Others.Clear();
    }
}
