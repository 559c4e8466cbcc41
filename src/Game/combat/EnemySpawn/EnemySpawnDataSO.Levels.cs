using EnemySpawn;
using GameMode = Game.GameMode;

public partial class EnemySpawnDataSO
{
    public const int LevelTrack = 0, RandomTrack = 1, BossTrack = 2, BonusTrack = 3;

    /// <summary>Tracks of a level made past the end of the table: one boss track and two random ones.</summary>
    const int GeneratedTracks = 3;

    /// <summary>A random draw above this puts the boss track early.</summary>
    const float EarlyBossChance = 0.6f;

    /// <summary>
    /// The level of a stage index: a bonus level with one bonus track, the table's level, or past the table a
    /// new level of random and boss tracks.
    /// </summary>
    public LevelData GetLevelData(int stage, GameMode gameMode)
    {
        if (gameMode == GameMode.Bonus)
            return new LevelData(stage + 1, [new LevelData.TrackConfig(Draw(BonusTrack), BonusTrack)], stage);
        if (gameMode == GameMode.Normal && stage >= levelDatas.Length) return MakeLevel(stage);
        return levelDatas[stage];
    }

    LevelData MakeLevel(int stage)
    {
        var tracks = new List<LevelData.TrackConfig>(GeneratedTracks);
        var bossPlaced = false;
        for (var i = 0; i < GeneratedTracks; i++)
        {
            if (!bossPlaced && (i == GeneratedTracks - 1 || Rng.Shared.Value() > EarlyBossChance))
            {
                tracks.Add(new LevelData.TrackConfig(Draw(BossTrack), BossTrack));
                bossPlaced = true;
                continue;
            }
            var id = Draw(RandomTrack);
            // With too few random configurations to tell the tracks apart, a repeat is better than no level.
            var placed = tracks.Count(t => t.type == RandomTrack);
            while (placed < spawnCollections[RandomTrack].spawnConfigs.Count && IsContains(id, RandomTrack, tracks))
                id = Draw(RandomTrack);
            tracks.Add(new LevelData.TrackConfig(id, RandomTrack));
        }
        return new LevelData(stage + 1, [.. tracks], stage);
    }

    /// <summary>An id from 1 to the number of configurations of the type, both included; 1 when there are none.</summary>
    int Draw(int type) => Rng.Shared.Range(1, spawnCollections[type].spawnConfigs.Count + 1);
}
