namespace Vostrel.Engine;

/// <summary>What a game gets from the machine it runs on: a window, or the headless host of tests and tools.</summary>
public interface IHost
{
    /// <summary>The wall clock.</summary>
    TimeProvider Clock { get; }

    /// <summary>The seed of the game's random numbers.</summary>
    int Seed { get; }

    string ContentFolder { get; }

    string DataFolder { get; }

    /// <summary>The name of the system's culture, such as "de-AT" or "zh-TW".</summary>
    string SystemLanguage { get; }

    string Version { get; }

    /// <summary>Whether the developers' shortcuts are on.</summary>
    bool IsDebugBuild { get; }

    /// <summary>The window's pixels for each screen unit.</summary>
    float PixelScale { get; }

    string Clipboard { get; set; }

    /// <summary>Whether a field wants typed text, which may call up the system's input method.</summary>
    bool WantsText { get; set; }

    /// <summary>Keeps an entry of the log.</summary>
    void Record(LogEntry entry);

    /// <summary>Hands a web address to the system's browser.</summary>
    void OpenLink(Uri link);

    /// <summary>Lets the player pick a file. The answer comes on the main thread, on a later frame.</summary>
    void PickFile(FileQuestion question, Action<FilePick> answer);
}

/// <summary>What a file dialog asks for: its title, and the files that it offers, by their kind's name and extension.</summary>
public readonly record struct FileQuestion(string Title, string Kind, string Extension, string? StartFolder = null);

/// <summary>
/// How a file dialog ended: with a path, with the reason why there could be no dialog, or cancelled with neither.
/// </summary>
public readonly record struct FilePick(string? Path = null, string? Failure = null);
