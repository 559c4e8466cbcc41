namespace EnemySpawn;

/// <summary>
/// One spawn row: how many of one enemy (or obstacle, from id 100) a wave sends, at what pace, from where
/// and on which move pattern.
/// </summary>
public struct EnemySpawnConfig
{
    public int eremyId;
    public int totalSpawn;

    /// <summary>Milliseconds between two enemies of the row.</summary>
    public int spawnDeltaTime;

    /// <summary>Milliseconds before the first; for obstacles also their distance ahead of the camera.</summary>
    public int spawnDelayTime;

    /// <summary>A move pattern of the enemy configuration, or -1.</summary>
    public int movePatternId;

    /// <summary>Spawn places of the enemy configuration to pick from, or null for the default place.</summary>
    public int[]? spawnPlaces;

    public bool loop;

    /// <summary>Obstacles are served by the object spawner, not the enemy spawner.</summary>
    public const int FirstObstacleId = 100;

    public readonly bool IsObstacle => eremyId >= FirstObstacleId;

    public override readonly string ToString() => $"{eremyId} {totalSpawn} {spawnDeltaTime} {spawnDelayTime}";
}
