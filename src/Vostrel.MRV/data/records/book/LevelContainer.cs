/*
 * Gathers the book's tables for JSON loading. Each list must be present and non-null or
 * deserialization throws; an empty array is accepted.
 */
using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>The file "Common/LevelData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class LevelContainer
{
    public List<LevelData> Levels { get; init; } = [];
    public List<LevelPageData> LevelPages { get; init; } = [];
    public List<LevelChapterData> LevelChapters { get; init; } = [];
    public List<RewardFactorEntry> RewardFactorEntrys { get; init; } = [];
    public List<LevelGoalZoneData> LevelGoalZone { get; init; } = [];
}
