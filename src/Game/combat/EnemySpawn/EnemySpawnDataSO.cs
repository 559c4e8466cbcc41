using EnemySpawn;

/// <summary>
/// The spawn tables: every stage's tracks, the waves each track sends and the per-stage scaling of enemy
/// health, damage and coin. Filled once at start-up from the combat tables and only read afterwards.
/// </summary>
public partial class EnemySpawnDataSO : DataAsset
{
    /// <summary>The number of entries of an enemy's health-by-stage table.</summary>
    public const int MaxStage = 220;

    /// <summary>Element s is the level of stage index s.</summary>
    public LevelData[] levelDatas = [];

    /// <summary>By track type: 0 level, 1 random, 2 boss, 3 bonus tracks.</summary>
    public SpawnCollection[] spawnCollections = [new(), new(), new(), new()];

    public EnemySpawnConfigPack[] enemySpawnConfigPacks = [];

    /// <summary>Enemy id to its health at each stage number; built by the import.</summary>
    public Dictionary<int, int[]>? enemyPoints;

    /// <summary>The spawn configurations of one track type, in table order and by id.</summary>
    public class SpawnCollection
    {
        public List<SpawnConfig> spawnConfigs = [];
        public Dictionary<int, SpawnConfig> configDictionary = [];

        public SpawnConfig GetSpawnConfig(int id) => configDictionary[id];

        public void Add(SpawnConfig config)
        {
            // A second configuration with the same id would make the table ambiguous.
            configDictionary.Add(config.id, config);
            spawnConfigs.Add(config);
        }
    }

    /// <summary>A copy with its own level, collection and pack arrays; their elements are shared and the health table is left out.</summary>
    public EnemySpawnDataSO Clone() => Copy<EnemySpawnDataSO>();

    protected override void OnCopied()
    {
        levelDatas = (LevelData[])levelDatas.Clone();
        spawnCollections = (SpawnCollection[])spawnCollections.Clone();
        enemySpawnConfigPacks = (EnemySpawnConfigPack[])enemySpawnConfigPacks.Clone();
        enemyPoints = null;
    }

    public SpawnConfig GetSpawnConfig(int id, int type) => spawnCollections[type].GetSpawnConfig(id);

    /// <summary>The stat row of an enemy at a stage index: the first pack holding the id, or zeros.</summary>
    public GameConfig.EnemySpawnConfig GetEnemySpawnConfig(int enemyId, int stage)
    {
        foreach (var pack in enemySpawnConfigPacks)
            if (pack.Holds(enemyId)) return pack.GetByStage(stage);
        return default;
    }

    /// <summary>The enemy's health at a stage index, or -1 past the table; an enemy without a table fails.</summary>
    public int GetEnemyPoint(int enemyId, int stage)
    {
        var points = enemyPoints![enemyId];
        return stage + 1 < MaxStage ? points[stage + 1] : -1;
    }

    public static bool IsContains(int value, int type, IEnumerable<LevelData.TrackConfig> configs) =>
        configs.Any(c => c.config == value && c.type == type);
}
