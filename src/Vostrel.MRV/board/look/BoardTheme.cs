namespace Vostrel.MRV;

/// <summary>One book's look in its levels. Its pictures are in the art folder of its name.</summary>
/// <param name="Goal">What stands on a goal when no level says.</param>
/// <param name="Life">The parts of its scenery that move.</param>
public sealed record BoardTheme(string Name, string Goal, AudioName Tune, Func<Node[]> Life)
{
    public static BoardTheme Forest { get; } = new(nameof(Forest), "Goals/cottage", AudioName.SnowWhite_BGM, Scenery.Forest);
    public static BoardTheme Desert { get; } = new(nameof(Desert), "Goals/palace", AudioName.AladdinLamp_BGM, Scenery.Desert);
    public static BoardTheme Garden { get; } = new(nameof(Garden), "Goals/teapot", AudioName.Alice_BGM, Scenery.Garden);

    /// <summary>The key of what the player is told after stepping on this book's pitfall.</summary>
    public string PitfallReasonKey => $"InGame_FailReasonPitfall_{Name}";

    public static BoardTheme OfChapter(int? chapterID) => chapterID switch
    {
        2 => Desert,
        3 => Garden,
        _ => Forest,
    };

    public string Picture(string name) => $"{Name}/{name}";
}
