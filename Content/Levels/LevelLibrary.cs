namespace Content;

/// <summary>The levels that ship with the game.</summary>
public static class LevelLibrary
{
    private static readonly Lazy<LevelLayout[]> Shipped = new(() =>
        [.. Resources.NamesIn("Levels").Select(name => LevelFile.Read(Resources.ReadText(name))).OrderBy(layout => layout.Level)]);

    public static IReadOnlyList<LevelLayout> Layouts => Shipped.Value;

    /// <summary>The game passes through the four settings in equal stretches.</summary>
    public static Setting SettingOf(int level)
    {
        const int LevelsPerSetting = 18;
        return (Setting)Math.Clamp((level - 1) / LevelsPerSetting, 0, (int)Setting.Snow);
    }

    public static LevelEntries Table(IEnumerable<LevelLayout> layouts) => new() { dataLevels = [.. layouts.Select(LevelTemplates.Record)] };
}
