namespace Game;

/// <summary>
/// The level list: one level per stage index, one for every stage past the list, and the bonus level.
/// Remote configuration may replace it unless <see cref="editMode"/> is set.
/// </summary>
public sealed class LevelPackData : DataAsset
{
    public bool editMode;
    public LevelData[]? levelDatas;
    public LevelData[]? bonusLevelDatas;
    public LevelData? levelDataAll;

    /// <summary>Where the delivered level pack is kept.</summary>
    public static string DeliveredPath => Path.Combine(Settings.AssetsFolder, "data", "level-pack.json");

    public static LevelPackData FromJson(string json) => ConfigJson.Read<LevelPackData>(json);

    public static LevelPackData LoadDelivered()
    {
        var pack = FromJson(File.ReadAllText(DeliveredPath));
        pack.Name = "LevelPack";
        return pack;
    }

    /// <summary>
    /// The level of stage index <paramref name="stage"/> and the run's stage number. With a bonus stage due
    /// (every <paramref name="bonusPerLevel"/> stages, until <paramref name="bonusCount"/> bonus stages are won)
    /// the bonus level comes first, numbered by the bonus count.
    /// </summary>
    public (LevelData Level, int Stage) Pick(int stage, int bonusCount, int bonusPerLevel)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(stage);
        var levels = levelDatas ?? [];
        var level = stage < levels.Length ? levels[stage] : levelDataAll ?? throw new InvalidOperationException("The level pack has no level for the stages past its list");
        if (bonusPerLevel > 0 && bonusCount < (stage + 1) / bonusPerLevel && bonusLevelDatas is { Length: > 0 } bonus)
            return (bonus[0], bonusCount);
        return (level, stage);
    }
}
