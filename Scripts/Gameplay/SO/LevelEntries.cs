using Scripts;

namespace Gameplay.SO;

/// <summary>The level table. Play only looks levels up; the rest serves the editor.</summary>
[CreateMenu("SO/Gameplay/LevelEntries", "LevelEntries")]
public sealed class LevelEntries : DataAsset
{
    public List<DataLevel> dataLevels { get; init; } = [];

    public DataLevel? GetLevelData(Level level) => dataLevels.Find(record => record.level == level);

    /// <summary>The level after the last record's, which need not be the highest.</summary>
    public Level GetNextLevel() => dataLevels is [.., var last] ? last.level + 1 : Level.Level_1;

    /// <summary>Replaces a level that has no record by the next new level, or else by the last existing one.</summary>
    public void ValidLevel(ref Level level, bool hasNewLevel)
    {
        if (GetLevelData(level) is null)
            level = !hasNewLevel && dataLevels is [.., var last] ? last.level : GetNextLevel();
    }

    /// <summary>Replaces the record of the same level, or adds this one as the next level, whatever number it carried.</summary>
    public void AddOrEditLevel(DataLevel config)
    {
        if (IsLevelExist(config.level))
            EditLevel(config);
        else
            AddLevel(config);
    }

    private bool IsLevelExist(Level level) => GetLevelData(level) is not null;

    private void AddLevel(DataLevel dataLevel)
    {
        dataLevel.level = GetNextLevel();
        dataLevels.Add(dataLevel);
        Log.Info($"<color=green>Added new {Utils.ConvertLevelToString(dataLevel.level, false)}</color>");
    }

    private void EditLevel(DataLevel dataLevel)
    {
        dataLevels[dataLevels.FindIndex(record => record.level == dataLevel.level)] = dataLevel;
        Log.Info($"<color=green>Edited {Utils.ConvertLevelToString(dataLevel.level, false)}</color>");
    }
}
