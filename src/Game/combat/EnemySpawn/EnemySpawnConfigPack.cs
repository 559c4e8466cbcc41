namespace EnemySpawn;

/// <summary>The per-stage scaling of a range of enemy ids: stat rows by ranges of stage numbers.</summary>
public struct EnemySpawnConfigPack(int fromEnemy, int toEnemy, GameConfig.EnemySpawnConfig[] enemySpawnConfigs)
{
    public int fromEnemy = fromEnemy;
    public int toEnemy = toEnemy;
    public GameConfig.EnemySpawnConfig[] enemySpawnConfigs = enemySpawnConfigs;

    public readonly bool Holds(int enemyId) => fromEnemy <= enemyId && enemyId <= toEnemy;

    /// <summary>The first stat row whose stage numbers hold stage index + 1, or zeros.</summary>
    public readonly GameConfig.EnemySpawnConfig GetByStage(int stage)
    {
        var number = stage + 1;
        foreach (var row in enemySpawnConfigs)
            if (row.from <= number && number <= row.to) return row;
        return default;
    }
}
