namespace EnemySpawn;

/// <summary>One stage of the spawn tables: its tracks in play order and the level its enemies fight at.</summary>
public struct LevelData
{
    public int stage;
    public int enemyLevel;
    public TrackConfig[] configs;

    public LevelData(int stage, TrackConfig[] configs, int enemyLevel)
    {
        this.stage = stage;
        this.configs = configs;
        this.enemyLevel = enemyLevel;
    }

    /// <summary>A track: the id of a spawn configuration and the collection (track type) it comes from.</summary>
    public struct TrackConfig(int config, int type)
    {
        public int config = config;
        public int type = type;
    }

    public readonly int TotalTrack() => configs.Length;

    public readonly TrackConfig GetTrackID(int track) => configs[track];

    public readonly bool IsValid() => configs is { Length: > 0 };

    public override readonly string ToString()
    {
        var tracks = new System.Text.StringBuilder("\nconfig:\n");
        foreach (var track in configs ?? []) tracks.Append(track.config).Append('_').Append(track.type).Append(" \n");
        return "stage: " + stage + "|enemy level:" + enemyLevel + " " + tracks;
    }
}
