using Newtonsoft.Json;

namespace Vostrel.MRV;

public sealed partial class MapManager
{
    private const int MaxPriority = 3;

    // The delay between one group's appearance and the next, as fractions of the time that an appearance takes.
    private const float DurationScaleMin = 0.25f;
    private const float DurationScale = 0.5f;

    /// <summary>The map to play when the level does not come from the book.</summary>
    public string levelName { get; set; } = "";

    public int levelID { get; set; }

    /// <summary>Makes each load outside the book take the next map: the name, followed by a number that counts up.</summary>
    public bool enableLevelTest { get; set; }

    /// <summary>The level map. If it is set before the load, no file is read.</summary>
    public MapConfigItemJson? configData { get; set; }

    /// <summary>Where the map came from, for what is said of it.</summary>
    public string MapSource { get; private set; } = "The map given";

    /// <summary>Builds the board, and tells whether there was a map to build it from. If not, the level is refused.</summary>
    public bool LoadMapConfig()
    {
        var name = ChooseMapName();
        if (configData is null)
        {
            MapSource = MapFile.PathOf(name);
            try
            {
                configData = MapFile.Read(MapSource);
            }
            catch (JsonException fault)
            {
                Flow.RefuseLevel(MapSource, fault.Message);
                return false;
            }
            SetMapScale(configData.rowCount);
        }

        (mapRowCount, mapColumnCount) = (configData.rowCount, configData.columnCount);
        map = new BlockItem?[mapRowCount, mapColumnCount];
        instanceContainer.ForEach(node => node.Destroy());
        instanceContainer.Clear();
        for (var i = 0; i < configData.mapConfig.Length; i++)
            BuildCell(configData.mapConfig[i], i / mapColumnCount, i % mapColumnCount);

        CharacterList.Clear();
        foreach (var player in configData.playerConfig)
            CreatePlayer(player.StartCell, player.preferDirection, player.GoalCell);

        if (InGameGameData.Instance?.Level is { } level
            && GameDataSet.Instance.GetLevelGoalZoneData(level.LevelGoalZoneID) is { } layout)
            Dress(layout);
        if (Blocks.LastOrDefault() is { } last)
            UpdateBlockInitDuration(last.scaleInDuration, last.initDuration);
        return true;
    }

    /// <summary>Lets the blocks appear group after group, and the level's preparation last as long as that takes.</summary>
    public void UpdateBlockInitDuration(float scaleInDuration, float initDuration)
    {
        var groups = Blocks.Where(block => block.scaleInPriority is >= 0 and <= MaxPriority)
            .GroupBy(block => block.scaleInPriority);
        var extra = 0f;
        foreach (var (rank, group) in groups.OrderBy(group => group.Key).Index().Skip(1))
        {
            foreach (var block in group)
            {
                var delay = Dice.Range(DurationScaleMin, DurationScale) * scaleInDuration * rank;
                block.DelayAppearance(delay);
                extra = Math.Max(extra, delay);
            }
        }
        Flow.prepareDuration = extra + initDuration + scaleInDuration;
        Flow.prepareState?.ResetTimerDuration(extra + initDuration);
    }

    private string ChooseMapName()
    {
        if (InGameGameData.Instance is { UseExternal: true })
            return GlobalManager.Instance.levelData.levelConfigID;
        if (!enableLevelTest)
            return levelName;

        var chosen = GlobalManager.Instance.levelData;
        if (chosen.lastLevelID == -1)
            (chosen.lastLevelID, chosen.levelConfigID) = (levelID, levelName);
        else
            chosen.lastLevelID++;
        return $"{levelName}{chosen.lastLevelID}";
    }

    private void BuildCell(TerrainConfigItem cell, int row, int column)
    {
        if (CreateTerrianBlock(cell.layerTerrian, row, column, cell.lockSemaphore) is not { } node)
            return;
        instanceContainer.Add(node);
        if (cell.containsCollect && !EndlessLevelDataContainer.Instance.IsEndless)
            CreateCollectItem(row, column);

        var block = node.Require<BlockItem>();
        if (block is StartGoalBlock end)
        {
            end.InitDirection(cell.direction);
            if (end.terrainType == TerrainType.GoalZone)
                goalZone = end;
        }
        block.DoRotate(cell.rotateCount);
        block.originalDirection = block.terrainDirection;
    }

    /// <summary>Gives the walkers their costumes and the goals their pictures.</summary>
    private void Dress(LevelGoalZoneData layout)
    {
        // The first walker wears the player's avatar, unless that would make it the twin of its companion.
        var companions = layout.SpecifyGoalZone.Take(CharacterList.Count).Skip(1);
        string? PlayersCostume() =>
            BagManager.Instance.CurrentAvaterItem?.AssetName is { } worn && companions.All(look => look.AssetName != worn)
                ? worn
                : null;

        foreach (var (index, (character, look)) in CharacterList.Zip(layout.SpecifyGoalZone).Index())
        {
            character.characterAssetName = index == 0 ? PlayersCostume() ?? look.AssetName : look.AssetName;
            if (character.targetGoalIndex == IntIndexVector2.None)
                continue;
            CreateGoalZoneItem(look.GoalAssetName, character.targetGoalIndex.rowIndex, character.targetGoalIndex.columnIndex);
            Flow.IsSpecialGoalTarget = true;
            Flow.ShowGoal(index, look.GoalAssetName, character.characterAssetName);
        }
        if (Flow.IsSpecialGoalTarget || layout.GoalZoneRange.Count == 0)
            return;

        var names = layout.GoalZoneRange.ToList();
        foreach (var (index, goal) in Blocks.Where(block => block.terrainType == TerrainType.GoalZone).Index())
        {
            var name = Dice.Pick(names);
            CreateGoalZoneItem(name, goal.rowIndex, goal.columnIndex);
            Flow.ShowGoal(index, name);
            if (names.Count > 1)
                names.Remove(name);
        }
    }
}
