/*
 * Gathers the endless mode tables, whose rows refer to each other by id. A list missing from the
 * JSON makes loading throw, despite the empty defaults.
 */
using Newtonsoft.Json;

namespace Vostrel.MRV;

/// <summary>The file "Common/EndlessLevelData".</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class EndlessDataContainer
{
    public List<EndlessLevelData> LevelDataItems { get; init; } = [];
    public List<EndlessMissonConfigData> MissionConfigItems { get; init; } = [];
    public List<EndlessChapterData> ChapterDataItems { get; init; } = [];
    public List<EndlessMissionData> MissionItems { get; init; } = [];
    public List<EndlessLevelConfigData> LevelConfigItems { get; init; } = [];
}
