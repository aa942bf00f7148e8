namespace Vostrel.Engine;

/// <summary>The machine that a headless game finds itself on.</summary>
public sealed record HeadlessOptions
{
    /// <summary>Null gives an empty temporary folder that goes with the host.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Null gives the content that ships with the game.</summary>
    public string? ContentFolder { get; init; }

    public DateTime StartTime { get; init; } = new(2025, 3, 12, 10, 0, 0);

    public int Seed { get; init; } = 1;

    public string SystemLanguage { get; init; } = "en-US";

    public string Version { get; init; } = "1.0.0";

    public bool IsDebugBuild { get; init; }

    /// <summary>Something that shows every frame. Pictures are then decoded ahead, as they are for a window.</summary>
    public IDisplay? Display { get; init; }
}
