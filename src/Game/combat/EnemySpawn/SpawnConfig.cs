namespace EnemySpawn;

/// <summary>What one track sends: its waves, played by position.</summary>
public struct SpawnConfig(int id, WaveSpawnConfig[] waveConfigs)
{
    public int id = id;
    public WaveSpawnConfig[] waveConfigs = waveConfigs;
}
