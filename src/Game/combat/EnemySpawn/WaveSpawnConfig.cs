namespace EnemySpawn;

/// <summary>One wave: spawn rows that all start together. The number is only what the table wrote.</summary>
public struct WaveSpawnConfig(int wave, EnemySpawnConfig[] enemySpawnConfig)
{
    public int wave = wave;
    public EnemySpawnConfig[] enemySpawnConfig = enemySpawnConfig;
}
